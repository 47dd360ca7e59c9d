/*
 * Moves shots towards their aim, finds whom they reach and leaves explosions where they land. A
 * shot's fields must be filled before OnStart, which registers it with BulletManager and calls
 * Init; OnFixedStep then tests HitCheck, drops bombs, reports hits and flies on. BombBase.Make
 * builds a bomb from the shot's settings, and a round bomb reports hits of its own by frame. Both
 * report through BulletManager.HitShooter, whose callback RoleManager points at its damage code.
 */
using System.Globalization;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>A projectile in flight. It moves in fixed steps and reports what it reaches to the projectile manager.</summary>
public abstract class BulletBase : Component
{
    public const float ArrivalDistance = 0.8f;

    public Vector3 start { get; set; }
    public Vector3 target { get; set; }
    public Shooter? targeter { get; set; }
    public Shooter? owner { get; set; }
    public float speed { get; set; } = 5;
    public float life { get; set; } = 20;
    public float runtime { get; private set; }
    public bool hitAutoDel { get; set; } = true;
    /// <summary>
    /// Whether those reached are reported as struck by the shot itself. An arc turns it off in
    /// Init, which leaves the damage to a round bomb; LeaveBombs can turn it on again.
    /// </summary>
    public bool hitEffect { get; set; } = true;
    public bool isNeedBlankBom { get; set; } = true;
    public string layerIndex { get; set; } = "";
    public Template? bombPrefab { get; set; }
    public HashSet<Collider> colliderCatch { get; } = [];
    public EBombType bombType { get; set; }
    /// <summary>
    /// Read by Init: a speed for a line or an arc, where empty keeps the default, and
    /// "speed,width,length" for a ray.
    /// </summary>
    public string paras { get; set; } = "";
    public string bombParas { get; set; } = "";

    public static float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public abstract void Init();

    public abstract void FlyBehaviour();

    /// <summary>The shooters reached, or null while nothing is.</summary>
    public abstract List<Shooter>? HitCheck();

    protected override void OnStart()
    {
        runtime = 0;
        BulletManager.self.AddBullet(this);
        colliderCatch.Clear();
        Init();
    }

    protected override void OnFixedStep()
    {
        if (runtime >= life)
            BulletManager.self.DelBullet(this);
        runtime += Clock.FixedStep;
        // Null flies on. An empty list is a landing with nobody to hit, so a blank bomb and the
        // deletion still follow where the flags allow them.
        if (HitCheck() is { } reached)
        {
            // Must come before the hitEffect test, because it switches that flag on when the owner
            // is destroying itself.
            LeaveBombs(reached);
            if (hitEffect && owner.Exists())
                BulletManager.self.HitShooter(owner, reached);
            if (hitAutoDel)
            {
                BulletManager.self.DelBullet(this);
                return;
            }
        }
        FlyBehaviour();
        Owner.LookAt(target);
    }

    /// <summary>Whether it has arrived within reach of its aim: the only test of a line or an arc.</summary>
    protected List<Shooter>? ArrivalCheck()
    {
        if (Vector3.Distance(Owner.Position, target) >= ArrivalDistance)
            return null;
        // A target that died or vanished in flight gives an empty list, so the shot still lands at
        // its aim but reports no direct hit.
        return targeter.Exists() && targeter.Tag is { isDead: false } ? [targeter] : [];
    }

    /// <summary>The shooters of colliders on the layer that no earlier check of this shot counted.</summary>
    protected List<Shooter>? Catch(List<Collider> colliders)
    {
        if (colliders.Count == 0)
            return null;
        List<Shooter> found = [];
        foreach (var collider in colliders)
        {
            // The set outlives this check, so a ray that overlaps the same collider step after
            // step reports it once.
            if (!colliderCatch.Add(collider))
                continue;
            if (ShooterOf(collider) is { Tag.isDead: false } shooter)
                found.Add(shooter);
        }
        return found;
    }

    /// <summary>
    /// Climbs from the collider's object through its parents to the nearest Shooter; null when
    /// there is none up to the root.
    /// </summary>
    internal static Shooter? ShooterOf(Collider collider)
    {
        for (var node = collider.Owner; node is not null; node = node.Parent)
        {
            if (node.Find<Shooter>() is { } shooter)
                return shooter;
        }
        return null;
    }

    private void LeaveBombs(List<Shooter> reached)
    {
        if (bombPrefab is null)
            return;
        foreach (var shooter in reached)
        {
            // A unit that blows itself up explodes at its own hit point, not at that of the
            // shooter it reached.
            var place = owner is { IsSelfDestroying: true } ? owner.HitPoint : shooter.HitPoint;
            if (owner is { IsSelfDestroying: true })
                hitEffect = true;
            BombBase.Make(this, place, targeter);
        }
        if (reached.Count == 0 && isNeedBlankBom)
            BombBase.Make(this, target, null);
    }
}

/// <summary>Flies straight at its aim.</summary>
public sealed class BulletLine : BulletBase
{
    public override void Init()
    {
        if (paras != "")
            speed = ParseNumber(paras);
    }

    public override void FlyBehaviour() =>
        Owner.Position += Vector3.Normalize(target - start) * Clock.FixedStep * speed;

    public override List<Shooter>? HitCheck() => ArrivalCheck();
}

/// <summary>Flies up and falls onto its aim, landing after the time a straight flight would take.</summary>
public sealed class BulletParabola : BulletBase
{
    private const float Gravity = 10;

    private Vector3 flySpeed;

    public override void Init()
    {
        hitEffect = false;
        if (paras != "")
            speed = ParseNumber(paras);
        var flyTime = Vector3.Distance(start, target) / speed;
        // Start equal to target gives a time of 0, which must not reach the divisions below.
        if (flyTime <= 0)
        {
            flySpeed = Vector3.Zero;
            return;
        }
        var gap = target - start;
        // The upward part cancels gravity over flyTime. From (0,0,0) to (6,0,8) at speed 5 the
        // flight takes 10 / 5 = 2 s, giving (3, 10, 4): the climb stops after 1 s near height 5
        // and is back at 0 after 2 s.
        flySpeed = new Vector3(gap.X / flyTime, flyTime * Gravity / 2 + gap.Y / flyTime, gap.Z / flyTime);
    }

    public override void FlyBehaviour() =>
        Owner.Position += (flySpeed + new Vector3(0, -Gravity * runtime, 0)) * Clock.FixedStep;

    public override List<Shooter>? HitCheck() => ArrivalCheck();
}

/// <summary>A beam of a given width and length that hits every enemy in it once during its second.</summary>
public sealed class BulletRay : BulletBase
{
    private Vector3 from;
    private Vector3 to;
    private float effWidth;

    /// <summary>
    /// The ray stays for its whole second and tests at each step. A step that finds nobody new
    /// returns an empty list, so isNeedBlankBom is off to keep such steps from leaving bombs.
    /// </summary>
    public override void Init()
    {
        (life, hitAutoDel, isNeedBlankBom) = (1, false, false);
        // Needs three parts, or the indexing below throws. "5,2,10" gives a capsule radius of 1
        // and a beam 10 long.
        var numbers = paras.Split(',');
        speed = ParseNumber(numbers[0]);
        effWidth = ParseNumber(numbers[1]) * 0.5f;
        var effHeight = ParseNumber(numbers[2]);
        Owner.LookAt(target);
        var way = target - start;
        to = start + (way == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(way)) * effHeight;
        to.Y = 0;
        from = new Vector3(start.X, effWidth, start.Z);
    }

    public override void FlyBehaviour() { }

    public override List<Shooter>? HitCheck() => Catch(App.Physics.OverlapCapsule(from, to, effWidth, layerIndex));
}

/// <summary>What a shot leaves where it lands: an explosion of 2 s.</summary>
public abstract class BombBase : Component
{
    public Shooter? owner { get; set; }
    public Shooter? targeter { get; set; }
    public string layerIndex { get; set; } = "";
    public string paras { get; set; } = "";
    public float life { get; set; } = 2;
    public float runtime { get; private set; }
    public bool hitEffect { get; set; }
    public HashSet<Collider> colliderCatch { get; } = [];

    public static void Make(BulletBase shot, Vector3 place, Shooter? targeter)
    {
        if (shot.bombType is not (EBombType.Point or EBombType.Round) || shot.bombPrefab is null)
            return;
        // Parented to the manager's object, since the shot may be destroyed in this same step.
        var blast = shot.bombPrefab.Create(BulletManager.self.Owner);
        blast.Position = place;
        BombBase bomb = shot.bombType == EBombType.Round ? blast.Add<BombRound>() : blast.Add<BombPoint>();
        (bomb.owner, bomb.targeter, bomb.layerIndex, bomb.paras) = (
            shot.owner,
            targeter,
            shot.layerIndex,
            shot.bombParas
        );
    }

    public abstract void Init();

    public virtual List<Shooter>? HitCheck() => null;

    /// <summary>
    /// Relies on running after Make has filled the fields, since Init reads paras and the sound
    /// comes from the owner's hero.
    /// </summary>
    protected override void OnStart()
    {
        runtime = 0;
        BulletManager.self.AddBomb(this);
        colliderCatch.Clear();
        Init();
        BattleSounds.PlayOnce(owner?.Tag?.hero.tle?.bombwav);
    }

    protected override void OnFrame()
    {
        if (runtime >= life)
            BulletManager.self.DelBomb(this);
        runtime += DeltaTime;
        if (hitEffect && HitCheck() is { } reached && owner.Exists())
            BulletManager.self.HitShooter(owner, reached);
    }
}

/// <summary>Only shows its explosion.</summary>
public sealed class BombPoint : BombBase
{
    public override void Init() { }
}

/// <summary>Hits every enemy within its radius once.</summary>
public sealed class BombRound : BombBase
{
    public float area { get; private set; }

    public override void Init()
    {
        hitEffect = true;
        if (paras != "")
            area = BulletBase.ParseNumber(paras);
    }

    /// <summary>
    /// Runs on each frame of the bomb's life, so a figure that walks in later is still hit, once,
    /// on entry. Empty paras leave the radius at 0.
    /// </summary>
    public override List<Shooter>? HitCheck()
    {
        var colliders = App.Physics.OverlapSphere(Owner.Position, area, layerIndex);
        if (colliders.Count == 0)
            return null;
        List<Shooter> found = [];
        foreach (var collider in colliders)
        {
            if (colliderCatch.Add(collider) && BulletBase.ShooterOf(collider) is { } shooter)
                found.Add(shooter);
        }
        return found;
    }
}

/// <summary>Keeps the live projectiles and bombs, and hands their hits to the one who turns them into damage.</summary>
public sealed class BulletManager : Component
{
    public static BulletManager self =>
        Placement<BulletManager>.Current ?? new SceneObject("BulletManager").Add<BulletManager>();

    /// <summary>
    /// RoleManager sets this in its OnStart; while it is null, reported hits are dropped.
    /// </summary>
    public Action<Shooter, List<Shooter>>? HitShooterCallback { get; set; }
    public List<BulletBase> bullets { get; } = [];
    public List<BombBase> bombs { get; } = [];

    protected override void OnCreated() => Placement<BulletManager>.Current = this;

    public void AddBullet(BulletBase bullet) => bullets.Add(bullet);

    public void DelBullet(BulletBase bullet)
    {
        bullets.Remove(bullet);
        bullet.Owner.Destroy();
    }

    public void AddBomb(BombBase bomb) => bombs.Add(bomb);

    public void DelBomb(BombBase bomb)
    {
        bombs.Remove(bomb);
        bomb.Owner.Destroy();
    }

    public void HitShooter(Shooter attacker, List<Shooter> targetters) =>
        HitShooterCallback?.Invoke(attacker, targetters);

    [Kept(KeptFor.Interface)]
    public void DestroyAll()
    {
        // Destroys the objects directly, since DelBullet would change the list being walked and
        // List.ForEach throws when that happens.
        bullets.ForEach(bullet => bullet.Owner.Destroy());
        bombs.ForEach(bomb => bomb.Owner.Destroy());
        bullets.Clear();
        bombs.Clear();
    }
}
