namespace Dravo.Game;

public sealed partial class GameData
{
    /// <summary>The theme of the beauty contest that is being dressed for.</summary>
    public string m_strAttireBeautyTheme { get; set; } = "";
}
