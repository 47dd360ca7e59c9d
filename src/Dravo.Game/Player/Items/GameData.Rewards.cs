using Dravo.Game.Player;

namespace Dravo.Game;

public sealed partial class GameData
{
    /// <summary>Queues an item in the reward pop-up, unless it amounts to nothing.</summary>
    public static void ShowItemGet(ItemDesc item)
    {
        if (GetItemWindow.Item_Get.Of(item) is { } entry)
            GetItemWindow.Show(entry);
    }
}
