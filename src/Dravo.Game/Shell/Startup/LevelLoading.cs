namespace Dravo.Game.Shell;

/// <summary>The loading scene: it pulses its dots while it fetches the main scene, or all that a battle needs.</summary>
public sealed class LevelLoading : Component
{
    private const float AlphaPerSecond = 2;

    /// <summary>Seconds. The main scene is built within a frame, and a screen shown for one frame is a flash.</summary>
    private const float ShortestStay = 0.9f;

    public List<Picture> PointSpr { get; } = [];

    /// <summary>Off, the scene only shows its tips.</summary>
    public bool isloadLevel { get; set; } = true;

    private int pointIndex;
    private bool isAdd = true;
    private Stack<string> _loadList = [];

    public void InitTips(Label tipLab) =>
        Owner.Add<RotatingTips>(tips =>
            (tips.TipLab, tips.TipList, tips.fontColor, tips.fChangeTime) = (
                tipLab,
                RotatingTips.WhileLoading,
                "[ff7b5c]",
                3
            )
        );

    /// <summary>Registers, or replaces, the bundles that a battle needs, which the battle knows.</summary>
    public static void BattleNeeds(Func<IEnumerable<string>> bundles) => App.Shared<BattleBundles>().Bundles = bundles;

    public void loadFight()
    {
        _loadList = new(App.Shared<BattleBundles>().Bundles?.Invoke() ?? []);
        GlobalConfig.InStance.LoadType = GlobalConfig.None;
        LoadFightRes();
    }

    public void LoadFightRes()
    {
        if (_loadList.TryPop(out var name))
            ResourceHelper.Instance.LoadAssetBundle(name, _ => LoadFightRes());
        else
            loadFightScene();
    }

    public void loadFightScene() => App.Scenes.Load(SceneIndex.Battle);

    protected override void OnStart()
    {
        if (!isloadLevel)
            return;
        if (GlobalConfig.InStance.LoadType == GlobalConfig.LoadBattle)
            loadFight();
        else
            StartTask(loadScene());
    }

    protected override void OnFrame()
    {
        var dot = PointSpr[pointIndex];
        var direction = isAdd ? 1 : -1;
        dot.Alpha += direction * AlphaPerSecond * DeltaTime;
        if (dot.Alpha != (isAdd ? 1 : 0))
            return;
        var next = pointIndex + direction;
        if (next >= 0 && next < PointSpr.Count)
            pointIndex = next;
        else
            isAdd = !isAdd;
    }

    private static IEnumerable<Wait> loadScene()
    {
        yield return Wait.Seconds(ShortestStay);
        yield return Wait.EndOfFrame;
        yield return App.Scenes.Load(SceneIndex.Main);
    }

    private sealed class BattleBundles
    {
        public Func<IEnumerable<string>>? Bundles { get; set; }
    }
}
