using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>A dressing-room background. <paramref name="nCtype"/> is 1 for a price in gold and 2 for one in gems.</summary>
public sealed record ClothRoomBG(int nID, string strName, int nCtype, int nMoney)
{
    /// <summary>1 when the player owns it.</summary>
    public int nHas { get; set; }
}

/// <summary>The catalogue of backgrounds, which of them the player owns, and the one in use.</summary>
public sealed class ClothRoomBGHelper : Singleton<ClothRoomBGHelper>
{
    public OrderedDictionary<int, ClothRoomBG> mClothRoomBgs { get; } = [];

    public int mDefaultBg { get; private set; }

    /// <summary>Reads the catalogue anew, with nothing owned.</summary>
    public void Start()
    {
        mClothRoomBgs.Clear();
        mDefaultBg = 0;
        foreach (var row in DBHelper.InStance.GetTleDBHelper().ReadTable("bg"))
            mClothRoomBgs[row.Int(0)] = new ClothRoomBG(row.Int(0), row.Language(1), row.Int(2), row.Int(3));
    }

    public void Initialize(JsonData bgs)
    {
        mDefaultBg = bgs.Int("use");
        foreach (var id in bgs.Ints("bglist"))
            MarkOwned(id, $"无法查找到初始化指定换装背景图,id:{id}");
    }

    public ClothRoomBG? FindClothRoomBG(int id) => mClothRoomBgs.GetValueOrDefault(id);

    /// <summary>A background that is bought is in use at once.</summary>
    public void OnAskBuyClothRoomBG(int id, Action<Reply>? callback) =>
        new CSAskBuyClothRoomBG { id = id }.Post(
            reply =>
            {
                var bought = reply.Record<SCRetBuyClothRoomBG>();
                mDefaultBg = bought.id;
                MarkOwned(mDefaultBg, $"无法查找到指定背景图,id:{id}");
                PlayerHelper.InStance.SetMoney(bought.gold);
                PlayerHelper.InStance.SetGem(bought.gem);
            },
            callback
        );

    public void OnAskModifyClothRoomBG(int id, Action<Reply>? callback) =>
        new CSAskModifyClothRoomBG { id = id }.Post(
            reply => mDefaultBg = reply.Record<SCRetModifyClothRoomBG>().id,
            callback
        );

    private void MarkOwned(int id, string whenUnknown)
    {
        if (FindClothRoomBG(id) is { } room)
            room.nHas = 1;
        else
            DebugLogManager.Log(whenUnknown);
    }
}
