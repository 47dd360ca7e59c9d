/*
 * Plays a role's last animation and takes it out of play on entry, by its dead flag, layer and
 * sphere collider. A period later, in a local match only, StateCheck ends the battle for a master
 * or deletes the role.
 */
namespace Dravo.Game.Battle;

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
