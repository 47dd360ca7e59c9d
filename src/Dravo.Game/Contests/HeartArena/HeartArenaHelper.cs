using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Contests;

/// <summary>The player's run of matches in the heart arena, and its requests.</summary>
public sealed class HeartArenaHelper : Singleton<HeartArenaHelper>
{
    /// <summary>The currencies of an entry ticket.</summary>
    public const int GoldTicket = 1;
    public const int GemTicket = 2;
    public const int StarTicket = 3;

    /// <summary>The prize of the ladder can be taken from this many wins, and a lost run revived.</summary>
    public const int FewestWinsForPrize = 3;

    /// <summary>At this many wins the prize is taken at once.</summary>
    public const int MostWins = 10;

    /// <summary>Empty while there is no run.</summary>
    public string mArenaToken { get; private set; } = "";

    /// <summary>Empty between matches.</summary>
    public string mMatchID { get; private set; } = "";

    /// <summary>The ladder of prizes: gems and a cloth, 0 for none, for each step.</summary>
    public List<int> mPrizeGem { get; private set; } = [];
    public List<int> mPrizeCloth { get; private set; } = [];

    public int mWins { get; private set; }
    public bool mDead { get; private set; }

    /// <summary>0 when entry needs no ticket.</summary>
    public int mTicketType { get; private set; }
    public int mTicketCost { get; private set; }
    public int mFreeCount { get; private set; }

    private static PlayerHelper Player => PlayerHelper.InStance;

    /// <summary>Ends the run on this side. The ticket's terms stay.</summary>
    public void Clear()
    {
        (mArenaToken, mMatchID, mWins, mDead) = ("", "", 0, false);
        (mPrizeGem, mPrizeCloth) = ([], []);
    }

    public void InitializeHeartTicketInfo(LadiesHeartTicket? ticket)
    {
        if (ticket is null)
            App.Log.Warning("心跳门票初始化内容为空");
        else
            (mTicketType, mTicketCost, mFreeCount) = (ticket.type, ticket.cost, ticket.freeCount);
    }

    [Kept(KeptFor.Interface)]
    public void OnAskHeartMatchTicketInfo(Action<Reply>? cb) =>
        new CSAskHeartArenaMatchInfo().PostLit(
            reply => InitializeHeartTicketInfo(reply.Record<SCRetHeartArenaMatchInfo>().ctx),
            cb
        );

    public void OnAskJoinHeartArena(Action<Reply>? cb)
    {
        Clear();
        new CSAskJoinHeartMatch().Post(StartRun, cb);
    }

    /// <summary>Pays for a new ladder of prizes.</summary>
    public void OnAskUpdateHeartPrize(Action<Reply>? cb) =>
        new CSAskHeartArenaNewPrize { token = mArenaToken }.Post(
            reply =>
            {
                var ladder = reply.Record<SCRetHeartArenaNewPrize>();
                Player.SetGem(ladder.rgems);
                (mPrizeGem, mPrizeCloth) = (ladder.gems, ladder.cloth);
            },
            cb
        );

    /// <param name="nTime">The number of this request within the search, from 1.</param>
    public void OnAskSearchHeartMatch(int nTime, Action<Reply>? cb) =>
        new CSAskSearchHeartMatch { token = mArenaToken, time = nTime }.PostLit(
            reply => mMatchID = reply.Record<SCRetSearchHeartMatch>().match,
            cb
        );

    public void OnAskCommitMatchScore(int themeid, string avts, Action<Reply>? cb) =>
        new CSAskCommitHeartMatchScore
        {
            match = mMatchID,
            token = mArenaToken,
            avt = avts,
            themeid = themeid,
        }.PostLit(null, cb);

    public void OnAskMatchResult(Action<Reply>? cb) =>
        new CSAskHeartArenaMatchResult { match = mMatchID }.PostLit(
            reply => TakeVerdict(reply.Record<SCRetHeartMatchResult>()),
            reply =>
            {
                Raise(EGameActionDefine.EACTION_EVENT_HEARTARENA_COMPLETE);
                cb?.Invoke(reply);
            }
        );

    /// <summary>Takes the prize of the current step, which ends the run.</summary>
    public void OnAskHeartArenaPrize(Action<Reply>? cb) =>
        new CSAskGetHeartArenaPrize { token = mArenaToken }.Post(TakePrize, cb);

    /// <summary>Revives a lost run. With too few gems nothing is sent and nobody is called back.</summary>
    public void OnAskHeartArenaAgain(Action<Reply>? cb)
    {
        if (Player.GetGem() < Common.CalcHeartAgainGems(mWins))
            App.Log.Info("复活宝石不足");
        else
            new CSAskHeartArenaAgain { token = mArenaToken }.Post(
                reply => Player.SetGem(reply.Record<SCRetHeartArenaAgain>().gem),
                cb
            );
    }

    private static void Raise(EGameActionDefine action, int value = 0) =>
        GameEventDispatcher.InStance.OnActiveEvent(action, value, 0);

    private static void PayTicket(int type, int cost)
    {
        if (type == StarTicket)
            Player.AddMaterialToDepot(Common.nMaterialStarID, -cost);
        else if (type == GemTicket)
            Player.SetGem(Player.GetGem() - cost);
        else if (type == GoldTicket)
            Player.SetMoney(Player.GetMoney() - cost);
    }

    private void StartRun(Reply reply)
    {
        var run = reply.Record<SCRetJoinHeartMatch>();
        mArenaToken = $"{run.token}";
        PayTicket(run.type, run.cost);
        mFreeCount = run.freeCount;
        (mPrizeGem, mPrizeCloth) = (run.gems, run.cloth);
        Raise(EGameActionDefine.EACTION_EVENT_HEARTARENA_JOIN);
    }

    /// <summary>Counts a verdict, whether the result reply or another reply brought it.</summary>
    public void TakeVerdict(SCRetHeartMatchResult verdict)
    {
        mMatchID = "";
        if (verdict.succ == 0)
        {
            mDead = true;
            return;
        }
        mWins++;
        Player.SetMoney(Player.GetMoney() + verdict.money);
    }

    private void TakePrize(Reply reply)
    {
        var prize = reply.Record<SCRetGetHeartArenaPrize>();
        if (prize.gems != 0)
            Player.SetGem(Player.GetGem() + prize.gems);
        if (prize.cloth != 0)
            Player.AddClothToDepot(prize.cloth, 1);
        Raise(EGameActionDefine.EACTION_EVENT_HEARTARENA_GETPRIZE, mWins);
        Clear();
    }
}
