namespace Dravo.Game;

/// <summary>The score screen of a stage of the theme contest.</summary>
public sealed partial class ThemeScore : Component
{
    /// <summary>The argument of "SetThemeInfo".</summary>
    public readonly record struct ThemeInfo(int nScore, string strName, int nGold, int nGem);
}
