using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>
/// Keeps its object's label showing how much the player has of something, as the player's area counts it
/// (<see cref="CountedBy"/>).
/// </summary>
public sealed class HoldingLabel : Component
{
    private int? shown;

    public ItemDesc Item { get; set; } = null!;

    /// <summary>Registers, or replaces, how much she holds of an item.</summary>
    public static void CountedBy(Func<ItemDesc, int> holding) => App.Shared<Count>().Holding = holding;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var amount = App.Shared<Count>().Holding?.Invoke(Item) ?? 0;
        if (amount != shown)
            Owner.Get<Label>().Text = $"{shown = amount}";
    }

    private sealed class Count
    {
        public Func<ItemDesc, int>? Holding { get; set; }
    }
}

/// <summary>
/// What a purse shows: an icon, the item whose holding it counts, and the quick purchase that tops it up. A header
/// gives it its width, room for the digits that it usually has.
/// </summary>
public sealed record Holding(string Icon, ItemDesc Item, float Width, EUI_Type? TopUp = null)
{
    public static Holding Gold { get; } = new("icon-gold", ItemDesc.Gold(0), 250, EUI_Type.QuickBuy_Gold);
    public static Holding Gems { get; } = new("icon-gem", ItemDesc.Gems(0), 210, EUI_Type.QuickBuy_Gem);
    public static Holding Power { get; } = new("icon-power", ItemDesc.Power(0), 200, EUI_Type.QuickBuy_Power);
    public static Holding Stars { get; } = new("icon-star", ItemDesc.Material(Common.nMaterialStarID), 170);
}
