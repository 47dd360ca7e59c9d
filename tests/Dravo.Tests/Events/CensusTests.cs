/*
 * Checks the arithmetic of the census by calling Census.Advance directly, with a counter, its
 * present value and the two numbers of a deed, and comparing the value it returns.
 */
namespace Dravo.Tests.Events;

public sealed class CensusTests
{
    private const int ThreeWins = (int)ELadiesCensusIndx.ECENSUSINDX_HEARTARENA_THREEHITS;
    private const int TenWins = (int)ELadiesCensusIndx.ECENSUSINDX_HEARTARENA_TENHITS;

    /// <summary>
    /// The wins must match exactly: ten do not count for the counter of three, nor eleven for that
    /// of ten.
    /// </summary>
    [Theory]
    [InlineData(10, TenWins, 1)]
    [InlineData(10, ThreeWins, 0)]
    [InlineData(3, ThreeWins, 1)]
    [InlineData(2, ThreeWins, 0)]
    [InlineData(11, TenWins, 0)]
    public void An_arena_run_counts_only_for_the_counter_of_its_wins(int wins, int counter, int added) =>
        Assert.Equal(added, Census.Advance(counter, 0, wins, 0));

    /// <summary>
    /// Starting from 5 shows that the result is the old value plus the gain: takings add param, so
    /// 350 gives 355, while exploring adds val, so 10 gives 15.
    /// </summary>
    [Theory]
    [InlineData(ELadiesCensusIndx.ECENSUSINDX_BSTREET_EXPLORTIME, 1, 10, 10)]
    [InlineData(ELadiesCensusIndx.ECENSUSINDX_CHALLEAGE_WIN, 1, 0, 1)]
    [InlineData(ELadiesCensusIndx.ECENSUSINDX_CHALLEAGE_LOSE, 1, 0, 0)]
    [InlineData(ELadiesCensusIndx.ECENSUSINDX_SHOPSALE_TOTALGOLD, 350, 0, 350)]
    [InlineData(ELadiesCensusIndx.ECENSUSINDX_FRIENDS_NUM, 1, 1, 0)]
    [InlineData(ELadiesCensusIndx.ECENSUSINDX_MAPMISSION_FINISHNUM, 4, 20300, 1)]
    public void Each_counter_adds_by_its_own_rule(ELadiesCensusIndx counter, int param, int val, int added) =>
        Assert.Equal(5 + added, Census.Advance((int)counter, 5, param, val));
}
