/*
 * Plays two journeys through the suit screens and compares what they show with the saved game. The
 * first buys a cloth that two suits share, claims the finished suit's prize, then goes on through
 * the suit's detail to a try-on and back out. The second runs the scripted guide from the hub to a
 * suit's detail. CardOf needs the suit window open, because it searches the cards shown there.
 */
using Dravo.Server;

namespace Dravo.Tests;

public sealed class SuitHonourJourneys
{
    private const int CanvasShoes = 6001;

    [Fact]
    public void A_cloth_bought_for_two_suits_counts_for_both_and_a_complete_suit_pays_its_prize_once()
    {
        // The canvas shoes belong to the holiday suit and to the cat weekend, which lacks nothing else.
        using var game = Boutique.Open(player =>
        {
            player.Clothes.Remove(CanvasShoes);
            player.Gold = 5000;
        });
        game.Click("Texture-Button-Part-6");
        game.Pick(CanvasShoes);
        game.Click("购买", "收下");
        game.Click("Texture-Button-Close");
        game.WaitUntil(() => game.CanClick("开始"));

        game.Click("更多", "成就");
        game.WaitFor("套装");
        game.Click("to-suits");
        game.WaitFor("已集齐 4/10");
        game.WaitUntil(() => !game.Sees("马上就好"));
        game.Screenshot(SuitAchieve_Entry.Name);
        game.Click("日常");
        game.WaitFor("晴空假日");
        game.Wait(1);
        game.Screenshot(SuitAchieveWindow.Name);
        // The one purchase finishes the cat weekend at 5/5 and leaves the holiday suit one short
        // at 4/5.
        Assert.True(game.Sees("4/5") && game.Sees("5/5"));

        // Read after the shoes are paid for, so the later difference is the prize of 800 alone.
        var gold = game.Saved.Gold;
        var weekend = CardOf(game, "猫咪周末");
        game.Click(weekend.m_Button_GetPrize.Owner);
        game.WaitFor("800 金币");
        game.Click("收下");
        Assert.Equal(gold + 800, game.Saved.Gold);
        Assert.Contains(102, game.Saved.SuitsClaimed);
        // With its button gone the card offers no second claim.
        Assert.False(weekend.m_Button_GetPrize.Owner.ActiveInTree);

        game.Click(
            CardOf(game, "晴空假日").Owner.FindAll<UIButton>().Single(button => button.Owner.Name == "detail").Owner
        );
        game.WaitFor("面包帆布袋");
        game.Settle(SuitDetailWindow.Name);
        game.Screenshot(SuitDetailWindow.Name);
        game.Click("面包帆布袋");
        game.WaitUntil(() => game.IsOpen(TryOnWindow.Name));
        game.AssertWears(Dravo.Game.Ui.Windows.Find(TryOnWindow.Name)!, 15001);

        // The windows lie on top of each other, so they are closed from the top down: try-on,
        // detail, then suits.
        game.Click($"{TryOnWindow.Name}/Body/close", "close-detail", $"{SuitAchieveWindow.Name}/Header/back");
        game.WaitUntil(() => game.CanClick("to-achievements"));
        Assert.False(game.IsOpen(SuitDetailWindow.Name));
        game.Click($"{SuitAchieve_Entry.Name}/Header/back");
        game.WaitUntil(() => game.CanClick("开始"));
    }

    [Fact]
    public void The_guide_to_achievements_waits_for_the_calendar_then_leads_from_the_hub_to_a_suit_s_detail()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // Shown before the guide starts, so that the guide finds the calendar in its way and keeps
        // its steps inactive until the calendar is hidden.
        Dravo.Game.Ui.Windows.Show(MonthPrizeWindow.Name);
        Guide.Start(AchieveWindow.Cover);
        var steps = Dravo.Game.Ui.Windows.Find(AchieveWindow.Cover)!.Child("Container");
        game.Wait(0.5f);
        Assert.False(steps.Active);
        Dravo.Game.Ui.Windows.Hide(MonthPrizeWindow.Name);
        game.Wait(0.5f);
        game.Screenshot(AchieveWindow.Cover);

        Assert.Equal(5, game.FollowGuide(AchieveWindow.Cover));
        Assert.True(Dravo.Game.Ui.Windows.IsShown(SuitDetailWindow.Name));
        Assert.Contains(1001, game.Saved.AchievementsClaimed);
    }

    /// <summary>
    /// Hidden cards and cards without data are passed over. Single throws when no card or more than
    /// one bears the name, so a wrong screen fails here.
    /// </summary>
    private static SuitAchieve_Element CardOf(TestGame game, string name) =>
        Dravo
            .Game.Ui.Windows.Find(SuitAchieveWindow.Name)!
            .FindAll<SuitAchieve_Element>()
            .Single(card => card.Owner.ActiveInTree && card.m_Data?.name == name);
}
