/*
 * Assembles the contest hall, the beauty and display pages and the display contest's prize tip.
 * Each Build method adds the window's component first, because buttons are wired to its methods,
 * and then stores in its properties the widgets that the window works with later. AddPoster and
 * AddRankingButtons give both contest pages the same frame. In the hall, MatchEntry_Open on the
 * tab plays the states that AddRules registers on the panel's animator.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The hall, and the beauty and display contests' own pages, which share one poster.</summary>
internal static class ContestLayouts
{
    private const float PosterY = 150;
    private const float PosterHeight = 1040;

    /// <summary>
    /// Serves as the door's object name, its caption and the last part of the guide's path, so a
    /// change here reaches all three; the row in Rules spells the name out by itself.
    /// </summary>
    public const string ThemeDoor = "装扮大赛";

    /// <summary>The fold-out hangs from just under the title bar.</summary>
    private const float RulesTop = 720;
    /// <summary>
    /// With its top at 720 the panel is centred at 440 and reaches down to 160, so it covers the
    /// height of the first door, which spans 670 to 170.
    /// </summary>
    private const float RulesHeight = 560;

    /// <summary>
    /// One row each, in this order. The panel's height fits three, the last ending 15 above the
    /// lower edge, so a fourth needs a larger RulesHeight.
    /// </summary>
    private static readonly (string Art, string Name, string Rule)[] Rules =
    [
        ("contest-beauty", "评选大赛", "每天报名一次，由其他玩家打分；评分满20次领金币"),
        ("contest-display", "炫耀大赛", "每天报名一次，比服装炫耀值；前三十名次日得宝石"),
        ("contest-theme", "装扮大赛", "五颗星参赛，一关一个主题；闯过三、六、十关有奖"),
    ];

    [Layout(MatchEntryWindow.Name)]
    public static void BuildHall(SceneObject root)
    {
        var window = root.Add<MatchEntryWindow>();
        // The title stays empty until MatchEntryWindow.OnStart writes it.
        var page = new Page(root, "", window.Close);
        window.m_Title_Label = page.Title;
        root.AddSparkles(0, 0, 1000, 1600, rate: 2);
        AddDoor(root, 420, "评选大赛", "contest-beauty", "穿上主题搭配，请大家来打分", window.Beauty_Open);
        AddDoor(root, -90, "炫耀大赛", "contest-display", "比一比谁的衣橱最珍贵", window.Display_Open);
        AddDoor(root, -600, ThemeDoor, "contest-theme", "一关一个主题，闯关赢大奖", window.Theme_Open);
        AddRules(root);
    }

    /// <summary>The fold-out under the title: a tab that drops the rules of all three contests over the doors.</summary>
    private static void AddRules(SceneObject root)
    {
        var folded = Pose.Of(y: RulesHeight / 2, scale: 0.96f, alpha: 0);
        var panel = root.AddPlate("panel", 0, RulesTop - RulesHeight / 2, 940, RulesHeight).Named("Rules").Owner;
        panel.Depth = 10;
        // Without a hit area of its own the panel would let presses through to the door behind it.
        panel.Add<HitArea>().Size = panel.Get<Picture>().Size;
        panel.Add<MatchEntry_Close>();
        foreach (var (index, (art, name, rule)) in Rules.Index())
        {
            var row = panel.AddPlate("card", 0, RulesHeight / 2 - 130 - index * 170, 880, 150).Owner;
            row.AddIcon(art, -360, 0, 130);
            row.AddLabel($"[FF6D3B]{name}[-]", -270, 34, TextStyle.Heading.Sized(38), 300, Anchor.Left);
            row.AddLabel(rule, -270, -26, TextStyle.Small.Sized(30), 680, Anchor.Left);
        }
        // The state names must be those that MatchEntry_Open plays. The default holds the folded
        // pose, half a panel higher and transparent, to match the m_bDown of false that the switch
        // takes whenever it is enabled.
        var animator = panel
            .Add<Animator>()
            .WithDefault("folded", Motion.Hold(folded))
            .With(MatchEntry_Open.Down, Motion.To(Pose.Rest, 0.3f, Ease.Out))
            .With(MatchEntry_Open.Up, Motion.To(folded, 0.2f));

        var tab = root.AddPlate("pill", 0, RulesTop + 6, 300, 76).AsButton().Named("赛事说明");
        // One above the panel's 10, since the tab overlaps the panel's top edge and must stay in
        // reach to fold it up again.
        tab.Owner.Depth = 11;
        tab.Owner.AddLabel("赛事说明", -20, 1, TextStyle.Heading.Sized(34), 200);
        tab.Owner.AddIcon("glyph-down", 100, 0, 36);
        tab.Owner.Add<MatchEntry_Open>().m_Panel = animator;
    }

    [Layout(AttireBeautyWindow.Name)]
    public static void BuildBeauty(SceneObject root)
    {
        var window = root.Add<AttireBeautyWindow>();
        var poster = AddPoster(root, "评选大赛", "contest-beauty", window.Close);
        poster.AddRibbon("今日主题", 0, 40, 520);
        window.m_Title_Label = poster.AddParagraph("", 0, -90, 760, 110, TextStyle.Heading.Sized(50));
        poster.AddParagraph(
            "每天可以报名一次，由其他玩家为你的搭配打分。\n给别人打分满 20 次，还能领取金币奖励！",
            0,
            -290,
            780,
            170,
            TextStyle.Hint.Sized(32)
        );
        root.AddButton("参加评选", window.Beauty_Join, -200, -560, Tone.Rose, 340, 124);
        root.AddButton("去评分", window.ToMark, 200, -560, Tone.Sky, 340, 124);
        AddRankingButtons(root, EUI_Type.Beauty);
    }

    [Layout(DisplayWindow.Name)]
    public static void BuildDisplay(SceneObject root)
    {
        var window = root.Add<DisplayWindow>();
        var poster = AddPoster(root, "炫耀大赛", "contest-display", window.Close);
        poster.AddRibbon("比比谁最闪耀", 0, 40, 560);
        poster.AddParagraph(
            "穿上你最珍贵的服装参加炫耀大赛，\n服装的炫耀值越高，名次越靠前。\n每天可以报名一次，前三十名都有宝石奖励！",
            0,
            -200,
            800,
            300,
            TextStyle.Body.Sized(36)
        );
        root.AddButton("参加炫耀", window.Display_Join, 0, -560, Tone.Rose, 400, 124);
        AddRankingButtons(root, EUI_Type.Display);
    }

    [Layout(PrizeTip_Display.Name)]
    public static void BuildDisplayPrizes(SceneObject root)
    {
        var tip = root.Add<PrizeTip_Display>();
        var dialog = root.AddPopup("排名奖励", 760, closeButton: false);
        // There is no close button, so the same closer sits on the backdrop and on the body, and a
        // press on either shuts the tip.
        dialog.Backdrop.Add<PrizeTip_Display_Close>().m_Tip = tip;
        dialog.Body.Add<PrizeTip_Display_Close>().m_Tip = tip;
        // The labels start empty and PrizeTip_Display.OnStart fills them by position from Prizes,
        // so the property's number, the place passed here and the index of the text have to agree.
        tip.m_Label_Info_0 = AddPlacePrize(0);
        tip.m_Label_Info_1 = AddPlacePrize(1);
        tip.m_Label_Info_2 = AddPlacePrize(2);
        tip.m_Label_Info_3 = AddPlacePrize(3);
        tip.m_Label_Info_4 = AddPlacePrize(4);
        dialog.Body.AddLabel("轻触任意处关闭", 0, dialog.ButtonRow - 30, TextStyle.Hint);

        Label AddPlacePrize(int place)
        {
            // Rows are 92 high at a pitch of 104, which leaves 12 between them: place 0 lies 70
            // below the top, place 4 lies 486 below.
            var y = dialog.Top - 70 - place * 104;
            var row = dialog.Body.AddPlate(place < 3 ? "card-gold" : "card", 0, y, 740, 92).Owner;
            row.AddIcon(RankBadge.Of(place + 1, fourth: true), -320, 0, 76);
            row.AddIcon("icon-gem", 310, 0, 60);
            return row.AddLabel("", -260, 0, TextStyle.Strong.Sized(34), 480, Anchor.Left);
        }
    }

    private static void AddDoor(SceneObject root, float y, string name, string art, string line, Action open)
    {
        var door = root.AddPlate("card-gold", 0, y, 960, 500).AsButton(open).Named(name);
        door.PressedScale = 0.98f;
        var face = door.Owner;
        face.AddRays(-230, 0, 460);
        face.AddPicture(art, -230, 0).Owner.LocalScale = new Vector3(0.85f);
        face.AddRibbon(name, 180, 60, 460);
        face.AddParagraph(line, 180, -90, 420, 110, TextStyle.Strong.Sized(34));
    }

    /// <param name="purses">What the contest charges, shown in the header.</param>
    public static SceneObject AddPoster(
        SceneObject root,
        string title,
        string art,
        Action close,
        params Holding[] purses
    )
    {
        new Page(root, title, close).WithPurses(purses);
        var poster = root.AddPlate("panel", 0, PosterY, 980, PosterHeight).Owner;
        poster.AddRays(0, 320, 620);
        poster.AddPicture(art, 0, 310);
        return poster;
    }

    private static void AddRankingButtons(SceneObject root, EUI_Type contest)
    {
        // The same two components serve both contests; m_eType is what tells them which one they
        // were built for.
        root.AddIconButton("hub-rank", "今日排名", null, -200, -790, 150).Owner.Add<DayTaxis_Open>().m_eType = contest;
        root.AddIconButton("hub-prize", "上周排名", null, 200, -790, 150).Owner.Add<WeekTaxis_Open>().m_eType = contest;
    }
}

/// <summary>Closes the display contest's prize tip as soon as it is pressed anywhere.</summary>
public sealed class PrizeTip_Display_Close : Component
{
    public PrizeTip_Display m_Tip { get; set; } = null!;

    protected override void OnPress(bool pressed)
    {
        // OnPress also reports the release, with false; passing over it keeps one tap from calling
        // Close twice.
        if (pressed)
            m_Tip.Close();
    }
}
