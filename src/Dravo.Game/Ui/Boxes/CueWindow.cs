using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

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
/// <param name="Packet">The request whose failure it reports, if any.</param>
public sealed record Cue(
    string Text,
    E_CueType Type,
    Action? OnConfirm,
    Action? OnCancel,
    string ConfirmCaption,
    string CancelCaption,
    NetPacket? Packet,
    bool IsDecorated
)
{
    public bool AwaitsAnswer => OnConfirm is not null || OnCancel is not null;

    /// <summary>A text with one button and nothing to answer.</summary>
    public static Cue Plain(string text) => new(text, E_CueType.OneButton, null, null, "确定", "取消", null, false);
}

/// <summary>
/// The message box that all features share, as a view of the <see cref="NoticeBoard"/>. A scene without its own, such
/// as the battle, gets a panel.
/// </summary>
public sealed class CueWindow : Component, INoticeView
{
    private Cue? pending;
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
    /// <param name="packet">The failed request that the box reports, which the request layer reads back from it.</param>
    /// <returns>The scene's box, or null where the panel is used.</returns>
    public CueInfo? Open(
        string text,
        E_CueType type = E_CueType.OneButton,
        Action? onConfirm = null,
        Action? onCancel = null,
        string confirmCaption = "确定",
        string cancelCaption = "取消",
        NetPacket? packet = null,
        bool isDecorated = false
    )
    {
        NoticeBoard.Current.Raise(
            this,
            new Cue(text, type, onConfirm, onCancel, confirmCaption, cancelCaption, packet, isDecorated)
        );
        return cueObj is null ? null : cueif;
    }

    public CueInfo? GetCurrentCue() => cueif;

    void INoticeView.Show(Cue cue)
    {
        if (cueObj is null)
        {
            pending = cue;
            isPanelLoading = true;
            PanelHelper.Instance().ShowPanel(CueWindowNew.Name, ShowOnPanel);
            return;
        }
        cueif = cueObj.Get<CueInfo>();
        cueif.Show(cue);
        SmallLoading.GetInit().Close(E_CloseType.Small);
    }

    protected override void OnCreated() => Placement<CueWindow>.Current = this;

    private void ShowOnPanel(SceneObject panel)
    {
        var window = panel.Get<CueWindowNew>();
        window.initData(pending!);
        (isPanelLoading, cueif) = (false, window.Box);
    }
}

/// <summary>The message box as a bundle panel.</summary>
public sealed class CueWindowNew : Component
{
    public const string Name = BundlesNameConfig.CueWindow;

    public CueInfo Box { get; set; } = null!;

    public void initData(Cue cue) => Box.Show(cue);

    protected override void OnCreated() => Box.Closed += Close;

    private static void Close() => PanelHelper.Instance().ClosePanel(CueWindowNew.Name);
}
