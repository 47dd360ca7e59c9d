/*
 * Carries a role's hits, position, target ids and state from its owner to the other client.
 * WriteStream packs them in a fixed order and clears what must be sent once; ReadStream has
 * TryRead check count, kinds and effect before it touches the role, then applies them.
 */
namespace Dravo.Game.Battle;

/// <summary>
/// The state stream: eight values a packet, from the client that owns a role to the other, which shows the field
/// from its own end and so mirrors z.
/// </summary>
public abstract partial class RoleBase
{
    /// <summary>
    /// Counts the position as one value; its three coordinates travel separately, so TryRead
    /// expects 8 + 2 = 10.
    /// </summary>
    private const int PacketLength = 8;

    /// <summary>The owner's packet; the last hit and its effect go out once.</summary>
    public List<object> WriteStream()
    {
        CurPos = Owner.Position;
        // Sends one queued name a packet, oldest first, so a brief state is not skipped: after
        // Fighting then Idle, this packet says Fighting and the next Idle. An empty queue repeats
        // the current state.
        var name = stateNameList.Count > 0 ? stateNameList[0] : roleStateName;
        if (stateNameList.Count > 0)
            stateNameList.RemoveAt(0);
        List<object> packet =
        [
            ChangeHP,
            (int)AttackHurtEffect,
            CurHP,
            CurPos.X,
            CurPos.Y,
            CurPos.Z,
            AttackIID,
            DamageIID,
            MoveIID,
            name,
        ];
        (ChangeHP, AttackHurtEffect) = (0, EAttackHurtEffect.None);
        return packet;
    }

    /// <summary>Takes the owner's packet; a packet of the wrong shape changes nothing.</summary>
    public bool ReadStream(IReadOnlyList<StreamValue> values)
    {
        if (!TryRead(values, out var packet))
        {
            App.Log.Warning($"角色{IID}的状态包格式有误，已丢弃");
            return false;
        }
        (ChangeHP, AttackHurtEffect) = (packet.ChangeHP, (EAttackHurtEffect)packet.Effect);
        CurPos = packet.Position with { Z = -packet.Position.Z };
        mUpdatePosTime = Now;
        (AttackIID, DamageIID, MoveIID) = (packet.AttackIID, packet.DamageIID, packet.MoveIID);
        // Must follow the assignments above, because it reads AttackHurtEffect, ChangeHP and
        // DamageIID to show the hit.
        UpdateNpcHP(packet.CurHP);
        // NoRole keeps the earlier target; an id that matches no role clears it.
        if (MoveIID != NoRole)
            MoveTarget = MoveIID == OwnPost ? CreateGo : RoleManager.Instance?.GetRole(MoveIID)?.Owner;
        // A repeated name does not restart the state, and an unknown one leaves it as it is.
        if (packet.State != roleStateName && GetStateByName(packet.State) is { } state)
            roleState = state;
        return true;
    }

    private static bool TryRead(IReadOnlyList<StreamValue> values, out Packet packet)
    {
        packet = default;
        if (values.Count != PacketLength + 2)
            return false;
        if (values.Take(3).Concat(values.Skip(6).Take(3)).Any(value => value.Kind != StreamValue.WholeKind))
            return false;
        if (
            values.Skip(3).Take(3).Any(value => value.Kind != StreamValue.DecimalKind)
            || values[9].Kind != StreamValue.TextKind
        )
            return false;
        // A cast to an enum accepts any number, so the value is checked against the defined ones.
        var effect = (int)values[1].Number;
        if (!Enum.IsDefined((EAttackHurtEffect)effect))
            return false;
        packet = new Packet(
            (int)values[0].Number,
            effect,
            (int)values[2].Number,
            new Vector3((float)values[3].Number, (float)values[4].Number, (float)values[5].Number),
            (int)values[6].Number,
            (int)values[7].Number,
            (int)values[8].Number,
            values[9].Text ?? ""
        );
        return true;
    }

    private readonly record struct Packet(
        int ChangeHP,
        int Effect,
        int CurHP,
        Vector3 Position,
        int AttackIID,
        int DamageIID,
        int MoveIID,
        string State
    );
}
