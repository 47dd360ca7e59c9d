using System.Text.Json.Nodes;

namespace Dravo.Game;

/// <summary>The data of the server's answer to a request.</summary>
public sealed class Reply(JsonObject data) : JsonData(data)
{
    /// <summary>A <see cref="Notice"/> code.</summary>
    public int Result => Int("result");

    public bool Ok => Result == (int)Notice.ENotice_OK;

    /// <summary>A callback that runs <paramref name="action"/> on success and shows the notice of any other result.</summary>
    public static Action<Reply> OnSuccess(Action<Reply> action) =>
        reply =>
        {
            if (reply.Ok)
                action(reply);
            else
                GameData.ShowNotice(reply.Result);
        };
}
