namespace Dravo.Tests;

/// <summary>Writes down every hook it gets, as "name:hook".</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Private to the probe until replaced, so a probe made with a plain Add leaves a test's shared
    /// list alone.
    /// </summary>
    public List<string> Notes { get; set; } = [];
    public bool NotesFrames { get; set; }
    public Action? Enabling { get; set; }

    /// <summary>
    /// The list is set inside Add's callback, because on an active owner the created and enabled
    /// hooks run before Add returns and would otherwise write to the default list.
    /// </summary>
    public static Probe On(SceneObject owner, List<string> notes) => owner.Add<Probe>(probe => probe.Notes = notes);

    public void Note(string what) => Notes.Add($"{Owner.Name}:{what}");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled()
    {
        Note("enabled");
        // Called after the note, so "enabled" is on record even when the action throws or hides
        // the object.
        Enabling?.Invoke();
    }

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => NoteFrame("fixed");

    protected override void OnFrame() => NoteFrame("frame");

    protected override void OnLateFrame() => NoteFrame("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPress(bool pressed) => Note(pressed ? "press" : "release");

    protected override void OnDrag(Vector2 delta) => Note("drag");

    protected override void OnClick() => Note("click");

    /// <summary>
    /// The names come from the handler methods through nameof, so renaming a handler renames its
    /// declared message too.
    /// </summary>
    public static readonly Message ResetMessage = new(nameof(Reset));
    public static readonly Message<int> WholeMessage = new(nameof(Whole));
    public static readonly Message<DayOfWeek> DayMessage = new(nameof(Day));

    [Message]
    private void Reset() => Note("Reset");

    [Message]
    private void Whole(int number) => Note($"int {number}");

    /// <summary>
    /// Answers to the name given here and not to the method's own.
    /// </summary>
    [Message("Fraction")]
    private void TakeFraction(float number) => Note($"float {number}");

    [Message]
    private void Day(DayOfWeek day) => Note(day.ToString());

    [Message]
    private void Do(Action action) => action();

    private void NoteFrame(string what)
    {
        // Off by default, since these hooks would otherwise add notes in each frame and upset
        // exact comparisons.
        if (NotesFrames)
            Note(what);
    }
}
