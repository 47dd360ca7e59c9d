namespace Dravo.Game.Battle;

/// <summary>How a unit behaves in battle.</summary>
public enum E_RoleAiType
{
    None,
    Comm,
    Rand,
    Denf,
    Bomb,
    Kill,
    SelfDestruction,
}

/// <summary>
/// A hero's template. Its statistics are formulas, see <see cref="HeroCalcHelper.CalcPropertyVal"/>; what they mean is
/// told at <see cref="Hero"/>. In a list by level, the last entry serves all higher levels.
/// </summary>
public sealed class HeroMo
{
    public const int MainHeroId = 10001;

    private const int FirstId = 10000;
    private const int IdsPerElement = 1000;

    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>0 for the main hero, more for a unit that can be summoned.</summary>
    public int type { get; set; }

    public int minlv { get; set; }
    public int qual { get; set; }

    /// <summary>The bundle of the head picture.</summary>
    public string icon { get; set; } = "";

    /// <summary>The model's bundles by level.</summary>
    public string img { get; set; } = "";

    public string hp { get; set; } = "";
    public string atk { get; set; } = "";
    public string def { get; set; } = "";
    public string adis { get; set; } = "";
    public string aspd { get; set; } = "";
    public string mov { get; set; } = "";
    public string mis { get; set; } = "";
    public string crl { get; set; } = "";
    public string crlparam { get; set; } = "";
    public string hit { get; set; } = "";
    public string drl { get; set; } = "";
    public string vdis { get; set; } = "";
    public string pow { get; set; } = "";
    public string frz { get; set; } = "";
    public int ele { get; set; }

    /// <summary>An <see cref="E_RoleAiType"/>.</summary>
    public int ai { get; set; }
    public string skills { get; set; } = "";

    /// <summary>Dust by the level that is left, so the first entry unlocks. Empty is free.</summary>
    public string upgradecost { get; set; } = "";

    public string des { get; set; } = "";
    public string nickname { get; set; } = "";
    public string hurteffect { get; set; } = "";

    /// <summary>Seconds from the start of an attack to its hit, by level.</summary>
    public string atkdelaytime { get; set; } = "";

    public string bulletwav { get; set; } = "";
    public string bombwav { get; set; } = "";

    /// <summary>"super" keeps a unit out of the computer's army.</summary>
    public string etc { get; set; } = "";

    /// <summary>The template of the same unit in another element.</summary>
    public static int IdIn(int element, int tid) => FirstId + element * IdsPerElement + tid % IdsPerElement;

    public int getUpgradeCost(int level) =>
        upgradecost == "" ? 0 : (int)HeroCalcHelper.Number(Entry(upgradecost, level));

    public string ModelAt(int level) => Entry(img, level - 1);

    public double HitDelayAt(int level) => HeroCalcHelper.Number(Entry(atkdelaytime, level - 1));

    private static string Entry(string list, int index)
    {
        var entries = list.Split(',');
        return entries[Math.Clamp(index, 0, entries.Length - 1)];
    }
}
