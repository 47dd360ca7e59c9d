using Dravo.Game.Data;
using Dravo.Game.Events;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>What a cloth costs at the running discount or, if it is not for sale, where it comes from.</summary>
public sealed class ClothPrice
{
    /// <summary>Shown without a discount.</summary>
    public required PriceTag Full { get; init; }

    /// <summary>Shown during a discount; it holds <see cref="m_Label_PriceOld"/>.</summary>
    public required PriceTag Reduced { get; init; }

    public required Label m_Label_PriceOld { get; init; }

    /// <summary>The line through the old price.</summary>
    public required Widget Stroke { get; init; }

    public required Label m_Label_Origin { get; init; }

    public void Show(AttireTle attire)
    {
        var price = attire.IsForSale() ? attire.Price(AttireAbate.m_nAbate) : null;
        m_Label_Origin.Text = attire.IsForSale() ? "" : attire.Origin(WardrobeTexts.FirstOrigin);
        (Full.Root.Active, Reduced.Root.Active) = (false, false);
        if (price is null)
            return;

        var tag = AttireAbate.m_nAbate == AttireAbate.FullPrice ? Full : Reduced;
        (tag.Root.Active, tag.Icon.Sprite, tag.Amount.Text) = (true, ItemIcons.SpriteOf(price.Kind), $"{price.Count}");
        m_Label_PriceOld.Text = $"{attire.nDbuyPrice}";
        Stroke.Width = m_Label_PriceOld.TextSize.X;
    }
}
