/*
 * Checks two small helpers of the festival windows: the text that lists a gift's items, and the
 * steps the wheel's pointer takes.
 */
namespace Dravo.Tests.Events;

public sealed class FestivalCellTests
{
    [Fact]
    public void A_top_up_gift_lists_its_items_each_followed_by_a_comma_even_one_that_says_nothing()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        (ItemDesc[] Items, string Text)[] cases =
        [
            ([ItemDesc.Gold(100), new ItemDesc { type = 5, param = 9 }, ItemDesc.Gems(20)], "100金币,,20宝石"),
            ([ItemDesc.Material(85, 10), ItemDesc.Attire(1012)], "粉玫瑰10个,星糖双马尾1件"),
            ([ItemDesc.Attire(99999), ItemDesc.Power(50)], ",50体力"),
        ];
        // Commas stand between items, not after the last; an item without text still keeps its
        // place, hence two commas in a row.
        foreach (var (items, text) in cases)
            Assert.Equal(text, SweetDay_Charge_Element.Describe(items));
    }

    /// <summary>
    /// Both rows fit 12 + lucky - from: 12 + 1 - 4 = 9 and 12 + 5 - 0 = 17.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 9)]
    [InlineData(5, 0, 17)]
    public void The_wheels_pointer_runs_two_laps_and_on_to_the_slot_won(int lucky, int from, int steps) =>
        Assert.Equal(steps, PointerRun.StepsTo(lucky, from, LuckyRollWindow.Slots));
}
