/*
 * Checks that the uid in a randomly drawn shop's reply is enough to ask for the same shop again;
 * each request is awaited before its reply is read, and both replies must agree on owner, floor
 * and slots.
 */
namespace Dravo.Tests;

public sealed class OtherShopHelperTests
{
    [Fact]
    public void A_shop_met_at_random_can_be_asked_again_by_its_owner()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var (random, named) = ((Reply?)null, (Reply?)null);
        OtherShopHelper.InStance.OnAskRandomOtherShop(reply => random = reply);
        game.WaitUntil(() => random is not null);
        var owner = random!.Text("uid");
        // The draw must not return her own shop.
        Assert.NotEqual(game.Uid, owner);

        OtherShopHelper.InStance.OnAskOtherLadiesShopInfo(owner, reply => named = reply);
        game.WaitUntil(() => named is not null);
        Assert.True(named!.Ok);
        var (first, again) = (ShopVisits.Read(random), ShopVisits.Read(named));
        Assert.Equal((first.uid, first.name, first.floor), (again.uid, again.name, again.floor));
        Assert.Equal(first.slots, again.slots);
    }
}
