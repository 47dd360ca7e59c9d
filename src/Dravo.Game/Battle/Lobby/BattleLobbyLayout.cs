/*
 * Builds the lobby panel and the search indicator by code. Build creates the window component
 * first, because the buttons take its methods as callbacks and AddMaster and AddTeam fill its
 * labels and lists, which Battle1V1Window later reads by key or index. AddMatchIndicator is
 * separate: it works on a scene and its camera, leaves the indicator hidden, and hands it to a new
 * RoomConnect.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

internal static class BattleLobbyLayout
{
    private const int Heroes = 6;

    /// <summary>
    /// The keys double as label names and as keys of Stats, so they must match those of
    /// MasterStats; the level has no row here, since AddMaster places it under the name.
    /// </summary>
    private static readonly (string Key, string Caption, string Icon)[] StatRows =
    [
        ("hpValue", "生命", "stat-hp"),
        ("attackValue", "攻击", "stat-attack"),
        ("defenseValue", "防御", "stat-defense"),
        ("hitValue", "命中", "stat-speed"),
        ("evadeValue", "闪避", "stat-speed"),
        ("criticalValue", "暴击", "stat-attack"),
        ("opposeValue", "抗暴", "stat-defense"),
    ];

    [Layout(Battle1V1Window.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<Battle1V1Window>();
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        root.AddPlate("page", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight);
        window.Scenery = root.AddChild("bgList").AddBundlePicture("Scenery", 0, 0, Kit.FullScreen);
        window.Scenery.Alpha = 0.55f;
        root.AddSparkles(0, 300, 1000, 600, rate: 3);

        var ui = root.AddChild("ui");
        var txt = ui.AddChild("txt");
        ui.AddRibbon("魔法1V1", 0, 640);
        AddMaster(window, txt);
        AddTeam(window, ui.AddChild("ico"));

        var buttons = ui.AddChild("btn");
        buttons.AddIconButton("hub-team", "阵容", window.ButtonTeam_Click, -380, -480).Named("ButtonTeam");
        buttons.AddIconButton("hub-rank", "排行", window.ButtonRank_Click, 380, -480).Named("ButtonRank");
        buttons.AddIconButton("hub-task", "战报", window.ButtonRecord_Click, 0, -480).Named("ButtonReport");
        buttons.AddButton("开始匹配", window.ButtonStart_Click, 0, -720, Tone.Rose, 520, 150).Named("ButtonSart");
        var count = txt.AddChild("count", 0, -590);
        count.AddLabel("今日剩余匹配次数", -60, 0, TextStyle.Hint, anchor: Anchor.Right);
        window.mNumTxt = count.AddLabel("", -40, 0, TextStyle.Highlight, anchor: Anchor.Left).Named("numTxt2");
        root.AddTopBarSlot(window.ButtonClose_Click);
    }

    /// <summary>The indicator over the hub while a search runs; it takes every tap, and the back key ends it.</summary>
    public static void AddMatchIndicator(this SceneObject scene, SceneObject camera)
    {
        var indicator = camera.AddChild("OnlineLoadingObj");
        indicator.Layer = Layer.Mask;
        indicator.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        indicator.AddPlate("white", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Tinted(Palette.Dusk);
        indicator.AddPlate("panel", 0, 0, 640, 300);
        indicator.AddIcon("glyph-refresh", 0, 50, 110).Tinted(Palette.Rose).Playing(Motion.Spin(1.4f));
        indicator.AddLabel("正在寻找对手…", 0, -70, TextStyle.Heading);
        indicator.Active = false;
        // RoomConnect sits on an object of the scene and not on the indicator, so hiding the
        // indicator does not deactivate it.
        scene.AddChild(nameof(RoomConnect)).Add<RoomConnect>(search => search.OnlineLoadingObj = indicator);
    }

    private static void AddMaster(Battle1V1Window window, SceneObject txt)
    {
        var card = txt.AddChild("master", 0, 250);
        card.AddPlate("panel", 0, 0, 960, 560);
        card.AddBundlePicture("head", -270, 40, new Vector2(300)).Load("hero-10001");
        window.mNameTxt = card.AddLabel("", -270, -170, TextStyle.Heading, 380).Named("nameValue");
        card.AddLabel("Lv.", -300, -230, TextStyle.Strong with { Colour = Palette.DeepGold });
        window.Stats["lvValue"] = card.AddLabel("", -250, -230, TextStyle.Strong, anchor: Anchor.Left).Named("lvValue");
        foreach (var (i, (key, caption, icon)) in StatRows.Index())
        {
            // Rows go down by 66 from 210; the seventh, i = 6, lies at 210 - 396 = -186, still
            // inside the card, whose half height is 280.
            var y = 210 - i * 66;
            card.AddIcon(icon, 0, y, 48);
            card.AddLabel(caption, 40, y, TextStyle.Small, anchor: Anchor.Left);
            window.Stats[key] = card.AddLabel("", 420, y, TextStyle.Strong, anchor: Anchor.Right).Named(key);
        }
    }

    private static void AddTeam(Battle1V1Window window, SceneObject ico)
    {
        var team = ico.AddChild("team", 0, -170);
        team.AddPlate("well", 0, 0, 960, 300);
        foreach (var (id, name, _) in HeroPieces.Elements)
        {
            // The tabs share one spot, as the window shows at most one of them. It compares their
            // index plus one with the chosen element, so Elements has to list the ids 1, 2, 3 and
            // on in that order.
            var tab = team.AddChild($"team{id}", 0, 175);
            tab.AddIcon($"element-{id}", -170, 0, 80);
            tab.AddLabel($"{name}精灵队", 20, 0, TextStyle.Heading);
            window.itemNameList.Add(tab);
        }
        for (var i = 0; i < Heroes; i++)
        {
            // 2.5 is the middle of the indices 0 to 5: the six cards stand from -380 to 380, and
            // with a width of 140 on a pitch of 152 leave 12 between them. Another value of Heroes
            // needs another middle.
            var item = team.AddChild($"item{i + 1}", (i - 2.5f) * 152, -10);
            item.AddPlate("card-gold", 0, 0, 140, 170);
            var head = item.AddBundlePicture("head", 0, 0, new Vector2(124));
            head.KeepsAspect = true;
            window.itemList.Add(head);
            // Added in step with itemList, since the window uses one index for both lists.
            window.itemListLock.Add(item.AddIcon("mark-lock", 40, 55, 50).Named("lock").Owner);
        }
    }
}
