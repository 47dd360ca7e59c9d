namespace Dravo.Game;

public sealed partial class GameData
{
    public List<LadiesTidings> m_MessageCenter { get; } = [];

    /// <summary>The highest running number among the messages held.</summary>
    public int m_nMessageMax { get; set; }

    public List<LaidesPrize> m_PrizeCenter { get; } = [];

    /// <summary>The highest running number among the prizes fetched.</summary>
    public int m_nPrizeMax { get; set; }
}
