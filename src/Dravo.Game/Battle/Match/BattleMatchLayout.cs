/*
 * Builds the panels shown before and after a battle and offers samples that open them without a
 * fight. Each layout method adds the window component first, then creates the labels, pictures and
 * cells and hands them to it; only afterwards can a message bring the data that fills them. The
 * two sides come from BuildSide, while the win and fail panels share AddResult, AddWhy and
 * AddResultButtons, which work with the base class BattleResultPanel. The samples open a panel
 * through PanelHelper or BattleResults and send it a message.
 */
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The panels around one battle: the two sides before it, and its result after it.</summary>
internal static class BattleMatchLayout
{
    public const float RewardPitch = 180;

    private const float HalfWidth = Kit.ScreenWidth / 2;

    [Layout(BattleVSWindow.Name)]
    public static void BuildSelf(SceneObject root) => BuildSide<BattleVSWindow>(root, -1, Palette.Sky);

    [Layout(BattleVSOther.Name)]
    public static void BuildOther(SceneObject root)
    {
        BuildSide<BattleVSOther>(root, 1, Palette.Rose);
        // The badge belongs to both sides but is built only here, in the middle of the root, so it
        // appears with the opponent's panel.
        var vs = root.AddChild("vs", 0, 120);
        vs.AddIcon("badge", 0, 0, 220).Playing(Motion.Breathe(Pose.Of(scale: 1.08f), 0.9f));
        vs.AddLabel("VS", 0, 6, TextStyle.Title.Sized(84));
    }

    [Layout(BattleWinPVPWindow.Name)]
    public static void BuildWin(SceneObject root)
    {
        var window = root.Add<BattleWinPVPWindow>();
        var dialog = root.AddPopup("胜利！", 1160, 960, closeButton: false, layer: Layer.Popup);
        var body = dialog.Body;
        body.AddRays(0, 370, 520).Tinted(Palette.Gold);
        body.AddIcon("star", 0, 370, 180).Playing(Motion.Breathe(Pose.Of(scale: 1.1f), 1.2f));
        window.Why = AddWhy(body, 245);
        AddResult(window, body, 120);

        // The prizes stand in a row under the gains, centred on however many there are.
        var ico = body.AddChild("ico", 0, -200);
        // The cells are built at one place and hidden; ShowPrizes later moves and shows those it
        // needs, so no cell is created while the result is on view.
        for (var i = 0; i < BattleWinPVPWindow.PrizeSlots; i++)
        {
            var cell = ico.AddItemCell(0, 0, 160, 200);
            cell.Root.Name = $"item{i + 1}";
            (cell.Icon.Owner.Name, cell.Count.Owner.Name, cell.Name.Owner.Name) = ("Sprite-Icon", "num", "name");
            cell.Root.Active = false;
            window.Items.Add(cell);
        }
        var btn = body.AddChild("btn", 0, dialog.ButtonRow);
        AddResultButtons(btn, 0, window, window.ReturnChallenge_Click);
        btn.AddChild("ButtonRestart").Active = false;
    }

    [Layout(BattleFailWindow.Name)]
    public static void BuildFail(SceneObject root)
    {
        var window = root.Add<BattleFailWindow>();
        var dialog = root.AddPopup(BattleFailWindow.LostTitle, 1340, 960, closeButton: false, layer: Layer.Popup);
        var body = dialog.Body;
        // Kept because RefreshUI replaces the title when the battle was a draw or was voided;
        // LostTitle is only the text it starts with.
        window.Title = dialog.Title;
        body.AddIcon("heart", 0, 450, 150).Tinted(Palette.SoftInk);
        window.Why = AddWhy(body, 345);
        AddResult(window, body, 220);
        window.Hint = body.AddLabel(BattleFailWindow.LostHint, 0, -130, TextStyle.Hint);

        var btn = body.AddChild("btn", 0, -290);
        btn.AddIconButton("hub-team", "强化精灵", window.Strong_Click, -300, 0).Named("ButtonStrong");
        btn.AddIconButton("hub-wardrobe", "换装", window.Demonization_Click, 0, 0).Named("ButtonDemonization");
        btn.AddIconButton("hub-map", "地图", window.ReturnMap_Click, 300, 0).Named("ButtonReturnMap");
        // The holder is at -290, so 290 is added back: -290 + ButtonRow + 290 puts these buttons
        // at the dialog's ButtonRow, as in the win panel. Move the holder and this number must
        // follow.
        AddResultButtons(btn, dialog.ButtonRow + 290, window, window.ReturnChallenge_Click);
        btn.AddChild("ButtonUpgrade").Active = false;
        btn.AddChild("ButtonRestart").Active = false;
    }

    [Layout(BattleWinPVEWindow.Name)]
    public static void BuildLevelResult(SceneObject root)
    {
        var window = root.Add<BattleWinPVEWindow>();
        var dialog = root.AddPopup("关卡结算", 1320, 1000, closeButton: false, layer: Layer.Popup);
        var body = dialog.Body;
        window.Result = body.AddLabel("", 0, 560, TextStyle.Title.Sized(64)).Named("Label-Result");
        for (var k = 0; k < BattleWinPVEWindow.StarLen; k++)
        {
            // The middle star, k = 1, is larger and 40 higher than its neighbours at -190 and 190.
            // The k - 1 centres the row for three stars only.
            var lift = k == 1 ? 40 : 0;
            window.Stars.Add(
                body.AddIcon("star", (k - 1) * 190, 390 + lift, k == 1 ? 170 : 130).Named($"CheckBox-Star{k}")
            );
            // Row k belongs to star k and lies 76 below the one before: 240, 164, 88. Picture and
            // label are stored as a pair, so one index reaches both.
            var row = body.AddChild($"CheckBox-StarContent{k}", -330, 240 - k * 76);
            var star = row.AddIcon("star", 0, 0, 60);
            var content = row.AddLabel("", 50, 0, TextStyle.Body, 640, Anchor.Left).Named("Label-Content");
            window.StarContents.Add((star, content));
        }

        var head = body.AddChild("Sprite-Head", 0, -90);
        head.AddPlate("well", 0, 0, 880, 200);
        window.PlayerName = head.AddLabel("", -400, 50, TextStyle.Heading, 300, Anchor.Left).Named("Label-Name");
        window.Level = head.AddLabel(
                "",
                -110,
                50,
                TextStyle.Strong with
                {
                    Colour = Palette.DeepGold,
                },
                160,
                Anchor.Left
            )
            .Named("Label-Lv");
        window.Progress = head.AddChild("Sprite-Progress", 210, 50).AddProgressBar(0, 0, 320, 34);
        window.ProgressText = window
            .Progress.Owner.Parent!.AddLabel("", 0, 0, TextStyle.OnPicture.Sized(26))
            .Named("Label-Exp");
        // Has the same object name as the progress text, so reach the two through Exp and
        // ProgressText and not by name.
        window.Exp = head.AddLabel("", -400, -40, TextStyle.Strong, 300, Anchor.Left).Named("Label-Exp");
        window.Gold = head.AddLabel("", 60, -40, TextStyle.Strong, 300, Anchor.Left).Named("Label-Gold");

        window.Rewards = body.AddChild("Grid-Reward", 0, -320);
        window.RewardItem = window.Rewards.AddItemCell(0, 0, 160, 190);
        window.RewardItem.Root.Name = "item";
        (window.RewardItem.Icon.Owner.Name, window.RewardItem.Count.Owner.Name) = ("icon", "labelNum");
        window.RewardItem.Root.Active = false;

        var buttons = body.AddChild("buttons", 0, dialog.ButtonRow);
        (string Name, string Caption, string Button, Tone Tone)[] choices =
        [
            ("Button-Back", "返回", BattleWinPVEWindow.BtnBack, Tone.Sky),
            ("Button-Play", "回放", BattleWinPVEWindow.BtnPlay, Tone.Sky),
            ("Button-Again", "再来一次", BattleWinPVEWindow.BtnAgain, Tone.Rose),
            ("Button-Next", "下一关", BattleWinPVEWindow.BtnNext, Tone.Rose),
        ];
        // The middle of four indices is 1.5, which gives -375, -125, 125 and 375; buttons 230 wide
        // leave 20 between them. Each click handler keeps its own button value, since the loop
        // variables are new in every round.
        foreach (var (i, (name, caption, button, tone)) in choices.Index())
            buttons.AddButton(caption, () => window.OnButton(button), (i - 1.5f) * 250, 0, tone, 230).Named(name);
    }

    [Layout(BattleVSTeam.Name)]
    public static void BuildTeamStrip(SceneObject root)
    {
        root.Layer = Layer.Popup;
        var window = root.Add<BattleVSTeam>();
        var team = root.AddChild("Container").AddChild("posObj", 0, -300).AddChild("Sprite-Team");
        team.AddPlate("well", 0, 0, 1000, 340);
        var ico = team.AddChild("ico", -400, 110).AddChild("ico");
        // The icons lie on one spot and would cover each other if more than one were shown. The
        // list follows the order of Elements, so its index is a position in that table, not the
        // id.
        foreach (var (id, _, _) in HeroPieces.Elements)
            window.mListTeam.Add(ico.AddIcon($"element-{id}", 0, 0, 96).Named($"ico{id}").Owner);
        team.AddLabel("Lv.", -310, 110, TextStyle.Strong with { Colour = Palette.DeepGold });
        window.m_Label_Lev = team.AddLabel("", -280, 110, TextStyle.Heading, anchor: Anchor.Left).Named("lev");
        for (var i = 0; i < BattleVSTeam.Slots; i++)
        {
            // Centred for six slots: -395 to 395, with 12 between the plates. The window receives
            // only the pet object, so head, lock and lev have to keep their names for a search by
            // name to find them.
            var pet = team.AddChild($"pet{i + 1}", (i - 2.5f) * 158, -40);
            window.mListPet.Add(pet);
            pet.AddPlate("card-gold", 0, 0, 146, 176);
            pet.AddBundlePicture("head", 0, 6, new Vector2(124)).KeepsAspect = true;
            pet.AddIcon("mark-lock", 42, 58, 50).Named("lock");
            pet.AddPlate("pill-dark", 0, -70, 96, 40);
            pet.AddLabel("", 0, -70, TextStyle.Light.Sized(26)).Named("lev");
        }
    }

    /// <summary>
    /// The message carries no result, so the window has to get its own.
    /// </summary>
    [Sample(BattleWinPVEWindow.Name)]
    public static void SampleLevelResult() =>
        PanelHelper
            .Instance()
            .ShowPanel(BattleWinPVEWindow.Name, panel => panel.Send(BattleWinPVEWindow.RefreshPanelMessage));

    /// <summary>Her own team, or the ice team of a player who has not chosen yet.</summary>
    [Sample(BattleVSTeam.Name)]
    public static void SampleTeamStrip()
    {
        var ele = HeroHelper.InStance.mainEle is > 0 and var own ? own : EleHelper.Ice;
        var strip = new TeamStrip(PlayerHelper.InStance.level, ele, new BattleHeroInfoVo(ele));
        PanelHelper.Instance().ShowPanel(BattleVSTeam.Name, panel => panel.Send(BattleVSTeam.InitDataMessage, strip));
    }

    [Sample(BattleVSWindow.Name)]
    public static void SampleSelf() =>
        PanelHelper
            .Instance()
            .ShowPanel(BattleVSWindow.Name, panel => panel.Send(BattleVSWindow.InitDataMessage, SampleMatch()));

    /// <summary>
    /// BattleVSOther derives from BattleVSWindow, as BuildSide demands, so it takes the base
    /// class's message.
    /// </summary>
    [Sample(BattleVSOther.Name)]
    public static void SampleOther() =>
        PanelHelper
            .Instance()
            .ShowPanel(BattleVSOther.Name, panel => panel.Send(BattleVSWindow.InitDataMessage, SampleMatch()));

    [Sample(BattleWinPVPWindow.Name)]
    public static void SampleWin() => BattleResults.Open(SampleResult(won: true));

    [Sample(BattleFailWindow.Name)]
    public static void SampleFail() => BattleResults.Open(SampleResult(won: false));

    /// <summary>She meets a rival in her own saved outfit.</summary>
    private static BattleMatchVo SampleMatch()
    {
        var outfit = GameData.AvtData_To_String(GameData.GetInit().m_Avt2);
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

    /// <summary>
    /// The numbers fit together: 80 of 100 plus 60 reaches level 2 with 40 of 200. On a win the bar
    /// thus runs from 0.8 to 1, restarts at 0 and stops at 0.2. A loss changes only suc, the gains
    /// and the prizes; the level values can stay, as the fail panel does not animate.
    /// </summary>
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
        // The centre of this side's half: for a screen 1000 wide, HalfWidth is 500 and x is -250
        // or 250.
        var x = side * HalfWidth / 2;
        var window = root.Add<T>();
        // Covers only this half; the other half is left to the other side's panel.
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

    /// <summary>
    /// Here y is the height of the block with name and level; the gains follow 150 lower. OnStart
    /// and ShowGains of BattleResultPanel write to the labels set here, so a result panel built
    /// without this call would fail on a null label.
    /// </summary>
    private static void AddResult(BattleResultPanel window, SceneObject body, float y)
    {
        var info = body.AddChild("info", 0, y);
        window._txtName = info.AddLabel("", 0, 60, TextStyle.Heading).Named("name");
        window._levelTxt = info.AddLabel("", -330, -20, TextStyle.Strong with { Colour = Palette.DeepGold })
            .Named("lv");
        window._levelBar = info.AddProgressBar(60, -20, 560);
        window._levelBar.Pivot = Anchor.Left;
        // Half of the bar's 560. With the pivot at the left edge the position means that edge, and
        // without this shift the bar would start in the middle; a new width has to change both
        // numbers.
        window._levelBar.Owner.LocalPosition = new Vector3(-280, 0, 0);
        window._levelBarTxt = info.AddLabel("", 60, -20, TextStyle.OnPicture.Sized(28)).Named("barText");
        var gains = body.AddChild("gains", 0, y - 150);
        window._expTxt = AddGain(gains, "icon-exp", -300);
        window._coinTxt = AddGain(gains, "icon-gold", 0);
        window._gemTxt = AddGain(gains, "icon-gem", 300);
    }

    /// <summary>Why the battle ended so, under the panel's picture.</summary>
    private static Label AddWhy(SceneObject body, float y) =>
        body.AddLabel("", 0, y, TextStyle.Strong with { Colour = Palette.DeepRose }, 820).Named("why");

    /// <summary>The replay and another match, side by side within the panel, the match the larger.</summary>
    private static void AddResultButtons(SceneObject btn, float y, BattleResultPanel window, Action again)
    {
        // The replay button spans -360 to -100 and the other -50 to 350, so 50 lie between them.
        // The handler for another match is a parameter because the base class has none.
        btn.AddButton("回放", window.Replayt_Click, -230, y, Tone.Sky, 260).Named("ButtonReplay");
        btn.AddButton("再来一局", again, 150, y, Tone.Rose, 400).Named("ButtonReturnChallenge");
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
