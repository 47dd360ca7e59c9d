namespace Dravo.Protocol;

/// <summary>What a message tells, as its type, and the arguments that the client fills into its texts, in order.</summary>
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

/// <summary>Where a waiting prize comes from, as its origin. The client titles each but the last itself.</summary>
public enum PrizeOrigin
{
    Invitation = 1,
    System = 2,
    Compensation = 3,
    Activity = 4,

    /// <summary>For clothes sold, whose names are its description.</summary>
    Sale = 5,

    /// <summary>For a place in a ranking, which is its description.</summary>
    Ranking = 6,

    /// <summary>A title and a text of its own.</summary>
    FreeText = 7,
}
