namespace Dravo.Game.Shell;

/// <summary>Tells the trackers of progress, such as achievements and liveness, what the player did.</summary>
public sealed class GameEventDispatcher : Singleton<GameEventDispatcher>
{
    /// <summary>Null until the first log-in; events are ignored until then.</summary>
    private EventProtoType?[]? listeners;

    public delegate void EventProtoType(int param, int val);

    public void Start() => listeners = new EventProtoType?[(int)EGameActionDefine.EACTION_AUTOMAX];

    public void RegisterEvent(EGameActionDefine ev, EventProtoType fun) => listeners?[(int)ev] += fun;

    public void UnRegisterEvent(EGameActionDefine ev, EventProtoType fun) => listeners?[(int)ev] -= fun;

    public void OnActiveEvent(EGameActionDefine ev, int param, int val) => listeners?[(int)ev]?.Invoke(param, val);

    public void Clear() => listeners.AsSpan().Clear();
}
