using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

public class EleMo
{
    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>With the next two: the damage multiplier against a defender of that element, as a decimal number.</summary>
    public string ele1 { get; set; } = "";
    public string ele2 { get; set; } = "";
    public string ele3 { get; set; } = "";

    /// <summary>Seconds from the summon effect's appearance until the unit acts.</summary>
    public float modeltime { get; set; }

    /// <summary>Seconds that the summon effect lasts.</summary>
    public float effecttime { get; set; }

    /// <summary>The bundle of the summon effect.</summary>
    public string resname { get; set; } = "";

    public string initialhero { get; set; } = "";
    public string des { get; set; } = "";
    public string etc { get; set; } = "";
}

public sealed class Ele : EleMo
{
    public static Ele InitFromMo(EleMo template) => CommHelper.CopyAs<Ele>(template);

    [Kept(KeptFor.Pair)]
    public Ele clone() => InitFromMo(this);
}

/// <summary>Owns "ele-infos": the three elements, and how hard each hits the others.</summary>
public sealed class EleHelper : ModuleHelper<EleHelper, EleMo>
{
    /// <summary>The main hero's element, and that of a player who has not chosen yet.</summary>
    public const int None = 0;
    public const int Ice = 1;
    public const int Fire = 2;
    public const int Forest = 3;

    public static IReadOnlyList<int> Elements { get; } = [Ice, Fire, Forest];

    public EleMo? GetEleTle(int tid) => Find(tid);

    /// <summary>The damage multiplier; 1 where the module gives none.</summary>
    public double GetPKParas(int attacker, int defender)
    {
        var element = Find(attacker);
        var text = defender switch
        {
            Ice => element?.ele1,
            Fire => element?.ele2,
            Forest => element?.ele3,
            _ => null,
        };
        return double.TryParse(text, out var multiplier) ? multiplier : 1;
    }

    protected override bool Accepts(int id) => id != None;
}
