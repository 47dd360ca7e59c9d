using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game.Dress;

/// <summary>Buys clothes from the catalogue for a window, under that window's texts in the statistics.</summary>
public sealed class ClothPurchase(ClothPurchase.Statistic gold, ClothPurchase.Statistic gems)
{
    /// <summary>Opens the pay tip, and asks nothing, when she cannot pay so many tenths of the list price.</summary>
    public void Buy(AttireTle attire, int tenths, Action bought)
    {
        if (attire.Price(tenths) is not { } price || !Purse.Require(price))
            return;
        AttrireDepotHelper.InStance.OnAskBuyCloth(attire.nItemID, Reply.OnSuccess(Receive));

        void Receive(Reply reply)
        {
            var cloth = reply.Int("cloth");
            GameData.ShowItemGet(ItemDesc.Attire(cloth));
            bought();
            (price.Kind == EGameItemType.EITEM_TYPE_MONEY ? gold : gems).Report(cloth, attire.nDbuyPrice);
        }
    }

    /// <summary>The two events of a purchase: what was spent, and which cloth it was spent on.</summary>
    public sealed record Statistic(string SpentEvent, int SpentText, string ClothEvent, int ClothText)
    {
        public static Statistic Gold(int spentText, int clothText) => new("5", spentText, "7", clothText);

        public static Statistic Gems(int spentText, int clothText) => new("3", spentText, "6", clothText);

        public void Report(int cloth, int price)
        {
            StatAgent.onEvent(SpentEvent, Texts.Of(SpentText), price);
            StatAgent.onEvent(ClothEvent, Texts.Of(ClothText) + cloth, 1);
        }
    }
}
