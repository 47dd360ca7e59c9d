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

    [Kept(KeptFor.Interface)]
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

    /// <summary>
    /// Sends the role where its behaviour goes without a target: a guard to its post, any other that moves to the enemy's
    /// master. False for a guard that stands on its post already, which has nowhere to go.
    /// </summary>
    protected bool TakeGoal()
    {
        switch (role.AiType)
        {
            case E_RoleAiType.None:
                return true;
            case E_RoleAiType.Denf when IsOnPost():
                return false;
            case E_RoleAiType.Denf:
                TakePost();
                return true;
            default:
                TakeEnemyMaster();
                return true;
        }
    }

    protected void LockOn(Role enemy)
    {
        role.AttackIID = enemy.IID;
        role.Face(enemy.Owner.Position);
    }

    protected static float Distance(SceneObject a, SceneObject b) => Vector3.Distance(a.Position, b.Position);

    private const float OnPostTolerance = 1e-6f;
}
