using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>A floor or a carpet of the shop.</summary>
/// <param name="money">Its price in gold.</param>
public sealed record ShopBeautyElementTle(int id, string name, int money);

/// <summary>Her own shop as she left it, and the requests of the players' shops.</summary>
public sealed partial class ShopHelper : Singleton<ShopHelper>
{
    /// <summary>The counters on which her shop sells while she is away.</summary>
    public const int OfflineCounters = 6;

    /// <summary>Every floor and carpet, by id in the tables' order.</summary>
    public OrderedDictionary<int, ShopBeautyElementTle> mShopBeautyFloorTles { get; } = [];
    public OrderedDictionary<int, ShopBeautyElementTle> mShopBeautyCarpetTles { get; } = [];

    public int mFloorID { get; set; }
    public int mCarpetID { get; set; }

    /// <summary>When the counters' sale ends, in Unix seconds on the clock of every countdown.</summary>
    public long mTimes { get; private set; }

    /// <summary>The cloth on each counter, and how many of it.</summary>
    public int[] mOffLineSaleItemID { get; } = new int[OfflineCounters];
    public int[] mOffLineSaleItemNum { get; } = new int[OfflineCounters];

    public void Start()
    {
        Read(DBTNameHelper.strDBTableShopFloorName, mShopBeautyFloorTles);
        Read(DBTNameHelper.strDBTableShopCarpetName, mShopBeautyCarpetTles);
    }

    public void Clear()
    {
        mShopBeautyFloorTles.Clear();
        mShopBeautyCarpetTles.Clear();
        (mFloorID, mCarpetID) = (0, 0);
        ClearOfflineSale();
        ClearConsignment();
    }

    /// <summary>Takes her shop as the log-in data describe it.</summary>
    public void InitializeOfflineShop(JsonData shop)
    {
        var (items, counts, seconds) = (shop.Ints("slots"), shop.Ints("num"), shop.Int("time"));
        (mFloorID, mCarpetID) = (shop.Int("floor"), shop.Int("carpet"));
        mTimes = Countdown.In(seconds);
        for (var i = 0; i < OfflineCounters; i++)
            (mOffLineSaleItemID[i], mOffLineSaleItemNum[i]) = (
                items.ElementAtOrDefault(i),
                counts.ElementAtOrDefault(i)
            );
    }

    /// <summary>Buys the cloth on a counter of another player's shop, for gems.</summary>
    public void OnAskOnlineBuyItem(string uid, int indx, int iid, int price, Action<Reply>? cb) =>
        new CSAskBuyOnlineGoods
        {
            askeruid = PlayerHelper.InStance.mUID,
            owneruid = uid,
            indx = indx,
            iid = iid,
            price = price,
        }.Post(TakeConsigned, cb);

    private static void Read(string table, OrderedDictionary<int, ShopBeautyElementTle> into)
    {
        into.Clear();
        foreach (var row in DBHelper.InStance.GetTleDBHelper().ReadTable(table))
            into.Add(row.Int(0), new ShopBeautyElementTle(row.Int(0), row.Language(1), row.Int(2)));
    }

    private static void TakeConsigned(Reply reply)
    {
        var bought = reply.Record<SCBuyOnlineSaleResult>();
        AttrireDepotHelper.InStance.AddCloth(bought.iid, 1);
        PlayerHelper.InStance.mGem -= bought.price;
    }
}
