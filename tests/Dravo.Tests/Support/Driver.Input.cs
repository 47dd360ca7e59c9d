namespace Dravo.Tests;

public enum Touching
{
    Down,
    Move,
    Up,
}

public abstract partial class Driver
{
    /// <summary>Raised as the driver presses, moves or lifts the pointer, at a point in screen pixels.</summary>
    public event Action<Touching, Vector2>? Touched;

    /// <summary>Screen pixels that a control may move in a frame and still count as standing.</summary>
    private const float Standing = 1.5f;

    private const int DragFrames = 12;

    /// <summary>
    /// Clicks controls in turn, through the real hit test. Each is named by its text, or by its object's name or the
    /// end of its path. Like a player, the driver waits for it to be shown, enabled, uncovered and at rest.
    /// </summary>
    public void Click(params string[] controls)
    {
        foreach (var control in controls)
            Hold(control, 0);
    }

    /// <summary>Clicks whichever of some controls can be clicked first, and answers which.</summary>
    public string ClickFirst(params string[] controls)
    {
        var point = Reach(placed => controls.Any(control => Matching(control)(placed)), string.Join(" or ", controls));
        var clicked = controls.First(CanClick);
        Press(point, 0);
        return clicked;
    }

    public void Click(SceneObject control) => Press(Reach(placed => placed.Item.Owner == control, control.Path), 0);

    public void Hold(string control, float seconds) => Press(Reach(control), seconds);

    /// <summary>Clicks whatever is at a point given in layout units.</summary>
    public void Tap(float x = 0, float y = 0, float seconds = 0) => Press(Screen.Size / 2 + ToPixels(x, y), seconds);

    /// <summary>Clicks whatever is at a point of the screen, in its pixels, even what covers the control there.</summary>
    public void TapAt(Vector2 point) => Press(point, 0);

    /// <summary>Whether the driver is tapping through a talk, where the number of taps depends on when each comes.</summary>
    public bool IsTappingThrough { get; private set; }

    /// <summary>Taps through a talk.</summary>
    public void TapUntil(Func<bool> isOver)
    {
        IsTappingThrough = true;
        try
        {
            WaitUntil(
                () =>
                {
                    if (!isOver())
                        Tap();
                    return isOver();
                },
                what: "the talk to end"
            );
        }
        finally
        {
            IsTappingThrough = false;
        }
    }

    /// <summary>Drags from a control by a distance in layout units, y up, and lets go at once.</summary>
    public void Drag(string control, float dx, float dy) => Drag(Reach(control), ToPixels(dx, dy));

    /// <summary>Drags from a point by a distance, both in layout units.</summary>
    public void Drag(float x, float y, float dx, float dy) => Drag(Screen.Size / 2 + ToPixels(x, y), ToPixels(dx, dy));

    /// <summary>Clicks a field and replaces its text.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        Assert.NotNull(Run.Input.Focus);
        foreach (var _ in Run.Input.Focus.Text)
            Run.Input.Strike(Key.Backspace);
        Run.Input.Type(text);
        Step();
    }

    public void PressBack()
    {
        Run.Input.Strike(Key.Back);
        Step();
    }

    /// <summary>Whether a click on the control would reach it in this frame.</summary>
    public bool CanClick(string control) => PointOn(Matching(control)) is not null;

    /// <summary>Waits until a control can be clicked, and answers where, in screen pixels.</summary>
    public Vector2 Reach(string control) => Reach(Matching(control), $"\"{control}\"");

    private static Vector2 ToPixels(float x, float y) => new Vector2(x, y) * (Screen.Height / Kit.ScreenHeight);

    private static Predicate<Placed> Matching(string control) =>
        placed =>
            placed.Item is Label label && label.PlainText == control
            || placed.Item.Owner.Name == control
            || control.Contains('/') && placed.Item.Owner.Path.EndsWith($"/{control}");

    private Vector2 Reach(Predicate<Placed> isControl, string what)
    {
        Vector2? point = null;
        WaitUntil(IsAtRest, what: $"{what} to be shown, enabled and uncovered");
        return point!.Value;

        bool IsAtRest()
        {
            (var before, point) = (point, PointOn(isControl));
            return (point - before)?.Length() < Standing;
        }
    }

    private Vector2? PointOn(Predicate<Placed> isControl)
    {
        foreach (var placed in Run.Screen.Contents().FindAll(isControl))
        {
            var area = placed.Item.Owner.FindAbove<HitArea>();
            if (area is not null && Run.Screen.HitTest(placed.Bounds.Centre) == area)
                return placed.Bounds.Centre;
        }
        return null;
    }

    private void Press(Vector2 point, float seconds)
    {
        Touch(Touching.Down, point);
        Step();
        Wait(seconds);
        Touch(Touching.Up, point);
        Step();
    }

    private void Drag(Vector2 from, Vector2 distance)
    {
        Touch(Touching.Down, from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Step();
            Touch(Touching.Move, from + distance * frame / DragFrames);
        }
        Touch(Touching.Up, from + distance);
        Step();
    }

    private void Touch(Touching how, Vector2 point)
    {
        Touched?.Invoke(how, point);
        if (how == Touching.Down)
            Run.Input.PointerDown(point);
        else if (how == Touching.Move)
            Run.Input.PointerMove(point);
        else
            Run.Input.PointerUp(point);
    }
}
