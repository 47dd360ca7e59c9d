using System.Globalization;

namespace Dravo.Game.Battle;

public enum EBulletType
{
    Empty,
    Line,
    Ray,
    Parabola,
}

public enum EBombType
{
    Empty,
    Point,
    Round,
}

/// <summary>Where a role is hit, where its shots leave from, and what it fires.</summary>
public sealed class Shooter : Component
{
    public SceneObject? target { get; set; }
    public SceneObject? muzzle { get; set; }
    public Template? bulletPrefab { get; set; }
    public Template? bombPrefab { get; set; }
    public EBulletType bulletType { get; set; }
    public EBombType bombType { get; set; }
    public string bulletParas { get; set; } = "";
    public string bombParas { get; set; } = "";

    /// <summary>The layer that its projectiles and bombs search: the enemy camp's.</summary>
    public string layerIndex { get; set; } = "";

    public Role? Tag { get; set; }

    /// <summary>Where it is hit, in the world; its own place when it has no hit point.</summary>
    public Vector3 HitPoint => target.Exists() ? target.Position : Owner.Position;

    public bool IsSelfDestroying => Tag?.AiType == E_RoleAiType.SelfDestruction;

    /// <summary>Sets up a shooting role from its skill, as <paramref name="projectile"/> and <paramref name="explosion"/> look.</summary>
    public void SetUp(SkillMo skill, Template projectile, Template explosion, E_Camp camp)
    {
        FindPoints();
        (bulletPrefab, bombPrefab) = (projectile, explosion);
        bulletType = skill.tjt switch
        {
            0 or 1 => EBulletType.Parabola,
            2 => EBulletType.Ray,
            3 => EBulletType.Line,
            _ => EBulletType.Empty,
        };
        bulletParas = Invariant(skill.tjtspd);
        if (bulletType == EBulletType.Ray)
            bulletParas += "," + skill.tjtrange;
        bombType = skill.bbshape switch
        {
            0 or 1 => EBombType.Point,
            2 or 3 => EBombType.Round,
            _ => EBombType.Empty,
        };
        bombParas = Invariant(skill.bbrange);
        layerIndex = camp.Enemy().Layer();
    }

    /// <summary>A role that strikes in person: it is hit at its hit point and fires nothing.</summary>
    public void SetUpMelee(string ownLayer)
    {
        target = Owner.FindChild("GameObject/hit");
        layerIndex = ownLayer;
    }

    public BulletBase? FireTo(Vector3 aim) => FireTo(muzzle.Exists() ? muzzle.Position : Owner.Position, aim);

    public BulletBase? FireTo(Vector3 start, Vector3 aim) => Launch(start, aim, null);

    public BulletBase? Fire(Shooter targeter) => Fire(muzzle.Exists() ? muzzle.Position : Owner.Position, targeter);

    public BulletBase? Fire(Vector3 start, Shooter targeter) =>
        Launch(start, IsSelfDestroying ? HitPoint : targeter.HitPoint, targeter);

    private BulletBase? Launch(Vector3 start, Vector3 aim, Shooter? targeter)
    {
        if (bulletPrefab is null || !IsFlightPossible())
        {
            App.Log.Warning($"射击者无法发射: {Tag?.hero._img}");
            return null;
        }
        var shot = bulletPrefab.Create(BulletManager.self.Owner);
        shot.Position = start;
        BulletBase bullet = bulletType switch
        {
            EBulletType.Line => shot.Add<BulletLine>(),
            EBulletType.Ray => shot.Add<BulletRay>(),
            _ => shot.Add<BulletParabola>(),
        };
        (bullet.start, bullet.target, bullet.owner, bullet.targeter) = (start, aim, this, targeter);
        (bullet.bombType, bullet.paras, bullet.bombParas) = (bombType, bulletParas, bombParas);
        (bullet.bombPrefab, bullet.layerIndex) = (bombPrefab, layerIndex);
        return bullet;
    }

    /// <summary>A shot that could never arrive is not fired: no kind, no speed, or a ray without its measures.</summary>
    private bool IsFlightPossible()
    {
        var numbers = bulletParas.Split(',');
        return bulletType switch
        {
            EBulletType.Empty => false,
            EBulletType.Ray => numbers.Length >= 3 && numbers.All(n => BulletBase.ParseNumber(n) > 0),
            _ => BulletBase.ParseNumber(numbers[0]) > 0,
        };
    }

    private void FindPoints()
    {
        (target, muzzle) = (Owner.FindChild("GameObject/hit"), Owner.FindChild("GameObject/fire"));
        if (target is null || muzzle is null)
            App.Log.Warning($"射击者枪口或标靶缺失!!{Tag?.hero._img}");
    }

    private static string Invariant(float value) => value.ToString("G15", CultureInfo.InvariantCulture);
}
