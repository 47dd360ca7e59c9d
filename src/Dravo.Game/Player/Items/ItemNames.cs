/*
 * Gives an item its display name: fixed words for currencies, a table lookup by id for materials
 * and clothes. A missing row or unlisted kind yields an empty string, never null, and
 * GetItemWindow tests for that.
 */
using Dravo.Game.Data;

namespace Dravo.Game.Player;

public static class ItemNames
{
    extension(ItemDesc item)
    {
        /// <summary>What the player calls it; empty when it is unknown.</summary>
        public string Name =>
            item.Kind switch
            {
                EGameItemType.EITEM_TYPE_MONEY => "金币",
                EGameItemType.EITEM_TYPE_GEM => "宝石",
                EGameItemType.EITEM_TYPE_POWER => "体力",
                EGameItemType.EITEM_TYPE_ITEM1 => "魔石",
                EGameItemType.EITEM_TYPE_MATERIAL => MaterialTleHelper.InStance.FindMaterialTle(item.Id)?.strName,
                EGameItemType.EITEM_TYPE_ATTIRE => AttireTleHelper.InStance.FindAttireTle(item.Id)?.strName,
                _ => null,
            } ?? "";
    }
}
