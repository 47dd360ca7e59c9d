using System.Text.Json.Serialization;

namespace Dravo.Server;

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
    /// <summary>The kind of prize that carries its own title and text.</summary>
    internal const int FreeText = (int)Tiding.FreeText;

    /// <summary>The client keeps no more messages or prizes than this.</summary>
    internal const int MostListed = 20;

    public bool Claimed { get; set; }

    [JsonIgnore]
    public bool HasPrizeWaiting => Prize.Length > 0 && !Claimed;

    internal string SentText => Sent.ToString("yyyy-MM-dd HH:mm");
}

/// <summary>What a message tells, and the arguments that the client fills into its texts, in order.</summary>
public enum Tiding
{
    /// <summary>Someone challenged her shop outfit: the challenger's uid and name, and 1 if she won, else 0.</summary>
    Challenged = 1,

    /// <summary>Someone bought a consigned cloth: the buyer's uid and name, the cloth and how many.</summary>
    Consigned = 2,

    /// <summary>Her place in a day's beauty contest, counted from 0.</summary>
    BeautyRank = 3,

    /// <summary>Her place in a day's theme contest, counted from 0, the day, and the cloth she won or 0.</summary>
    ThemeRank = 4,

    /// <summary>Her place in a week's heart arena ranking, counted from 0, the week, and her most wins.</summary>
    ArenaRank = 5,

    /// <summary>A line of plain text.</summary>
    Notice = 6,

    /// <summary>A title and a text of its own.</summary>
    FreeText = 7,
}

internal static class Tidings
{
    /// <summary>Arguments are joined with commas, so a name keeps its commas only as full-width ones.</summary>
    public static string Join(params object[] arguments) =>
        string.Join(',', arguments.Select(argument => $"{argument}".Replace(',', '，')));
}
