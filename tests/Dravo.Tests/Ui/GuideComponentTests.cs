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
        Assert.Equal((false, 2), (cover.Owner.Active, cover.getCoverIndex()));
    }

    [Fact]
    public void The_hand_points_above_the_middle_of_a_card_where_its_name_is()
    {
        using var stage = new TestStage();
        var card = stage.Ui.AddPlate("card", 400, 500, 260, 300).AsButton(() => { }).Named("Card").Owner;
        var guide = stage.Ui.AddChild("Guide");
        new Cover(guide).Step("Wear").PointAt("Card").Root.Active = true;
        stage.Wait(1);

        var fingertip = guide.FindChild("Container/GuiderParticle/Pointer/Hand")!.Position;
        Assert.True(fingertip.Y > card.Position.Y, $"The hand points at {fingertip}, the card is at {card.Position}.");
    }

    [Fact]
    public void The_team_guide_shows_its_first_step_when_it_starts_and_not_before()
    {
        using var stage = UiStage.Create();
        string[] steps = ["0-ClickIce", "1-ClickFire", "2-ClickEle", "3-ToSelect", "4-ToClick", "5-Tip"];
        var guide = stage.Show(Build).Get<CoverTeamWindow>();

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
        stage.Ui.Add<HideGuideEffect>(hider => hider.guideEffect = effect).Windows.AddRange(first, null, second);

        second.Active = false;
        stage.Step();
        Assert.False(effect.Active);
        first.Active = false;
        stage.Step();
        Assert.True(effect.Active);
    }
}
