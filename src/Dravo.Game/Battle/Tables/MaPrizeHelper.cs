/*
 * Keeps the reward tiers by id, with loading and lookup inherited from ModuleHelper; getPrizeInfo
 * gives null for an id that the loaded module lacks, so callers must allow for it.
 */
namespace Dravo.Game.Battle;

/// <summary>One tier of the battle ranking's rewards.</summary>
public sealed class MaPrizeMo
{
    public int id { get; set; }
    public string ranking { get; set; } = "";
    public string reward { get; set; } = "";
    public string title { get; set; } = "";
    public string info { get; set; } = "";
    public string desc { get; set; } = "";
}

/// <summary>Owns "magicrankreward-infos".</summary>
public sealed class MaPrizeHelper : ModuleHelper<MaPrizeHelper, MaPrizeMo>
{
    public MaPrizeMo? getPrizeInfo(int tid) => Find(tid);
}
