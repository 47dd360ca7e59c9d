/*
 * Lets code outside an object react to its pointer: Get finds or adds a listener, whose event
 * overrides invoke the delegates set on it. Repeated Get calls share that listener, so assigning a
 * callback with = replaces the earlier one, while += keeps both. Unset callbacks are skipped.
 */
namespace Dravo.Game.Ui;

/// <summary>Turns the pointer events of a canvas object into callbacks.</summary>
public abstract class PointerListener<T> : Component
    where T : PointerListener<T>, new()
{
    /// <summary>The object's listener, added if it has none.</summary>
    public static T Get(SceneObject target) => target.Find<T>() ?? target.Add<T>();
}

public sealed class EventTriggerListener : PointerListener<EventTriggerListener>
{
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first click passes even at clock
    /// zero.
    /// </summary>
    private float mLastClickTime = float.NegativeInfinity;
    private bool isDragging;

    /// <summary>Real seconds within which a further click is ignored.</summary>
    public float mClickSpace { get; set; } = 0.3f;

    public Action<SceneObject>? onClick { get; set; }
    public Action<SceneObject>? onDown { get; set; }
    public Action<SceneObject>? onUp { get; set; }
    public Action<SceneObject>? onBeginDrag { get; set; }
    public Action<SceneObject>? onDrag { get; set; }
    public Action<SceneObject>? onEndDrag { get; set; }

    protected override void OnClick()
    {
        if (App.Clock.RealTime - mLastClickTime < mClickSpace)
            return;
        // Ignored clicks do not restart the wait: at 0.3, clicks at 0, 0.2 and 0.35 seconds let
        // the first and third through.
        mLastClickTime = App.Clock.RealTime;
        onClick?.Invoke(Owner);
    }

    protected override void OnPress(bool pressed)
    {
        (pressed ? onDown : onUp)?.Invoke(Owner);
        // After a drag, onUp runs before onEndDrag; a release without movement ends no drag.
        if (isDragging && !pressed)
            onEndDrag?.Invoke(Owner);
        isDragging = false;
    }

    protected override void OnDrag(Vector2 delta)
    {
        // The first movement after a press calls onBeginDrag, then onDrag as well.
        if (!isDragging)
            onBeginDrag?.Invoke(Owner);
        isDragging = true;
        onDrag?.Invoke(Owner);
    }
}

public sealed class DragListener : PointerListener<DragListener>
{
    /// <summary>Gets the object and the pointer's movement in screen pixels.</summary>
    public Action<SceneObject, Vector2>? onDrag { get; set; }

    protected override void OnDrag(Vector2 delta) => onDrag?.Invoke(Owner, delta);
}

public sealed class PointerEnterListener : PointerListener<PointerEnterListener>
{
    public Action<SceneObject>? onEnter { get; set; }
    public Action<SceneObject>? onExit { get; set; }

    protected override void OnHover(bool over) => (over ? onEnter : onExit)?.Invoke(Owner);
}
