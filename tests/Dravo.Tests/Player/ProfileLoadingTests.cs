/*
 * Feeds log-in replies to the client and checks what it takes from them. Each test gets its own
 * game at the hub and a valid player-data reply from the test server, which it may alter and pass
 * to Load. Load sends the client's own request and has it answered with that reply, so the shared
 * helper singletons end up changed as after a real log-in. The tests about the log-in itself
 * restart the game and go through the start window instead.
 */
using System.Text.Json.Nodes;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class ProfileLoadingTests : IDisposable
{
    private const int PlayerData = 6004;

    private readonly TestGame game = TestGame.AtHub(Players.Veteran);
    private readonly JsonObject data;

    public ProfileLoadingTests() => data = game.Exchange(new CSAskLadiesInfo()).Node!.AsObject();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Log_in_data_that_lack_any_key_change_nothing()
    {
        // A gold of 1 is the marker: a reply applied only in part would leave it in mGold.
        data["gold"] = 1;
        foreach (var key in data.Select(entry => entry.Key).Except(["result"]))
        {
            var faulty = data.DeepClone().AsObject();
            faulty.Remove(key);
            Assert.False(Load(faulty), key);
        }
        // The keys are complete again here, but a nested value has the wrong type.
        data["vipinfo"]!["lv"] = "high";
        Assert.False(Load(data));

        Assert.Equal(game.Saved.Gold, PlayerHelper.InStance.mGold);
    }

    [Fact]
    public void Refused_log_in_data_keep_the_player_at_the_log_in_where_she_can_try_again()
    {
        game.Restart();
        game.GoToStartWindow();
        // The fault must be spent on the first attempt, or GoToHub at the end could not get
        // through.
        game.Server.Faults.Add(PlayerData, Fault.Refuse(73));

        game.Click("进入游戏");
        game.WaitFor("服务器维护中");
        Assert.False(CommonData.InStance.bGameLogIn);
        game.Click("确定");
        game.GoToHub();
    }

    [Fact]
    public void A_database_that_cannot_be_read_keeps_her_at_the_log_in()
    {
        game.Restart();
        game.GoToStartWindow();
        File.WriteAllText(Path.Join(App.Folders.Data, DBTNameHelper.strDBEtcName), "damaged");
        // Counted just before the click, so an equal count afterwards proves that the player data
        // were not even asked for.
        var asked = game.Server.RequestCount(PlayerData);

        game.Click("进入游戏");
        game.WaitFor("游戏数据读取失败");
        game.Click("确定");
        game.Reach("进入游戏");

        Assert.Equal((asked, false), (game.Server.RequestCount(PlayerData), CommonData.InStance.bGameLogIn));
    }

    [Fact]
    public void A_faulty_depot_entry_costs_her_nothing_else()
    {
        data["clothdepot"] = JsonNode.Parse(
            """
            {"info":[{"id":99001,"num":1},{"id":7001,"num":"many"},{"id":"7101","num":"2"}],
             "sale":[{"cloth":7101,"num":4,"prize":0}], "level":[{"id":5},{"id":7101,"level":2}], "color":[{"id":7101,"color":1}]}
            """
        );
        data["material"] = JsonNode.Parse("""{"info":[{"id":76,"num":1},{"id":76,"num":9}]}""");

        // Loading twice shows that the numbers are replaced rather than added up: 2 pieces stay 2.
        Assert.True(Load(data) && Load(data));
        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED, 7101, 3);

        var gown = AttrireDepotHelper.InStance.FindAttireInstByID(7101)!;
        // The pieces come from the string "2", and 4 sales loaded plus 3 reported make 7.
        Assert.Equal((2, 7, 2, 1, 0), (gown.nNum, gown.nHasSaledNum, gown.level, gown.colorId, gown.nNewFlag));
        // Of two entries with the same id the later wins, 9 over 1.
        Assert.Equal(9, MaterialDepotHelper.InStance.FindMaterial(76)!.num);
    }

    /// <summary>The gown's target is 10 pieces and the white dress's 30, which she had reached before she logged in.</summary>
    [Fact]
    public void Sales_count_towards_a_cloth_s_target_and_stop_at_it()
    {
        data["clothdepot"] = JsonNode.Parse(
            """
            {"info":[{"id":7101,"num":1},{"id":7001,"num":1}],
             "sale":[{"cloth":7101,"num":8,"prize":0},{"cloth":7001,"num":30,"prize":0}], "level":[], "color":[]}
            """
        );
        Assert.True(Load(data));
        var sold = EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED;
        // 8 + 5 would be 13, but the count stops at 10; 7001 begins at its 30 and stays there.
        GameEventDispatcher.InStance.OnActiveEvent(sold, 7101, 5);
        GameEventDispatcher.InStance.OnActiveEvent(sold, 7101, 1);
        GameEventDispatcher.InStance.OnActiveEvent(sold, 7001, 3);

        var depot = AttrireDepotHelper.InStance;
        Assert.Equal(
            (10, 30),
            (depot.FindAttireInstByID(7101)!.nHasSaledNum, depot.FindAttireInstByID(7001)!.nHasSaledNum)
        );
        Assert.Null(AttireSaleMonitor.InStance.FindClothMonitor(7001));
    }

    [Fact]
    public void The_parts_of_other_features_reach_their_owners_and_nothing_of_the_last_log_in_stays()
    {
        data["chall"] = JsonNode.Parse("""{"avt":"1001,2001","score":870,"times":2}""");
        data["shop"] = JsonNode.Parse(
            """{"floor":3,"carpet":2,"time":60,"slots":[7001,0,0,0,0,7101],"num":[4,0,0,0,0,1]}"""
        );
        data["enlive"] = JsonNode.Parse("""{"val":40,"prize":5,"status":[1,2,3]}""");
        Assert.True(Load(data));
        // The second list is shorter, so the 2 and 3 of the first have to be cleared, not merely
        // overwritten.
        data["enlive"]!["status"] = new JsonArray(9);
        Assert.True(Load(data));

        var (challenge, shop, liveness) = (ChallengeHelper.InStance, ShopHelper.InStance, EnlivenHelper.InStance);
        Assert.Equal(
            ("1001,2001", 870, 2),
            (challenge.mChallengeAvts, challenge.mChallengeScore, challenge.mChallengeFreeTimes)
        );
        Assert.Equal(
            [3, 2, 7001, 0, 0, 0, 0, 7101, 4, 0, 0, 0, 0, 1],
            [shop.mFloorID, shop.mCarpetID, .. shop.mOffLineSaleItemID, .. shop.mOffLineSaleItemNum]
        );
        // A range, as some of the 60 seconds may have passed since the load.
        Assert.InRange(Countdown.Until(shop.mTimes), 50, 60);
        Assert.Equal(
            [40, 5, 9, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
            [liveness.mEnlivenValue, liveness.mPrizeFlag, .. liveness.mEnliveStatus]
        );
    }

    [Fact]
    public void The_power_timer_runs_once_through_scene_loads_and_stops_at_log_out()
    {
        const int recoverPower = 6005;
        data["powertm"] = 4;
        Assert.True(Load(data) && Load(data));

        App.Scenes.Load(SceneIndex.Battle);
        game.Wait(5);
        App.Scenes.Load(SceneIndex.Main);
        game.Wait(4);
        // With a period of 4, the 5 + 4 seconds waited hold two ticks, at 4 and 8. A second timer
        // from the second load would have doubled the requests.
        Assert.Equal(2, game.Server.RequestCount(recoverPower));

        GameData.ReLoginGame();
        game.Wait(9);
        Assert.Equal(2, game.Server.RequestCount(recoverPower));
    }

    [Fact]
    public void An_account_check_tells_a_wrong_password_from_a_refusal()
    {
        CommonData.InStance.iPlatform = PlatformKind.Guest;
        game.AnswerWith(6009, """{"err":73,"result":{},"msgid":"0"}""");

        // The prepared refusal serves the first pass only; the second is answered by the test
        // server, which does not accept the password.
        foreach (var notice in (string[])["服务器维护中", "账号或密码错误"])
        {
            PlayerHelper.InStance.AccountVerify("molly", "guess", _ => Assert.Fail("It was accepted."));
            game.WaitFor(notice);
            game.Click("确定");
        }
    }

    /// <summary>
    /// Queues the reply, sends the request and waits until one of the two callbacks has run, which
    /// is when loaded stops being null. True means that the client accepted the data.
    /// </summary>
    private bool Load(JsonNode reply)
    {
        bool? loaded = null;
        game.SucceedWith(PlayerData, reply);
        PlayerHelper.InStance.OnAskLadiesInitializeInfo(_ => loaded = true, _ => loaded = false);
        game.WaitUntil(() => loaded is not null);
        return loaded!.Value;
    }
}
