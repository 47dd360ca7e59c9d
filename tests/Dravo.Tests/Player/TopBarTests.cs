/*
 * Checks that the two top bars turn the shared player's numbers into text, floating changes and a
 * filled bar.
 */
namespace Dravo.Tests;

public sealed class TopBarTests
{
    [Fact]
    public void Changes_between_two_refreshes_float_away_as_one_number_each()
    {
        using var stage = UiStage.Create();
        var player = PlayerHelper.InStance;
        (player.mGold, player.mGem, player.dust, player.item1) = (128000, 1360, 3200, 60);
        (player.level, player.exp, player.expMax) = (12, 60, 100);
        var bar = TopBar2.Create(stage.Ui.AddTopBarSlot(() => { }), "衣橱");
        stage.Step();

        player.mGold += 400;
        player.mGold += 600;
        player.mGem -= 50;
        // Both gold changes come before the next step, so they merge: 400 + 600 gives one +1000.
        stage.Settle(nameof(TopBar2), 1.3f);
        Assert.Equal(["+1000", "-50"], stage.Texts.Where(text => text[0] is '+' or '-'));
        Assert.True(stage.Sees("129000"));

        stage.Wait(3);
        // Once they have floated away, the numbers may leave no tweens behind.
        Assert.Single(bar.Owner.FindAll<AlphaTween>());
    }

    [Fact]
    public void The_hub_bar_shows_power_over_its_maximum_and_an_empty_bar_without_a_next_level()
    {
        using var stage = UiStage.Create();
        (PlayerHelper.InStance.mPower, PlayerHelper.InStance.mPowerMax) = (108, 120);
        var bar = TopBar1.Create(stage.Ui.AddTopBarSlot(), "草莓小圆舞");
        stage.Settle(nameof(TopBar1));
        Assert.True(stage.Sees("108/120"));
        Assert.Equal(0, bar.Owner.Child<Picture>("bg/fg").FillAmount);
    }
}
