using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

public enum E_CloseType
{
    /// <summary>The network mask.</summary>
    Small = 0,

    /// <summary>The full-screen mask.</summary>
    Full = 1,
    All = 3,
}

/// <summary>A network mask and a full-screen mask, both of which swallow input.</summary>
public abstract class BusyMasks : Component
{
    private const float ShortestLife = 0.001f;

    public SceneObject? NetLoadingObj { get; set; }
    public SceneObject? FullLoadingObj { get; set; }

    public abstract void Close(E_CloseType type);

    /// <summary>Each life time runs by itself, and the first to end closes both masks.</summary>
    protected void Raise(float liveTime, bool isFull)
    {
        if (isFull && DownloadManager.IsInstanceValid)
            DownloadManager.Instance.ClearAllTexture();
        (isFull ? FullLoadingObj : NetLoadingObj)?.Active = true;
        if (liveTime > ShortestLife)
            StartTask(LoadingRun(liveTime));
    }

    private IEnumerable<Wait> LoadingRun(float liveTime)
    {
        yield return Wait.Seconds(liveTime);
        Close(E_CloseType.All);
    }
}

/// <summary>The busy masks that all features share. A scene without its own, such as the battle, gets a panel.</summary>
public sealed class SmallLoading : BusyMasks
{
    /// <summary>The opening that waits for the panel to load, until a close calls it off.</summary>
    private (float LiveTime, bool IsFull)? pending;

    private bool UsesPanel => FullLoadingObj is null;

    public static SmallLoading GetInit() =>
        Placement<SmallLoading>.Current ?? new SceneObject(nameof(SmallLoading)).Add<SmallLoading>();

    /// <param name="liveTime">Seconds after which both masks close; 0 for no limit.</param>
    public void Open(float liveTime, bool isFull)
    {
        if (!UsesPanel)
        {
            Raise(liveTime, isFull);
            return;
        }
        pending = (liveTime, isFull);
        PanelHelper.Instance().ShowPanel(SmallLoadingNew.Name, OpenPending);
    }

    public override void Close(E_CloseType type)
    {
        if (UsesPanel)
        {
            pending = null;
            PanelHelper.Instance().GetPanel(SmallLoadingNew.Name)?.Send(SmallLoadingNew.CloseMessage, type);
            return;
        }
        if (type != E_CloseType.Full)
            NetLoadingObj?.Active = false;
        if (type != E_CloseType.Small)
        {
            StopTasks();
            FullLoadingObj?.Active = false;
        }
        App.Log.Info(
            type switch
            {
                E_CloseType.Small => "关闭遮罩小",
                E_CloseType.Full => "关闭遮罩大",
                _ => "关闭遮罩全部",
            }
        );
    }

    protected override void OnCreated() => Placement<SmallLoading>.Current = this;

    private void OpenPending(SceneObject panel)
    {
        if (pending is var (liveTime, isFull) && this.Exists())
            panel.Get<SmallLoadingNew>().initData(liveTime, isFull);
        else
            panel.Active = false;
        pending = null;
    }
}

/// <summary>The busy masks as a bundle panel, which shows one at a time and closes as a whole.</summary>
public sealed class SmallLoadingNew : BusyMasks
{
    public const string Name = BundlesNameConfig.SmallLoading;

    public void initData(float liveTime, bool isFull)
    {
        (isFull ? NetLoadingObj : FullLoadingObj)?.Active = false;
        Raise(liveTime, isFull);
    }

    public static readonly Message<E_CloseType> CloseMessage = new(nameof(Close));

    [Message]
    public override void Close(E_CloseType type)
    {
        PanelHelper.Instance().ClosePanel(SmallLoadingNew.Name);
        App.Log.Info(
            type switch
            {
                E_CloseType.Small => "关闭遮罩小-------SmallLoadingNew",
                E_CloseType.Full => "关闭遮罩大----------SmallLoadingNew",
                _ => "关闭遮罩全部-----------SmallLoadingNew",
            }
        );
    }
}

/// <summary>A mask that is simply shown or hidden.</summary>
public sealed class OnlineLoading : Component
{
    public SceneObject OnlineLoadingObj { get; set; } = null!;

    [Kept(KeptFor.Pair)]
    public static OnlineLoading? GetInit() => Placement<OnlineLoading>.Current;

    [Kept(KeptFor.Pair)]
    public void Open() => OnlineLoadingObj.Active = true;

    [Kept(KeptFor.Pair)]
    public void Close() => OnlineLoadingObj.Active = false;

    protected override void OnCreated() => Placement<OnlineLoading>.Current = this;
}
