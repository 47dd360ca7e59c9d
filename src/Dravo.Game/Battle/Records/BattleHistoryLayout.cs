/*
 * Builds the scenes of the ranking window and the battle record window, and opens both with sample
 * data. BuildRanking and BuildRecords put the component on the root, make the popup, and give the
 * window a DragList whose cells come from AddRankRow or AddRecordRow. Those two return Row objects
 * holding the labels and pictures, which the windows fill later, so the scene here starts with
 * empty texts. Taps in the ranking are wired straight to methods of BattleRankWindow. The reward
 * tip is a separate layer, built hidden by AddRewardTips.
 */
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The lobby's two lists: the level ranking and her battle records.</summary>
internal static class BattleHistoryLayout
{
    private const float Width = 960;
    private const float ListWidth = 880;
    private const float RankListWidth = 540;
    /// <summary>
    /// The list's well is 560 wide around -160, so it spans -440 to 120 and leaves the right side
    /// of the popup to the girl at GirlX.
    /// </summary>
    private const float ListX = -160;
    private const float GirlX = 285;

    /// <summary>A record's heroes, three a row under each side's name, as large as the card's height allows.</summary>
    private const float HeadSize = 70;

    /// <summary>
    /// Columns 80 apart leave 10 between heads of 70.
    /// </summary>
    private const float HeadPitch = 80;
    /// <summary>
    /// Rows 72 apart leave 2 between heads of 70.
    /// </summary>
    private const float HeadRowPitch = 72;
    /// <summary>
    /// The second row is at -34 - 72 = -106, so its heads end at -141, just inside the card, whose
    /// lower edge is at -142.
    /// </summary>
    private const float HeadsY = -34;

    [Layout(BattleRankWindow.Name)]
    public static void BuildRanking(SceneObject root)
    {
        var window = root.Add<BattleRankWindow>();
        var dialog = root.AddPopup("魔法师排名", 1640, Width);
        var body = dialog.Body;
        // Tapping her own place shows her own girl.
        var self = body.AddChild("self", 0, 620)
            .AddPlate("card-selected", 0, 0, ListWidth, 130)
            .AsButton(window.OnClicked_SelfDress)
            .Named("bg")
            .Owner;
        // These labels hang on the button's own object, which the chain above returns through
        // Owner, and not on the outer "self" child.
        self.AddLabel("我的排名", -330, 0, TextStyle.Small);
        window.mSelfRankLabel = self.AddLabel("", -200, 0, TextStyle.Heading).Named("rank");
        window.mSelfNameLabel = self.AddLabel("", 40, 0, TextStyle.Strong, 300).Named("name");
        window.mSelfLevelLabel = self.AddLabel("", 330, 0, TextStyle.Strong with { Colour = Palette.DeepGold })
            .Named("level");

        var stage = body.AddChild("stage", GirlX, -110);
        stage.AddPlate("glow", 0, -560, 340, 90).Tinted(Palette.Plum.Faded(0.35f));
        var girl = root.AddGirl(0, -100, scale: 0.5f, holder: stage);
        girl.m_bWriteAvtData = false;
        body.AddIconButton("icon-star", "排名奖励", window.OnClicked_RewardTips, GirlX + 110, 440).Named("tipbg");

        body.AddPlate("well", ListX, -110, RankListWidth + 20, 1300);
        // One column of cells 120 high; the card inside is 108, which leaves 12 between places.
        // The window is passed along so that a tapped row can report to it.
        window.Rows = body.AddDragList(
            ListX,
            -110,
            RankListWidth,
            1280,
            new Vector2(RankListWidth, 120),
            1,
            row => AddRankRow(row, window)
        );
        window.EmptyNote = body.AddEmptyNote("还没有魔法师上榜", ListX, -110, RankListWidth - 40);
        // Takes the root and not the dialog's body, as the tip has a layer of its own.
        AddRewardTips(root, window);
    }

    /// <summary>What each band of places earns, over everything, until it is tapped away.</summary>
    private static void AddRewardTips(SceneObject root, BattleRankWindow window)
    {
        var tips = window.mRewardTipsObj = root.AddChild("TipRewardPanel");
        tips.Layer = Layer.Popup;
        // A tap on the backdrop closes the tip through the window.
        tips.AddBackdrop(window.OnClicked_CloseRewardTips).Owner.Name = "zhedang";
        var bg = tips.AddChild("bg", 0, 0);
        bg.AddPlate("panel", 0, 0, 760, 620);
        bg.AddLabel("排名奖励", 0, 230, TextStyle.Heading);
        for (var k = 1; k <= BattleRankWindow.RewardTiers; k++)
        {
            var y = 130 - (k - 1) * 100;
            // The first three tiers carry the same grades as the badges of places 1 to 3; the
            // fourth gets a star.
            bg.AddIcon(k <= 3 ? $"grade-{(k == 1 ? "SSS" : k == 2 ? "SS" : "S")}" : "star", -280, y, 70);
            // Added in tier order, because InitRankReward takes the line's index plus one as its
            // tier.
            window.RewardLines.Add(bg.AddLabel("", -220, y, TextStyle.Strong, 520, Anchor.Left).Named($"{k}"));
        }
        bg.AddLabel("轻触任意处关闭", 0, -250, TextStyle.Hint);
        // Hidden until OnClicked_RewardTips activates it.
        tips.Active = false;
    }

    [Layout(BattleRecordWindow.Name)]
    public static void BuildRecords(SceneObject root)
    {
        var window = root.Add<BattleRecordWindow>();
        var dialog = root.AddPopup("战斗记录", 1640, Width);
        var body = dialog.Body;
        body.AddPlate("well", 0, -40, ListWidth + 20, 1440);
        // Cells of 300 hold cards of 284, leaving 16 between records.
        window.Rows = body.AddDragList(0, -40, ListWidth, 1420, new Vector2(ListWidth, 300), 1, AddRecordRow);
        window.EmptyNote = body.AddEmptyNote("还没有战斗记录，去对战吧！", 0, -40);
    }

    /// <summary>Rivals in her saved outfit, with her at the third place.</summary>
    [Sample(BattleRankWindow.Name)]
    public static void SampleRanking()
    {
        var player = PlayerHelper.InStance;
        string[] names = ["草莓小圆舞", "栗子蛋糕", player.mName, "萤火提灯", "南瓜马车"];
        var data = GameData.GetInit();
        var look = new ClothDressMo(
            data.m_Avt2.nEye_ID,
            data.m_Avt2.nMouth_ID,
            data.m_Avt2.nTattoo_ID,
            GameData.AvtData_To_String(data.m_Avt2),
            GameData.AvtData_To_String(data.m_AvtColor2),
            0
        );
        // Places run from 1 to 5 and levels from 12 down to 8. Her entry gets her real account id,
        // so that tapping it and tapping her own line select the same player.
        var rows = names
            .Index()
            .ToDictionary(
                entry => entry.Index + 1,
                entry => new BattleUserRinkInfoVo(
                    entry.Item == player.mName ? player.mUID : $"sample-{entry.Index}",
                    0,
                    0,
                    entry.Item,
                    12 - entry.Index,
                    look
                )
            );
        // The 3 must match her position in names, index 2 plus one, or the heart would mark
        // another row.
        BattleRankWindow.Open(new BattleRinkInfoVo(rows, 3));
    }

    [Sample(BattleRecordWindow.Name)]
    public static void SampleRecords()
    {
        // One list serves as both armies in all three records, which works because showing a
        // record only reads it.
        var army = HeroHelper.InStance.GetAllHeros().Values.ToList();
        var records = new BattleRecordsVo();
        // The middle battle is lost, so both ribbons can be seen. Each record is an hour older
        // than the one before, which keeps the latest first, as the window shows them in the order
        // given.
        foreach (var (i, won) in new[] { true, false, true }.Index())
        {
            var battle = new BattleRecordItemVo
            {
                myname = PlayerHelper.InStance.mName,
                otname = i == 1 ? "栗子蛋糕" : "小铃兰",
                win = won ? 1 : 0,
                ts = 1_772_500_000 - i * 3600,
            };
            (battle.myarmy, battle.otarmy) = (army, army);
            records.reclist.Add(battle);
        }
        BattleRecordWindow.Open(records);
    }

    /// <summary>A place of the ranking: the whole card is the button that shows her girl, framed while she is shown.</summary>
    private static BattleRankWindow.Row AddRankRow(SceneObject row, BattleRankWindow window)
    {
        const float width = RankListWidth - 20;
        // Width is 520, so the badge sits at -260 + 60 = -200 and the level at 260 - 70 = 190.
        var card = row.AddPlate("card", 0, 0, width, 108).Named("bg");
        var face = card.Owner;
        var selected = face.AddPlate("card-selected", 0, 0, width, 108).Named("selected");
        // Starts unframed; the window decides which row is framed once the list is filled.
        selected.Owner.Active = false;
        var badge = face.AddIcon(null, -width / 2 + 60, 0, 80).Named("badge");
        // Shares the badge's spot, since Row.Show activates just one of the two.
        var place = face.AddLabel("", -width / 2 + 60, 0, TextStyle.Heading).Named("place");
        var name = face.AddLabel("", -40, 0, TextStyle.Strong, 260).Named("name");
        var mine = face.AddIcon("heart", 100, 30, 40).Named("mine");
        var level = face.AddLabel("", width / 2 - 70, 0, TextStyle.Strong with { Colour = Palette.DeepGold })
            .Named("level");
        var cell = new BattleRankWindow.Row(badge, place, name, level, mine, selected);
        // Reads cell.mdata at the moment of the tap, so a refilled row opens its present player.
        // Before the first fill it is null, which OnSelectSomeOneRank ignores.
        card.AsButton(() => window.OnSelectSomeOneRank(cell.mdata)).Named("btn");
        return cell;
    }

    private static BattleRecordWindow.Row AddRecordRow(SceneObject row)
    {
        row.AddPlate("card", 0, 0, ListWidth - 20, 284);
        // The rose sprite is a starting value; Row.Show swaps it for cream after a loss.
        var ribbon = row.AddPlate("button-rose", -330, 100, 170, 64);
        var result = row.AddLabel("", -330, 100, TextStyle.Light).Named("result");
        var time = row.AddLabel("", 240, 100, TextStyle.Hint, 360).Named("time");
        var mine = row.AddLabel("", -200, 30, TextStyle.Strong with { Colour = Palette.DeepSky }, 300).Named("mine");
        row.AddLabel("VS", 0, 30, TextStyle.Heading);
        var theirs = row.AddLabel("", 200, 30, TextStyle.Strong with { Colour = Palette.DeepRose }, 300)
            .Named("theirs");
        // Hero grids are centred at -220 and 220, with her heroes on the left under her name.
        return new BattleRecordWindow.Row(result, ribbon, mine, theirs, time, Pets(row, -220), Pets(row, 220));
    }

    /// <summary>
    /// Makes all the head slots at once; Row.Show later hides those beyond the army's size. The
    /// list order is the army order.
    /// </summary>
    private static List<BundlePicture> Pets(SceneObject row, float x)
    {
        List<BundlePicture> heads = [];
        for (var i = 0; i < BattleRecordWindow.ShownHeroes; i++)
        {
            // Slot 4 is the middle of the second row: 4 % 3 - 1 = 0 keeps x, and 4 / 3 = 1 moves
            // it down one row pitch.
            var head = row.AddBundlePicture(
                "pet",
                x + (i % 3 - 1) * HeadPitch,
                HeadsY - i / 3 * HeadRowPitch,
                new Vector2(HeadSize)
            );
            head.KeepsAspect = true;
            heads.Add(head);
        }
        return heads;
    }
}
