/*
 * Checks three calculations behind shop animations: the dial's steps, a stall's shaking and the
 * stages of the making effect. All are functions of their arguments, so no game or stage is
 * needed.
 */
namespace Dravo.Tests;

public sealed class DialTests
{
    /// <summary>
    /// The steps are 12 + slot - from, where the slot is the lucky number wrapped into 0 to 5. So
    /// -1 means slot 5, giving 17 from 0, and slot 0 from 5 gives 7.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 12)]
    [InlineData(0, 5, 7)]
    [InlineData(5, 0, 17)]
    [InlineData(9, 0, 15)]
    [InlineData(-1, 0, 17)]
    public void The_pointer_runs_a_lap_and_more_to_the_winning_slot(int lucky, int from, int steps)
    {
        Assert.Equal(steps, DialWindow.StepsTo(lucky, from));
        Assert.Equal(((lucky % 6) + 6) % 6, (from + steps) % 6);
    }

    /// <summary>
    /// Each side lasts 0.2 seconds, so 0.45 repeats 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.05f, -0.5f)]
    [InlineData(0.15f, -0.5f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.35f, 0.5f)]
    [InlineData(0.45f, -0.5f)]
    public void A_stall_shakes_a_unit_each_way_every_four_tenths_of_a_second(float t, float offset) =>
        Assert.Equal(offset, StreetAnim.Offset(t), precision: 3);

    [Theory]
    [InlineData(0.49f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1.99f, 2)]
    [InlineData(2.5f, 3)]
    public void The_making_effect_runs_its_stages_at_half_a_second_and_at_two(float elapsed, int stage) =>
        Assert.Equal(stage, ComposeEffectWindow.StageAt(elapsed));
}
