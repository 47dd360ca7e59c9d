namespace Dravo.Game;

/// <summary>The outfit in which the player meets challengers in her shop.</summary>
public sealed class ChallengeHelper : Singleton<ChallengeHelper>
{
    /// <summary>An avatar string.</summary>
    public string mChallengeAvts { get; set; } = "";

    public int mChallengeScore { get; set; }

    public void OnAskCommitChalleageAvt(Action<Reply>? cb) =>
        new CSAskChallengeCommitAvt
        {
            name = PlayerHelper.InStance.mName,
            avt = mChallengeAvts,
            score = mChallengeScore,
        }.Post(cb: cb);
}
