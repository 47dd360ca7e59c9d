using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Contests;

/// <summary>The outfit in which the player meets challengers in her shop.</summary>
public sealed class ChallengeHelper : Singleton<ChallengeHelper>
{
    /// <summary>An avatar string.</summary>
    public string mChallengeAvts { get; set; } = "";

    public int mChallengeScore { get; set; }

    /// <summary>Challenges that she may still make today without paying.</summary>
    public int mChallengeFreeTimes { get; set; }

    /// <summary>Takes the challenge outfit that the server kept for her.</summary>
    public void InitializeLadiesChalleageAvt(JsonData chall) =>
        (mChallengeAvts, mChallengeScore, mChallengeFreeTimes) = (
            chall.Text("avt"),
            chall.Int("score"),
            chall.Int("times")
        );

    public void OnAskCommitChalleageAvt(Action<Reply>? cb) =>
        new CSAskChallengeCommitAvt
        {
            name = PlayerHelper.InStance.mName,
            avt = mChallengeAvts,
            score = mChallengeScore,
        }.Post(cb: cb);

    /// <summary>Sets her stored outfit against a shop owner's; the server's copy of hers comes back with the verdict.</summary>
    public void OnAskChallengeToOtherLadies(string who, Action<Reply>? cb) =>
        new CSAskChallengeWithSB { defier = who }.Post(
            reply =>
            {
                var verdict = reply.Record<SCRetChallengeResult>();
                (mChallengeFreeTimes, mChallengeAvts, mChallengeScore) = (verdict.times, verdict.savt, verdict.sscore);
                PlayerHelper.InStance.AddMaterialToDepot(Common.nMaterialStarID, verdict.star);
                GameEventDispatcher.InStance.OnActiveEvent(
                    EGameActionDefine.EACTION_EVENT_CHALLEAGE_COMPLETE,
                    verdict.win,
                    0
                );
            },
            cb
        );
}
