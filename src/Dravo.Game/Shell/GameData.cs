namespace Dravo.Game;

/// <summary>The game-wide data object. Each area keeps its own piece of this class.</summary>
public sealed partial class GameData
{
    public static GameData GetInit() => App.Shared<GameData>();
}
