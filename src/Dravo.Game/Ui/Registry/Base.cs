using System.Runtime.CompilerServices;
using Dravo.Game.Missions;
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>
/// The main scene's registry: creates windows and scene objects on first request, and keeps the windows in the run's
/// one <see cref="WindowRegistry"/> and the scene objects by name.
/// </summary>
public sealed partial class Base : Component
{
    public const string Tag = "UI";

    private const float TallScreenScale = 0.85f;

    private readonly Dictionary<string, SceneObject> m_All_Scene_Obj = [];

    /// <summary>Null in a scene without a registry, such as the battle.</summary>
    public static Base? pInit => Placement<Base>.Current ??= App.Scenes.FindByTag(Tag)?.Find<Base>();

    /// <summary>An achievement was reached since the world map last looked.</summary>
    public static bool m_bNewAchieve
    {
        get => App.Shared<News>().Achievement;
        set => App.Shared<News>().Achievement = value;
    }

    /// <summary>The point that a mission result has just opened, until the map has shown it; else 0.</summary>
    public static int m_nNewMissionPoint
    {
        get => App.Shared<News>().MissionPoint;
        set => App.Shared<News>().MissionPoint = value;
    }

    public SceneObject m_Camera { get; set; } = null!;
    public SceneObject m_Girl { get; set; } = null!;
    public SceneObject? m_TouchEffect_UI { get; set; }

    /// <summary>Off in a scene that has its own answer to the back key.</summary>
    public bool AnswersBackKey { get; set; } = true;

    public static Base GetInit() => pInit ?? throw new InvalidOperationException("This scene has no window registry.");

    /// <summary>Listens for achievements. Calling it again never adds a second listener.</summary>
    public static void RegisterAllAction()
    {
        var (events, news) = (GameEventDispatcher.InStance, App.Shared<News>());
        events.UnRegisterEvent(EGameActionDefine.EACTION_ACHIEVE_ACTIVE, news.OnAchievement);
        events.RegisterEvent(EGameActionDefine.EACTION_ACHIEVE_ACTIVE, news.OnAchievement);
    }

    /// <summary>Drops the news that belongs to the account that was logged in before.</summary>
    public static void ForgetPlayer() => (m_bNewAchieve, m_nNewMissionPoint) = (false, 0);

    public static float OffsetScaleOf(Vector2 screen) =>
        Math.Max(screen.X, screen.Y) / Math.Min(screen.X, screen.Y) > 2 ? TallScreenScale : 1;

    /// <summary>
    /// The window of a resource name, created inactive if need be; null when there is no such resource, which is a
    /// fault unless the window is one still to be built.
    /// </summary>
    public SceneObject? GetWindow(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var registry = WindowRegistry.Current;
        if (registry.Find(name) is { } known)
            return known;
        return Create(name, m_Camera, file, line) is { } created ? registry.Keep(name, created) : null;
    }

    /// <summary>The window of that name if it has been created.</summary>
    public SceneObject? FindWindow(string name) => WindowRegistry.Current.Find(name);

    public bool DeleteWindow(string name)
    {
        if (!WindowRegistry.Current.Forget(name, out var removed))
            return false;
        removed!.Destroy();
        return true;
    }

    /// <inheritdoc cref="GetWindow"/>
    public SceneObject? GetScene(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (m_All_Scene_Obj.GetValueOrDefault(name) is { IsDestroyed: false } known)
            return known;
        return Create(name, parent: null, file, line) is { } created ? m_All_Scene_Obj[name] = created : null;
    }

    public bool DeleteScene(string name)
    {
        if (!m_All_Scene_Obj.Remove(name, out var removed))
            return false;
        removed.Destroy();
        return true;
    }

    [Message]
    public void ChangeLevel() => Windows.Show(MissionMapWindow.Name)?.Send(Messages.ChangeLevel);

    [Message]
    public void DeleteLevel()
    {
        Windows.Tell(MissionMapWindow.Name, Messages.DeleteLevel);
        Windows.Hide(MissionMapWindow.Name);
    }

    protected override void OnCreated()
    {
        Placement<Base>.Current = this;
        CommonData.InStance.offsetScale = OffsetScaleOf(Screen.Size);
    }

    protected override void OnFrame()
    {
        if (AnswersBackKey && App.Input.BackReleased && !GlobalConfig.InStance.IsChatOpen)
            ExitQuestion.Ask();
    }

    /// <summary>Builds a window or scene object; a name without a layout is a fault.</summary>
    private static SceneObject? Create(string name, SceneObject? parent, string file, int line)
    {
        if (App.Resources.Create(name, parent) is { } created)
            return created;
        App.Log.Fault($"There is no window \"{name}\", opened at {Path.GetFileName(file)}:{line}.");
        return null;
    }

    /// <summary>Outlives the registry, so that news survives a trip to the battle scene.</summary>
    private sealed class News
    {
        public bool Achievement { get; set; }
        public int MissionPoint { get; set; }

        public void OnAchievement(int param, int val) => Achievement = true;
    }
}
