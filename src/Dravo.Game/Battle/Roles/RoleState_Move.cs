/*
 * Walks a role to its goal and finds it someone to fight on the way. The periodic check keeps a
 * goal, picks mMoveRole through Search and starts RoleState_Fighting once that enemy is in attack
 * range. Update moves the role every frame and lets SelfDestruction and Bomb roles attack without
 * waiting for a check. A role whose Move is false stays where it is and attacks the nearest enemy
 * in attack range. Assigning role.roleState leaves this state, so callers must stop once that has
 * happened.
 */
namespace Dravo.Game.Battle;

public sealed class RoleState_Move : RoleState
{
    public RoleState_Move(Role role, float period)
        : base(role, period)
    {
        // Drops the target of an earlier fight, since a walking Bomb role enters
        // RoleState_Fighting without setting a new one.
        role.AttackIID = RoleBase.NoRole;
        if (!role.Move)
            return;
        role.PlayAnimation("run", Role.Fade);
        if (role.MoveTarget is { } target)
            role.Face(target.Position);
    }

    /// <summary>The enemy the unit walks to and fights; a destroyed one counts as none.</summary>
    public Role? mMoveRole
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public float moveKeepTime { get; private set; }

    /// <summary>
    /// True while a guard's goal is its own post, when it may pick a new enemy near that post;
    /// false once its goal is an enemy.
    /// </summary>
    private bool ChasesFromPost => role.AiType == E_RoleAiType.Denf && role.MoveTarget == role.CreateGo;

    public override void StateCheck()
    {
        if (role.Move && !KeepTarget())
            return;
        if (role.isNPC)
            return;
        // Search only picks the enemy; its distance is first tested at the next check.
        if (role.Move && mMoveRole is null)
            Search();
        else if (role.Move && mMoveRole is { } enemy)
        {
            if (Distance(Self, enemy.Owner) <= role.AttackRange)
                Fight();
            else
                role.Face(enemy.Owner.Position);
        }
        else if (!role.Move && mMoveRole is null && EnemiesNear(Self.Position, role.AttackRange) is [var near, ..])
        {
            (mMoveRole, role.AttackIID) = (near, near.IID);
            Fight();
        }
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (role.isNPC || !role.Move || role.roleState != this)
            return;
        // Counts walking time since this state was entered, which a Bomb role uses as its timer.
        moveKeepTime += deltaTime;
        if (StartsFightOnTheWay())
            return;
        if (
            role.AiType == E_RoleAiType.Denf
            && !ChasesFromPost
            && role.MoveTarget is { } chased
            && role.CreateGo is { } post
        )
        {
            // The leash is measured from the post to the enemy, not from the guard, so a guard
            // gives up as soon as its prey leaves the watched circle.
            if (Distance(chased, post) > role.ObserveRange)
            {
                TakePost();
                (mMoveRole, role.AttackIID) = (null, RoleBase.NoRole);
                return;
            }
        }
        Walk(deltaTime);
    }

    /// <summary>Finds a target as on entering idle; false when the state was left.</summary>
    private bool KeepTarget()
    {
        // TakeGoal fails only for a guard standing on its post, and idle then takes over the
        // watch.
        if (role.MoveTarget is null && !TakeGoal())
        {
            role.roleState = new RoleState_Idle(role, role.Camp, Role.ReturnPeriod);
            return false;
        }
        if (role.MoveTarget is { } target)
            role.Face(target.Position);
        return true;
    }

    private void Search()
    {
        // These types ignore enemies around them here: Kill goes on to the role at its goal, while
        // the other two start their fights in StartsFightOnTheWay.
        var skips = role.AiType is E_RoleAiType.Kill or E_RoleAiType.Bomb or E_RoleAiType.SelfDestruction;
        List<Role> found = [];
        if (!skips && role.AiType == E_RoleAiType.Denf)
        {
            if (ChasesFromPost && role.CreateGo is { } post)
                found = EnemiesNear(post.Position, role.ObserveRange);
        }
        else if (!skips)
            found =
                role.AiType == E_RoleAiType.Rand
                    ? EnemiesFound(Self.Position, role.ObserveRange)
                    : EnemiesNear(Self.Position, role.ObserveRange);

        if (found.Count > 0)
        {
            var picked =
                role.AiType == E_RoleAiType.Rand ? found[App.Random.Range(0, Math.Max(1, found.Count - 1))] : found[0];
            mMoveRole = picked;
            LockOn(picked);
            return;
        }
        if (role.AiType == E_RoleAiType.Kill || (role.AiType == E_RoleAiType.Denf && !ChasesFromPost))
        {
            // RoleOf gives null when the goal is missing or destroyed, and mMoveRole then stays
            // empty until a later check.
            if (RoleOf(role.MoveTarget) is { } target)
            {
                mMoveRole = target;
                LockOn(target);
            }
            return;
        }
        if (role.MoveTarget is { } goal)
            role.Face(goal.Position);
    }

    private bool StartsFightOnTheWay()
    {
        switch (role.AiType)
        {
            case E_RoleAiType.SelfDestruction:
                if (EnemiesNear(Self.Position, role.ObserveRange).FirstOrDefault() is not { } near)
                    return false;
                if (Distance(Self, near.Owner) > role.AttackRange)
                    return false;
                role.AttackIID = near.IID;
                Fight();
                return true;
            case E_RoleAiType.Bomb:
                var inRange = role.MoveTarget is { } target && Distance(Self, target) <= role.AttackRange;
                // With an AttackSpeed of 2, a Bomb role attacks after two seconds of walking even
                // if its goal is still out of range.
                if (!inRange && moveKeepTime < role.AttackSpeed)
                    return false;
                Fight();
                return true;
            default:
                return false;
        }
    }

    private void Walk(float deltaTime)
    {
        var goal = mMoveRole?.Owner ?? role.MoveTarget;
        var step = role.mMoveDir * deltaTime * role.MoveSpeed;
        // Landing on the goal when the step would reach it prevents overshooting: with a step of
        // 0.3 and 0.2 left, the role takes the goal's exact position. That also puts a returning
        // guard within the tiny tolerance of IsOnPost.
        if (goal is not null && Distance(Self, goal) <= step.Length())
        {
            Self.Position = goal.Position;
            role.roleState = new RoleState_Idle(role, role.Camp, Role.ReturnPeriod);
            return;
        }
        Self.Position += step;
    }

    private void Fight() => role.roleState = new RoleState_Fighting(role, role.AttackSpeed);
}
