/*
 * Fills the card's widgets from one attire record, overwriting what the previous cloth left there,
 * so a single card can serve one cloth after another.
 */
using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The card that describes a cloth while its cell is held.</summary>
public sealed class ClothDetail
{
    public required SceneObject Root { get; init; }
    public required Picture Icon { get; init; }
    public required Label Name { get; init; }
    public required IReadOnlyList<SceneObject> GradeMarks { get; init; }
    public required Label Description { get; init; }
    public required Picture Currency { get; init; }
    public required Label Price { get; init; }
    public required Label SalePrize { get; init; }

    public void Fill(AttireTle attire)
    {
        Icon.ShowItem(ItemDesc.Attire(attire.nItemID, 1));
        (Name.Text, Description.Text) = (attire.strName, attire.strDesc);
        // Grades count from 1 and marks from 0, so the best grade, 1, shows mark 0.
        GradeMarks.ShowOnly(attire.nLv - 1);
        // Null when the currency is neither gold nor gems; the price label is then emptied.
        var price = attire.Price();
        Currency.ShowItem(price);
        Price.Text = price is null ? "" : Counts.Times(price.Count);
        SalePrize.Text = SalePrizeText.Of(attire);
    }
}
