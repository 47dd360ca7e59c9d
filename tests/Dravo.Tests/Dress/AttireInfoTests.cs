/*
 * Checks the window that shows one garment: when it offers a purchase or a fitting, what a
 * purchase costs, and how a counter's offer stands in for the catalogue's price. Two tests drive
 * the window at the hub, changing its garment or offer by messages, and compare money and the
 * number of purchase requests. The other calls the scoring and the sales text directly. Boutique
 * supplies the shared ids, the purchase command and the check of what is worn.
 */
using System.Text.Json.Nodes;
using static Dravo.Tests.Boutique;

namespace Dravo.Tests;

public sealed class AttireInfoTests
{
    private const int LockedDress = 7010;
    private const int RoseHat = 8064;

    [Fact]
    public void It_sells_from_the_catalogue_only_what_is_unlocked_and_for_sale()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var window = Game.Ui.Windows.Open(AttireInfoWindow.Name, ChampagneDress)!;
        game.Pose(AttireInfoWindow.Name);
        Assert.True(game.Sees("到达第12关后解锁\n（当前未拥有）") && game.Sees("销售奖励：10宝石，已售出0/15"));

        game.Click("试穿");
        game.AssertWears(Game.Ui.Windows.Find(TryOnWindow.Name)!, ChampagneDress);
        game.Click("close", "购买", "收下");
        // The veteran's 128000 gold less the price of 4800 leaves 123200.
        Assert.Equal(128_000 - 4800, game.Saved.Gold);

        window.Send("Reset", LockedDress);
        game.Click("购买");
        game.WaitFor("还没有解锁");
        game.Click("确定");
        // The one request is that of the purchase above: the locked dress was turned down without
        // asking the server.
        Assert.Equal(1, game.Server.RequestCount(BuyCommand));

        window.Send("Reset", RoseHat);
        game.Wait(0.5f);
        Assert.True(game.Sees("来自关卡奖励") && game.CanClick("试穿") && !game.CanClick("购买"));

        window.Send("Reset", 7050);
        Assert.False(window.Active);
    }

    [Fact]
    public void An_outfit_scores_the_marks_of_its_known_clothes_and_an_unknown_cloth_has_sold_none()
    {
        const int unknown = 4999;
        using var game = TestGame.AtHub(Players.Veteran);
        var marks = ((int[])[DaisyDress, RoseHat]).Sum(id => AttireTleHelper.InStance.FindAttireTle(id)!.nCMark);
        // Four slots are filled but the expected sum has two marks: the unknown id adds nothing,
        // and the dress id in the eye slot is not counted again.
        var outfit = FittingRoom.Outfit(DaisyDress, RoseHat, unknown) with { nEye_ID = DaisyDress };
        Assert.Equal(marks, GameData.AvtData_To_Score(outfit));

        var stranger = new AttireTle
        {
            nItemID = unknown,
            nAchieveRwType = 1,
            nAchieveRwNum = 50,
            nAchieve = 9,
        };
        Assert.Equal("奖励50金币，已售出0/9", SalePrizeText.Of(stranger));
    }

    [Fact]
    public void A_counter_sells_at_its_own_price_in_gems_until_the_next_reset()
    {
        const int buyFromCounter = 6511;
        using var game = TestGame.AtHub(Players.Veteran);
        // The reply is prepared here, so the purchase does not depend on another player's counter
        // being stocked.
        game.SucceedWith(
            buyFromCounter,
            new JsonObject
            {
                ["oweruid"] = "other",
                ["iid"] = LockedDress,
                ["indx"] = 2,
                ["price"] = 45,
            }
        );
        var window = Game.Ui.Windows.Open(AttireInfoWindow.Name, LockedDress)!;
        window.Send(
            "SetNetData",
            new CSAskBuyOnlineGoods
            {
                owneruid = "other",
                indx = 2,
                iid = LockedDress,
                price = 45,
            }
        );
        game.WaitFor("*45");

        game.Click("购买", "收下");
        game.WaitUntil(() => !window.Active);
        Assert.True(AttrireDepotHelper.InStance.Owns(LockedDress));
        Assert.Equal(3600 - 45, PlayerHelper.InStance.mGem);

        Game.Ui.Windows.Open(AttireInfoWindow.Name, ChampagneDress);
        game.Click("购买", "收下");
        // The counter's purchase went out under its own command, so the single request counted
        // here is the later one. It shows that the offer did not carry over to the next garment.
        Assert.Equal(1, game.Server.RequestCount(BuyCommand));
    }
}
