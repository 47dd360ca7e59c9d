namespace Dravo.Game.Ui;

/// <summary>
/// What the features add to the scenes that the shell builds, which know none of them: the girl beneath the hub, the
/// parts that follow the main scene's shared ones, and the title's girl. Each feature registers its own.
/// </summary>
public sealed class SceneParts
{
    private Func<SceneObject, SceneObject>? mainGirl;
    private Action<SceneObject, SceneObject, float>? coverGirl;
    private readonly List<Action<SceneObject>> extras = [];
    private readonly List<Action<SceneObject, SceneObject>> mainParts = [];

    private static SceneParts Registered => App.Shared<SceneParts>();

    /// <summary>Registers, or replaces, what adds the main scene's girl to its UI camera, and returns her.</summary>
    public static void MainGirl(Func<SceneObject, SceneObject> add) => Registered.mainGirl = add;

    /// <summary>Registers a part that follows the main scene's shared extras, given the scene.</summary>
    public static void Extra(Action<SceneObject> add) => Registered.extras.Add(add);

    /// <summary>Registers a part of the main scene that follows the extras, given the scene and its UI camera.</summary>
    public static void MainPart(Action<SceneObject, SceneObject> add) => Registered.mainParts.Add(add);

    /// <summary>Registers, or replaces, what dresses the title's girl, given the window, her anchor and her scale.</summary>
    public static void CoverGirl(Action<SceneObject, SceneObject, float> add) => Registered.coverGirl = add;

    /// <summary>The main scene's girl, or an empty place for her while no feature registered one.</summary>
    internal static SceneObject AddMainGirl(SceneObject camera) =>
        Registered.mainGirl is { } add ? add(camera) : camera.AddChild("Girl");

    internal static void AddExtras(SceneObject scene) => Registered.extras.ForEach(add => add(scene));

    internal static void AddMainParts(SceneObject scene, SceneObject camera) =>
        Registered.mainParts.ForEach(add => add(scene, camera));

    internal static void AddCoverGirl(SceneObject window, SceneObject anchor, float scale) =>
        Registered.coverGirl?.Invoke(window, anchor, scale);
}
