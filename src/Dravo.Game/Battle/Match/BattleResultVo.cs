namespace Dravo.Game.Battle;

/// <summary>What a battle brought. The "old" values are those from before it.</summary>
public sealed record BattleResultVo
{
    public int id { get; init; }
    public bool suc { get; init; }
    public int exp { get; init; }
    public int expold { get; init; }
    public int addexp { get; init; }
    public int expmax { get; init; }
    public int expmaxold { get; init; }
    public int level { get; init; }
    public int levelold { get; init; }

    /// <summary>With the gems: the gain beside the prizes, not her total.</summary>
    public int gold { get; init; }
    public int gem { get; init; }
    public List<ItemDesc> prizes { get; init; } = [];
    public int star { get; init; }
    public List<bool> stars { get; init; } = [];
    public List<string> descs { get; init; } = [];
}
