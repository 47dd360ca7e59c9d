namespace Dravo.Tests;

public sealed class BattleRecordTests
{
    /// <summary>A battle's time is told in the game's own zone, to the second, on a device in any zone.</summary>
    [Theory]
    [InlineData(0, "1970-01-01 08:00:00")]
    [InlineData(86_400, "1970-01-02 08:00:00")]
    [InlineData(1_798_596_900, "2026-12-30 10:15:00")]
    public void A_record_s_time_reads_in_full_in_the_game_s_zone(long ts, string shown) =>
        Assert.Equal(shown, BattleRecordWindow.TimeOf(ts));

    [Fact]
    public void A_row_of_the_window_shows_its_battle_s_time_in_full()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        FightRecord fight = new()
        {
            myname = Players.Name,
            otname = "小铃兰",
            win = 1,
            ts = 1_798_596_900,
        };

        BattleRecordWindow.Open(new BattleRecordsVo([fight]));
        game.WaitFor("小铃兰");

        Assert.True(game.Sees("2026-12-30 10:15:00"), string.Join("|", game.Texts));
    }
}
