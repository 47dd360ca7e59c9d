using Dravo.Game.Data;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>The coin bank: gold for missions at S and SS, gems for SSS, banked by tiers and taken once.</summary>
public sealed class CoilBankHelper : Singleton<CoilBankHelper>
{
    public enum ECoilBankLv
    {
        ECOILBANKLV_S = 1,
        ECOILBANKLV_SS,
        ECOILBANKLV_SSS,
        ECOILBANKLV_MAX,
    }

    /// <param name="session">Its stage within its level.</param>
    /// <param name="minv">The lowest count of the tier.</param>
    /// <param name="maxv">The highest count of the tier.</param>
    public sealed record CoilBankCtx(int lv, int session, int minv, int maxv, int prize);

    /// <summary>The lower bounds of grades S, SS and SSS.</summary>
    private static readonly int[] GradeScores = [0, 20300, 30001, 40001];

    private const int Levels = (int)ECoilBankLv.ECOILBANKLV_MAX;

    /// <summary>By level; entry 0 has none.</summary>
    public List<CoilBankCtx>[] mCoilCtxs { get; } =
    [.. Enumerable.Range(0, Levels).Select(_ => new List<CoilBankCtx>())];

    /// <summary>Missions at each level's grade or better, by level.</summary>
    public int[] mCoilStatus { get; } = new int[Levels];

    public int mPrizeMoney { get; private set; }
    public int mPrizeGem { get; private set; }

    /// <summary>1 once the bank has been broken.</summary>
    public int mPrizeStatus { get; private set; }

    public bool IsBroken => mPrizeStatus == 1;

    public void Start()
    {
        Clear();
        foreach (var row in DBHelper.InStance.GetTleDBHelper().ReadTable(DBTNameHelper.strDBTableCoilBankName))
        {
            var tier = new CoilBankCtx(row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4));
            mCoilCtxs.ElementAtOrDefault(tier.lv)?.Add(tier);
        }
    }

    public void Clear()
    {
        foreach (var tiers in mCoilCtxs)
            tiers.Clear();
        Array.Clear(mCoilStatus);
        (mPrizeMoney, mPrizeGem, mPrizeStatus) = (0, 0, 0);
    }

    public void InitializeCoilBankInfo(int flag)
    {
        mPrizeStatus = flag;
        InitializeCoilBankContent();
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH,
            OnEventMissionFinish
        );
    }

    public void InitializeCoilBankContent()
    {
        var scores = PlayerMissionHelper.InStance.mMapMissionStatus.Values.Select(mission => mission.score).ToList();
        for (var level = 1; level < Levels; level++)
            mCoilStatus[level] = scores.Count(score => score >= GradeScores[level]);
        mPrizeMoney = Amount(ECoilBankLv.ECOILBANKLV_S) + Amount(ECoilBankLv.ECOILBANKLV_SS);
        mPrizeGem = Amount(ECoilBankLv.ECOILBANKLV_SSS);
    }

    public void OnEventMissionFinish(int param, int val)
    {
        if (val >= GradeScores[(int)ECoilBankLv.ECOILBANKLV_S])
            InitializeCoilBankContent();
    }

    /// <summary>The tier that holds the level's count, if any.</summary>
    public CoilBankCtx? CurrentTier(ECoilBankLv lv) =>
        mCoilCtxs[(int)lv].Find(tier => tier.minv <= mCoilStatus[(int)lv] && mCoilStatus[(int)lv] <= tier.maxv);

    public void OnAskCoilBankPrize(Action<Reply>? cb) =>
        new CSAskCoilBankPrize().Post(
            reply =>
            {
                var broken = reply.Record<SCRetCoilBankPrize>();
                PlayerHelper.InStance.SetMoney(broken.money);
                PlayerHelper.InStance.SetGem(broken.gems);
                mPrizeStatus = 1;
            },
            cb
        );

    /// <summary>The banked amount of a level: its count's tier, or above all tiers the largest prize.</summary>
    private int Amount(ECoilBankLv lv)
    {
        var tiers = mCoilCtxs[(int)lv];
        if (CurrentTier(lv) is { } tier)
            return tier.prize;
        var highest = tiers.Select(each => each.maxv).DefaultIfEmpty(0).Max();
        return mCoilStatus[(int)lv] > highest ? tiers.Select(each => each.prize).DefaultIfEmpty(0).Max() : 0;
    }
}
