/*
 * Defines the kinds of reward the pop-up can show, turns an item into a queue entry, and opens the
 * window to receive it. Show opens the window first, because the entry is delivered as a message
 * to it; if no window comes back, the entry is dropped.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

public sealed partial class GetItemWindow
{
    public enum EItemType
    {
        Gold = 1,
        Gem,
        Materials,
        Attire,
        Power,
        MaxPower,
        Item1,
    }

    /// <summary>One queued pop-up.</summary>
    /// <param name="nID">The id of a material or cloth, else 0.</param>
    public sealed record Item_Get(EItemType eType, int nID, int nNum)
    {
        /// <summary>Null for an item that is not worth a pop-up.</summary>
        public static Item_Get? Of(ItemDesc item)
        {
            // The order of the arms matters: materials are matched before the GetHLex test, so
            // they get an entry even where it returns 0.
            EItemType? kind = item.Kind switch
            {
                EGameItemType.EITEM_TYPE_MATERIAL => EItemType.Materials,
                _ when item.GetHLex() == 0 => null,
                EGameItemType.EITEM_TYPE_MONEY => EItemType.Gold,
                EGameItemType.EITEM_TYPE_GEM => EItemType.Gem,
                EGameItemType.EITEM_TYPE_ATTIRE => EItemType.Attire,
                EGameItemType.EITEM_TYPE_POWER => EItemType.Power,
                EGameItemType.EITEM_TYPE_ITEM1 => EItemType.Item1,
                _ => null,
            };
            return kind is null ? null : new Item_Get(kind.Value, item.Id, item.Count);
        }
    }

    public const string WindowName = "Panel-ItemGetWindow";

    public static void Show(Item_Get entry) => Windows.Show(WindowName)?.Send(GetItemWindow.AddMessage, entry);
}
