namespace Dravo.Game;

/// <summary>The lobby's two lists: the level ranking and her battle records.</summary>
internal static class BattleHistoryLayout
{
    private const float Width = 960;
    private const float ListWidth = 880;

    [Layout(BundlesNameConfig.BattleRank)]
    public static void BuildRanking(SceneObject root)
    {
        var window = root.Add<BattleRankWindow>();
        var dialog = root.AddPopup("魔法师排名", 1640, Width);
        var body = dialog.Body;
        var self = body.AddChild("self", 0, 620);
        self.AddPlate("card-selected", 0, 0, ListWidth, 130);
        self.AddLabel("我的排名", -330, 0, TextStyle.Small);
        window.mSelfRankLabel = self.AddLabel("", -200, 0, TextStyle.Heading).Named("rank");
        window.mSelfNameLabel = self.AddLabel("", 40, 0, TextStyle.Strong, 300).Named("name");
        window.mSelfLevelLabel = self.AddLabel("", 330, 0, TextStyle.Strong with { Colour = Palette.DeepGold })
            .Named("level");
        body.AddPlate("well", 0, -110, ListWidth + 20, 1300);
        window.Rows = body.AddDragList(0, -110, ListWidth, 1280, new Vector2(ListWidth, 120), 1, AddRankRow);
        window.EmptyNote = body.AddEmptyNote("还没有魔法师上榜", 0, -110);
    }

    [Layout(BundlesNameConfig.BattleRecord)]
    public static void BuildRecords(SceneObject root)
    {
        var window = root.Add<BattleRecordWindow>();
        var dialog = root.AddPopup("战斗记录", 1640, Width);
        var body = dialog.Body;
        body.AddPlate("well", 0, -40, ListWidth + 20, 1440);
        window.Rows = body.AddDragList(0, -40, ListWidth, 1420, new Vector2(ListWidth, 300), 1, AddRecordRow);
        window.EmptyNote = body.AddEmptyNote("还没有战斗记录，去对战吧！", 0, -40);
    }

    [Sample(BundlesNameConfig.BattleRank)]
    public static void SampleRanking()
    {
        string[] names = ["草莓小圆舞", "栗子蛋糕", PlayerHelper.InStance.mName, "萤火提灯", "南瓜马车"];
        var look = new ClothDressMo(0, 0, 0, "", "", 0);
        var rows = names
            .Index()
            .ToDictionary(
                entry => entry.Index + 1,
                entry => new BattleUserRinkInfoVo("", 0, 0, entry.Item, 12 - entry.Index, look)
            );
        BattleRankWindow.Open(new BattleRinkInfoVo(rows, 3));
    }

    [Sample(BundlesNameConfig.BattleRecord)]
    public static void SampleRecords()
    {
        var army = HeroHelper.InStance.GetAllHeros().Values.ToList();
        var records = new BattleRecordsVo();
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

    private static BattleRankWindow.Row AddRankRow(SceneObject row)
    {
        row.AddPlate("card", 0, 0, ListWidth - 20, 108);
        var badge = row.AddIcon(null, -360, 0, 80).Named("badge");
        var place = row.AddLabel("", -360, 0, TextStyle.Heading).Named("place");
        var name = row.AddLabel("", -80, 0, TextStyle.Strong, 380).Named("name");
        var level = row.AddLabel("", 320, 0, TextStyle.Strong with { Colour = Palette.DeepGold }).Named("level");
        var mine = row.AddPlate("card-selected", 0, 0, ListWidth - 20, 108).Named("mine");
        return new BattleRankWindow.Row(badge, place, name, level, mine);
    }

    private static BattleRecordWindow.Row AddRecordRow(SceneObject row)
    {
        row.AddPlate("card", 0, 0, ListWidth - 20, 284);
        var ribbon = row.AddPlate("pill-dark", -330, 100, 170, 60);
        var result = row.AddLabel("", -330, 100, TextStyle.Light).Named("result");
        var time = row.AddLabel("", 300, 100, TextStyle.Hint).Named("time");
        var mine = row.AddLabel("", -200, 30, TextStyle.Strong with { Colour = Palette.DeepSky }, 300).Named("mine");
        row.AddLabel("VS", 0, 30, TextStyle.Heading);
        var theirs = row.AddLabel("", 200, 30, TextStyle.Strong with { Colour = Palette.DeepRose }, 300)
            .Named("theirs");
        return new BattleRecordWindow.Row(result, ribbon, mine, theirs, time, Pets(row, -220), Pets(row, 220));
    }

    private static List<BundlePicture> Pets(SceneObject row, float x)
    {
        List<BundlePicture> heads = [];
        for (var i = 0; i < BattleRecordWindow.ShownHeroes; i++)
        {
            var head = row.AddBundlePicture("pet", x + (i % 3 - 1) * 70, -40 - i / 3 * 66, new Vector2(62));
            head.KeepsAspect = true;
            heads.Add(head);
        }
        return heads;
    }
}
