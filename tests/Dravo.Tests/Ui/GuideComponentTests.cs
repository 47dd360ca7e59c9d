/*
 * Tests the parts that guides are made of: covers that go from step to step, the pointing hand,
 * locked buttons and the effect that hides behind windows. Most scenes are built by hand on a
 * stage and driven by the messages that the components answer. For the hand, Lay builds a
 * neighbourhood around a control named Aim, a cover points at it, and HandPixels finds what the
 * hand really covers by comparing two captures.
 */
using SkiaSharp;

namespace Dravo.Tests;

public sealed class GuideComponentTests
{
    [Fact]
    public void A_cover_shows_one_step_at_a_time_and_hides_after_the_last()
    {
        using var stage = new TestStage();
        var cover = stage.Ui.AddChild("Cover").Add<NewbieCover>();
        cover.m_Cover_Obj_List.AddRange(cover.Owner.AddLabel("一").Owner, cover.Owner.AddLabel("二").Owner);

        cover.Owner.Send("Reset");
        Assert.Equal(["一"], stage.Texts);
        cover.Owner.Send("Cover_Next");
        Assert.Equal(["二"], stage.Texts);
        cover.Owner.Send("Cover_Next");
        // The index ends at 2, one past the last step, and the cover switches itself off.
        Assert.Equal((false, 2), (cover.Owner.Active, cover.getCoverIndex()));
    }

    [Fact]
    public void The_hand_points_above_the_middle_of_a_card_where_its_name_is()
    {
        using var stage = new TestStage();
        var card = stage.Ui.AddPlate("card", 400, 500, 260, 300).AsButton(() => { }).Named("Card").Owner;
        var guide = stage.Ui.AddChild("Guide");
        // PointAt gets the control's name, so it must match the one given by Named above.
        new Cover(guide).Step("Wear").PointAt("Card").Root.Active = true;
        stage.Wait(1);

        // This path is the tree that Cover builds; renaming an object in it makes the search fail.
        var fingertip = guide.FindChild("Container/GuiderParticle/Pointer/Hand")!.Position;
        Assert.True(fingertip.Y > card.Position.Y, $"The hand points at {fingertip}, the card is at {card.Position}.");
    }

    /// <summary>
    /// A new name needs its own case in Lay, whose default branch lays out the corner.
    /// </summary>
    public static TheoryData<string> Neighbourhoods => ["cards", "buttons", "corner"];

    /// <summary>Where the wardrobe's cards, the cloth's buttons and the dressing's corner put a text beside the control.</summary>
    [Theory]
    [MemberData(nameof(Neighbourhoods))]
    public void The_hand_covers_no_text_around_what_it_points_at(string neighbourhood)
    {
        using var stage = new TestStage();
        Lay(stage.Ui, neighbourhood);
        var guide = stage.Ui.AddChild("Guide");
        new Cover(guide).Step("Step").PointAt("Aim").Root.Active = true;
        stage.Wait(2);
        stage.Screenshot($"guide-hand-{neighbourhood}");

        var hand = guide.FindChild("Container/GuiderParticle/Pointer/Hand")!;
        // Looks six times, 0.15 seconds apart, so that a moving hand is caught in several places.
        for (var frame = 0; frame < 6; frame++, stage.Wait(0.15f))
        {
            // The query runs only inside Assert.Empty, before the loop's next wait, so labels and
            // hand belong to the same moment.
            var covered = stage
                .Shown<Label>()
                .Where(label => HandPixels(stage, hand).Exists(stage.Run.Screen.BoundsOf(label.Owner)!.Value.Contains));
            Assert.Empty(covered.Select(label => label.Text));
        }
    }

    /// <summary>Where the hand is drawn: the pixels that change when it goes. y up, as the screen's rectangles are.</summary>
    private static List<Vector2> HandPixels(TestStage stage, SceneObject hand)
    {
        // No step of the stage may come between the two captures, or other moving things would
        // count as the hand.
        using var with = SKBitmap.Decode(stage.Run.Screen.CapturePng(Screen.Width, Screen.Height));
        hand.Active = false;
        using var without = SKBitmap.Decode(stage.Run.Screen.CapturePng(Screen.Width, Screen.Height));
        // Put back so that the next look finds the hand again.
        hand.Active = true;
        List<Vector2> drawn = [];
        for (var y = 0; y < Screen.Height; y++)
        for (var x = 0; x < Screen.Width; x++)
        {
            // Bitmap rows count from the top, so y is turned over, and the half aims at the
            // pixel's middle: on a screen 1920 high, row 0 becomes 1919.5.
            if (with.GetPixel(x, y) != without.GetPixel(x, y))
                drawn.Add(new Vector2(x + 0.5f, Screen.Height - y - 0.5f));
        }
        // Without this, a hand that is not drawn at all would pass as covering nothing.
        Assert.NotEmpty(drawn);
        return drawn;
    }

    /// <summary>
    /// Each layout must name exactly one control Aim, the one the hand is pointed at.
    /// </summary>
    private static void Lay(SceneObject ui, string neighbourhood)
    {
        switch (neighbourhood)
        {
            case "cards":
                AddTabs(ui);
                for (var row = 0; row < 2; row++)
                for (var column = 0; column < 4; column++)
                {
                    // Columns stand at -397, -132, 133 and 398, which leaves 15 between cards 250
                    // wide; the rows are 23 apart.
                    var card = ui.AddPlate("card", -397 + 265 * column, -352 - 323 * row, 250, 300).AsButton();
                    // The second card of the top row has neighbours left, right and below and the
                    // tabs above, so text lies on all its sides.
                    card.Named(row == 0 && column == 1 ? "Aim" : $"Card-{row}-{column}");
                    card.Owner.AddLabel("第5关解锁", 0, -18, TextStyle.Light.Sized(30));
                    card.Owner.AddLabel("学院背心裙 0 件", 0, -60, TextStyle.Body.Sized(34));
                    card.Owner.AddLabel("1920", 0, -108, TextStyle.Body.Sized(34));
                }
                break;
            case "buttons":
                // Buttons 180 wide at a pitch of 185 almost touch, and the first is the aim.
                foreach (var (index, caption) in ((string[])["试穿", "购买", "魔化"]).Index())
                    ui.AddButton(caption, null, 75 + 185 * index, 62, width: 180, height: 80)
                        .Named(index == 0 ? "Aim" : caption);
                AddTabs(ui);
                break;
            default:
                ui.AddButton("换好了", null, 380, -870, width: 330, height: 110).Named("Aim");
                ui.AddLabel("4", 480, -790, TextStyle.Body.Sized(34));
                foreach (var (index, caption) in ((string[])["衣橱", "美容", "背景", "拍照"]).Index())
                    ui.AddIconButton("hub-mall", caption, null, -450 + 155 * index, -850);
                break;
        }
    }

    private static void AddTabs(SceneObject ui)
    {
        // Seven captions in one row, from -468 to 396.
        foreach (
            var (column, caption) in ((string[])["发型", "连衣裙", "外套", "上衣", "下装", "袜子", "鞋子"]).Index()
        )
            ui.AddLabel(caption, -468 + 144 * column, -140, TextStyle.Body.Sized(34));
    }

    [Fact]
    public void The_team_guide_shows_its_first_step_when_it_starts_and_not_before()
    {
        using var stage = UiStage.Create();
        string[] steps = ["0-ClickIce", "1-ClickFire", "2-ClickEle", "3-ToSelect", "4-ToClick", "5-Tip"];
        var guide = stage.Show(Build).Get<CoverTeamWindow>();

        // Reset only sets the index to -1. The step that follows starts the guide and shows the
        // first cover, so one Cover_Next leads to the second.
        guide.Reset();
        Assert.Equal(-1, guide.getIndex());
        stage.Step();
        guide.Owner.Send("Cover_Next");
        Assert.Equal([false, true, false, false, false, false], guide.m_Cover_Obj_List.Select(step => step.Active));
        Assert.False(GlobalConfig.InStance.IsScoreEnd);

        void Build(SceneObject root)
        {
            var container = root.AddChild("Container");
            container.AddChild("GuiderParticle").Add<GuidesParticleMove>();
            foreach (var step in steps.Select(name => container.AddChild($"Cover-{name}")))
            {
                step.AddChild("Helpers").AddChild("Helper").AddChild("Sprite-BG").AddLabel("");
                step.AddRoundButton("close", null, 0, 0).Named("Texture-Close");
            }
            // Added last, when the covers and their helpers are already in place.
            root.Add<CoverTeamWindow>();
        }
    }

    [Fact]
    public void A_locked_button_says_when_it_opens_and_a_reached_one_works()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        List<int> opened = [];
        var row = Base.GetInit().m_Camera.AddChild("Row");
        row.Layer = Layer.Social;
        row.AddIconButton("hub-mall", "已开", () => opened.Add(12), -200, 0).LockedUntil(12);
        row.AddIconButton("hub-arena", "未开", () => opened.Add(30), 200, 0).LockedUntil(30);
        row.Broadcast("RefreshNewbie");

        game.Click("已开");
        game.Tap(200, 0);
        game.Settle(AchieveTipWindow.Name);
        // Both buttons were pressed, but only the one for 12 ran its action; the one for 30
        // brought up the tip instead.
        Assert.Equal([12], opened);
        Assert.True(game.Sees("到达第 30 关之后解锁"));
        game.Wait(AchieveTipWindow.Seconds);
        Assert.False(game.IsOpen(AchieveTipWindow.Name));
    }

    [Fact]
    public void A_guide_effect_stays_hidden_while_any_of_its_windows_is_open()
    {
        using var stage = new TestStage();
        var (effect, first, second) = (stage.Ui.AddChild("Effect"), stage.Ui.AddChild("A"), stage.Ui.AddChild("B"));
        // The empty entry in the list must be passed over without a failure.
        stage.Ui.Add<HideGuideEffect>(hider => hider.guideEffect = effect).Windows.AddRange(first, null, second);

        // One window is closed, but the first is still open, so the effect must stay hidden until
        // that one goes too.
        second.Active = false;
        stage.Step();
        Assert.False(effect.Active);
        first.Active = false;
        stage.Step();
        Assert.True(effect.Active);
    }
}
