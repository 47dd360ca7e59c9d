using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Shop;

/// <summary>The material streets, where power buys draws of materials, and which of them are open.</summary>
public sealed class BusinessStreetHelper : Singleton<BusinessStreetHelper>
{
    public const int nBusinessStreetMaxGoods = 9;

    /// <summary>What the icon loader files a street's icon under, by its id.</summary>
    public const int IconIds = 100000;

    /// <param name="strDesc">The street's name.</param>
    /// <param name="nGoods">The materials on offer; 0 for an empty slot.</param>
    public sealed record BusinssStreetTle(int nID, int nPower, string strDesc, int[] nGoods);

    /// <summary>A draw that failed in transport may have gone through: the open streets are asked again.</summary>
    public BusinessStreetHelper()
    {
        Recovery.After<CSAskBStreetShopping>(() => OnAskInitializeBusinessStreet(null));
        Recovery.After<CSAskBStreetTenShopping>(() => OnAskInitializeBusinessStreet(null));
    }

    public Dictionary<int, BusinssStreetTle>? BusinessStreetCollection { get; private set; }
    public List<int>? mOpenBusinessStreet { get; private set; }

    public void Start()
    {
        const int firstGoods = 3;
        BusinessStreetCollection = [];
        mOpenBusinessStreet = [];
        foreach (var row in DBHelper.InStance.GetTleDBHelper().ReadTable(DBTNameHelper.strDBTableBusinessStreetTleName))
        {
            int[] goods = [.. Enumerable.Range(firstGoods, nBusinessStreetMaxGoods).Select(row.Int)];
            BusinessStreetCollection.Add(
                row.Int(0),
                new BusinssStreetTle(row.Int(0), row.Int(1), row.Language(2), goods)
            );
        }
    }

    public void Clear() => (BusinessStreetCollection, mOpenBusinessStreet) = (null, null);

    public BusinssStreetTle? FindBusinessStreet(int id) => BusinessStreetCollection?.GetValueOrDefault(id);

    /// <summary>Street ids come as decimal texts or as numbers; either is taken.</summary>
    public void OnAskInitializeBusinessStreet(Action<Reply>? cb) =>
        new CSAskBStreetInfo().Post(cb: reply =>
        {
            if (reply.Ok)
            {
                mOpenBusinessStreet?.Clear();
                mOpenBusinessStreet?.AddRange(reply.Record<SCRetBStreetInfo>().street);
            }
            else
                App.Log.Error("初始化商业街开放数据失败");
            cb?.Invoke(reply);
        });

    public void OnAskExplorBusinessStreet(int street, Action<Reply>? cb) =>
        new CSAskBStreetShopping { street = street }.Post(cb: reply =>
        {
            if (reply.Ok)
                TakeDraws(street, reply, draws: 1);
            else
                App.Log.Error("请求探索商业街失败");
            cb?.Invoke(reply);
        });

    public void OnAskExplorBusinessSteetWithTen(int street, Action<Reply>? cb) =>
        new CSAskBStreetTenShopping { street = street }.Post(
            reply =>
            {
                var drawn = reply.Record<SCRetBStreetTenShopping>();
                TakeDraws(street, drawn.power, drawn.prize, draws: 10);
            },
            cb
        );

    private static void TakeDraws(int street, Reply reply, int draws)
    {
        var drawn = reply.Record<SCRetBStreetShopping>();
        TakeDraws(street, drawn.power, drawn.prize, draws);
    }

    private static void TakeDraws(int street, int power, List<ItemDesc> prizes, int draws)
    {
        PlayerHelper.InStance.SetPower(power);
        foreach (var prize in prizes)
            PlayerHelper.InStance.AddItem(prize);
        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_EVENT_BSTREET_EXPLORE, street, draws);
    }
}
