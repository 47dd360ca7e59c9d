/*
 * Carries out a role's attacks, one each period. Attack fixes the aim and starts a wind-up; Update
 * counts attackTime up to the hero's atkdelaytime, and HandlerAttack then deals the hit or fires
 * the shot. AttackIID must be set before this state is made, since the constructor looks up the
 * target only once; a Bomb role can do without one. Losing the target sends a role that is no NPC
 * back to RoleState_Idle.
 */
namespace Dravo.Game.Battle;

public sealed class RoleState_Fighting : RoleState
{
    public RoleState_Fighting(Role role, float period)
        : base(role, period)
    {
        if (role.hero.atkdelaytime > role.AttackSpeed)
            role.hero.atkdelaytime = role.AttackSpeed;
        if (role.AttackIID > 0)
            mAttackRole = Roles?.GetRole(role.AttackIID);
        Attack(isFirst: true);
    }

    /// <summary>The role being attacked; a destroyed one counts as none.</summary>
    public Role? mAttackRole
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public float attackTime { get; private set; }
    public bool isAttack { get; private set; }
    public Vector3 attackPosi { get; private set; }

    public override void StateCheck() => Attack(isFirst: false);

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        // The check inside base.Update may have replaced this state, and a state that was left
        // must not land its blow.
        if (!isAttack || role.roleState != this)
            return;
        attackTime += deltaTime;
        if (attackTime < role.hero.atkdelaytime)
            return;
        (attackTime, isAttack) = (0, false);
        HandlerAttack(attackPosi);
    }

    private void Attack(bool isFirst)
    {
        Vector3 aim;
        if (mAttackRole is not { } target)
        {
            if (role.AiType != E_RoleAiType.Bomb)
            {
                if (!role.isNPC)
                    ReturnToIdle();
                return;
            }
            // The first attack skips this range test, because RoleState_Move also sends a Bomb
            // role here on walking time alone, with its goal still far off.
            if (!isFirst && !role.isNPC && role.MoveTarget is { } goal && Distance(Self, goal) > role.AttackRange)
            {
                ReturnToIdle();
                return;
            }
            aim = RandomPointAround();
        }
        else if (target.isDead)
        {
            if (!role.isNPC)
                ReturnToIdle();
            return;
        }
        else
            aim = target.Owner.Position;

        (attackPosi, attackTime, isAttack) = (aim, 0, true);
        role.Face(aim);
        role.PlayAnimation("attack", Role.Fade);
    }

    private Vector3 RandomPointAround()
    {
        // The square root spreads the points evenly over the disc; a plain radius would crowd them
        // at the centre. A draw of 0.25 gives half the radius, which encloses a quarter of the
        // area.
        var (angle, radius) = (App.Random.Range(0f, MathF.Tau), MathF.Sqrt(App.Random.Range(0f, 1f)));
        var local = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius * role.AttackRange;
        return Self.ToWorld(local);
    }

    private void HandlerAttack(Vector3 aim)
    {
        // The target may have died or been destroyed during the wind-up, and the blow is then
        // dropped.
        if (role.AiType != E_RoleAiType.Bomb && mAttackRole is not { isDead: false })
            return;
        BattleSounds.PlayOnce(role.hero.tle?.bulletwav);
        var own = role.shooter;
        switch (role.AtkType)
        {
            case E_RoleAtkType.Simple when mAttackRole?.shooter is { } target && own is not null:
                if (IsLocalMatch || !target.Owner.Find<Role>()!.isNPC)
                    Roles?.ShooterHitted(own, target);
                break;
            case E_RoleAtkType.Bullet when own is not null:
                // A Bomb role fires at the point fixed when the wind-up began; the others pass the
                // target's shooter, whose hit point is read at launch.
                if (role.AiType == E_RoleAiType.Bomb)
                    own.FireTo(aim);
                else if (mAttackRole?.shooter is { } targeter)
                    own.Fire(targeter);
                break;
            case E_RoleAtkType.Bomb when own is not null:
                if (role.AiType == E_RoleAiType.SelfDestruction && mAttackRole?.shooter is { } victim)
                    own.Fire(victim);
                else
                    own.Fire(own);
                break;
        }
    }

    private void ReturnToIdle() => role.roleState = new RoleState_Idle(role, role.Camp, Role.ReturnPeriod);
}
