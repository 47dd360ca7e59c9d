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

        Game.Windows.Open(SaleTargetWindow.Name);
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

        game.Wait(4.8f);
        Assert.Equal(0, Walking());
        game.Wait(0.4f);
        Assert.Equal(1, Walking());

        var customer = scene.FindAll<NpcCtrl>().Single(npc => npc.Owner.ActiveInTree);
        game.WaitUntil(() => customer.m_nState == NpcState.nIn_0 && customer.Owner.LocalPosition.X is > -5 and < 5);
        game.Click(customer.Owner);
        Assert.True(customer.Owner.Child("sign-ok").ActiveInTree);
        game.WaitUntil(() => customer.m_nState == NpcState.nOut_0, seconds: 12);
        Assert.Equal(AinShop.CounterPosition(0).X, customer.m_vItemPos.X);
        Assert.True(customer.Owner.Depth > scene.Child("Stand-0").Depth);
    }

    private static Vector2 Centre(TestGame game, SceneObject target) => game.Run.Screen.BoundsOf(target)!.Value.Centre;
}
