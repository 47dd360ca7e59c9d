using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

public enum E_RoleAtkType
{
    None,
    Simple,
    Bullet,
    Bomb,
}

/// <summary>How the unit with the same id attacks.</summary>
public class SkillMo
{
    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>0 or less for a unit that does not attack.</summary>
    public int action { get; set; }

    /// <summary>The projectile's path: 0 or 1 a parabola, 2 a ray, 3 a straight line.</summary>
    public int tjt { get; set; }

    public float tjtspd { get; set; }

    /// <summary>The "width,length" of a ray.</summary>
    public string tjtrange { get; set; } = "";

    public int attacktype { get; set; }

    /// <summary>The explosion's shape: 0 or 1 a point, 2 or 3 a circle.</summary>
    public int bbshape { get; set; }

    public float bbrange { get; set; }
    public string bulleteffect { get; set; } = "";
    public string bombeffect { get; set; } = "";
    public string etc { get; set; } = "";

    public E_RoleAtkType AttackKind =>
        this switch
        {
            { action: <= 0 } => E_RoleAtkType.None,
            { tjt: > 0 } => E_RoleAtkType.Bullet,
            { bbshape: <= 0 } => E_RoleAtkType.Simple,
            _ => E_RoleAtkType.Bomb,
        };
}

public sealed class Skill : SkillMo
{
    public static Skill InitFromMo(SkillMo template) => CommHelper.CopyAs<Skill>(template);

    [Kept(KeptFor.Pair)]
    public Skill clone() => InitFromMo(this);
}

/// <summary>Owns "skill-infos".</summary>
public sealed class SkillHelper : ModuleHelper<SkillHelper, SkillMo>
{
    public SkillMo? GetSkillTle(int tid) => Find(tid);
}
