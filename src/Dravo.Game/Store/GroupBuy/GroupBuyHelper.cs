using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The group buy's offer, and what the player has bought of it.</summary>
public sealed class GroupBuyHelper : Singleton<GroupBuyHelper>
{
    /// <summary>After a lost purchase the offer is asked again, which tells whether she has it.</summary>
    public GroupBuyHelper() => Recovery.After<CSAskBeautyGroupBuy>(() => OnAskGroupBuyContent(null));

    public List<GroupGoods> mGoods { get; private set; } = [];
    public List<int> mBuyRecord { get; private set; } = [];

    public void Clear() => (mGoods, mBuyRecord) = ([], []);

    public void OnAskGroupBuyContent(Action<Reply>? callback) =>
        new CSAskBeautyGroupContent().Post(TakeContent, callback);

    public void OnAskBuyGroupBuyItem(int id, Action<Reply>? callback) =>
        new CSAskBeautyGroupBuy { id = id }.Post(
            reply =>
            {
                var (player, bought) = (PlayerHelper.InStance, reply.Record<SCRetBeautyGroupBuy>());
                mBuyRecord.Add(id);
                (player.mGem, player.mGold) = (bought.gem, bought.gold);
                player.AddItem(bought.item);
            },
            callback
        );

    /// <summary>A reconnect asks too, while the window still offers what she may just have bought.</summary>
    private void TakeContent(Reply reply)
    {
        var offer = reply.Record<SCRetBeautyGroupContent>();
        (mGoods, mBuyRecord) = (offer.goods, offer.record);
        Windows.Tell(WholeSaleWindow.Name, WholeSaleWindow.RefreshElementMessage);
    }
}
