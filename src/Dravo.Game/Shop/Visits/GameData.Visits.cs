namespace Dravo.Game;

/// <summary>The engine time of the last request for a random shop, which the cool-down indicators show.</summary>
public sealed partial class GameData
{
    public static float m_ftLastToRandomShopTime
    {
        get => App.Shared<RandomShopClock>().Last;
        set => App.Shared<RandomShopClock>().Last = value;
    }

    private sealed class RandomShopClock
    {
        public float Last { get; set; } = -3600;
    }
}
