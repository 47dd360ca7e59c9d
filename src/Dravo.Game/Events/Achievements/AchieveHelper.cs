/*
 * Keeps the player's long-term goals, their progress and whether each prize was claimed. Start
 * loads the goals from the table, and InitializeAchieveInfo then lays the log-in data over them,
 * so it has to run second: it can only match goals that are already loaded. Goals still short of
 * their count are registered with the event dispatcher, whose events reach Achieve.OnAction, and
 * Census decides how far each event moves them. A claim goes to the server, and the goal is marked
 * only when the reply comes.
 */
using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>A long-term goal: a census counter to follow, the count to reach and its prize.</summary>
public sealed class Achieve
{
    public int nAchieveID { get; init; }
    public string strAchieveName { get; init; } = "";
    public string strAchieveDesc { get; init; } = "";

    /// <summary>The census counter it follows, 0 to 43.</summary>
    public int nAchieveExpType { get; init; }

    /// <summary>The progress at which it is reached.</summary>
    public int nAchieveExpParam { get; init; }

    public int nAchievePrizeType { get; init; }
    public int nAchievePrizeParam1 { get; init; }
    public int nAchievePrizeParam2 { get; init; }

    public int nProgress { get; set; }

    public LadiesAchieveStatus status { get; } = new();

    /// <summary>
    /// A goal whose required count is 0 is reached from the start.
    /// </summary>
    public bool IsReached => nProgress >= nAchieveExpParam;
    /// <summary>
    /// Claiming depends on status.prize being exactly 0, and IsClaimed on exactly 1, so any other
    /// value makes a goal neither.
    /// </summary>
    public bool IsClaimable => IsReached && status.prize == 0;
    public bool IsClaimed => status.prize == 1;

    public ItemDesc? Prize => PrizeOf(nAchievePrizeType, nAchievePrizeParam1, nAchievePrizeParam2);

    /// <summary>A goal's prize as its table gives it: an amount of gold or gems, or a material's or cloth's id and count.</summary>
    public static ItemDesc? PrizeOf(int type, int first, int second) =>
        (EGameItemType)type switch
        {
            EGameItemType.EITEM_TYPE_MONEY => ItemDesc.Gold(first),
            EGameItemType.EITEM_TYPE_GEM => ItemDesc.Gems(first),
            EGameItemType.EITEM_TYPE_MATERIAL => ItemDesc.Material(first, second),
            EGameItemType.EITEM_TYPE_ATTIRE => ItemDesc.Attire(first, second),
            _ => null,
        };

    public void OnAction(int param, int val)
    {
        // The goal is not unregistered here when it is reached, so later events still arrive; this
        // check keeps them from announcing it again.
        if (IsReached)
            return;
        nProgress = Census.Advance(nAchieveExpType, nProgress, param, val);
        if (!IsReached)
            return;
        // One event can overshoot. At 8 of 10, a street event worth 5 gives 13, which is cut to 10
        // so that the window shows 10/10.
        nProgress = nAchieveExpParam;
        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_ACHIEVE_ACTIVE, nAchieveID, 0);
    }
}

/// <summary>The player's long-term goals.</summary>
public sealed class AchieveHelper : Singleton<AchieveHelper>
{
    /// <summary>
    /// Keeps the order of the table's rows, on which AchieveWindow.Listed relies to find each
    /// chain's first unclaimed goal.
    /// </summary>
    public OrderedDictionary<int, Achieve> mAchieves { get; } = [];

    public bool HasPrizeToClaim => mAchieves.Values.Any(goal => goal.IsClaimable);

    public Achieve? FindAchieve(int id) => mAchieves.GetValueOrDefault(id);

    public void Start()
    {
        Clear();
        foreach (var row in DBHelper.InStance.GetTleDBHelper().ReadTable("achieve"))
        {
            var goal = new Achieve
            {
                nAchieveID = row.Int(0),
                strAchieveName = row.Language(1),
                strAchieveDesc = row.Language(2),
                nAchieveExpType = row.Int(3),
                nAchieveExpParam = row.Int(4),
                nAchievePrizeType = row.Int(5),
                nAchievePrizeParam1 = row.Int(6),
                nAchievePrizeParam2 = row.Int(7),
            };
            // A repeated id replaces the earlier goal but keeps that goal's place in the order.
            mAchieves[goal.nAchieveID] = goal;
        }
    }

    public void Clear() => mAchieves.Clear();

    public void InitializeAchieveInfo(JsonData achi)
    {
        foreach (var info in achi.List("infos"))
        {
            if (FindAchieve(info.Int("id")) is { } goal)
                (goal.status.id, goal.status.prize) = (info.Int("id"), info.Int("prize"));
            else
                App.Log.Info($"无法查找到成就数据, id:{info.Int("id")}");
        }
        // Always 44 long: counters that the log-in data leaves out stay 0, and surplus ones are
        // dropped, so the lookup below stays in range.
        var census = new int[Census.Counters];
        achi.Ints("cens").Take(Census.Counters).ToArray().CopyTo(census, 0);
        foreach (var goal in mAchieves.Values)
        {
            // A type outside the counters starts at 0 rather than failing on the array.
            var counted = goal.nAchieveExpType is >= 0 and < Census.Counters ? census[goal.nAchieveExpType] : 0;
            goal.nProgress = Math.Min(counted, goal.nAchieveExpParam);
        }
        // Has to follow the loop above, because only goals that are still unreached with their
        // restored progress are registered.
        OnRegisterAchieve();
    }

    public void OnRegisterAchieve()
    {
        foreach (var goal in mAchieves.Values.Where(goal => !goal.IsReached))
        {
            if (Census.EventOf(goal.nAchieveExpType) is { } happening)
                GameEventDispatcher.InStance.RegisterEvent(happening, goal.OnAction);
            else
                App.Log.Info($"成就系统未定义的期望数据类型.{goal.nAchieveExpType}");
        }
    }

    public void OnAskAchievePrize(int id, Action<Reply>? cb) =>
        new CSAskGetAchievePrize { aid = id }.Post(
            reply =>
            {
                var claimed = reply.Record<SCRetGetAchievePrize>();
                // Goes by the id in the reply. If no goal has it, nothing is marked, but the item
                // is still added to the player's belongings.
                FindAchieve(claimed.aid)?.status.prize = 1;
                PlayerHelper.InStance.AddItem(claimed.item);
            },
            cb
        );
}
