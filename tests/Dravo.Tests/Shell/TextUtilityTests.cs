/*
 * Checks the text helpers: formulas in skill descriptions, ages and durations in words, dates
 * built from a pattern, and the checks on phone numbers and names. The stage supplies the clock
 * against which ages are measured.
 */
namespace Dravo.Tests;

public sealed class TextUtilityTests : IDisposable
{
    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// At level 2 the second value of 10/20/30 counts, so the first row gives 20 + 1.5 × 100 = 170.
    /// In the second row 1AD also occurs inside 11AD and outside brackets, so replacing by text
    /// instead of by position would spoil both.
    /// </summary>
    [Theory]
    [InlineData("造成(10/20/30+1.5AD)点伤害", "造成170点伤害")]
    [InlineData("(1AD)或(11AD)点，1AD不变", "100或1100点，1AD不变")]
    [InlineData(" (0.5/1.5+0.25AP+7)秒) ", "3.5秒")]
    public void Each_formula_of_a_skill_is_replaced_where_it_stands(string source, string expected) =>
        Assert.Equal(expected, Sutil.ResolutionSkillDesc(source, level: 2, AD: 100, AP: 10));

    [Theory]
    [InlineData(5, "刚刚")]
    [InlineData(6, "6分钟前")]
    [InlineData(31, "1小时前")]
    [InlineData(24 * 60, "2026-03-02")]
    [InlineData(400 * 24 * 60, "1年前")]
    [InlineData(800 * 24 * 60, "N年前")]
    public void An_age_is_told_in_the_coarsest_unit_that_has_turned(int minutesAgo, string expected)
    {
        // Half an hour on, 6 minutes ago lies within the same clock hour and 31 minutes ago in the
        // one before, which is why the latter already reads as an hour.
        stage.Time.Advance(TimeSpan.FromMinutes(30));
        var stamp = App.Clock.LocalNow.AddMinutes(-minutesAgo).GetUnixTimeStamp();

        Assert.Equal(expected, Sutil.turnTimeToDataStr(stamp));
    }

    [Fact]
    public void Durations_and_dates_are_written_with_their_units()
    {
        var stamp = new DateTime(2026, 3, 9, 7, 5, 0).GetUnixTimeStamp();

        // Hours run past 24 instead of turning into days: 90061 is 25 × 3600 + 61. The Chinese
        // form leaves out a unit that is zero.
        Assert.Equal("25:01:01", Sutil.turnTimeToStr(90061));
        Assert.Equal("1小时1秒", Sutil.turnTimeToChinaStr(3601));
        Assert.Equal("2026年3月9日07:05", Sutil.activeFormatTimeToString(stamp, "ymdhs"));
        Assert.Equal("3/9.", Sutil.formatTimeToString(stamp, "m?d", "/-."));
    }

    [Fact]
    public void A_pattern_must_fit_the_whole_input()
    {
        Assert.True(RegHelper.isCellPhoneNumber("013800000000") && RegHelper.isNickName("草莓布丁"));
        Assert.False(RegHelper.isCellPhoneNumber("12800000000") || RegHelper.isNickName("草莓布"));
        // In .NET a pattern ending in $ also matches before a final line break, so this input
        // tells a true end of text from that.
        Assert.False(RegHelper.isRegisterUserName("player\n"));
    }
}
