/*
 * Breaks chosen requests of a veteran's game and checks that reconnecting brings the client and
 * the server's save back into agreement. A test registers a fault under a command number before
 * the action that sends it, then answers the box that appears and compares both sides. The test
 * framework makes a new instance for each test, so every test starts with its own game, which
 * Dispose closes.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class NetworkJourneys : IDisposable
{
    private const int BuyCloth = 6205;
    private const int Dress = 7001;
    private const int CardInfo = 8610;
    private const int MagicRoomState = 7101;
    private const int GoldDraw = 7102;

    private readonly TestGame game = TestGame.AtHub(Players.Veteran);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_whose_reply_is_lost_is_found_again_by_reconnecting()
    {
        var gold = game.Saved.Gold;
        // A mark on the client's state: finding 5 again after the reconnect shows that her place
        // was kept.
        PlayerHelper.InStance.mPoint = 5;
        game.Server.Faults.Add(BuyCloth, Fault.StallReply);
        game.EnterWardrobe();
        game.Pick(Boutique.TennisDress);
        game.Click("购买");

        // The box must be missing after 9.8 seconds and there within one more, which pins the
        // timeout to a narrow window.
        game.Wait(9.8f);
        Assert.False(game.Sees("网络通讯超时"));
        game.WaitFor("网络通讯超时", seconds: 1);
        game.Settle("link-timed-out");
        Assert.False(Boutique.Wardrobe.Showcase.mButtonMagic.IsRunning);
        Assert.True(game.CanClick("返回登陆"));
        game.Click("重新连接");
        game.WaitForQuietLink();
        Assert.True(Boutique.Wardrobe.Showcase.mButtonMagic.IsRunning);
        game.Settle("link-reconnected");
        // Only the reply was held, so the server had already taken the gold; the client learns of
        // the dress through the reconnect.
        Assert.True(game.Saved.Gold < gold && AttrireDepotHelper.InStance.Owns(Boutique.TennisDress));
        Assert.Equal(5, PlayerHelper.InStance.mPoint);
        Assert.Empty(Belongings.Differences(game.Saved));

        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_ACHIEVE_ACTIVE, 1, 0);
        Assert.True(Base.m_bNewAchieve);

        game.Pick(Boutique.ChampagneDress);
        game.Click("购买", "收下");
        Assert.Contains(Boutique.ChampagneDress, game.Saved.Clothes.Keys);
        Assert.Empty(Belongings.Differences(game.Saved));
    }

    [Fact]
    public void A_reconnect_that_fails_is_offered_again_until_the_purse_is_certain()
    {
        game.Server.Faults.Add(BuyCloth, Fault.Truncated);
        // The lost purchase opens the first box and two failed reconnects open two more, hence
        // three clicks below, the last of which succeeds.
        game.Server.Faults.Add(6004, Fault.HttpError, times: 2);
        AttrireDepotHelper.InStance.OnAskBuyCloth(Dress, null);

        game.Click("重新连接", "重新连接", "重新连接");
        game.WaitForQuietLink();

        Assert.Empty(Belongings.Differences(game.Saved));
    }

    [Fact]
    public void The_box_of_a_failure_holds_its_request_even_after_another_question_and_the_reconnect_catches_up_its_feature()
    {
        game.Server.Faults.Add(CardInfo, Fault.HttpError);
        new CSAskVipCardInfo().Post();
        game.WaitFor("网络通讯失败");
        Assert.Null(CueWindow.GetInit().GetCurrentCue()!.curNetPacket);
        game.Click("确定");

        game.Server.Faults.Add(GoldDraw, Fault.HttpError);
        // Counted before the draw, so that the one extra request at the end can be put down to the
        // reconnect.
        var asked = game.Server.RequestCount(MagicRoomState);
        MagicRoomHelper.InStance.OnAskMi(null);
        game.WaitFor("重新连接");
        // This question covers the failure box. Cancelling it must bring that box back with its
        // own packet still attached.
        CueWindow.GetInit().Open("您是否要退出游戏?", E_CueType.TwoButton, () => Assert.Fail("It quit."));
        game.Click("取消");
        game.WaitFor("重新连接");
        Assert.True(CueWindow.GetInit().GetCurrentCue()!.curNetPacket!.Is<CSAskMagicRoomExeMI>());

        game.Click("重新连接");
        game.WaitForQuietLink();
        Assert.Equal(asked + 1, game.Server.RequestCount(MagicRoomState));
    }

    [Fact]
    public void In_the_battle_scene_too_a_reconnect_keeps_her_place_and_repeats_the_failed_claim()
    {
        App.Scenes.Load(SceneIndex.Battle);
        game.Wait(1);
        PlayerHelper.InStance.mPoint = 5;
        game.Server.Faults.Add(8616, Fault.HttpError);
        DailyPowerHelper.InStance.OnAskGetDailyPower();

        game.Click("重新连接");
        game.WaitForQuietLink();

        Assert.Equal((5, true), (PlayerHelper.InStance.mPoint, game.Saved.Today.PowerTaken));
    }

    [Fact]
    public void A_refused_reconnect_and_a_log_in_elsewhere_both_lead_back_to_the_log_in()
    {
        game.Server.Faults.Add(BuyCloth, Fault.HttpError);
        // 6004 is the reconnect's request, so here the reconnect itself is turned down.
        game.Server.Faults.Add(6004, Fault.Refuse(73));
        AttrireDepotHelper.InStance.OnAskBuyCloth(Dress, null);
        game.Click("重新连接");
        ReadAndLogInAgain("服务器维护中");

        game.Server.Faults.Add(8610, Fault.Refuse(2009));
        game.Click("VIP");
        ReadAndLogInAgain("客户端数据异常，请重新登陆游戏！");
    }

    /// <summary>
    /// Ends at the hub again, so that the next failure starts from a working session.
    /// </summary>
    private void ReadAndLogInAgain(string notice)
    {
        game.WaitFor(notice);
        game.Click("确定");
        game.WaitUntil(() => App.Scenes.Index == SceneIndex.Update);
        game.GoToHub();
    }
}
