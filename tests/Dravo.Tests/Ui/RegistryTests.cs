/*
 * Checks the registry that holds windows and panels, and the screen-wide services around it: theme
 * progress, achievement notices, the back key and the loading of panels. Panels are requested by
 * name through PanelHelper, load over some frames, then answer through a callback and stay held
 * after closing. The registry and the helpers are reached through shared accessors, so each test
 * first creates its own stage or game. Tests that ask for a missing panel announce the fault
 * beforehand.
 */
namespace Dravo.Tests;

public sealed class RegistryTests
{
    [Fact]
    public void A_window_is_created_hidden_and_kept_until_it_is_deleted()
    {
        using var stage = UiStage.Create();
        var registry = Base.GetInit();

        var first = registry.GetWindow(ConfirmWindow.Name)!;
        Assert.False(first.Active);
        Assert.Same(first, registry.GetWindow(ConfirmWindow.Name));
        Assert.True(registry.DeleteWindow(ConfirmWindow.Name));
        Assert.False(registry.DeleteWindow(ConfirmWindow.Name));
        Assert.NotSame(first, registry.GetWindow(ConfirmWindow.Name));
        // Deleting takes the window out of the registry at once, but the object itself is
        // destroyed only by the next step.
        stage.Step();
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void Panels_and_windows_are_kept_in_one_registry_that_the_panel_manager_sees_only_its_part_of()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var panels = PanelHelper.Instance();
        panels.ShowPanel(BundlesNameConfig.DepotWindow);
        game.WaitUntil(() => game.IsOpen(BundlesNameConfig.DepotWindow));

        Assert.Same(
            panels.GetPanel(BundlesNameConfig.DepotWindow),
            Game.Ui.Windows.Find(BundlesNameConfig.DepotWindow)
        );
        Assert.Null(panels.GetPanel(WorldMap.Name));
        Assert.Equal(1, panels.GetActivationPanelCount());
        // Hidden through the window manager, yet the panel manager's count drops, which shows that
        // both read the same entry.
        Game.Ui.Windows.Hide(BundlesNameConfig.DepotWindow);
        Assert.Equal(0, panels.GetActivationPanelCount());
    }

    [Fact]
    public void A_theme_run_counts_its_stages_and_has_no_theme_past_the_last()
    {
        using var stage = UiStage.Create();
        var run = ThemeProgress.GetInit();
        run.m_Theme_ID_Cache = [7, 9];

        run.Owner.Send("ResetThemeProgress");
        run.Owner.Send("ThemeProgressAdd");
        run.Owner.Send("TotalScore_Add", 500);
        Assert.Equal((9, 500, 3), (run.GetOneTheme(), run.m_nTheme_Total, run.m_nTheme_Retry));
        // The first advance moved from 7 to 9. This one goes past the end of the cache, where the
        // answer is 0 for no theme.
        run.Owner.Send("ThemeProgressAdd");
        Assert.Equal(0, run.GetOneTheme());
    }

    [Fact]
    public void An_achievement_is_still_noticed_after_a_reconnect_has_cleared_the_listeners()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var applied = false;
        // Waits for the answer to be applied, because the listeners must have been through that
        // before the event is raised.
        PlayerHelper.InStance.OnAskLadiesInitializeInfo(_ => applied = true);
        game.WaitUntil(() => applied);

        // Cleared first, so that only the event below can set it.
        Base.m_bNewAchieve = false;
        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_ACHIEVE_ACTIVE, 1, 1);
        Assert.True(Base.m_bNewAchieve);
    }

    [Fact]
    public void The_back_key_asks_before_quitting_in_the_box_that_suits_the_screen()
    {
        using var stage = UiStage.Create();
        GlobalConfig.InStance.IsChatOpen = true;
        stage.PressBack();
        stage.Settle("UI_CueWindow");
        Assert.False(CueWindow.GetInit().IsOpen);
        // A second opening must not replace the question already on show, so the text about
        // quitting has to remain.
        UI_CueWindow.Instance!.Open("不该出现", "", E_DialogType.OneButton);
        Assert.True(stage.Sees("您是否要退出游戏?"));
        stage.Click("ButtonCancel");
        Assert.False(stage.Run.HasQuit);

        // With the chat closed, the question comes in the other box, whose button has another
        // name.
        GlobalConfig.InStance.IsChatOpen = false;
        var search = stage.Ui.Add<RoomConnect>(room => room.OnlineLoadingObj = stage.Ui.AddChild("Searching"));
        stage.PressBack();
        Assert.False(search.GetConnectState());
        stage.Click("Texture-Button-OK");
        Assert.True(stage.Run.HasQuit);
    }

    [Fact]
    public void A_panel_loads_once_gets_its_class_and_is_held_when_closed()
    {
        using var stage = UiStage.Create();
        var panels = PanelHelper.Instance();
        List<string> answers = [];

        panels.ShowPanel(nameof(MyTestWindow), _ => answers.Add("first"));
        // A request made while the panel is loading is dropped together with its callback, so
        // "while loading" is missing from the answers below.
        panels.ShowPanel(nameof(MyTestWindow), _ => answers.Add("while loading"));
        stage.Reach("MyButton");
        stage.Screenshot(nameof(MyTestWindow));
        stage.Click("MyButton");
        Assert.Equal(0, panels.GetActivationPanelCount());

        // The closed panel is still held, so this callback runs within the call and needs no wait.
        panels.ShowPanel(nameof(MyTestWindow), _ => answers.Add("held"));
        Assert.Equal(["first", "held"], answers);

        panels.UnloadAllPanel();
        Assert.Null(panels.GetPanel(nameof(MyTestWindow)));
    }

    [Fact]
    public void Nothing_takes_a_click_while_a_panel_is_on_its_way()
    {
        using var stage = UiStage.Create();
        stage.ExpectFault("NoSuchPanel");
        stage.Ui.AddButton("下面", null, 0, 0);

        PanelHelper.Instance().ShowPanel("NoSuchPanel");

        Assert.False(stage.CanClick("下面"));
        // The block must end once the load has failed, or the screen would stay dead.
        stage.Click("下面");
    }

    [Fact]
    public void A_panel_that_failed_to_load_is_tried_again()
    {
        using var stage = UiStage.Create();
        stage.ExpectFault("NoSuchPanel");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // A failed load must never call back. The second attempt has to log its own failure,
            // which shows that the first left nothing behind that counts as loaded or loading.
            PanelHelper.Instance().ShowPanel("NoSuchPanel", _ => Assert.Fail("There is no panel to hand over."));
            stage.Wait(0.2f);
        }
        Assert.Equal(2, stage.Log.Count(entry => entry.Text == "读取界面失败 NoSuchPanel"));
    }

    [Fact]
    public void A_canvas_panel_has_its_parameter_before_it_is_enabled()
    {
        using var stage = new TestStage(new LayoutCatalog([typeof(CanvasLayout)], _ => true));
        PanelHelper.Instance().ShowPanelForCanvas(nameof(Greeter), "你好");
        stage.WaitFor("你好");
    }

    private sealed class Greeter : GameBehavior
    {
        /// <summary>
        /// Reads the parameter only once, as the listeners are registered. If it were handed over
        /// after that, the label would lack the greeting and the test would wait in vain.
        /// </summary>
        protected override void registListeners() => Owner.AddLabel($"{GetParameter()}");
    }

    private static class CanvasLayout
    {
        /// <summary>
        /// The layout has to carry the name that ShowPanelForCanvas asks for, which is why both use
        /// nameof.
        /// </summary>
        [Layout(nameof(Greeter))]
        public static void Build(SceneObject root)
        {
            root.Add<Canvas>();
            root.Add<Greeter>();
        }
    }
}
