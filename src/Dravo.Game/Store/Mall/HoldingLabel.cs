using Dravo.Game.Player;

namespace Dravo.Game.Store;

/// <summary>Keeps its object's label showing how much the player has of something.</summary>
public sealed class HoldingLabel : Component
{
    private int? shown;

    public ItemDesc Item { get; set; } = null!;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var amount = Purse.Holding(Item);
        if (amount != shown)
            Owner.Get<Label>().Text = $"{shown = amount}";
    }
}
