using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>A suit: the clothes to collect, the list it is shown in and its prize.</summary>
public sealed class SuitHornor
{
    public int id { get; init; }

    /// <summary>The category, whose list shows it.</summary>
    public int label { get; init; }

    public string name { get; init; } = "";

    /// <summary>Its attire ids, in the table's order.</summary>
    public IReadOnlyList<int> ctx { get; init; } = [];

    public int type { get; init; }
    public int p1 { get; init; }
    public int p2 { get; init; }

    public ItemDesc? Prize => Achieve.PrizeOf(type, p1, p2);
}

/// <summary>The server's word on a suit, and the pieces of it that she owns, each once.</summary>
public sealed class LadiesAchieveSuitStatusExt
{
    public int id { get; init; }

    /// <summary>1 once the prize is claimed.</summary>
    public int prize { get; set; }

    public List<int> collect { get; } = [];

    public void Collect(int cloth)
    {
        if (!collect.Contains(cloth))
            collect.Add(cloth);
    }
}

/// <summary>The suit honours: which suits she has collected, and the pieces still watched for.</summary>
public sealed class SuitHornorHelper : Singleton<SuitHornorHelper>
{
    public OrderedDictionary<int, SuitHornor> mSuitHornorTle { get; } = [];
    public OrderedDictionary<int, LadiesAchieveSuitStatusExt> mSuitAchieves { get; } = [];

    /// <summary>Each missing piece, with every suit that lists it.</summary>
    public Dictionary<int, List<int>> mSuitMonitorLt { get; } = [];

    public SuitHornor? FindSuitHornorTle(int id) => mSuitHornorTle.GetValueOrDefault(id);

    public LadiesAchieveSuitStatusExt? FindLadiesSuitHornor(int id) => mSuitAchieves.GetValueOrDefault(id);

    /// <summary>The suits of one category, in the table's order.</summary>
    public List<SuitHornor> OfCategory(int category) =>
        [.. mSuitHornorTle.Values.Where(suit => suit.label == category)];

    public void Start()
    {
        Clear();
        foreach (var row in DBHelper.InStance.GetTleDBHelper().ReadTable(DBTNameHelper.strDBTableSuitHornorTleName))
        {
            var suit = new SuitHornor
            {
                id = row.Int(0),
                label = row.Int(1),
                name = row.Language(2),
                ctx = [.. row.Text(3).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)],
                type = row.Int(4),
                p1 = row.Int(5),
                p2 = row.Int(6),
            };
            mSuitHornorTle[suit.id] = suit;
            mSuitAchieves[suit.id] = new LadiesAchieveSuitStatusExt { id = suit.id };
        }
    }

    public void Clear()
    {
        mSuitHornorTle.Clear();
        mSuitAchieves.Clear();
        mSuitMonitorLt.Clear();
    }

    /// <summary>Runs after the wardrobe has been filled from the same log-in data.</summary>
    public void InitializeSuithornor(JsonData suit)
    {
        foreach (var info in suit.List("info"))
        {
            if (FindLadiesSuitHornor(info.Int("id")) is { } status)
                status.prize = info.Int("prize");
            else
                App.Log.Info($"无法查找到id:{info.Int("id")}套装成就实例数据");
        }
        mSuitMonitorLt.Clear();
        foreach (var status in mSuitAchieves.Values)
            Watch(status);
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_EVENT_CLOTHDEPOT_NEWCLOTH,
            OnEventCollectCloth
        );
    }

    /// <summary>A piece that names no cloth is neither collected nor watched, so that suit stays incomplete.</summary>
    private void Watch(LadiesAchieveSuitStatusExt status)
    {
        if (FindSuitHornorTle(status.id) is not { } suit)
        {
            App.Log.Info($"无法查找到套装成就模板数据, id:{status.id}");
            return;
        }
        foreach (var piece in suit.ctx)
        {
            if (piece == 0 || AttrireDepotHelper.InStance.FindAttireInstByID(piece) is not { } cloth)
                continue;
            if (cloth.nActiveFlag == 1)
                status.Collect(cloth.nID);
            else if (mSuitMonitorLt.TryGetValue(piece, out var suits))
                suits.Add(suit.id);
            else
                mSuitMonitorLt[piece] = [suit.id];
        }
    }

    public bool IsSuitOk(int id)
    {
        if (FindSuitHornorTle(id) is { } suit && FindLadiesSuitHornor(id) is { } status)
            return status.collect.Count >= suit.ctx.Count;
        App.Log.Info($"无法查找到套装成就数据, id:{id}");
        return false;
    }

    public bool IsCanRecieveSuitHornorPrize(int id)
    {
        if (FindLadiesSuitHornor(id) is not { } status)
        {
            App.Log.Info($"数据异常,领取套装成就奖励,无法查找到对应套装成就数据:{id}");
            return false;
        }
        if (FindSuitHornorTle(id) is null)
        {
            App.Log.Info($"无法查找到套装成就模板数据, id:{id}");
            return false;
        }
        return IsSuitOk(id) && status.prize == 0;
    }

    /// <summary>A new cloth is collected for every suit that waits for it.</summary>
    public void OnEventCollectCloth(int param, int val)
    {
        if (!mSuitMonitorLt.TryGetValue(param, out var suits))
            return;
        foreach (var suit in suits)
        {
            if (FindLadiesSuitHornor(suit) is { } status)
                status.Collect(param);
            else
                App.Log.Info("数据异常,无法查找到处于监控列表中的套装成就信息");
        }
    }

    /// <summary>A success that names a suit she does not have is logged and goes no further, not even to the caller.</summary>
    public void OnAskSuitHornorPrize(int id, Action<Reply>? cb) =>
        new CSAskGetSuitPrize { sid = id }.Post(cb: reply =>
        {
            if (reply.Ok && !TakePrize(reply.Record<SCRetGetSuitPrize>()))
                return;
            cb?.Invoke(reply);
        });

    private bool TakePrize(SCRetGetSuitPrize claimed)
    {
        if (FindLadiesSuitHornor(claimed.sid) is not { } status)
        {
            App.Log.Info($"领取套装成就奖励操作返回无法查找到套装成就, id:{claimed.sid}");
            return false;
        }
        status.prize = 1;
        PlayerHelper.InStance.AddItem(claimed.item);
        return true;
    }
}
