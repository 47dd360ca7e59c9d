namespace Dravo.Game;

public enum E_CueType
{
    /// <summary>A tap on the background confirms.</summary>
    NoneButton,
    OneButton,
    TwoButton,

    /// <summary>The player cannot close it.</summary>
    ForceAndNONE,
}

/// <summary>What a message box shows. An empty caption leaves the one shown before.</summary>
public sealed record Cue(
    string Text,
    E_CueType Type,
    Action? OnConfirm,
    Action? OnCancel,
    string ConfirmCaption,
    string CancelCaption,
    bool IsDecorated
);

/// <summary>The message box that all features share. A scene without its own, such as the battle, gets a panel.</summary>
public sealed class CueWindow : Component
{
    /// <summary>The newest message, while the panel that is to show it loads.</summary>
    private Cue? pending;

    private CueInfo? cueif;

    public SceneObject? cueObj { get; set; }

    public bool IsOpen => pending is not null || cueif is { IsRunning: true };

    public static CueWindow GetInit() =>
        Placement<CueWindow>.Current ?? new SceneObject(nameof(CueWindow)).Add<CueWindow>();

    /// <summary>Shows a message in place of the one before, whose callbacks never run.</summary>
    /// <returns>The scene's box, or null where the panel is used.</returns>
    public CueInfo? Open(
        string text,
        E_CueType type = E_CueType.OneButton,
        Action? onConfirm = null,
        Action? onCancel = null,
        string confirmCaption = "确定",
        string cancelCaption = "取消",
        bool isDecorated = false
    )
    {
        var cue = new Cue(text, type, onConfirm, onCancel, confirmCaption, cancelCaption, isDecorated);
        if (cueObj is null)
        {
            pending = cue;
            PanelHelper.Instance().ShowPanel(BundlesNameConfig.CueWindow, ShowPending);
            return null;
        }
        cueif = cueObj.Get<CueInfo>();
        cueif.Show(cue);
        SmallLoading.GetInit().Close(E_CloseType.Small);
        return cueif;
    }

    public CueInfo? GetCurrentCue() => cueif;

    protected override void OnCreated() => Placement<CueWindow>.Current = this;

    private void ShowPending(SceneObject panel)
    {
        var window = panel.Get<CueWindowNew>();
        window.initData(pending!);
        (pending, cueif) = (null, window.Box);
    }
}

/// <summary>The message box as a bundle panel.</summary>
public sealed class CueWindowNew : Component
{
    public CueInfo Box { get; set; } = null!;

    public void initData(Cue cue) => Box.Show(cue);

    protected override void OnCreated() => Box.Closed += Close;

    private static void Close() => PanelHelper.Instance().ClosePanel(BundlesNameConfig.CueWindow);
}
