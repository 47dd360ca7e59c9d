/*
 * Plays the beauty salon through the running game and checks that a chosen face ends up the same
 * in the player's data, in the current outfit and among the picture layers on screen. Each test
 * opens its own game with the veteran player. Picks stay on the client until "back" leaves the
 * salon, which sends the face to the server; the tests let that request succeed, be refused or
 * time out, and then compare what is left.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class SalonJourneys
{
    private const int ChangeFace = 6101;

    [Fact]
    public void A_face_picked_in_the_salon_is_kept_everywhere_and_after_a_restart()
    {
        // Face holds three numbers, the middle one being the mouth: picking 猫咪嘴 must end as
        // Face(8, 3, 3) and as the layer mouth-3.
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("换装", "美容", "晴空");
        game.Wait(1);
        game.Screenshot(BeautyWindow.Panel);
        game.Screenshot(BeautyWindow.Mirror);

        game.Drag("草莓", -400, 0);
        game.WaitFor("2/2");
        game.Click("right", "星海", "嘴巴");
        Assert.True(game.Sees("1/2"));
        game.Click("猫咪嘴");
        game.Wait(0.3f);
        game.Screenshot("Panel-Beauty-UI-Mouths");
        game.Click("面饰", "雀斑");
        game.Wait(1);
        game.Screenshot("Panel-Beauty-UI-Tattoos");
        Assert.True(game.Sees("1/1"));
        AssertShown(game, "mouth-3-large", "tattoo-3-large", "init-dress-large");
        // Trying things on must cost no request, so this check has to stand before the click on
        // "back".
        Assert.Equal(0, game.Server.RequestCount(ChangeFace));

        game.Click("back");
        var (face, outfits) = (new Face(8, 3, 3), GameData.GetInit());
        game.WaitUntil(() => outfits.m_Avt.Face == face);
        Assert.Equal(outfits.m_Avt, outfits.m_Avt2);
        AssertShown(game, "mouth-3", "one-piece-dress-99");

        game.Restart(kill: true);
        game.GoToHub();
        game.Click("换装");
        game.WaitFor("美容");
        Assert.Equal((face, face), (PlayerHelper.InStance.Face, GameData.GetInit().m_Avt.Face));
        AssertShown(game, "mouth-3", "one-piece-dress-99");
    }

    [Fact]
    public void A_refused_face_gives_way_to_the_one_she_came_with()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Server.Faults.Add(ChangeFace, Fault.Refuse(54));

        game.Click("换装", "美容", "嘴巴", "红唇", "back");
        game.WaitFor("金币不足");

        // The refused change must leave the default face, whose mouth number 0 is drawn as
        // mouth-0.
        Assert.Equal((default, default), (PlayerHelper.InStance.Face, GameData.GetInit().m_Avt.Face));
        AssertShown(game, "mouth-0");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void After_a_face_reply_is_lost_reconnecting_shows_and_keeps_the_face_the_server_has(
        bool carriedOut,
        int mouth
    )
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // The two faults part the cases: with StallReply the server has made the change although
        // no answer comes, so mouth 5 is expected; with Stall it has not, so mouth 0 stays.
        game.Server.Faults.Add(ChangeFace, carriedOut ? Fault.StallReply : Fault.Stall);
        game.Click("换装", "美容", "嘴巴", "红唇", "back");
        game.WaitFor("网络通讯超时", seconds: 11);
        game.Click("重新连接");
        game.WaitUntil(() => GameHttpHelper.InStance.IsQuiet);

        var face = new Face(0, mouth, 0);
        Assert.Equal((face, face), (PlayerHelper.InStance.Face, GameData.GetInit().m_Avt.Face));
        AssertShown(game, $"mouth-{mouth}");

        game.Click("换好了", "确定");
        game.WaitUntil(() => game.CanClick("换装") && GameHttpHelper.InStance.IsQuiet);
        game.EnterFreeDressing();
        Assert.Equal((face, face), (GameData.GetInit().m_Avt.Face, PlayerHelper.InStance.Face));
        AssertShown(game, $"mouth-{mouth}");
    }

    /// <summary>
    /// Except leaves the expected layers that are not on screen, so further layers in the picture
    /// do not matter.
    /// </summary>
    private static void AssertShown(TestGame game, params string[] layers) =>
        Assert.Empty(layers.Except(game.Layers()));
}
