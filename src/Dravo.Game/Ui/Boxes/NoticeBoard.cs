namespace Dravo.Game.Ui;

/// <summary>A window that shows notices for the <see cref="NoticeBoard"/>.</summary>
public interface INoticeView
{
    /// <summary>It shows a notice, or is about to.</summary>
    bool IsOpen { get; }

    void Show(Cue cue);
}

/// <summary>
/// The one path of every notice, whether it comes from the shared box, the notice window or a server's result code:
/// each is logged here once and shown in its view, in place of the one shown there. A question that loses its view
/// comes back when the view is free again, because its buttons may be the only way on. The board ends with its scene.
/// </summary>
public sealed class NoticeBoard : Component
{
    /// <summary>Questions that a later notice took the view from, the oldest first.</summary>
    private readonly List<(INoticeView View, Cue Cue)> interrupted = [];

    private readonly Dictionary<INoticeView, Cue> shown = [];

    public static NoticeBoard Current =>
        Placement<NoticeBoard>.Current ?? new SceneObject(nameof(NoticeBoard)).Add<NoticeBoard>();

    /// <summary>A text with one button: in the notice window where the scene has one, else in its box.</summary>
    public void Tell(string text) =>
        Raise(Base.pInit is null ? CueWindow.GetInit() : NoticeWindowView.Instance, Cue.Plain(text));

    public void Raise(INoticeView view, Cue cue)
    {
        var earlier = view.IsOpen ? shown.GetValueOrDefault(view) : null;
        // A caller may raise the same notice every frame; it is one notice.
        if (earlier?.Text != cue.Text)
            App.Log.Info(cue.Text);
        if (earlier is { AwaitsAnswer: true } && earlier.Text != cue.Text)
            interrupted.Add((view, earlier));
        interrupted.RemoveAll(waiting => waiting.View == view && waiting.Cue.Text == cue.Text);
        Show(view, cue);
    }

    protected override void OnCreated() => Placement<NoticeBoard>.Current = this;

    protected override void OnFrame()
    {
        var last = interrupted.FindLastIndex(waiting => !waiting.View.IsOpen);
        if (last < 0)
            return;
        var (view, cue) = interrupted[last];
        interrupted.RemoveAt(last);
        Show(view, cue);
    }

    private void Show(INoticeView view, Cue cue)
    {
        shown[view] = cue;
        view.Show(cue);
    }
}

/// <summary>The notice window "Panel-ConfirmWindow" of the registry.</summary>
internal sealed class NoticeWindowView : INoticeView
{
    public static readonly NoticeWindowView Instance = new();

    private NoticeWindowView() { }

    public bool IsOpen =>
        Windows.Find(ConfirmWindow.Name) is { ActiveInTree: true } window
        && window.Find<CloseDelay>() is not { IsClosing: true };

    public void Show(Cue cue) => Windows.Open(ConfirmWindow.Name, cue.Text);
}
