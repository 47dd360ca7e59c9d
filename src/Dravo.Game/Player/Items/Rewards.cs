namespace Dravo.Game.Player;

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
