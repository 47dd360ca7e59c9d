namespace Dravo.Engine.Animation;

/// <summary>
/// Plays named motions on its object's <see cref="SceneObject.Pose"/>, starting over on each activation, and sends the
/// object each of a motion's events as it passes it: once a lap, and again when the state starts over.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Motion> states = [];
    private Motion? playing;
    private Pose startPose;
    private float elapsed;

    /// <summary>The progress shown last, whose events have been sent.</summary>
    private float shown;

    /// <summary>The state played on activation; without one the object rests.</summary>
    public string? Default { get; set; }

    public string? State { get; private set; }

    /// <summary>Whether it plays a state that goes on for ever, such as a pulse or a slow turn.</summary>
    internal bool IsLooping => playing is { Loops: true };

    /// <summary>How many times a second the state playing moves on; infinite when it does in every frame.</summary>
    internal float StepsPerSecond => Steps.PerSecond(playing?.StepsPerSecond ?? 0);

    /// <summary>Whether it plays a state that ends and moves on in steps, such as a countdown's numeral popping in.</summary>
    internal bool IsStepping => playing is { Loops: false, StepsPerSecond: > 0 };

    public Animator With(string state, Motion motion)
    {
        states[state] = motion;
        return this;
    }

    public Animator WithDefault(string state, Motion motion)
    {
        Default = state;
        With(state, motion).Play(state);
        return this;
    }

    /// <summary>Starts a state over. An unknown name, or an animator that is not running, changes nothing.</summary>
    public void Play(string state)
    {
        if (!IsRunning || !states.TryGetValue(state, out var motion))
            return;
        (State, playing, startPose, elapsed) = (state, motion, Owner.Pose, 0);
        Apply(motion, from: float.NegativeInfinity);
    }

    protected internal override void OnEnabled()
    {
        if (Default is not null)
            Play(Default);
    }

    protected internal override void OnDisabled() => (State, playing, Owner.Pose) = (null, null, Pose.Rest);

    protected internal override void OnFrame()
    {
        if (playing is null)
            return;
        elapsed += DeltaTime;
        Apply(playing, shown);
    }

    private float ProgressOf(Motion motion) =>
        motion.Seconds > 0 ? Math.Max(0, ShownTime(motion) - motion.Delay) / motion.Seconds : 1;

    /// <summary>Steps fall on the run's clock, for the steps of all motions to fall in the same frames.</summary>
    private float ShownTime(Motion motion) => Math.Max(0, elapsed - (Now - Steps.Held(Now, motion.StepsPerSecond)));

    /// <param name="from">The progress already shown, whose events have been sent.</param>
    private void Apply(Motion motion, float from)
    {
        var progress = ProgressOf(motion);
        shown = progress;
        Owner.Pose = motion.At(startPose, motion.Loops ? progress % 1 : Math.Min(progress, 1));
        if (progress >= 1 && !motion.Loops)
            playing = null;
        foreach (var passed in motion.Events)
            SendPassed(passed, from, motion.Loops ? progress : Math.Min(progress, 1));
    }

    /// <summary>A looping motion passes an event once in each lap.</summary>
    private void SendPassed(MotionEvent passed, float from, float to)
    {
        for (var lap = MathF.Floor(Math.Max(from, 0)); lap + passed.At <= to; lap++)
        {
            if (lap + passed.At > from)
                Owner.Send(passed.Message, passed.Argument);
        }
    }
}
