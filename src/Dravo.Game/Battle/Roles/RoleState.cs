namespace Dravo.Game.Battle;

/// <summary>One state of a role. Its checks come once a period, the first a period after entry.</summary>
public abstract class RoleState(Role owner, float updateTime = 0.2f)
{
    public Role role => owner;
    public string stateName => GetType().Name;
    public float runTime { get; private set; }
    public float updateTime { get; set; } = updateTime;
    public float curTime { get; private set; }

    protected static RoleManager? Roles => RoleManager.Instance;
    protected static bool IsLocalMatch => AIManager.mActive;
    protected SceneObject Self => role.Owner;

    public abstract void StateCheck();

    public virtual void Update(float deltaTime)
    {
        runTime += deltaTime;
        curTime += deltaTime;
        if (curTime < updateTime)
            return;
        curTime = 0;
        StateCheck();
    }

    public bool CheckStateName(string str) => str == stateName;

    /// <summary>The living enemy master, or null before it stands on the field.</summary>
    protected SceneObject? EnemyMaster() => App.Scenes.Find(role.Camp.Enemy().MasterName());

    protected Role? RoleOf(SceneObject? target) => target.Exists() ? target.Find<Role>() : null;

    protected bool IsOnPost() =>
        role.CreateGo is { } post && Vector3.DistanceSquared(Self.Position, post.Position) < OnPostTolerance;

    /// <summary>The enemies around a point, nearest first, and on equal distance in the order they were made.</summary>
    protected List<Role> EnemiesNear(Vector3 centre, float radius) =>
        [
            .. App
                .Physics.OverlapSphere(centre, radius, role.Camp.Enemy().Layer())
                .Select((collider, index) => (collider, index))
                .OrderBy(found => Vector3.Distance(found.collider.Owner.Position, centre))
                .ThenBy(found => found.index)
                .Select(found => found.collider.Owner.Find<Role>())
                .OfType<Role>(),
        ];

    /// <summary>The enemies around a point in the order they were made.</summary>
    protected List<Role> EnemiesFound(Vector3 centre, float radius) =>
        [
            .. App
                .Physics.OverlapSphere(centre, radius, role.Camp.Enemy().Layer())
                .Select(collider => collider.Owner.Find<Role>())
                .OfType<Role>(),
        ];

    protected void TakeEnemyMaster()
    {
        var master = EnemyMaster();
        role.MoveTarget = master;
        role.MoveIID = RoleOf(master)?.IID ?? RoleBase.NoRole;
    }

    protected void TakePost()
    {
        role.MoveTarget = role.CreateGo;
        role.MoveIID = RoleBase.OwnPost;
    }

    protected void LockOn(Role enemy)
    {
        role.AttackIID = enemy.IID;
        role.Face(enemy.Owner.Position);
    }

    protected static float Distance(SceneObject a, SceneObject b) => Vector3.Distance(a.Position, b.Position);

    private const float OnPostTolerance = 1e-6f;
}

public sealed class RoleState_Idle : RoleState
{
    public RoleState_Idle(Role role, E_Camp camp, float period)
        : base(role, period)
    {
        role.Camp = camp;
        role.PlayAnimation("stand", Role.Fade);
        switch (role.AiType)
        {
            case E_RoleAiType.None:
                return;
            case E_RoleAiType.Denf when IsOnPost():
                (role.MoveTarget, role.MoveIID) = (null, RoleBase.NoRole);
                break;
            case E_RoleAiType.Denf:
                TakePost();
                break;
            default:
                TakeEnemyMaster();
                break;
        }
        if (EnemyMaster() is { } master)
            role.Face(master.Position);
    }

    public override void StateCheck()
    {
        if (role.isNPC)
            return;
        if (role.AiType != E_RoleAiType.None && role.MoveTarget is null)
            FindTarget();
        if (role.AiType == E_RoleAiType.SelfDestruction)
        {
            if (EnemiesNear(Self.Position, role.ObserveRange).FirstOrDefault() is { } near && InAttackRange(near))
            {
                role.AttackIID = near.IID;
                role.roleState = new RoleState_Fighting(role, role.AttackSpeed);
            }
            else if (role.MoveTarget is not null)
                role.roleState = new RoleState_Move(role, Role.MovePeriod);
            return;
        }
        if (role.MoveTarget is not null)
            role.roleState = new RoleState_Move(role, Role.MovePeriod);
    }

    private void FindTarget()
    {
        if (role.AiType != E_RoleAiType.Denf)
        {
            TakeEnemyMaster();
            return;
        }
        var post = role.CreateGo!;
        if (EnemiesNear(post.Position, role.ObserveRange).FirstOrDefault() is { } enemy)
            (role.MoveTarget, role.MoveIID) = (enemy.Owner, enemy.IID);
        else if (!IsOnPost())
            TakePost();
    }

    private bool InAttackRange(Role enemy) => Distance(Self, enemy.Owner) <= role.AttackRange;
}

public sealed class RoleState_Move : RoleState
{
    public RoleState_Move(Role role, float period)
        : base(role, period)
    {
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

    private bool ChasesFromPost => role.AiType == E_RoleAiType.Denf && role.MoveTarget == role.CreateGo;

    public override void StateCheck()
    {
        if (role.Move && !KeepTarget())
            return;
        if (role.isNPC)
            return;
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
        if (role.MoveTarget is null)
        {
            switch (role.AiType)
            {
                case E_RoleAiType.None:
                    break;
                case E_RoleAiType.Denf when IsOnPost():
                    role.roleState = new RoleState_Idle(role, role.Camp, Role.ReturnPeriod);
                    return false;
                case E_RoleAiType.Denf:
                    TakePost();
                    break;
                default:
                    TakeEnemyMaster();
                    break;
            }
        }
        if (role.MoveTarget is { } target)
            role.Face(target.Position);
        return true;
    }

    private void Search()
    {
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
        var (angle, radius) = (App.Random.Range(0f, MathF.Tau), MathF.Sqrt(App.Random.Range(0f, 1f)));
        var local = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius * role.AttackRange;
        return Self.ToWorld(local);
    }

    private void HandlerAttack(Vector3 aim)
    {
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

public sealed class RoleState_Die : RoleState
{
    public RoleState_Die(Role role, float period)
        : base(role, period)
    {
        role.PlayAnimation(role.isMaster ? "dead" : "stand", Role.Fade);
        role.isDead = true;
        role.SetLayer("");
        role.Owner.Find<SphereCollider>()?.Remove();
    }

    public override void StateCheck()
    {
        if (!IsLocalMatch)
            return;
        if (role.isMaster)
            BattleAdapter.Instance?.EndByMaster(role.Camp);
        else
            Roles?.DeleteRole(role.IID);
    }
}
