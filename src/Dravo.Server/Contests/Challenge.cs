using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Social;

namespace Dravo.Server.Contests;

/// <summary>The outfit in which a player meets challengers in her shop, and her challenges of the day.</summary>
public sealed class ChallengeRecord : IDailyUses
{
    public string Avt { get; set; } = "";
    public int Score { get; set; }
    public DateOnly Day { get; set; }
    public int Used { get; set; }
}

internal static class ShopChallenge
{
    public const int ADay = 6;
    public const int StarsForAWin = 2;

    public static int Left(PlayerSave player, DateOnly today) => player.Challenge.Left(ADay, today);
}

/// <summary>Keeps her challenge outfit, scored by the server as the display contest scores.</summary>
internal sealed class CommitChallengeOutfit : Command<CSAskChallengeCommitAvt, SCRetChallengeCommitAvt>
{
    protected override SCRetChallengeCommitAvt Answer(Call call, CSAskChallengeCommitAvt request)
    {
        var outfit = ContestOutfit.Read(call, request.avt);
        (call.Player.Challenge.Avt, call.Player.Challenge.Score) = (
            $"{outfit}",
            call.Tables.DisplayScoreOf(outfit.Clothes)
        );
        return new();
    }
}

/// <summary>Sets her challenge outfit against another's, a seeded rival's or a player's, and pays a win in stars.</summary>
internal sealed class ChallengeSomebody : Command<CSAskChallengeWithSB, SCRetChallengeResult>
{
    public override object RefusalData => new SCRetChallengeResult();

    protected override SCRetChallengeResult Answer(Call call, CSAskChallengeWithSB request)
    {
        var own = call.Player.Challenge;
        Refusal.If(own.Avt == "", Notice.ENotice_ChalleageMustSetAvts);
        var left = ShopChallenge.Left(call.Player, call.Today);
        Refusal.If(left == 0, Notice.ENotice_Challenge_NoFreePt);
        var (name, avt, score) = Defier(call, request.defier);

        own.Spend(call.Today);
        var won = own.Score > score;
        if (won)
            call.Purse.Grant(new Reward(RewardKind.Material, ShopChallenge.StarsForAWin, Purse.StarMaterial));
        TellDefender(call, request.defier, won);
        call.Report(new PlayerEvent(PlayerEventKind.ChallengeFought, Value: won ? 1 : 0));
        return new()
        {
            win = won ? 1 : 0,
            star = won ? ShopChallenge.StarsForAWin : 0,
            times = left - 1,
            savt = own.Avt,
            sscore = own.Score,
            uid = request.defier,
            avt = avt,
            name = name,
            score = score,
        };
    }

    /// <summary>A player who was challenged finds out in her messages, and whether her outfit held.</summary>
    private static void TellDefender(Call call, string uid, bool challengerWon)
    {
        if (call.Players.Find(uid) is not { } defender)
            return;
        defender.Tell(Tiding.Challenged, call.Now, call.Player.Uid, call.Player.Name, challengerWon ? 0 : 1);
        call.Players.Store(defender);
    }

    /// <summary>A rival wears what she wears every day; a player, her own challenge outfit.</summary>
    private static (string Name, string Avt, int Score) Defier(Call call, string uid)
    {
        if (call.World.Rivals.FindByUid(uid) is (_, var rival))
            return (rival.Name, Avatar.Of(rival.Outfit, 0, 0), call.Tables.DisplayScoreOf(rival.Outfit));
        Refusal.If(uid == call.Player.Uid, Notice.ENotice_Invalid_Param);
        var other = call.Players.Find(uid);
        Refusal.Unless(other is { Challenge.Avt: not "" }, Notice.ENotice_Invalid_UID);
        return (other.Name, other.Challenge.Avt, other.Challenge.Score);
    }
}
