/*
 * Holds a role standing until it has somewhere to go. The constructor picks a goal, and the next
 * check hands the role to RoleState_Move, or to RoleState_Fighting when a SelfDestruction role has
 * an enemy in reach. An NPC stays here, as its checks do nothing.
 */
namespace Dravo.Game.Battle;

public sealed class RoleState_Idle : RoleState
{
    public RoleState_Idle(Role role, E_Camp camp, float period)
        : base(role, period)
    {
        role.Camp = camp;
        role.PlayAnimation("stand", Role.Fade);
        if (role.AiType == E_RoleAiType.None)
            return;
        // A guard already on its post gets no goal, and the null makes each check run FindTarget.
        if (!TakeGoal())
            (role.MoveTarget, role.MoveIID) = (null, RoleBase.NoRole);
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
            // The list is nearest first, so when the first enemy is out of reach the rest are too.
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
        // A guard watches the ground around its post, not around itself.
        var post = role.CreateGo!;
        if (EnemiesNear(post.Position, role.ObserveRange).FirstOrDefault() is { } enemy)
            (role.MoveTarget, role.MoveIID) = (enemy.Owner, enemy.IID);
        else if (!IsOnPost())
            TakePost();
    }

    private bool InAttackRange(Role enemy) => Distance(Self, enemy.Owner) <= role.AttackRange;
}
