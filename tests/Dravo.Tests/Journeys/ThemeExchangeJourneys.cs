/*
 * Plays one day's exchange from the hub: the lacking cloth is bought from its mark, the outfit is
 * handed in for its reward, and a second try is turned down. The day's theme is not known
 * beforehand, so the save is prepared for each theme in Needed, and the test then reads the actual
 * one from DailyExchangeHelper.
 */
using Dravo.Server;

namespace Dravo.Tests;

public sealed class ThemeExchangeJourneys
{
    /// <summary>What each day's theme asks to be handed in; she lacks the first of each.</summary>
    private static readonly int[][] Needed =
    [
        [2001, 3001, 5001],
        [2002, 3002, 6001],
        [2003, 3003, 5002, 6002],
        [1001, 1002, 15001],
        [4001, 7001],
    ];

    [Fact]
    public void A_lacking_cloth_is_bought_from_its_mark_and_the_day_s_outfit_is_taken_once()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            player.Gold = 20000;
            foreach (var theme in Needed)
            {
                foreach (var cloth in theme)
                    player.AddCloth(cloth);
                // No first cloth occurs in another theme's list, so a later round does not add it
                // back, and just one is lacking whatever the day.
                player.Clothes.Remove(theme[0]);
            }
        });
        game.Click("兑换");
        game.WaitFor("可获得的主题套装");
        game.Settle(ExchangeDetailWindow.Name);
        game.Click("close-detail");
        game.Wait(0.6f);
        game.Screenshot(ExchangeWindow.Name);
        var exchange = DailyExchangeHelper.InStance;
        var lacking = exchange.mExchangeNeed[0];
        Assert.Equal(1, game.Texts.Count(text => text == "未拥有"));
        Assert.False(game.CanClick("take"));

        game.Click("Need-0");
        game.WaitUntil(() => game.IsOpen(AttireInfoWindow.Name));
        game.Click("购买");
        game.TakeRewards();
        Assert.True(game.Saved.Clothes.ContainsKey(lacking));
        game.Click($"{AttireInfoWindow.Name}/Body/close");
        game.WaitUntil(() => game.CanClick("take"));
        Assert.DoesNotContain("未拥有", game.Texts);

        var stars = game.Saved.Materials.GetValueOrDefault(Common.nMaterialStarID);
        // Counted after the purchase and before the exchange, which must take exactly one piece of
        // each.
        var pieces = exchange.mExchangeNeed.ToDictionary(cloth => cloth, cloth => game.Saved.Clothes[cloth].Count);
        game.Click("take");
        game.WaitFor("星星");
        game.TakeRewards();
        var saved = game.Saved;
        Assert.True(saved.Materials[Common.nMaterialStarID] > stars);
        Assert.All(exchange.mExchangeTheme, cloth => Assert.True(saved.Clothes.ContainsKey(cloth)));
        Assert.All(exchange.mExchangeNeed, cloth => Assert.Equal(pieces[cloth] - 1, saved.Clothes[cloth].Count));
        // The one piece bought is the one handed in, so the cloth stays on record with a count of
        // 0.
        Assert.Equal(0, AttrireDepotHelper.InStance.FindAttireInstByID(lacking)!.nNum);

        game.Click("take");
        game.WaitFor("今天已经兑换过了，明天再来吧");
        // The refused second try sends no request.
        Assert.Equal(1, game.Server.RequestCount(6908));
    }
}
