using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>A top-up gift: what it gives once her pay during the event reaches its threshold.</summary>
/// <param name="pay">In fen.</param>
public sealed record ValentinePayGift(int id, int pay, List<ItemDesc> gift);

/// <summary>
/// The Valentine event: clothes for roses, each once, and gifts for what she pays while it runs. The depot counts
/// today's roses and the purchase report adds to the pay until the next state replaces both.
/// </summary>
public sealed class ValentineHelper : Singleton<ValentineHelper>
{
    /// <summary>By prize id, in the order the server gave.</summary>
    public OrderedDictionary<int, ValentinePrize> mValenPrize { get; } = [];

    /// <summary>By gift id, in the order the server gave.</summary>
    public OrderedDictionary<int, ValentinePayGift> mValenPayGift { get; } = [];

    public List<int> mExchangeHistory { get; } = [];
    public List<int> mPayGiftHistory { get; } = [];

    public int mBlueRoseToday { get; private set; }
    public int mPinkRoseToday { get; private set; }

    /// <summary>What she has paid during the event, in fen.</summary>
    public int mValentinePayRMB { get; set; }

    /// <summary>Counts one find of a material, however many pieces it brought, if it is a rose.</summary>
    public void CountRose(int material)
    {
        if (material == Common.nValentineBlueRoseID)
            mBlueRoseToday++;
        else if (material == Common.nValentinePinkRoseID)
            mPinkRoseToday++;
    }

    public void OnAskValentineInit(Action<Reply>? cb) =>
        new CSAskValentineInit().Post(
            reply =>
            {
                var valentine = reply.Record<SCRetValentineInit>();
                (mValentinePayRMB, mBlueRoseToday, mPinkRoseToday) = (
                    reply.Int("pay"),
                    reply.Int("bluet"),
                    reply.Int("pinkt")
                );
                mValenPrize.Clear();
                foreach (var prize in valentine.prizes)
                    mValenPrize.TryAdd(prize.id, prize);
                mValenPayGift.Clear();
                foreach (var entry in reply.List("paygift"))
                {
                    var gift = new ValentinePayGift(entry.Int("id"), entry.Int("pay"), entry.Items("gift"));
                    mValenPayGift.TryAdd(gift.id, gift);
                }
                mExchangeHistory.Clear();
                mExchangeHistory.AddRange(valentine.rec);
                mPayGiftHistory.Clear();
                mPayGiftHistory.AddRange(reply.Ints("regi"));
            },
            cb
        );

    public void OnAskExchangeValentinePrize(int id, Action<Reply>? cb) =>
        new CSAskValentineExchange { id = id }.Post(
            reply =>
            {
                var exchanged = reply.Record<SCRetValentineExchange>();
                mExchangeHistory.Add(id);
                PlayerHelper.InStance.AddClothToDepot(exchanged.prize, 1);
                if (MaterialDepotHelper.InStance.FindMaterial(exchanged.costid) is { } material)
                    material.num = exchanged.costhas;
                else
                    App.Log.Info($"无法查找到情人节扣除素材实例, id:{exchanged.costid}");
            },
            cb
        );

    public void OnAskGetValentinePayGift(int id, Action<Reply>? cb) =>
        new CSAskValentinePayGift { id = id }.Post(
            reply =>
            {
                var claimed = reply.Record<SCRetValentinePayGift>();
                mPayGiftHistory.Add(claimed.id);
                foreach (var item in claimed.prize)
                    PlayerHelper.InStance.AddItem(item);
            },
            cb
        );
}
