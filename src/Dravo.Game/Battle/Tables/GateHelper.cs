/*
 * Keeps the gate records by id, with loading and lookup inherited from ModuleHelper; GetGateTle
 * gives null for an unknown id, and Gate is built from a GateMo through CommHelper.CopyAs.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

public class GateMo
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string etc { get; set; } = "";
}

public sealed class Gate : GateMo
{
    public static Gate InitFromMo(GateMo template) => CommHelper.CopyAs<Gate>(template);

    [Kept(KeptFor.Pair)]
    public Gate clone() => InitFromMo(this);
}

/// <summary>Owns "gate-infos".</summary>
public sealed class GateHelper : ModuleHelper<GateHelper, GateMo>
{
    [Kept(KeptFor.Toolbox)]
    public GateMo? GetGateTle(int tid) => Find(tid);
}
