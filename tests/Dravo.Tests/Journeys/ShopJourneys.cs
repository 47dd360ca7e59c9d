/*
 * Runs the player's shop from end to end: selling on the counters, refitting, orders, consigning,
 * visits to other shops, challenges and the guides that teach them. Each test prepares a player,
 * enters by EnterShop, acts through clicks and then compares the server's saved player with the
 * client's own copies and the screen. Features whose buttons are hidden are started through the
 * static methods of AinShopWindow instead. ShopPlay at the end adds two waiting helpers that these
 * tests call on the game.
 */
using Dravo.Server.Profile;
using Dravo.Server.Shop;

namespace Dravo.Tests;

public sealed class ShopJourneys
{
    /// <summary>
    /// Veteran already owns one daisy, so a count in these tests is that one plus whatever AddCloth
    /// gives.
    /// </summary>
    private const int Daisy = 7001;
    private const int DaisyPrice = 600;
    private const int TargetGems = 15;
    private const int SweetDress = 1;
    /// <summary>
    /// An order that the daisy dress does not satisfy, which gives the failing half of the order
    /// test.
    /// </summary>
    private const int CasualTop = 3;
    /// <summary>
    /// Put into Store.PaidFen, from which the right to consign follows; ConsigningLevel is the
    /// level that the refusal message names.
    /// </summary>
    private const int ConsigningVip = 3000;
    private const int ConsigningLevel = 2;
    private const int BuyingVip = 600;
    private const int StarsForAWin = 2;
    /// <summary>
    /// The refit list is expected to hold two rows fewer, 12, since the floor and the carpet in use
    /// are left out.
    /// </summary>
    private const int FloorsAndCarpets = 14;
    private const string ChallengeOutfit = "1148,0,0,0,7099,5094,6108,8064,9001,0,0,0,0,0,15003,0,0,0";

    [Fact]
    public void Clothes_on_the_counters_sell_while_she_is_away_and_meet_the_day_s_target()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            player.AddCloth(Daisy, 34);
        });
        // The record is set after the game has started because its date comes from the game's own
        // clock.
        game.Server.EditPlayer(game.Uid, player => player.Today = TargetOfDaisies(game));
        var gold = game.Saved.Gold;
        EnterShop(game);
        game.WaitFor("柜台空空的");

        var customer = game.WaitForCustomer();
        // Her counters are still empty, so the customer is expected to show the sign for a failed
        // purchase.
        game.Click(customer.Owner);
        Assert.True(customer.Owner.Child("sign-fail").ActiveInTree);
        game.Screenshot(AinShop.Name);

        game.Click("Texture-Button-SaleTarget");
        game.WaitFor("0/3");
        game.Settle(SaleTargetWindow.Name);
        game.Click($"{SaleTargetWindow.Name}/Body/close");

        game.Click("Button-Sale");
        game.Settle(CounterWindow.Name);
        game.Click("Counter-0");
        game.Click("连衣裙");
        game.Settle(ClothingList.Name);
        game.Click("晴空小雏菊");
        game.WaitFor("晴空小雏菊");
        // With 1 + 34 = 35 daisies owned and 20 laid on the counter, 15 stay in the wardrobe. This
        // reads the client's depot; the tuple below checks the same split on the server.
        Assert.Equal(15, AttrireDepotHelper.InStance.FindAttireInstByID(Daisy)!.nNum);
        game.Click("开始营业");
        game.WaitFor("营业中，还要0小时0分");
        Assert.Equal(
            (Daisy, 20, 15),
            (game.Saved.Shop.CounterCloth[0], game.Saved.Shop.CounterPieces[0], game.Saved.Clothes[Daisy].Count)
        );
        Assert.Equal("20", game.Shown<Label>().Single(label => label.Owner.Parent!.Name == "Count-0").Text);
        // The count asks for the counter's details, which the shop does not show.
        game.Click("Count-0");
        Assert.Equal((true, false), (game.IsOpen(AinShopWindow.Name), game.IsOpen(CounterWindow.Name)));
        game.Settle("AinShop-Selling");

        // The restart comes in the middle of the sale, so the counter's state has to be loaded
        // again and the sale must go on without her.
        game.Restart();
        game.GoToHub();
        EnterShop(game);
        game.WaitFor("营业中，还要0小时0分");
        // The sign read 0 hours and 0 minutes, so 61 seconds carry the clock past the end of the
        // sale.
        game.Wait(61);
        game.WaitFor("售卖时间到啦");
        game.Click("收取金币");
        game.TakeRewards();
        // The takings lie on the floor as coins, which then fly into the sign.
        var coins = game.Run.Scenes.Find(AinShop.Name)!.FindAll<CoinMove>().Where(coin => coin.Owner.ActiveInTree);
        Assert.NotEmpty(coins);
        // The coins are a deferred query, so each look tests again which of them are active.
        // Stored as a list, it would never become empty and this wait would fail.
        game.WaitUntil(() => !coins.Any(), seconds: 5);
        // Twenty daisies at 600 each add 12,000 gold, and the server's purse and the client's must
        // agree on it.
        Assert.Equal(gold + 20 * DaisyPrice, game.Saved.Gold);
        Assert.Equal(gold + 20 * DaisyPrice, PlayerHelper.InStance.mGold);
        Assert.Equal(0, game.Saved.Shop.CounterCloth[0]);
        game.WaitFor("柜台空空的");

        var gems = game.Saved.Gems;
        game.Click("Texture-Button-SaleTarget");
        // Twenty were sold, but the progress shown stops at the three that the target needs.
        game.WaitFor("3/3");
        game.Click("领取奖励");
        game.TakeRewards();
        game.WaitFor("今天的奖励已经领过啦");
        // The gems are compared with the amount read just before the claim, so the reward of 15 is
        // measured apart from the sale.
        Assert.Equal(gems + TargetGems, game.Saved.Gems);
    }

    [Fact]
    public void A_refit_shows_its_floor_before_she_buys_it_and_keeps_it_after_a_restart()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            // Enough for the tile at 3000 with 1000 left over, which is the sum checked after the
            // purchase.
            player.Gold = 4000;
        });
        EnterShop(game);
        Assert.Equal("floor-1", Floor(game));

        game.Click("装修");
        game.WaitFor("店铺装修");
        // Every floor and carpet but the two in use.
        Assert.Equal(
            FloorsAndCarpets - 2,
            game.Run.Scenes.FindAll<ShopRefit_Element>().Count(row => row.Owner.ActiveInTree)
        );
        Assert.False(game.Sees("暖木地板"));
        game.Settle(ShopRefitWindow.Name);
        game.ClickLabel("星空大理石");
        // This choice leads to PayTipWindow rather than to the confirmation, and the window is
        // hidden directly so that the list can be used again.
        game.WaitUntil(() => game.IsOpen(PayTipWindow.Name));
        Game.Ui.Windows.Hide(PayTipWindow.Name);

        game.ClickLabel("薄荷格子砖");
        game.WaitFor("3000");
        // Choosing a row already lays the floor in the shop, before anything is paid; cancelling
        // below has to put floor-1 back.
        game.WaitUntil(() => Floor(game) == "floor-2");
        game.Settle(RefitConfirmWindow.Name);
        game.Click("取消");
        game.WaitUntil(() => Floor(game) == "floor-1");

        // The shop's assistant leads there too.
        game.Click("Aide");
        game.ClickLabel("薄荷格子砖");
        game.Click("购买");
        game.WaitUntil(() => PlayerHelper.InStance.mGold == 1000);
        Assert.Equal((2, 1000), (game.Saved.Shop.Floor, game.Saved.Gold));
        // Leaves time for the windows to close, because closing without a purchase restores the
        // old floor and a late change back would otherwise go unseen.
        game.Wait(1);
        Assert.Equal("floor-2", Floor(game));
        game.Screenshot("AinShop-Refitted");

        game.Restart();
        game.GoToHub();
        EnterShop(game);
        game.WaitUntil(() => Floor(game) == "floor-2");
    }

    [Fact]
    public void An_order_pays_for_the_cloth_it_asks_for_and_closes_either_way()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            // Makes three daisies in all: the first order takes one and leaves 2, the second takes
            // another and leaves 1.
            player.AddCloth(Daisy, 2);
        });
        game.Server.EditPlayer(
            game.Uid,
            player =>
                player.Today = new DailyRecord
                {
                    Date = DateOnly.FromDateTime(game.Time.GetLocalNow().DateTime),
                    ShopOrders = [SweetDress, CasualTop],
                }
        );
        // Read before either order, so both gold checks count from the same sum.
        var gold = game.Saved.Gold;
        EnterShop(game);
        game.Click("订单");
        game.WaitFor("游乐园约会");
        game.Settle(OrderWindow.Name);
        // The order's name picks out its cell among the active ones. The picture is remembered so
        // that it can be compared again after the other order has gone and the list has been
        // rebuilt.
        var outing = CustomerOf<Order_Element>(game, "周末出游");
        Assert.NotEqual(CustomerOf<Order_Element>(game, "游乐园约会"), outing);

        // One customer keeps her face from the list to her thanks, and the pop-ups lie over the list.
        game.Click("游乐园约会");
        game.Settle(OrderDeTail.Name);
        var sweet = CustomerOf<Order_Element>(game, "游乐园约会");
        Assert.Equal(sweet, CustomerOf<OrderDeTail>(game));
        Assert.True(Dravo.Game.Ui.Windows.IsShown(OrderWindow.Name));
        game.Click("挑选衣服");
        game.WaitUntil(() => Dravo.Game.Ui.Windows.IsShown(ClothingList.Name));
        // For this order the list must open on the dresses by itself, which is why no tab is
        // clicked here, unlike in HandIn.
        Assert.Equal(EAvtPart.DRESS, Dravo.Game.Ui.Windows.Find(ClothingList.Name)!.Get<ClothingList>().m_Part);
        game.Click("晴空小雏菊");
        game.Settle(OrderConfirm.Name);
        game.Click("交给她");
        game.WaitFor("就是它");
        Assert.Equal(sweet, CustomerOf<OrderResultWindow>(game));
        game.Screenshot("Panel-OrderResult-reward");
        game.TakeRewards();
        game.Settle(OrderResultWindow.Name);
        Assert.True(Dravo.Game.Ui.Windows.IsShown(OrderWindow.Name));
        // A fitting cloth pays twice its price, 2 * 600 = 1200 gold.
        Assert.Equal(gold + 2 * DaisyPrice, game.Saved.Gold);
        Assert.Equal(2, game.Saved.Clothes[Daisy].Count);
        game.Click("好的");
        game.WaitUntil(() => game.CanClick("周末出游"));
        Assert.False(game.Sees("游乐园约会"));
        Assert.Equal(outing, CustomerOf<Order_Element>(game, "周末出游"));

        HandIn(game, "周末出游");
        game.WaitFor("好像太正式了");
        // A cloth that misses the wish brings no reward window and no gold, yet it is still used
        // up and the order still closes.
        Assert.False(game.IsOpen(GetItemWindow.WindowName));
        Assert.Equal((gold + 2 * DaisyPrice, 1), (game.Saved.Gold, game.Saved.Clothes[Daisy].Count));
        game.Click("好的");
        game.WaitFor("今天的订单都完成啦");
        Assert.Empty(game.Saved.Today.ShopOrders!);
    }

    [Fact]
    public void A_consigned_cloth_leaves_the_wardrobe_at_the_price_she_types_and_comes_back_when_withdrawn()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            // Two daisies in all, so one stays in the wardrobe while the other is consigned.
            player.AddCloth(Daisy, 1);
            player.Store.PaidFen = ConsigningVip;
        });
        EnterShop(game);
        Assert.False(game.CanClick("寄售"));

        // The shop's way to its consignment slots is hidden for now; the window is opened as the button would.
        AinShopWindow.CheckWindow_Open();
        game.WaitFor("寄售柜台");
        game.Click("Slot-0");
        game.Click("连衣裙");
        game.Click("晴空小雏菊");
        game.WaitFor("100");
        // Below the lowest price: after Enter the label must read 100 again.
        game.Type("价格", "50");
        game.Run.Input.Strike(Key.Enter);
        game.Step();
        Assert.Equal(
            "100",
            game.Run.Scenes.Find(CheckConfirmWindow.Name)!.Get<CheckConfirmWindow>().m_Label_Price.Text
        );
        // Typed without Enter, the number must still count when the arrow is clicked: 149 + 1 =
        // 150.
        game.Type("价格", "149");
        game.Click("Price-Up");
        game.Settle(CheckConfirmWindow.Name);
        game.Click("寄售");
        game.WaitFor("150 宝石");
        game.Settle(CheckWindow.Name);
        Assert.Equal(
            (Daisy, 150, 1),
            (game.Saved.Shop.ConsignedCloth[0], game.Saved.Shop.ConsignedPrice[0], game.Saved.Clothes[Daisy].Count)
        );

        game.Click("Withdraw-0");
        game.TakeRewards();
        // An emptied slot holds 0, and the daisy is back: 1 + 1 = 2 on the server, with the
        // client's depot checked next.
        Assert.Equal((0, 2), (game.Saved.Shop.ConsignedCloth[0], game.Saved.Clothes[Daisy].Count));
        Assert.Equal(2, AttrireDepotHelper.InStance.FindAttireInstByID(Daisy)!.nNum);
        game.WaitFor("0 宝石");
    }

    [Fact]
    public void Consigning_without_the_vip_right_says_which_level_grants_it()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        EnterShop(game);
        AinShopWindow.CheckWindow_Open();
        game.WaitFor("寄售柜台");
        game.Click("Slot-0");
        game.WaitFor("会员等级达到");
        Assert.True(game.Sees($"会员等级达到{ConsigningLevel}级，才能寄售衣服哦"));
        Assert.False(game.IsOpen(ClothingList.Name));
        // The refusal comes from the client alone: no request with command 2607 may have gone out.
        Assert.Equal(0, game.Server.RequestCount(2607));
    }

    [Fact]
    public void A_visit_buys_from_another_shop_for_gems_only_with_the_vip_right()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            // Grants the right to buy in other shops; it is taken away again further down to meet
            // the refusal.
            player.Store.PaidFen = BuyingVip;
        });
        EnterShop(game);
        Assert.False(game.CanClick("逛逛"));

        // The shop's way to other shops is hidden for now; the visit is started as its button would.
        AinShopWindow.ToStrangerShop();
        game.WaitFor("点一点柜台");
        // The client's own data of the visited shop, which the purchase below changes in place.
        var shop = game.Run.Scenes.Find(OtherPlayerShop_UI.Name)!.Get<OtherPlayerShop_UI>().m_Data;
        Assert.True(game.Sees($"{shop.name}的小店"));
        game.Settle(OtherPlayerShop_UI.Name);
        game.Click("看看柜台");
        game.Settle(OtherPlayerCounter_Window.Name);

        // A counter that never held a cloth is empty, not sold out.
        var empty = Array.IndexOf(shop.slots, 0);
        string Offer(int k) => game.Run.Scenes.Find($"Offer-{k}")!.Get<OtherPlayerCounter_Element>().m_Price_Obj.Text;
        Assert.Equal("", Offer(empty));
        Assert.DoesNotContain(OtherPlayerCounter_Element.SoldOut, game.Texts);

        // Copied before the purchase, because buying sets slots[0] to 0 and the cloth's number
        // would be lost.
        var (cloth, price, gems) = (shop.slots[0], shop.price[0], game.Saved.Gems);
        game.Click("Buy-0");
        game.Click($"{AttireInfoWindow.Name}/Body/Button");
        game.TakeRewards();
        Assert.Equal((gems - price, true), (game.Saved.Gems, game.Saved.Clothes.ContainsKey(cloth)));
        Assert.Equal(gems - price, PlayerHelper.InStance.mGem);
        game.WaitFor(OtherPlayerCounter_Element.SoldOut);
        // The bought slot now holds 0 just like the one that was empty from the start, yet the
        // first reads as sold out and the second stays blank.
        Assert.Equal((0, ""), (shop.slots[0], Offer(empty)));
        Assert.False(game.CanClick("Buy-0"));
        game.Click($"{OtherPlayerCounter_Window.Name}/Body/close");
        // Opening the counter a second time checks that the sold-out mark outlives the window that
        // first showed it.
        game.Click("看看柜台");
        game.WaitFor(OtherPlayerCounter_Element.SoldOut);
        game.Settle(OtherPlayerCounter_Window.Name);
        game.Screenshot("Panel-OtherPlayerCounter-SoldOut");
        game.Click($"{OtherPlayerCounter_Window.Name}/Body/close");

        // The right is removed on both sides, because the client keeps its own VIP level and would
        // not learn of an edit made on the server.
        game.Server.EditPlayer(game.Uid, player => player.Store.PaidFen = 0);
        PlayerHelper.InStance.mVipLev = 0;
        game.Click("看看柜台");
        game.WaitFor(Texts.Of(50607));
        game.Click("确定");

        game.Click("下一家");
        // The next shop has arrived once the window holds other data than the shop visited first.
        game.WaitUntil(() => game.Run.Scenes.Find(OtherPlayerShop_UI.Name)!.Get<OtherPlayerShop_UI>().m_Data != shop);
        game.Click("Button-Home");
        game.WaitFor("柜台空空的");
    }

    [Fact]
    public void The_challenge_outfit_is_dressed_from_the_shop()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // Puts on the daisy dress first, so that her everyday outfit is a changed one and could be
        // mistaken for the challenge outfit.
        game.EnterFreeDressing();
        game.Click("连衣裙", "晴空小雏菊");
        game.LeaveDressing();
        EnterShop(game);
        Assert.False(game.CanClick("擂台装"));

        // Hidden for now, as the challenge that it prepares for is; it is taken as its button would be.
        AinShopWindow.SetAin_PK_Attire();
        game.WaitUntil(() => Game.Ui.Windows.IsShown(ChangeClothing.Name), seconds: 5);
        Assert.False(Game.Ui.Windows.IsShown(AinShopWindow.Name));
        game.Settle("Panel-ChangeClothing-Challenge", 2);

        // She wears her challenge outfit, not the one she came in: leaving at once loses nothing.
        game.Click("back");
        game.WaitFor("确定退出换装吗");
        // This line would warn that the outfit gets lost; its absence shows that the dressing
        // screen sees no unsaved change.
        Assert.False(game.Sees("这身搭配不会保留"));
    }

    [Fact]
    public void The_shop_s_guide_leads_her_from_the_hub_to_her_first_sale()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            player.AddCloth(Daisy, 3);
        });
        // As the fourth mission's opening on the map starts it.
        ShopGuides.StartCounter();
        // Five is the number of steps followed, so adding a step to the guide or removing one
        // changes this figure.
        Assert.Equal(5, game.FollowGuide(ShopGuides.Counter, portray: true));
        game.WaitFor("营业中，还要0小时");
        // Any cloth will do here, since the guide and not the test decides what is laid on the
        // counter.
        Assert.NotEqual(0, game.Saved.Shop.CounterCloth[0]);
        Assert.False(game.IsOpen(ShopGuides.Counter));
    }

    [Fact]
    public void A_challenge_in_another_shop_shows_both_girls_pays_a_win_and_spends_a_free_try()
    {
        using var game = TestGame.AtHub(player =>
        {
            // A stored outfit with a score of 99,999 goes into the challenge, and the checks below
            // count on a win.
            Players.Veteran(player);
            (player.Challenge.Avt, player.Challenge.Score) = (ChallengeOutfit, 99_999);
        });
        EnterShop(game);
        AinShopWindow.ToStrangerShop();
        game.WaitFor("今日免费挑战：6");
        // The entry may be missing when she has no stars yet, which counts as 0; after the win it
        // must exist, so the later check reads it directly.
        var stars = game.Saved.Materials.GetValueOrDefault(Common.nMaterialStarID);

        game.Click("挑战");
        game.WaitUntil(() => Game.Ui.Windows.IsShown(PK_UI.Name), seconds: 5);
        Assert.False(Game.Ui.Windows.IsShown(OtherPlayerShop_UI.Name));
        // Lets the contest play through on screen before its reward is taken.
        game.Wait(7.5f);
        game.TakeRewards();
        game.Screenshot("Panel-PK-UI-Shop");
        game.Click("离开");
        // One free try is spent, 6 - 1 = 5. The next shop must show 5 as well, because the tries
        // belong to the player's day and not to a shop.
        game.WaitFor("今日免费挑战：5");
        Assert.Equal(stars + StarsForAWin, game.Saved.Materials[Common.nMaterialStarID]);

        game.Click("下一家");
        game.WaitFor("今日免费挑战：5");
        game.Click("Button-Home");
        game.WaitFor("柜台空空的");
    }

    [Theory]
    [InlineData(ShopGuides.Check, 3)]
    [InlineData(ShopGuides.Challenge, 5)]
    public void A_developer_s_shop_guide_leads_her_through_its_hidden_buttons(string guide, int steps)
    {
        // Both guides share one player: the VIP payment opens consigning, and the stored outfit
        // and score serve the challenge. The developer setting is what brings out the hidden
        // buttons.
        using var game = TestGame.AtHub(
            player =>
            {
                Players.Veteran(player);
                player.Store.PaidFen = ConsigningVip;
                (player.Challenge.Avt, player.Challenge.Score) = (ChallengeOutfit, 99_999);
            },
            settings => settings with { Game = settings.Game with { Developer = true } }
        );
        Game.Ui.Windows.Find(Travel.Hub)!.FindAll<HubDrawer>().Single().Open();
        Guide.Start(guide);
        // Stops in front of the step named Dress if the guide has one; otherwise it runs to the
        // end and the count is already complete.
        var followed = game.FollowGuide(guide, upTo: "Dress", portray: true);
        if (game.GuideStep == "Dress")
        {
            // The dressing's own buttons: she keeps the outfit, then leaves it.
            game.Click("就穿这身");
            game.WaitFor(Texts.Of(50177));
            game.Click("知道了", "back", "确定");
            game.WaitUntil(() => game.GuideStep != "Dress", seconds: 5);
            // The step done by hand counts as 1 between the steps followed before it and those
            // after it, so the sum is still the guide's full length.
            followed += 1 + game.FollowGuide(guide, portray: true);
        }
        Assert.Equal(steps, followed);
        Assert.False(game.IsOpen(guide));
    }

    /// <summary>The customer's picture in an order's cell, named by the order, or in a window of the order.</summary>
    private static string? CustomerOf<T>(TestGame game, string? order = null)
        where T : Component =>
        game
            .Run.Scenes.FindAll<T>()
            .Single(found =>
                found.Owner.ActiveInTree
                && (order is null || found is Order_Element { m_Data.strName: var name } && name == order)
            )
            .Owner.FindAll<Picture>()
            .Single(picture => picture.Owner.Name == "Customer" || picture.Sprite?.StartsWith("customer-") == true)
            .Sprite;

    /// <summary>
    /// Chooses the dress tab itself, since an order for another kind of cloth need not open the
    /// list there. It ends with the cloth handed over; the result window is left to the caller.
    /// </summary>
    private static void HandIn(TestGame game, string order)
    {
        game.Click(order);
        game.Settle(OrderDeTail.Name);
        game.Click("挑选衣服");
        game.Click("连衣裙");
        game.Click("晴空小雏菊");
        game.Settle(OrderConfirm.Name);
        game.Click("交给她");
    }

    /// <summary>The name of the picture that the shop's floor shows.</summary>
    private static string? Floor(TestGame game) =>
        game.Run.Scenes.Find(AinShop.Name)?.Find<AinShop>()?.m_Floor_Obj?.Texture?.Name;

    /// <summary>
    /// Starts from the hub. The shop counts as entered when its sale button can be clicked, so
    /// callers may act at once.
    /// </summary>
    private static void EnterShop(TestGame game)
    {
        game.Click("更多", "小店");
        game.WaitUntil(() => game.CanClick("Button-Sale"), seconds: 5);
    }

    /// <summary>
    /// Cloth and Need run side by side: the first place asks for three daisies, and the zeros leave
    /// the other two places unused. The date is today's by the game's clock.
    /// </summary>
    private static DailyRecord TargetOfDaisies(TestGame game) =>
        new()
        {
            Date = DateOnly.FromDateTime(game.Time.GetLocalNow().DateTime),
            SaleTarget = new SaleTarget
            {
                Id = 1,
                Cloth = [Daisy, 0, 0],
                Need = [3, 0, 0],
                Gems = TargetGems,
            },
        };
}

/// <summary>
/// Waiting helpers that poll the running game until something turns up and then hand over exactly
/// what the poll found.
/// </summary>
internal static class ShopPlay
{
    /// <summary>Clicks the label that contains a text, such as a row that names its choice among other words.</summary>
    public static void ClickLabel(this TestGame game, string text)
    {
        // Set inside the condition, so the label clicked is the very one that ended the wait. If
        // several contain the text, the first is taken.
        Label? label = null;
        game.WaitUntil(() =>
            (label = game.Shown<Label>().FirstOrDefault(shown => shown.PlainText.Contains(text))) is not null
        );
        game.Click(label!.Owner);
    }

    public static NpcCtrl WaitForCustomer(this TestGame game)
    {
        // The condition stores its find here, so the customer returned was in state nIn_0 when
        // last looked at, without a second search.
        NpcCtrl? found = null;
        game.WaitUntil(
            () => (found = Customers().FirstOrDefault(npc => npc.m_nState == NpcState.nIn_0)) is not null,
            seconds: 8
        );
        return found!;

        IEnumerable<NpcCtrl> Customers() =>
            game.Run.Scenes.Find(AinShop.Name)?.FindAll<NpcCtrl>().Where(npc => npc.Owner.ActiveInTree) ?? [];
    }
}
