/*
 * Checks the shared helpers: grades and prices, comma lists, filling objects by field name, dates
 * and the server clock, compression, the ring buffer, encryption and logging. Most tests call
 * static helpers and compare results. Those on time steer the stage's clock and zone, and some
 * read the stage's log, so each test gets a fresh stage.
 */
using System.Text.Json.Nodes;

namespace Dravo.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each row tests the score and the one just below it. Subtracting one from the grade relies on
    /// the enum's members being consecutive and on one lying below F, which a score of -1 gets.
    /// </summary>
    [Theory]
    [InlineData(0, EMissionEvaLV.EMISSIONEVA_LV_F)]
    [InlineData(4700, EMissionEvaLV.EMISSIONEVA_LV_C)]
    [InlineData(10900, EMissionEvaLV.EMISSIONEVA_LV_B)]
    [InlineData(15600, EMissionEvaLV.EMISSIONEVA_LV_A)]
    [InlineData(20300, EMissionEvaLV.EMISSIONEVA_LV_S)]
    [InlineData(30001, EMissionEvaLV.EMISSIONEVA_LV_SS)]
    [InlineData(40001, EMissionEvaLV.EMISSIONEVA_LV_SSS)]
    public void A_grade_begins_exactly_at_its_score(int score, EMissionEvaLV grade) =>
        Assert.Equal((grade - 1, grade), (Common.MissionEvaLvByScore(score - 1), Common.MissionEvaLvByScore(score)));

    [Fact]
    public void Prices_rise_with_the_odds_and_dip_in_the_middle_of_an_arena_run()
    {
        // Step 0 costs nothing; from 280 on the price doubles.
        Assert.Equal([0, 280, 560, 1120], Enumerable.Range(0, 4).Select(Common.CalPayoddsMoney));
        Assert.Equal([40, 20, 10, 10, 20, 40, 70], Enumerable.Range(0, 7).Select(Common.CalcHeartAgainGems));
    }

    [Fact]
    public void A_comma_list_skips_empty_parts_and_fills_only_what_it_has_room_for()
    {
        int[] roomy = [9, 9, 9];
        int[] tight = [9];
        Common.UnserializeDotString(",3,,5,", roomy);
        Common.UnserializeDotString("3,5", tight);

        // The roomy array keeps its last 9 because the list holds only two numbers, and the tight
        // one drops the 5. Writing puts a comma after the last number too.
        Assert.Equal(("3,5,9,", "3,"), (Utils.SeralizeToDotString(roomy), Utils.SeralizeToDotString(tight)));
    }

    [Fact]
    public void Filling_by_name_converts_what_it_can_and_logs_the_rest()
    {
        var json = JsonNode.Parse(
            """
            { "BattleNumber": "12", "GuideTitle": 5, "GuideBgId": true, "RoomFindTime": 1.5, "Unknown": 1,
              "MaximumFriends": "abc", "LoadType": [1], "EnergyMaxNum": null }
            """
        );

        // The first call fills from JSON and the second from an object, so the values checked
        // below have passed through both.
        var filled = CommHelper.LoadObject(json, new GlobalParas { MaximumFriends = 30, EnergyMaxNum = 10 });
        var copy = new GlobalParas();
        CommHelper.LoadObject(filled, copy);

        Assert.Equal((12, "5", "True", 1.5f), (copy.BattleNumber, copy.GuideTitle, copy.GuideBgId, copy.RoomFindTime));
        // "abc" is no number and null holds no value, so both fields keep what they had before.
        Assert.Equal((30, 10), (copy.MaximumFriends, copy.EnergyMaxNum));
        Assert.True(stage.Logged("[MaximumFriends][abc]字段反射出现问题："));
    }

    [Fact]
    public void The_day_turns_on_the_second_and_summer_stamps_get_the_summer_offset()
    {
        var midnight = new DateTime(2026, 3, 4);
        Assert.Equal(midnight.tsDay() - 1, midnight.AddSeconds(-1).tsDay());
        // Days are counted from 1970 in UTC+8: 16:00 UTC is midnight there, so day 1 begins.
        Assert.Equal(1, new DateTime(1970, 1, 1, 16, 0, 0, DateTimeKind.Utc).tsDay());

        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1),
            new DateTime(2099, 1, 1),
            TimeSpan.FromHours(1),
            FirstOf(month: 4),
            FirstOf(month: 10)
        );
        stage.Time.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("+1", TimeSpan.FromHours(1), "", "", "", [summer])
        );
        var stamp = new DateTime(2026, 7, 1, 10, 0, 0, DateTimeKind.Utc).GetUnixTimeStamp();
        var local = DateTimeExtension.FromUnixStamp(stamp);
        // The zone is one hour ahead and summer adds another, so 10:00 UTC reads as 12. Converting
        // back has to take off both hours.
        Assert.Equal((12, stamp), (local.Hour, local.GetUnixTimeStamp()));

        static TimeZoneInfo.TransitionTime FirstOf(int month) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, month, 1);
    }

    [Fact]
    public void The_server_clock_follows_the_device_forward_and_waits_while_it_is_set_back()
    {
        var ticker = TimeTicker.Instance;
        ticker.StartTick(500);
        // A later start replaces the earlier one, so the clock counts from 0, and one second later
        // it shows 08:00:01 in UTC+8.
        ticker.StartTick(0);
        ticker.showTime = true;
        stage.WaitFor("TIME: 1970-01-01 08:00:01");

        stage.Time.Advance(TimeSpan.FromMinutes(10));
        stage.Wait(0.3f);
        // One second had passed and the device jumps 600 ahead. The short wait gives the ticker
        // time to notice.
        Assert.Equal(601, ticker.current);

        stage.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), "", ""));
        stage.Wait(0.3f);
        Assert.Equal(601, ticker.current);

        stage.Time.AdjustTime(stage.Time.GetUtcNow().AddSeconds(-5));
        // Four seconds do not make up for the five taken back, so the clock holds its value
        // instead of running backwards.
        stage.Wait(4);
        Assert.Equal(601, ticker.current);

        ticker.StopTick();
        // By now the device is past the point where it was set back, so only StopTick can be
        // holding the clock.
        stage.Wait(4);
        Assert.Equal(601, ticker.current);
    }

    /// <summary>
    /// Without travel time a difference of one second either way is tolerated and two is not. With
    /// 2.5 seconds of travel the reply may lag by 4 but not by 5. When the clock is set, it takes
    /// the reply's stamp as it is, without adding the travel time.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(-4, 2.5, false)]
    [InlineData(-5, 2.5, true)]
    [InlineData(-2, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(3600, 0, true)]
    public void A_replys_time_sets_the_server_clock_only_where_the_server_could_not_read_the_same(
        long stampAhead,
        double travelSeconds,
        bool sets
    )
    {
        var ticker = TimeTicker.Instance;
        ticker.StartTick(1000);

        ticker.Hear(1000 + stampAhead, TimeSpan.FromSeconds(travelSeconds));

        Assert.Equal(sets ? 1000 + stampAhead : 1000, ticker.current);
    }

    [Fact]
    public void Compressed_data_comes_back_whole_and_deflate_refuses_more_than_its_limit()
    {
        var data = new byte[CompressUtil.MaxDataLenght];
        // Only the last byte differs from zero, so a result cut short or padded cannot pass. The
        // data is exactly as long as Deflate allows; one byte more throws.
        data[^1] = 7;

        Assert.True(data.SequenceEqual(Utils.GZipDecode(Utils.GZipEncode(data))));
        Assert.True(data.SequenceEqual(CompressUtil.InFlate(CompressUtil.Deflate(data))));
        Assert.Throws<InsufficientMemoryException>(() => CompressUtil.Deflate([.. data, 0]));
    }

    [Fact]
    public void A_ring_holds_one_less_than_its_capacity_and_keeps_the_order_as_it_wraps()
    {
        var ring = new CircleBuffer<int>();
        Assert.Equal((false, true), (ring.Init(0), ring.Init(3)));
        // A capacity of 3 takes two values and refuses the third with a log entry. A capacity of 0
        // is refused by Init.
        Assert.Equal([true, true, false], [ring.In(1), ring.In(2), ring.In(3)]);
        Assert.True(stage.Logged("GLog:缓冲区已满"));

        // The single & runs all four calls from left to right and leaves each out variable
        // assigned, which && would not. Taking 1 out makes room for 4, which is stored past the
        // wrap and still comes out after 2.
        Assert.True(ring.Out(out var first) & ring.In(4) & ring.Out(out var second) & ring.Out(out var third));
        Assert.Equal((1, 2, 4, false), (first, second, third, ring.Out(out _)));
    }

    [Fact]
    public void A_cipher_text_opens_with_the_same_long_key_and_a_bad_one_is_handed_back()
    {
        var secret = Encrypt.EncryptDES("星露花园", "ribbon-and-lace");

        Assert.Equal("星露花园", Encrypt.DecryptDES(secret, "ribbon-and-lace"));
        // Decryption answers a bad key or unreadable input with the input itself, so a caller sees
        // no exception. Encryption with a short key does throw.
        Assert.Equal(secret, Encrypt.DecryptDES(secret, "short"));
        Assert.Equal("not Base64", Encrypt.DecryptDES("not Base64", "ribbon-and-lace"));
        Assert.Throws<ArgumentException>(() => Encrypt.EncryptDES("text", "short"));
    }

    [Fact]
    public void Only_plain_debug_messages_are_logged_before_the_switches_are_on()
    {
        WriteAll("off");
        LogHelper.EnableLog = DebugLogManager.EnableLog = true;
        WriteAll("on");

        // With the switches off only DebugLogManager.Log writes. With them on all three do, each
        // in its own form and in the order of the calls.
        Assert.Equal(["GLog:off", "======>on", "on", "GLog:on"], stage.Log.Select(entry => entry.Text));

        static void WriteAll(string text)
        {
            LogHelper.LogError(text);
            DebugLogManager.LogWarning(text);
            DebugLogManager.Log(text);
        }
    }
}
