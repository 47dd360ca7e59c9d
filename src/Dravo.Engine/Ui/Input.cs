namespace Dravo.Engine.Ui;

public enum Key
{
    Back,
    Backspace,
    Enter,

    /// <summary>Selects the whole text of the field that has the keyboard, for what is typed next to replace.</summary>
    SelectAll,
}

/// <summary>Takes what the player does, in screen pixels with y up, and hands it out at the start of the next frame.</summary>
public sealed class Input(Run run)
{
    /// <summary>Pixels the pointer may slip before a press is a drag and no longer a click.</summary>
    private const float DragThreshold = 14;

    private const float PixelsPerNotch = 110;

    /// <summary>The share of the wheel's remaining way gone in each frame, so that lists glide and do not jump.</summary>
    private const float WheelEasing = 0.3f;

    private readonly Queue<Action> events = [];
    private Vector2 pressedAt;
    private HitArea? hovered;
    private HitArea? wheeled;
    private float wheelLeft;

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>Whether the pointer was let go in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Whether the back key was let go in this frame.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>Whether the wheel moved in this frame. Its drag goes on for some frames more.</summary>
    public bool WheelTurned { get; private set; }

    /// <summary>The hit area that holds the pointer.</summary>
    public HitArea? Pressed { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        set
        {
            var left = field;
            left?.Compose("");
            field = value;
            if (left != value)
                left?.LoseFocus();
        }
    }

    public void PointerDown(Vector2 position) => events.Enqueue(() => Press(position));

    public void PointerMove(Vector2 position) => events.Enqueue(() => Move(position));

    public void PointerUp(Vector2 position) => events.Enqueue(() => Release(position));

    /// <summary>Positive notches turn the wheel away from the player, towards the start of a list.</summary>
    public void Wheel(float notches) => events.Enqueue(() => TurnWheel(notches));

    public void Strike(Key key) => events.Enqueue(() => Handle(key));

    public void Type(string text) => events.Enqueue(() => Focus?.Insert(text));

    /// <summary>Shows what the input method has not committed yet.</summary>
    public void Compose(string text) => events.Enqueue(() => Focus?.Compose(text));

    internal void Dispatch()
    {
        PointerReleased = BackReleased = WheelTurned = false;
        while (events.TryDequeue(out var handle))
            run.Log.Guard(handle);
        if (wheelLeft != 0)
            ContinueWheel();
    }

    private static void Drag(HitArea? area, Vector2 delta)
    {
        area?.Owner.Notify(component => component.OnDrag(delta));
        if (area?.Owner.FindAbove<ScrollView>() is { IsRunning: true } view)
            view.Drag(delta);
    }

    private void Press(Vector2 position)
    {
        if (IsPointerDown)
            return;
        (PointerPosition, pressedAt, IsPointerDown, wheelLeft) = (position, position, true, 0);
        Pressed = run.Screen.HitTest(position);
        Focus = Pressed as TextField;
        Pressed?.Owner.Notify(component => component.OnPress(true));
    }

    private void Move(Vector2 position)
    {
        var from = IsDragging ? PointerPosition : pressedAt;
        PointerPosition = position;
        if (!IsPointerDown)
        {
            Hover(run.Screen.HitTest(position));
            return;
        }
        IsDragging |= Vector2.Distance(position, pressedAt) > DragThreshold;
        if (IsDragging && position != from)
            Drag(Pressed, position - from);
    }

    private void Release(Vector2 position)
    {
        if (!IsPointerDown)
            return;
        Move(position);
        var (area, dragged) = (Pressed, IsDragging);
        (Pressed, IsPointerDown, IsDragging, PointerReleased) = (null, false, false, true);
        area?.Owner.Notify(component => component.OnPress(false));
        if (!dragged && area is { IsRunning: true })
            area.Owner.Notify(component => component.OnClick());
    }

    private void Hover(HitArea? area)
    {
        if (area == hovered)
            return;
        hovered?.Owner.Notify(component => component.OnHover(false));
        hovered = area;
        hovered?.Owner.Notify(component => component.OnHover(true));
    }

    private void TurnWheel(float notches)
    {
        if (IsPointerDown)
            return;
        (wheeled, WheelTurned) = (run.Screen.HitTest(PointerPosition), true);
        wheelLeft -= notches * PixelsPerNotch;
    }

    private void ContinueWheel()
    {
        var step = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * WheelEasing;
        wheelLeft -= step;
        var sideways =
            wheeled?.Owner.FindAbove<SidewaysWheel>() is not null
            || wheeled?.Owner.FindAbove<ScrollView>() is { Horizontal: true };
        Drag(wheeled, sideways ? new Vector2(-step, 0) : new Vector2(0, step));
    }

    private void Handle(Key key)
    {
        if (key == Key.Back)
            BackReleased = true;
        else if (key == Key.Backspace)
            Focus?.Erase();
        else if (key == Key.SelectAll)
            Focus?.SelectAll();
        else
            Focus?.Submit();
    }
}
