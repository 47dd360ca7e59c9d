namespace Dravo.Game;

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
}
