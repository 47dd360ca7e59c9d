using System.Text.Json.Serialization;
using Dravo.Server.Profile;

namespace Dravo.Server.Social;

/// <summary>
/// A message, and the prize that comes with it if any. The two share one number because the client only asks for
/// prizes after it has seen a new message. A message of another kind than <see cref="Tiding.FreeText"/> is written by
/// the client from its kind and its arguments; its title and text are what the prize centre shows of its prize.
/// </summary>
public sealed record Letter(
    int Number,
    string Title,
    string Text,
    DateTimeOffset Sent,
    Reward[] Prize,
    Tiding Kind = Tiding.FreeText,
    string Arguments = ""
)
{
    /// <summary>The client keeps no more messages or prizes than this.</summary>
    internal const int MostListed = 20;

    public bool Claimed { get; set; }

    [JsonIgnore]
    public bool HasPrizeWaiting => Prize.Length > 0 && !Claimed;

    internal string SentText => GameTime.Write(Sent);
}

internal static class Tidings
{
    /// <summary>Arguments are joined with commas, so a name keeps its commas only as full-width ones.</summary>
    public static string Join(params object[] arguments) =>
        string.Join(',', arguments.Select(argument => $"{argument}".Replace(',', '，')));
}
