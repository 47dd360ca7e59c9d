using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The deployment line: the player may place heroes only behind it. It jumps ahead of her foremost unit near it and
/// falls back slowly to a quarter of the way from her master to the enemy's when they are gone. It never comes
/// nearer the enemy's castle than the castle's own ground, so that it never runs across it.
/// </summary>
public sealed class BuoyCtrl : Component
{
    public const float Grap = 0.5f;

    private const float StartShare = 0.25f;
    private const float DragBehind = 2;
    private const float ReachAhead = 3;

    /// <summary>How far short of the enemy master's place the line stops: the castle's ground and a step.</summary>
    private const float CastleClearance = 2.5f;

    private float farthest = float.MaxValue;

    public static BuoyCtrl? Current => Placement<BuoyCtrl>.Current;

    public SceneObject? dragGo { get; set; }
    public Vector3 initPosition { get; private set; }
    public Vector3 targetPosition { get; private set; }
    public Vector3 movePosition { get; private set; }

    /// <summary>The most forward z at which the player may place a hero.</summary>
    public float GetPosZ() => Owner.Position.Z - 1;

    public SphereCollider? SelectCollider(IReadOnlyList<Collider> colliders)
    {
        Collider? pick = null;
        foreach (var collider in colliders)
        {
            if (pick is null || ZGap(collider) < ZGap(pick))
                pick = collider;
        }
        return pick as SphereCollider;
    }

    protected override void OnCreated() => Placement<BuoyCtrl>.Current = this;

    protected override void OnStart()
    {
        var (own, enemy) = (
            GameUtils.StrToVec3(GlobalParas.InStance.MyBossPosition),
            GameUtils.StrToVec3(GlobalParas.InStance.EnemyBossPosition)
        );
        initPosition = Owner.Position with { Z = own.Z + (enemy.Z - own.Z) * StartShare };
        farthest = enemy.Z - CastleClearance;
        Owner.Position = targetPosition = movePosition = initPosition;
        dragGo?.Position = initPosition with { Z = initPosition.Z - DragBehind };
    }

    protected override void OnFrame()
    {
        var ahead = Owner.Position.Z - initPosition.Z;
        var scale = Owner.WorldScale;
        var half = new Vector3(scale.X, scale.Y, ahead + ReachAhead);
        var near = App.Physics.OverlapBox(Owner.Position, half, E_Camp.Blue.Layer());
        var limit =
            near.Count == 0 || SelectCollider(near) is not { } unit
                ? initPosition.Z
                : Math.Clamp(
                    unit.WorldCentre.Z + unit.WorldRadius + Grap,
                    initPosition.Z,
                    Math.Max(farthest, initPosition.Z)
                );
        movePosition = movePosition with { Z = limit };
        targetPosition = targetPosition with
        {
            Z = Math.Max(movePosition.Z, Owner.Position.Z - GlobalParas.InStance.AreaLineSpeed * DeltaTime),
        };
        if (Owner.Position.Z != targetPosition.Z)
            Owner.Position = initPosition with { Z = targetPosition.Z };
    }

    private float ZGap(Collider collider) => Math.Abs(collider.Owner.Position.Z - Owner.Position.Z);
}
