namespace Dravo.Game;

public static class Rewards
{
    /// <summary>Adds items to the player and shows them. A reply that carries new totals needs only <see cref="Show"/>.</summary>
    public static void Grant(params IEnumerable<ItemDesc> items)
    {
        foreach (var item in items)
        {
            PlayerHelper.InStance.AddItem(item);
            GameData.ShowItemGet(item);
        }
    }

    public static void Show(params IEnumerable<ItemDesc> items)
    {
        foreach (var item in items)
            GameData.ShowItemGet(item);
    }
}

public sealed partial class GameData
{
    /// <summary>Queues an item in the reward pop-up, unless it amounts to nothing.</summary>
    public static void ShowItemGet(ItemDesc item)
    {
        if (GetItemWindow.Item_Get.Of(item) is { } entry)
            GetItemWindow.Show(entry);
    }
}
