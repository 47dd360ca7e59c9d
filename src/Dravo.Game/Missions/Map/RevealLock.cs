namespace Dravo.Game.Missions;

/// <summary>Keeps the map from taking taps while a new point is being revealed.</summary>
internal struct RevealLock
{
    private float until;

    public void Engage() => until = App.Clock.Now + Map_Ctrl.RevealSeconds;

    public readonly bool RefusesTap()
    {
        var locked = App.Clock.Now < until;
        if (locked)
            App.Log.Info("新任务点激活，锁定中");
        return locked;
    }
}
