/*
 * Pins down how an item's two numbers share one 32-bit value, 21 bits above and 11 below, and how
 * that value is written into a request.
 */
namespace Dravo.Tests;

public sealed class ItemDescTests
{
    /// <summary>
    /// The packed value of 1048575 and 2047 is 2147483647; the higher rows fit only by using the
    /// sign bit.
    /// </summary>
    [Theory]
    [InlineData(1048575, 2047)]
    [InlineData(1500000, 0)]
    [InlineData(2097151, 2047)]
    public void Whatever_is_packed_reads_back(int high, int low)
    {
        var item = ItemDesc.Material(high, low);
        Assert.Equal((high, low), (item.Id, item.Count));
    }

    [Theory]
    [InlineData(2097152, 0)]
    [InlineData(0, 2048)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void What_does_not_fit_is_refused(int high, int low)
    {
        var item = ItemDesc.Gold(5);
        Assert.Throws<OverflowException>(() => item.FillParam(high, low));
        Assert.Equal(ItemDesc.Gold(5), item);
    }

    [Fact]
    public void Only_the_type_and_the_packed_number_go_on_the_wire()
    {
        using var stage = new TestStage();
        var envelope = GameHttpHelper.InStance.CreatePhpPacket(new CSAskMissionSEvaLotto { prize = ItemDesc.Gems(3) });

        // 3 gems are packed as 3 × 2048 = 6144.
        Assert.Equal("""{"type":2,"param":6144}""", new JsonData(envelope)["paras"]["prize"].ToString());
    }
}
