/*
 * Sends an outfit to the beauty contest, the display contest or a challenge, and reacts to the
 * reply in a callback. The two contests post a request with the player's name, and their handlers
 * use Refusal to turn known refusals into text. The challenge goes through ChallengeHelper, which
 * holds the outfit and score itself. On success all three keep the outfit and show a tip, and the
 * two contests also raise a game event through Welcome.
 */
using Dravo.Game.Contests;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>Enters an outfit, given as an avatar string, and tells the player how that went.</summary>
public static class ContestEntry
{
    private const int DisplayJoined = 50170;
    private const int DisplayClosed = 50171;
    private const int DisplayJoinedBefore = 50172;
    private const int BeautyJoined = 50173;
    private const int BeautyClosed = 50174;
    private const int BeautyJoinedBefore = 50175;
    private const int ChallengeCommitted = 50177;

    /// <summary>
    /// The request carries no score, unlike the one for the display contest.
    /// </summary>
    public static void JoinBeauty(string avt) =>
        new CSAskJoinBeautyContest { name = PlayerHelper.InStance.mName, avt = avt }.Post(cb: OnBeautyAnswer);

    public static void Join_Flashing(string avt, int score) =>
        new CSAskJoinFlashing
        {
            name = PlayerHelper.InStance.mName,
            avt = avt,
            score = score,
        }.Post(cb: OnDisplayAnswer);

    /// <summary>A refusal puts back the outfit that the server still holds.</summary>
    public static void CommitChallenge(string avt, int score)
    {
        var challenge = ChallengeHelper.InStance;
        // The old pair must be read before it is overwritten, as the callback needs it for a
        // refusal. The new pair goes onto the helper first because the call below is given nothing
        // but the callback.
        var (heldAvt, heldScore) = (challenge.mChallengeAvts, challenge.mChallengeScore);
        (challenge.mChallengeAvts, challenge.mChallengeScore) = (avt, score);
        challenge.OnAskCommitChalleageAvt(reply =>
        {
            if (reply.Ok)
            {
                // The outfit is kept only once the reply is good. On a refusal the avatar string
                // and its score go back together, so that they still belong to each other.
                ChangeClothing.KeepOutfit();
                Windows.Tip(Texts.Of(ChallengeCommitted));
            }
            else
            {
                (challenge.mChallengeAvts, challenge.mChallengeScore) = (heldAvt, heldScore);
                GameData.ShowNotice(reply.Result);
            }
        });
    }

    /// <summary>
    /// Success is tested first, then the two refusals that have their own text. Any other result
    /// falls through to the general notice for its code.
    /// </summary>
    private static void OnBeautyAnswer(Reply reply)
    {
        DebugLogManager.Log($"请求参加评选大赛操作结果:{reply.Result}");
        if (reply.Ok)
            Welcome(BeautyJoined, EGameActionDefine.EACTION_EVENT_BEAUTYCONTEST_JOINCOMPLETE);
        else if (Refusal(reply, BeautyClosed, BeautyJoinedBefore) is { } text)
            CueWindow.GetInit().Open(text, E_CueType.OneButton);
        else
            GameData.ShowNotice(reply.Result);
    }

    private static void OnDisplayAnswer(Reply reply)
    {
        DebugLogManager.Log($"请求参加炫耀大赛操作结果:{reply.Result}");
        if (reply.Ok)
            Welcome(DisplayJoined, EGameActionDefine.EACTION_EVENT_FLASHING_JOINCOMPLETE);
        else if (Refusal(reply, DisplayClosed, DisplayJoinedBefore) is { } text)
            CueWindow.GetInit().Open(text, E_CueType.NoneButton);
    }

    /// <summary>
    /// The caller passes its own contest's text and event, so the steps after joining are the same
    /// for both.
    /// </summary>
    private static void Welcome(int text, EGameActionDefine joined)
    {
        ChangeClothing.KeepOutfit();
        Windows.Tip(Texts.Of(text));
        GameEventDispatcher.InStance.OnActiveEvent(joined, 0, 0);
    }

    /// <summary>
    /// Null means that the result is neither of the two known refusals, and leaves the choice to
    /// the caller. The texts come from the caller too: the same "not at time" result gives 50174
    /// for the beauty contest and 50171 for the display.
    /// </summary>
    private static string? Refusal(Reply reply, int closed, int joinedBefore) =>
        (Notice)reply.Result switch
        {
            Notice.ENotice_Activities_NotAtTime => Texts.Of(closed),
            Notice.ENotice_BeautyContest_HasJoined => Texts.Of(joinedBefore),
            _ => null,
        };
}
