namespace Dravo.Engine;

/// <summary>One run of a client. It owns all state, so that any number of runs can share a process.</summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> shared = [];

    public Run(RunOptions options)
    {
        current = this;
        Log = new Log(options.LogSink);
        Host = options.Host;
        Clock = new Clock(options.Time);
        Random = new Chance(options.Seed);
        Folders = new Folders(options.DataFolder, options.PackagedFolder);
        if (Folders.RemoveStaleTemporaries() is > 0 and var removed)
            Log.Info($"Removed {removed} temporary files of interrupted writes.");
        Preferences = new Preferences(Folders.Data, Log);
        Background = new Background(Log);
        Web = new Web(Background);
        Resources = new Resources(this, options);
        Audio = new Mixer(this);
        Scheduler = new Scheduler(this);
        Scenes = new Stage(this, options.Layouts);
        Screen = new Screen();
        Screen.Pixels.DecodesAhead = options.DecodeAhead;
        Input = new Input(this);
    }

    /// <summary>The run that this thread created or stepped last.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public Log Log { get; }
    public IHost Host { get; }
    public Clock Clock { get; }
    public Chance Random { get; }
    public Folders Folders { get; }
    public Preferences Preferences { get; }
    public Background Background { get; }
    public Web Web { get; }
    public Resources Resources { get; }
    public Mixer Audio { get; }
    public Stage Scenes { get; }
    public Screen Screen { get; }
    public Input Input { get; }
    public CollisionWorld Physics { get; } = new();
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; }

    public void MakeCurrent() => current = this;

    /// <summary>This run's one <typeparamref name="T"/>, created on first use and disposed with the run.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var instance))
            shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Hands in the instance that <see cref="Shared{T}"/> answers.</summary>
    public void Provide<T>(T instance)
        where T : class => shared[typeof(T)] = instance;

    /// <summary>Runs one frame, all but its drawing.</summary>
    public void Step(float elapsedSeconds)
    {
        MakeCurrent();
        Clock.Advance(elapsedSeconds);
        Background.Deliver();
        Input.Dispatch();
        Lifecycle.RunStarts();
        while (Clock.TakeFixedStep())
            Lifecycle.Run(Hooks.FixedStep);
        Lifecycle.Run(Hooks.Frame);
        Scheduler.RunDelayedCalls();
        Scheduler.RunTasks();
        Lifecycle.Run(Hooks.LateFrame);
        Scheduler.RunEndOfFrameTasks();
        Scenes.EndFrame();
        Audio.DropFinished();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        MakeCurrent();
        IsPaused = paused;
        Scenes.NotifyAll(component => component.OnPause(paused));
        if (paused)
            Preferences.Save();
    }

    /// <summary>Delivers a host's text message to the scene object of that name, in a later frame.</summary>
    public void SendFromHost(string objectName, string message, string text) =>
        Background.Post(() => Scenes.Find(objectName)?.Send(message, text));

    /// <summary>
    /// Asked as the window's own close button is pressed: true when the game asks the player first, and quits itself
    /// once she agrees. Without it, or when it answers false, the run quits at once.
    /// </summary>
    public Func<bool>? AsksBeforeClosing { get; set; }

    /// <summary>The window's close button: the game may ask first; pressed again while it asks, the run quits.</summary>
    public void AskToQuit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        if (isAskingToQuit || AsksBeforeClosing?.Invoke() != true)
        {
            Quit();
            return;
        }
        isAskingToQuit = true;
    }

    /// <summary>The question that the close button opened has been answered with staying.</summary>
    public void StayedOpen() => isAskingToQuit = false;

    private bool isAskingToQuit;

    public void Quit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        HasQuit = true;
        Scenes.NotifyAll(component => component.OnQuit());
        Preferences.Save();
    }

    public void Dispose()
    {
        Background.Dispose();
        Web.Dispose();
        Screen.Pixels.Clear();
        foreach (var disposable in shared.Values.OfType<IDisposable>())
            disposable.Dispose();
        shared.Clear();
    }
}
