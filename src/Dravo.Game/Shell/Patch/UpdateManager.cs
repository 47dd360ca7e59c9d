namespace Dravo.Game.Shell;

/// <summary>Keeps the one patch runner.</summary>
public sealed class UpdateManager
{
    private Dispatcher? mDisp;

    public static Dispatcher CreateUpdateDispatcher()
    {
        var manager = App.Shared<UpdateManager>();
        if (!manager.mDisp.Exists())
            manager.mDisp = new SceneObject(nameof(UpdateManager)).Add<Dispatcher>();
        return manager.mDisp;
    }

    public static void DestoryUpdateDispatcher()
    {
        var manager = App.Shared<UpdateManager>();
        manager.mDisp?.Dispose();
        manager.mDisp?.Owner.Destroy();
        manager.mDisp = null;
    }
}
