/*
 * Checks how message boxes, notices and tips queue, close and answer. Tests raise them through
 * CueWindow, the window manager or a notice code, then click as a player would and compare what is
 * seen with what was answered or logged. Some run without the scene's own boxes, where another box
 * has to stand in. Several raise a message straight after a click, with no wait between, because
 * the moment of closing is what they test.
 */
namespace Dravo.Tests;

public sealed class MessageBoxTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_question_comes_back_once_and_an_interrupted_notice_does_not(bool ownBoxes)
    {
        using var stage = UiStage.Create(ownBoxes);
        var box = CueWindow.GetInit();
        var answers = 0;

        box.Open("旧问题", E_CueType.OneButton, () => answers++);
        box.Open("旧消息");
        // The same question is asked twice and a notice comes between. Only one copy of the
        // question may return, so a single answer leaves the count at 1 and the box closed.
        box.Open("旧问题", E_CueType.OneButton, () => answers++);
        box.Open("网络连接失败，请检查网络以后再试一次", E_CueType.TwoButton, () => box.Open("下一条"), null, "重试");
        stage.Settle(ownBoxes ? "CueWindow" : "CueWindowNew");
        stage.Click("重试");
        stage.WaitFor("下一条");
        stage.Click("确定");
        // This 确定 belongs to 下一条, which the retry opened. The old question has to wait until that
        // is closed, so nothing has been answered yet.
        Assert.Equal(0, answers);
        stage.WaitFor("旧问题");
        stage.Click("确定");

        Assert.Equal(1, answers);
        Assert.False(box.IsOpen);
    }

    [Theory]
    [InlineData(E_CueType.NoneButton, true)]
    [InlineData(E_CueType.OneButton, false)]
    [InlineData(E_CueType.ForceAndNONE, false)]
    public void A_tap_beside_the_buttons_confirms_only_a_box_that_asks_for_it(E_CueType type, bool confirms)
    {
        using var stage = UiStage.Create();
        var (confirmed, fellThrough) = (false, false);
        stage.Ui.AddButton("下面", () => fellThrough = true, 0, 700);

        CueWindow.GetInit().Open("魔石不够了，先去收集吧", type, () => confirmed = true, isDecorated: true);
        stage.Settle($"CueWindow-{type}");
        // The tap lands on the button beneath, away from the box's own buttons, so a box that let
        // it through would set fellThrough.
        stage.Tap(0, 700);

        // A box either confirms and closes or stays open unanswered. In no case does the tap reach
        // the page.
        Assert.Equal((confirms, !confirms, false), (confirmed, CueWindow.GetInit().IsOpen, fellThrough));
    }

    [Theory]
    [InlineData("box", "魔石不够了，先去收集吧")]
    [InlineData("window", "会员级别不够，不能购买")]
    [InlineData("code", "宝石不够了")]
    public void A_notice_is_logged_once_a_showing_whichever_way_it_is_raised(string way, string text)
    {
        using var stage = UiStage.Create();
        Action raise = way switch
        {
            "box" => () => CueWindow.GetInit().Open(text),
            "window" => () => Game.Ui.Windows.Notice(text),
            _ => () => GameData.ShowNotice((int)Notice.ENotice_NotEnoughGems),
        };
        int Logged() => stage.Log.Count(entry => entry.Text == text);

        raise();
        // Raising the same text while it is on show must not add a second log entry.
        raise();
        stage.Settle($"notice-{way}");
        Assert.True(stage.Sees(text));
        Assert.Equal(1, Logged());

        // Raised again as it closes, it shows again.
        stage.Click("确定");
        raise();
        stage.Wait(1);
        Assert.Equal((true, 2), (stage.Sees(text), Logged()));
    }

    [Fact]
    public void A_refusal_in_a_scene_without_the_notice_window_shows_in_its_box()
    {
        using var stage = UiStage.Create(ownBoxes: false);
        GameData.ShowNotice((int)Notice.ENotice_Challenge_NoFreePt);
        stage.Settle("notice-without-window");
        Assert.True(stage.Sees("今天的挑战次数用完了"));

        stage.Click("确定");
        stage.Wait(1);
        Assert.False(stage.Sees("今天的挑战次数用完了"));
    }

    [Fact]
    public void A_notice_raised_while_the_last_one_closes_is_not_lost()
    {
        using var stage = UiStage.Create();
        Game.Ui.Windows.Notice("会员级别不够，不能购买");
        stage.Settle(ConfirmWindow.Name);
        stage.Click("确定");

        // Raised with no wait after the click, while the first notice is still closing.
        Game.Ui.Windows.Notice("第二条");
        stage.Wait(1);
        Assert.True(stage.Sees("第二条"));
        stage.Click("确定");
        // The button stops taking clicks at once, though the window may need another 0.3 seconds
        // to go.
        Assert.False(stage.CanClick("确定"));
        stage.Wait(0.3f);
        Assert.False(stage.IsOpen(ConfirmWindow.Name));
    }

    [Fact]
    public void A_tip_waits_for_its_button()
    {
        using var stage = UiStage.Create();
        Game.Ui.Windows.Tip("这身搭配还差一点点，看看关卡提示，再试一次吧！");
        stage.Settle(NewbieTipWindow.Name);
        stage.Click("知道了");
        Assert.False(stage.IsOpen(NewbieTipWindow.Name));
    }
}
