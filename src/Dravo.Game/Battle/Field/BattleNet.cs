namespace Dravo.Game.Battle;

/// <summary>
/// The battle scene's side of the room: it streams the player's own roles to the other client twenty times a second,
/// and turns what the other client sends into its roles. Against the computer it does nothing.
/// </summary>
public sealed class BattleNet : Component, IRoomListener
{
    public const float StreamPeriod = 0.05f;

    private static RoomLink? Link => AIManager.mActive ? null : RoomConnect.Link;

    protected override void OnStart()
    {
        if (Link is not { } link)
            return;
        link.Listener = this;
        // What the other client sent while this scene loaded comes now, when its roles have somewhere to go.
        link.IsHolding = false;
        Every(StreamPeriod, Stream);
    }

    protected override void OnDestroyed()
    {
        if (Link is { } link && link.Listener == this)
        {
            link.Listener = null;
            link.Disconnect();
        }
    }

    void IRoomListener.OnViewCreated(ViewRecord view) => RoleManager.Instance?.CreateNewRoomView(view);

    void IRoomListener.OnViewDestroyed(int id) => RoleManager.Instance?.RemoveRoomView(id);

    void IRoomListener.OnViewStreamed(int id, IReadOnlyList<StreamValue> values)
    {
        if (BattleOptionHelper.InStance.GAME_OVER || RoleManager.Instance?.GetRole(id) is not { isNPC: true } role)
            return;
        if (role.ReadStream(values))
            role.checkMasterIsDead();
    }

    void IRoomListener.OnPlayerLeft(string name) => BattleAdapter.Instance?.OnRoomPlayerDisconnected(name);

    void IRoomListener.OnDisconnected() => App.Log.Info("与房间服务断开连接");

    /// <summary>Every own role's packet. The one during which the game ends still goes out: it tells the other side.</summary>
    private void Stream()
    {
        if (
            BattleOptionHelper.InStance.GAME_OVER
            || Link is not { IsConnected: true } link
            || RoleManager.Instance is not { } roles
        )
            return;
        foreach (var role in roles.Roles.Values.ToList())
        {
            if (!role.Exists() || role.isNPC)
                continue;
            link.Stream(role.IID, role.WriteStream());
            role.checkMasterIsDead();
        }
    }
}
