/*
 * Checks the fight requests of FightHelper against a server whose answers are planted beforehand.
 * A good reply goes through Ask, which plants the JSON, sends the request and waits for the
 * callback's value; a refusal is added to the server's faults instead. The tests then compare the
 * value handed back, and where it matters the player's own state. The test runner builds the class
 * anew for each test, so each has its own game.
 */
using System.Text.Json.Nodes;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class FightRequestTests : IDisposable
{
    /// <summary>
    /// These numbers tie a planted reply or fault to a request, so each must be the command that
    /// the called helper method sends.
    /// </summary>
    private const int Result = 7301;
    private const int Start = 7302;
    private const int Records = 7303;
    private const int Ranking = 7304;

    private readonly TestGame game = TestGame.AtHub(Players.Veteran);

    private static FightHelper Fights => FightHelper.InStance;
    private static PlayerHelper Player => PlayerHelper.InStance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_match_has_the_opponents_weakened_army_without_unknown_units()
    {
        var match = Ask<BattleMatchVo>(
            Start,
            """
            {"battlecount":"9","selfoid":"me","selfname":"小茉莉","selflevel":"2","selfcloth":"","selfcolor":"",
             "otheroid":"rival","othername":"小铃兰","otherlevel":"4","othercloth":"","othercolor":"",
             "aiweaken":0.5,"otherele":1,"otherarmy":{"11004":"1","7":2}}
            """,
            done => Fights.OnAskFightStart("rival", (_, answer) => done(answer))
        );

        // The reply writes its count and levels as text, and they must arrive as numbers: "9" as
        // 9, "4" as 4. The count is also kept on the player.
        Assert.Equal(("小铃兰", 4, 9), (match.othername, match.otherlevel, Player.battleCount));
        Assert.Equal(132, match.otherHeroInfo!.heroList[3].hero!._hp);
    }

    [Fact]
    public void A_result_credits_its_prizes_and_counts_the_gains_beside_them()
    {
        // The reply's gold and gems are new totals, not gains. The figures fit a purse of 128000
        // gold: the prize of 100 makes 128100, and the other 30 up to 128130 are the gain counted
        // beside it. Likewise 40 experience less the 40 added gives an old value of 0.
        var result = Ask<BattleResultVo>(
            Result,
            $$"""{"level":1,"exp":40,"expmax":100,"addexp":40,"gold":128130,"gem":3602,"battlecount":8,"items":[{"type":1,"param":{{ItemDesc.Gold(100).param}}}]}""",
            done => Fights.OnAskFightResult(1, "rival", done)
        );

        Assert.Equal((true, 30, 2, 0, 40), (result.suc, result.gold, result.gem, result.expold, result.exp));
        Assert.Equal((128130, 3602, 40, 8), (Player.mGold, Player.mGem, Player.exp, Player.battleCount));
    }

    [Fact]
    public void A_refused_result_changes_nothing_but_still_ends_the_battle()
    {
        BattleResultVo? result = null;
        game.Server.Faults.Add(Result, Fault.Refuse(92));

        Fights.OnAskFightResult(1, "rival", answer => result = answer);
        game.WaitFor("未能记录");

        // The callback still gets a result, with no gains and the level unchanged, so that the
        // battle can close.
        Assert.Equal((0, 0, result!.levelold), (result.gold, result.addexp, result.level));
        Assert.Equal((game.Saved.Gold, game.Saved.Gems), (Player.mGold, Player.mGem));
    }

    [Fact]
    public void Records_come_latest_first_and_the_ranking_finds_her_place()
    {
        var records = Ask<BattleRecordsVo>(
            Records,
            $$"""{"reclist":[{{Fought(1, "{}")}},{{Fought(2, """{"11001":3}""")}}]}""",
            Fights.OnAskFightRecords
        );
        var ranking = Ask<BattleRinkInfoVo>(
            Ranking,
            $$"""{"rinkInfo":[{{Ranked("rival")}},{{Ranked(Player.mUID)}}]}""",
            Fights.OnAskFightLevelRank
        );

        // The reply lists battle 1 before battle 2, so the order must be turned round. Only battle
        // 2 carries an army, unit 11001 at level 3, which must therefore be found at index 0.
        Assert.Equal([2, 1], records.reclist.Select(battle => battle.ts));
        Assert.Equal(3, records.reclist[0].myarmy.Single()._lv);
        // Places count from 1: the rival comes first in the reply and she second.
        Assert.Equal(
            (2, "rival", 5),
            (ranking.selfRink, ranking.rinkList[1].id, ranking.rinkList[1].roleEx.background)
        );

        static string Fought(long ts, string mine) =>
            $$"""{"myoid":"me","myname":"","myarmy":{{mine}},"otoid":"rival","otname":"","otarmy":{},"win":1,"ts":{{ts}}}""";

        // Three dollar signs, because the JSON ends in two closing braces, which with two signs
        // would be read as the end of a hole.
        static string Ranked(string id) =>
            $$$"""{"oid":"{{{id}}}","name":"","vip":0,"tsreq":0,"level":1,"roleEx":{"avtEye":0,"avtMouth":0,"avtAdorn":0,"cloth":"","color":"","background":5}}""";
    }

    [Theory]
    [InlineData(Records)]
    [InlineData(Ranking)]
    public void A_refused_list_is_told_to_her_and_never_handed_on(int command)
    {
        game.Server.Faults.Add(command, Fault.Refuse(92));

        if (command == Records)
            Fights.OnAskFightRecords(_ => Assert.Fail("Records came of a refusal."));
        else
            Fights.OnAskFightLevelRank(_ => Assert.Fail("A ranking came of a refusal."));

        // Waiting for the notice's button also lets the refusal arrive, so a callback wrongly
        // called has the chance to fail the test.
        game.WaitUntil(() => game.CanClick("确定"));
    }

    /// <summary>
    /// The reply is planted before the request is sent. Null stands for no answer yet, hence the
    /// class constraint; a callback that handed on null would leave the wait running.
    /// </summary>
    private T Ask<T>(int command, string reply, Action<Action<T>> send)
        where T : class
    {
        T? answer = null;
        game.SucceedWith(command, JsonNode.Parse(reply)!);
        send(value => answer = value);
        game.WaitUntil(() => answer is not null);
        return answer!;
    }
}
