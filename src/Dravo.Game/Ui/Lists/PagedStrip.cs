using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>Pages side by side under one anchor, each a screen wide, turned by a swipe, the wheel or the page buttons.</summary>
public sealed class PagedStrip : Component
{
    public const float PageWidth = Kit.ScreenWidth;

    /// <summary>In world units. A shorter drag moves nothing, and counts towards the next.</summary>
    private const float ShortestSwipe = 0.01f;

    /// <summary>World units a second.</summary>
    private const float Speed = 3;

    private float dragged;

    /// <summary>After every attempt to turn a page, also one beyond either end.</summary>
    public event Action? Turned;

    /// <summary>The object that moves. Its local x is 0 on the first page.</summary>
    public SceneObject m_PosObj { get; set; } = null!;

    /// <summary>Gets "SetPage".</summary>
    public SceneObject m_PageLabel { get; set; } = null!;

    /// <summary>From 1.</summary>
    public int Page { get; private set; } = 1;

    public int PageCount { get; private set; } = 1;

    private float Destination => (1 - Page) * PageWidth;

    private float X
    {
        get => m_PosObj.LocalPosition.X;
        set => m_PosObj.LocalPosition = m_PosObj.LocalPosition with { X = value };
    }

    public static int PagesFor(int items, int perPage) => (items + perPage - 1) / perPage;

    /// <summary>Jumps to the first of so many pages.</summary>
    public void Restart(int pages)
    {
        (Page, X, dragged) = (1, 0, 0);
        Recount(pages);
    }

    /// <summary>Stays on the page, or slides to the last if it is gone.</summary>
    public void Recount(int pages)
    {
        PageCount = Math.Max(1, pages);
        GoTo(Page);
    }

    public static readonly Message PageNumAddMessage = new(nameof(PageNumAdd));

    [Message]
    public void PageNumAdd() => Turn(1);

    public static readonly Message PageNumReduceMessage = new(nameof(PageNumReduce));

    [Message]
    public void PageNumReduce() => Turn(-1);

    protected override void OnFrame() =>
        X =
            Math.Abs(dragged) > ShortestSwipe
                ? Destination + dragged / CommonData.ftUIScale
                : Maths.MoveTowards(X, Destination, Speed * DeltaTime / CommonData.ftUIScale);

    public static readonly Message<Vector2> DragEventMessage = new(nameof(DragEvent));

    /// <summary>The wheel's drag has no release to end it, so it turns a page at once, and no more until that has arrived.</summary>
    [Message]
    private void DragEvent(Vector2 delta)
    {
        if (App.Input.IsPointerDown)
            dragged += delta.X / Screen.Height * 2;
        else if (App.Input.WheelTurned && X == Destination)
            Turn(Math.Sign(delta.Y));
    }

    [Message]
    private void PressEvent(bool pressed)
    {
        if (pressed || Math.Abs(dragged) <= ShortestSwipe)
            return;
        var step = -Math.Sign(dragged);
        dragged = 0;
        Turn(step);
    }

    private void Turn(int step)
    {
        GoTo(Page + step);
        Turned?.Invoke();
    }

    private void GoTo(int page)
    {
        Page = Math.Clamp(page, 1, PageCount);
        m_PageLabel.Send(Messages.SetPage, new PageNumInfo(Page, PageCount));
    }
}
