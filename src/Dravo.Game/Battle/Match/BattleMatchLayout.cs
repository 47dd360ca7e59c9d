namespace Dravo.Game;

/// <summary>The panels around one battle: the two sides before it, and its result after it.</summary>
internal static class BattleMatchLayout
{
    private const float HalfWidth = Kit.ScreenWidth / 2;

    [Layout(BundlesNameConfig.BattleVS)]
    public static void BuildSelf(SceneObject root) => BuildSide<BattleVSWindow>(root, -1, Palette.Sky);

    [Layout(BundlesNameConfig.BattleVSOther)]
    public static void BuildOther(SceneObject root)
    {
        BuildSide<BattleVSOther>(root, 1, Palette.Rose);
        var vs = root.AddChild("vs", 0, 120);
        vs.AddIcon("badge", 0, 0, 220).Playing(Motion.Breathe(Pose.Of(scale: 1.08f), 0.9f));
        vs.AddLabel("VS", 0, 6, TextStyle.Title.Sized(84));
    }

    [Layout(BundlesNameConfig.BattleWinPVP)]
    public static void BuildWin(SceneObject root)
    {
        var window = root.Add<BattleWinPVPWindow>();
        var dialog = root.AddPopup("胜利！", 1280, 960, closeButton: false, layer: Layer.Popup);
        var body = dialog.Body;
        body.AddRays(0, 420, 560).Tinted(Palette.Gold);
        body.AddIcon("star", 0, 420, 200).Playing(Motion.Breathe(Pose.Of(scale: 1.1f), 1.2f));
        AddResult(window, body, 190);

        var ico = body.AddChild("ico", 0, -250);
        for (var i = 0; i < BattleWinPVPWindow.PrizeSlots; i++)
        {
            var cell = ico.AddItemCell((i - 2) * 170, 0, 160, 200);
            cell.Root.Name = $"item{i + 1}";
            (cell.Icon.Owner.Name, cell.Count.Owner.Name, cell.Name.Owner.Name) = ("Sprite-Icon", "num", "name");
            cell.Root.Active = false;
            window.Items.Add(cell);
        }
        var btn = body.AddChild("btn", 0, dialog.ButtonRow);
        btn.AddButton("再来一局", window.ReturnChallenge_Click, 0, 0, Tone.Rose, 460).Named("ButtonReturnChallenge");
        btn.AddButton("回放", window.Replayt_Click, -350, 0, Tone.Sky, 200).Named("ButtonReplay");
        btn.AddChild("ButtonRestart").Active = false;
    }

    [Layout(BundlesNameConfig.BattleFail)]
    public static void BuildFail(SceneObject root)
    {
        var window = root.Add<BattleFailWindow>();
        var dialog = root.AddPopup("惜败", 1340, 960, closeButton: false, layer: Layer.Popup);
        var body = dialog.Body;
        body.AddIcon("heart", 0, 430, 170).Tinted(Palette.SoftInk);
        AddResult(window, body, 220);
        body.AddLabel("变得更强，再来挑战吧！", 0, -130, TextStyle.Hint);

        var btn = body.AddChild("btn", 0, -290);
        btn.AddIconButton("hub-team", "强化精灵", window.Strong_Click, -300, 0).Named("ButtonStrong");
        btn.AddIconButton("hub-wardrobe", "换装", window.Demonization_Click, 0, 0).Named("ButtonDemonization");
        btn.AddIconButton("hub-map", "地图", window.ReturnMap_Click, 300, 0).Named("ButtonReturnMap");
        btn.AddButton("再来一局", window.ReturnChallenge_Click, 120, dialog.ButtonRow + 290, Tone.Rose, 420)
            .Named("ButtonReturnChallenge");
        btn.AddButton("回放", window.Replayt_Click, -250, dialog.ButtonRow + 290, Tone.Sky, 200).Named("ButtonReplay");
        btn.AddChild("ButtonUpgrade").Active = false;
        btn.AddChild("ButtonRestart").Active = false;
    }

    [Sample(BundlesNameConfig.BattleVS)]
    public static void SampleSelf() =>
        PanelHelper
            .Instance()
            .ShowPanel(BundlesNameConfig.BattleVS, panel => panel.Send(BattleVSWindow.InitDataMessage, SampleMatch()));

    [Sample(BundlesNameConfig.BattleVSOther)]
    public static void SampleOther() =>
        PanelHelper
            .Instance()
            .ShowPanel(
                BundlesNameConfig.BattleVSOther,
                panel => panel.Send(BattleVSWindow.InitDataMessage, SampleMatch())
            );

    [Sample(BundlesNameConfig.BattleWinPVP)]
    public static void SampleWin() => BattleResults.Open(SampleResult(won: true));

    [Sample(BundlesNameConfig.BattleFail)]
    public static void SampleFail() => BattleResults.Open(SampleResult(won: false));

    /// <summary>She meets a rival in her own outfit.</summary>
    private static BattleMatchVo SampleMatch()
    {
        var outfit = GameData.AvtData_To_String(GameData.GetInit().m_Avt);
        return new BattleMatchVo
        {
            selfname = PlayerHelper.InStance.mName,
            selflevel = PlayerHelper.InStance.level,
            selfcloth = outfit,
            othername = "小铃兰",
            otherlevel = 3,
            othercloth = outfit,
        };
    }

    private static BattleResultVo SampleResult(bool won) =>
        new()
        {
            suc = won,
            exp = 40,
            expold = 80,
            expmax = 200,
            expmaxold = 100,
            level = 2,
            levelold = 1,
            addexp = won ? 60 : 10,
            gold = won ? 200 : 50,
            prizes = won ? [ItemDesc.Material(76, 2)] : [],
        };

    private static void BuildSide<T>(SceneObject root, int side, Colour colour)
        where T : BattleVSWindow, new()
    {
        root.Layer = Layer.Popup;
        var x = side * HalfWidth / 2;
        var window = root.Add<T>();
        root.AddHitArea(x, 0, HalfWidth, Kit.ScreenHeight).Named("Blocker");
        root.AddPlate("white", x, 0, HalfWidth, Kit.ScreenHeight).Tinted(colour);
        root.AddSparkles(x, 200, HalfWidth, 1200, rate: 3);
        var ico = root.AddChild("role").AddChild("ico", x, 0);
        ico.AddPlate("glow", 0, -420, 360, 80).Tinted(Palette.Plum.Faded(0.4f));
        var girl = root.AddGirl(0, -40, scale: 0.55f, holder: ico);
        girl.m_bWriteAvtData = false;
        var plate = root.AddChild("info", x, -640);
        plate.AddPlate("pill", 0, 0, 440, 150);
        window.m_nameLabel = plate.AddLabel("", 0, 26, TextStyle.Heading, 400).Named("name");
        plate.AddLabel("Lv.", -30, -36, TextStyle.Strong with { Colour = Palette.DeepGold });
        window.m_levelLabel = plate.AddLabel("", -10, -36, TextStyle.Strong, anchor: Anchor.Left).Named("level");
    }

    private static void AddResult(BattleResultPanel window, SceneObject body, float y)
    {
        var info = body.AddChild("info", 0, y);
        window._txtName = info.AddLabel("", 0, 60, TextStyle.Heading).Named("name");
        window._levelTxt = info.AddLabel("", -330, -20, TextStyle.Strong with { Colour = Palette.DeepGold })
            .Named("lv");
        window._levelBar = info.AddProgressBar(60, -20, 560);
        window._levelBar.Pivot = Anchor.Left;
        window._levelBar.Owner.LocalPosition = new Vector3(-280, 0, 0);
        window._levelBarTxt = info.AddLabel("", 60, -20, TextStyle.OnPicture.Sized(28)).Named("barText");
        var gains = body.AddChild("gains", 0, y - 150);
        window._expTxt = AddGain(gains, "icon-exp", -300);
        window._coinTxt = AddGain(gains, "icon-gold", 0);
        window._gemTxt = AddGain(gains, "icon-gem", 300);
    }

    private static Label AddGain(SceneObject gains, string icon, float x)
    {
        gains.AddPlate("pill", x, 0, 260, 84);
        gains.AddIcon(icon, x - 90, 0, 64);
        return gains.AddLabel("", x + 20, 0, TextStyle.Strong, 150);
    }

    private sealed record ResultLabels(
        Label Name,
        Label Level,
        Picture Bar,
        Label BarText,
        Label Exp,
        Label Gold,
        Label Gem
    );
}
