/*
 * Plays the shop scene in a simulated game and checks three things: which object a press reaches,
 * when customers appear and where they walk, and how takings turn into coins. Tests enter the shop
 * by clicks, then either wait on game time or send the scene a DropMoneyMessage directly.
 * Customers and coins are counted by active objects, so inactive ones don't disturb the numbers.
 */
namespace Dravo.Tests;

public sealed class ShopSceneTests
{
    [Fact]
    public void A_press_reaches_a_customer_and_a_counter_unless_a_pop_up_covers_the_shop()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("更多", "小店");
        var customer = game.WaitForCustomer();
        var counter = game.Run.Scenes.Find("Stand-1")!;
        Assert.Equal(counter.Get<HitArea>(), game.Run.Screen.HitTest(Centre(game, counter)));

        Game.Ui.Windows.Open(SaleTargetWindow.Name);
        // The same two presses are made with the window open and again after it has closed, so the
        // window alone explains the different outcome.
        game.Wait(0.5f);
        game.TapAt(Centre(game, customer.Owner));
        Assert.NotEqual(counter.Get<HitArea>(), game.Run.Screen.HitTest(Centre(game, counter)));
        Assert.False(customer.Owner.Child("sign-fail").ActiveInTree);

        game.Click($"{SaleTargetWindow.Name}/Body/close");
        game.Wait(0.5f);
        game.TapAt(Centre(game, customer.Owner));
        Assert.True(customer.Owner.Child("sign-fail").ActiveInTree);
    }

    [Fact]
    public void Customers_come_every_five_seconds_and_walk_in_front_of_the_counters_by_their_height()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        ShopHelper.InStance.mOffLineSaleItemID[0] = 7001;
        game.Click("更多", "小店");
        game.WaitUntil(() => game.CanClick("Button-Sale"));
        var scene = game.Run.Scenes.Find(AinShop.Name)!;
        int Walking() => scene.FindAll<NpcCtrl>().Count(npc => npc.Owner.ActiveInTree);

        // The two waits bracket the five-second mark: nobody at 4.8 seconds, one customer at 5.2.
        game.Wait(4.8f);
        Assert.Equal(0, Walking());
        game.Wait(0.4f);
        Assert.Equal(1, Walking());

        var customer = scene.FindAll<NpcCtrl>().Single(npc => npc.Owner.ActiveInTree);
        // The press waits until the customer is walking in and its X lies between -5 and 5.
        game.WaitUntil(() => customer.m_nState == NpcState.nIn_0 && customer.Owner.LocalPosition.X is > -5 and < 5);
        game.Click(customer.Owner);
        Assert.True(customer.Owner.Child("sign-ok").ActiveInTree);
        game.WaitUntil(() => customer.m_nState == NpcState.nOut_0, seconds: 12);
        Assert.Equal(AinShop.CounterPosition(0).X, customer.m_vItemPos.X);
        Assert.True(customer.Owner.Depth > scene.Child("Stand-0").Depth);
    }

    /// <summary>
    /// Coins are listed by counter index. 6000 gold gives 12 coins, split 6 and 6 between two
    /// sellers, while 100 gold still gives 4 and 900,000 gives 10 at each of three. In the last row
    /// counter 4 gets none, and counter 1 drops all 14.
    /// </summary>
    [Theory]
    [InlineData(6000, new[] { 0, 2 }, new[] { 6, 0, 6, 0, 0, 0 })]
    [InlineData(100, new[] { 1 }, new[] { 0, 4, 0, 0, 0, 0 })]
    [InlineData(900_000, new[] { 0, 1, 2 }, new[] { 10, 10, 10, 0, 0, 0 })]
    [InlineData(7000, new[] { 1, 4 }, new[] { 0, 14, 0, 0, 0, 0 })]
    public void The_takings_fall_as_coins_from_the_shown_counters_that_sold(int gold, int[] sold, int[] coins)
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var shop = EnterShop(game);
        shop.Send(AinShop.DropMoneyMessage, new MoneyDrop(gold, sold));
        Assert.Equal(coins, shop.Get<AinShop>().m_MoneyNum);
    }

    [Fact]
    public void Coins_fall_once_the_pop_up_has_shown_the_gold_lie_on_the_floor_and_fly_into_the_sign()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var shop = EnterShop(game);
        List<CoinMove> Coins() => [.. shop.FindAll<CoinMove>().Where(coin => coin.Owner.ActiveInTree)];

        // The pop-up has to be open before the takings arrive, or the two-second wait would not
        // show that the coins are held back.
        GameData.ShowItemGet(ItemDesc.Gold(4000));
        shop.Send(AinShop.DropMoneyMessage, new MoneyDrop(4000, [0, 1, 2]));
        game.Wait(2);
        Assert.Empty(Coins());

        game.Click("收下");
        // Three counters with 4 coins each make the 12.
        game.WaitUntil(() => Coins().Count == 12 && Coins().All(coin => coin.m_nState == CoinState.Lying));
        var coins = Coins();
        Assert.All(coins, coin => Assert.InRange(coin.Owner.LocalPosition.Y, -10.4f, -8.4f));
        Assert.All(coins, coin => Assert.True(coin.Owner.Depth > shop.Child("Stand-0").Depth));
        game.Screenshot("AinShop-Takings");

        var tapped = coins.MaxBy(coin => coin.Owner.LocalPosition.Y)!;
        game.Click(tapped.Owner);
        Assert.Equal(CoinState.Collected, tapped.m_nState);
        // A press collects the tapped coin and leaves others lying; those go by themselves within
        // the next three seconds.
        Assert.Contains(coins, coin => coin.m_nState == CoinState.Lying);
        game.Wait(3);
        Assert.Empty(Coins());
    }

    private static SceneObject EnterShop(TestGame game)
    {
        game.Click("更多", "小店");
        game.WaitUntil(() => game.CanClick("Button-Sale"));
        return game.Run.Scenes.Find(AinShop.Name)!;
    }

    private static Vector2 Centre(TestGame game, SceneObject target) => game.Run.Screen.BoundsOf(target)!.Value.Centre;
}
