using System.Text.Json.Serialization;

namespace Dravo.Server;

/// <summary>
/// A message, and the prize that comes with it if any. The two share one number because the client only asks for
/// prizes after it has seen a new message.
/// </summary>
public sealed record Letter(int Number, string Title, string Text, DateTimeOffset Sent, Reward[] Prize)
{
    /// <summary>The kind of message or prize that carries its own title and text.</summary>
    internal const int FreeText = 7;

    /// <summary>The client keeps no more messages or prizes than this.</summary>
    internal const int MostListed = 20;

    public bool Claimed { get; set; }

    [JsonIgnore]
    public bool HasPrizeWaiting => Prize.Length > 0 && !Claimed;

    internal string SentText => Sent.ToString("yyyy-MM-dd HH:mm");
}
