/*
 * Checks what a player's mission records lead to: how far the road and its maps are open, what a
 * finished mission or bought advice changes, and what the tables yield. Records is the client's
 * shared store. Some tests fill it by hand and call GameData.Dispose_MissionData to have the road
 * worked out again, others send a request and wait for its answer. Comparing game.Saved with
 * PlayerHelper shows whether the client agrees with the saved player.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class ProgressTests
{
    private const int FinishCommand = 6402;
    /// <summary>
    /// Four rising scores. In the cases below the road stops at a mission with F and goes on past
    /// C, A and S, while townCount counts only A and S.
    /// </summary>
    private const int F = 100;
    private const int C = 4700;
    private const int A = 15600;
    private const int S = 20300;

    private static PlayerMissionHelper Records => PlayerMissionHelper.InStance;

    [Fact]
    public void The_road_opens_point_by_point_and_a_map_only_when_its_goal_is_met_at_its_end()
    {
        using var game = TestGame.AtHub(Players.Newcomer);
        (int[] Scores, int Furthest, int[] OpenMaps, int TownCount)[] cases =
        [
            ([], 1, [], 0),
            ([F], 1, [1], 0),
            ([C, C, C, F], 4, [1], 0),
            ([.. Times(11, A)], 12, [1], 11),
            ([.. Times(3, A), .. Times(9, C)], 12, [1], 3),
            ([.. Times(3, A), S, .. Times(8, C)], 15, [1, 2], 4),
            ([.. Times(12, A), S, S, A, A, A, A], 20, [1, 2], 12),
            ([.. Times(12, A), S, S, S, C, C, C], 23, [1, 2, 3], 12),
            ([.. Times(24, S)], 28, [1, 2, 3], 12),
            ([.. Times(36, 50000)], 44, [1, 2, 3, 4, 5], 12),
        ];

        // The goals show in neighbouring cases. Three A and nine C stop at point 12, but one S in
        // place of a C makes townCount 4, opens map 2 and moves the road to 15. On the second map
        // two S are too few and three are enough.
        foreach (var (scores, furthest, openMaps, townCount) in cases)
        {
            Records.Clear();
            // Entered from the last mission to the first, so the result cannot lean on the order
            // in which records were added. Index 0 becomes mission 1.
            foreach (var (index, score) in scores.Index().Reverse())
                Records.mMapMissionStatus[index + 1] = new MissionStatus { id = index + 1, score = score };

            // The road and the maps are derived from the records, and this call derives them anew;
            // without it the asserts would see the state of the case before.
            GameData.Dispose_MissionData();

            var maps = MapHelper.InStance.mMapTleCollection.Values;
            Assert.Equal((furthest, townCount), ((int)PlayerHelper.InStance.nMaxActivePoint, maps.First().nPassEva));
            Assert.Equal(openMaps, maps.Where(map => map.isActive == 1).Select(map => map.nID));
        }

        static IEnumerable<int> Times(int count, int score) => Enumerable.Repeat(score, count);
    }

    [Fact]
    public void A_developers_file_opens_the_road_up_to_its_point()
    {
        using var game = TestGame.AtHub(
            Players.Newcomer,
            settings => settings with { Game = settings.Game with { ReadsOverrideFile = true } }
        );
        ServerInfo.GetInit().CurPoint = 9;
        GameData.Dispose_MissionData();
        // The setting and CurPoint alone do nothing as long as the file is absent.
        Assert.Equal(1u, PlayerHelper.InStance.nMaxActivePoint);

        // The file is empty: its being there is enough for the next Dispose_MissionData to go by
        // CurPoint.
        Folders.WriteAtomically(OverrideFile.Path, []);
        GameData.Dispose_MissionData();
        Assert.Equal(9u, PlayerHelper.InStance.nMaxActivePoint);
    }

    [Fact]
    public void Only_an_accepted_score_is_recorded_and_a_lower_one_leaves_the_best()
    {
        using var game = TestGame.AtHub(Players.Newcomer);
        List<int> finished = [];
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH,
            (_, score) => finished.Add(score)
        );

        // The refusal is spent on one request, so the same report goes through the second time.
        game.Server.Faults.Add(FinishCommand, Fault.Refuse(56));
        Assert.False(Report(S).Ok);
        Assert.Null(Records.FindMapMissionStatus(1));

        Report(S);
        Assert.Equal(5, MissionLottoHelper.InStance.mPrizesCache.Count);
        // A lower score is still accepted and still raises the event, but it empties the prizes
        // left by the first report and does not touch the best.
        Report(C);
        Assert.Empty(MissionLottoHelper.InStance.mPrizesCache);
        Assert.Equal(S, Records.FindMapMissionStatus(1)!.score);
        Assert.Equal([S, C], finished);
        var player = PlayerHelper.InStance;
        Assert.Equal((game.Saved.Gold, game.Saved.Gems, game.Saved.Power), (player.mGold, player.mGem, player.mPower));

        // Waits for the answer to come back, refused or not, so that the asserts after it see its
        // effects.
        Reply Report(int score)
        {
            Reply? reply = null;
            Records.OnAskFinishMapMission(point: 1, score, answer => reply = answer);
            game.WaitUntil(() => reply is not null);
            return reply!;
        }
    }

    [Fact]
    public void Bought_advice_is_paid_for_and_remembered_by_the_next_log_in()
    {
        using var game = TestGame.AtHub(Players.Veteran);

        Records.OnAskBuyMissionTip(3, PlayerMissionHelper.GemTip, null);
        // No callback was passed, so the record itself tells when the answer has been applied.
        game.WaitUntil(() => Records.FindMapMissionStatus(3)!.gemAd == 1);
        Assert.Equal(game.Saved.Gems, PlayerHelper.InStance.mGem);

        // After a restart the record can only come from the new log-in, not from what the client
        // had in memory.
        game.Restart();
        game.GoToHub();
        Assert.True(Records.FindMapMissionStatus(3) is { gemAd: 1, goldAd: 0 });
    }

    /// <summary>
    /// Prizes lie in one flat array: 1, 500 is gold and 8, 3012, 1 an attire, while the leading 3
    /// is passed over alone and 4, 76 ends too early to count.
    /// </summary>
    [Fact]
    public void The_tables_give_missions_cloth_scores_and_box_prizes()
    {
        using var game = TestGame.AtHub(Players.Newcomer);
        var missions = MissionHelper.InStance;

        var first = missions.FindMissionTle(1)!;
        Assert.Equal(("1.第一天上班", 16), (first.Title, first.mPrefix.Length));
        Assert.Equal([101, 102, 103, 104, 105, 104], first.mStartTalk);
        Assert.True(missions.MissionEvaluateClothScore(1, 2001) > 0);
        // A cloth that the tables do not know is worth 0 and does not fail.
        Assert.Equal(0, missions.MissionEvaluateClothScore(1, 999_999));
        Assert.Equal(("白天鹅奥赛罗公主", ""), (GameData.GetActorName(27), GameData.GetActorName(28)));

        // An unknown type skips only itself, and the item that is cut off is dropped.
        Assert.Equal(
            [ItemDesc.Gold(500), ItemDesc.Attire(3012)],
            OutpostHelper.ParsePrizes([3, 1, 500, 8, 3012, 1, 4, 76])
        );
    }
}
