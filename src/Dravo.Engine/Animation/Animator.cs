namespace Dravo.Engine.Animation;

/// <summary>Plays named motions on its object's <see cref="SceneObject.Pose"/>, starting over on each activation.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Motion> states = [];
    private Motion? playing;
    private Pose startPose;
    private float elapsed;

    /// <summary>The state played on activation; without one the object rests.</summary>
    public string? Default { get; set; }

    public string? State { get; private set; }

    /// <summary>Whether it plays a state that goes on for ever, such as a pulse or a slow turn.</summary>
    internal bool IsLooping => playing is { Loops: true };

    /// <summary>How many times a second the state playing moves on; infinite when it does in every frame.</summary>
    internal float StepsPerSecond => Steps.PerSecond(playing?.StepsPerSecond ?? 0);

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
        Apply(motion);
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
        Apply(playing);
    }

    private void Apply(Motion motion)
    {
        // From the run's clock, for the steps of all motions to fall in the same frames.
        var time = Math.Max(0, elapsed - (Now - Steps.Held(Now, motion.StepsPerSecond)));
        var progress = motion.Seconds > 0 ? Math.Max(0, time - motion.Delay) / motion.Seconds : 1;
        Owner.Pose = motion.At(startPose, motion.Loops ? progress % 1 : Math.Min(progress, 1));
        if (progress >= 1 && !motion.Loops)
            playing = null;
    }
}
