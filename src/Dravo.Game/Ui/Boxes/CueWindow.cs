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
)
{
    public bool AwaitsAnswer => OnConfirm is not null || OnCancel is not null;
}

/// <summary>The message box that all features share. A scene without its own, such as the battle, gets a panel.</summary>
public sealed class CueWindow : Component
{
    /// <summary>Questions that a later message took the box from, the oldest first.</summary>
    private readonly List<Cue> interrupted = [];

    private Cue? newest;
    private bool isPanelLoading;
    private CueInfo? cueif;

    public SceneObject? cueObj { get; set; }

    public bool IsOpen => isPanelLoading || cueif is { IsRunning: true };

    public static CueWindow GetInit() =>
        Placement<CueWindow>.Current ?? new SceneObject(nameof(CueWindow)).Add<CueWindow>();

    /// <summary>
    /// Shows a message in place of the one before. If that one awaits an answer it comes back afterwards, because its
    /// buttons may be the only way on.
    /// </summary>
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
        if (IsOpen && newest is { AwaitsAnswer: true })
            interrupted.Add(newest);
        interrupted.RemoveAll(earlier => earlier.Text == text);
        Show(cue);
        return cueObj is null ? null : cueif;
    }

    public CueInfo? GetCurrentCue() => cueif;

    protected override void OnCreated() => Placement<CueWindow>.Current = this;

    protected override void OnFrame()
    {
        if (IsOpen || interrupted is not [.., var last])
            return;
        interrupted.Remove(last);
        Show(last);
    }

    private void Show(Cue cue)
    {
        newest = cue;
        if (cueObj is null)
        {
            isPanelLoading = true;
            PanelHelper.Instance().ShowPanel(BundlesNameConfig.CueWindow, ShowOnPanel);
            return;
        }
        cueif = cueObj.Get<CueInfo>();
        cueif.Show(cue);
        SmallLoading.GetInit().Close(E_CloseType.Small);
    }

    private void ShowOnPanel(SceneObject panel)
    {
        var window = panel.Get<CueWindowNew>();
        window.initData(newest!);
        (isPanelLoading, cueif) = (false, window.Box);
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
