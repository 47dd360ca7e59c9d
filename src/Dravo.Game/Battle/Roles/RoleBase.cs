namespace Dravo.Game.Battle;

/// <summary>What every fighter shares, and what of it travels to the other client.</summary>
public abstract partial class RoleBase : Component
{
    public const int NoRole = -1;

    /// <summary>A <see cref="MoveIID"/> of 1 names the role's own defence post.</summary>
    public const int OwnPost = 1;

    private const float TurnRate = 10;

    /// <summary>Smoothing toward a received position stops this long after the packet.</summary>
    private const float SmoothingSpan = 0.1f;

    private RoleState? mRoleState;

    public string roleStateName { get; private set; } = "";
    public List<string> stateNameList { get; } = new(2);

    public E_RoleType RoleType { get; set; }
    public E_RoleAtkType AtkType { get; set; } = E_RoleAtkType.Bullet;
    public E_RoleAiType AiType { get; set; } = E_RoleAiType.Comm;
    public E_Camp Camp { get; set; }
    public int IID { get; set; }

    /// <summary>Where the role walks: an enemy, the enemy master or its post. A destroyed one counts as none.</summary>
    public SceneObject? MoveTarget
    {
        get => field.Exists() ? field : null;
        set;
    }

    public int AttackIID { get; set; } = NoRole;
    public int DamageIID { get; set; } = NoRole;
    public int MoveIID { get; set; } = NoRole;

    /// <summary>The defence post of a guarding unit.</summary>
    public SceneObject? CreateGo
    {
        get => field.Exists() ? field : null;
        set;
    }

    public Vector3 CreatePosition { get; set; }
    public Vector3 CurPos { get; set; }
    public int ChangeHP { get; set; }
    public EAttackHurtEffect AttackHurtEffect { get; set; }
    public int CurHP { get; set; } = 100;
    public int MaxHP { get; set; } = 100;
    public float AttackSpeed { get; set; } = 0.5f;
    public float AttackRange { get; set; } = 5;
    public float ObserveRange { get; set; } = 10;
    public bool Move { get; set; }
    public float MoveSpeed { get; set; } = 2;

    /// <summary>The role belongs to the other client.</summary>
    public bool isNPC { get; set; }

    public bool isMaster { get; set; }
    public bool isDead { get; set; }
    public Vector3 mMoveDir { get; set; }
    public float mUpdatePosTime { get; set; }

    /// <summary>Entering a state records its name and, for an own role, queues it for the other client.</summary>
    public RoleState? roleState
    {
        get => mRoleState;
        set
        {
            mRoleState = value;
            roleStateName = value?.stateName ?? "";
            if (!isNPC && value is not null)
                stateNameList.Add(roleStateName);
        }
    }

    public SceneObject selfTransform => Owner;

    public abstract void UpdateNpcHP(int val);

    public abstract RoleState? GetStateByName(string stateName);

    protected override void OnFixedStep()
    {
        if (mMoveDir != Vector3.Zero)
        {
            var facing = Maths.LookRotation(mMoveDir, Vector3.UnitY);
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, facing, Clock.FixedStep * TurnRate);
        }
        if (Move && Now < mUpdatePosTime + SmoothingSpan)
            Owner.Position = Vector3.Lerp(Owner.Position, CurPos, Clock.FixedStep);
    }
}
