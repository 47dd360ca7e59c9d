namespace Dravo.Game.Missions;

internal static class MapTexts
{
    public const int SixthMissionTip = 50151;
    public const int PointLocked = 50152;

    /// <summary>In the "lang-infos" module: two texts for each pass condition, before and after the number.</summary>
    public const int FirstCondition = 50153;

    /// <summary>Three texts for each condition on grades: before the map's name, before the number, and after it.</summary>
    public const int FirstGradeDemand = 50542;

    /// <summary>Before the number; the next text follows it.</summary>
    public const int ClothesDemand = 50554;

    public const int ListTitle = 50556;
    public const int ListClose = 50557;
    public const int NotRanked = 50593;
    public const int BeforeRank = 50594;
    public const int AfterRank = 50595;
}
