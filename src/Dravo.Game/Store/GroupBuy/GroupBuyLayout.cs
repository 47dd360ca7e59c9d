/*
 * Builds the group buy window: a title, a countdown and two sections of offers that scroll
 * sideways. Build hands the parts to WholeSaleWindow, and each section's list makes its cards
 * through AddOffer, which wires them to a WholeSale_Element. Texts and pictures that depend on the
 * offer start empty here.
 */
using Dravo.Game.Data;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

public static class GroupBuyLayout
{
    /// <summary>
    /// Cells are 304 wide, which leaves 18 between cards, and the list's 912 fits exactly three.
    /// </summary>
    private const float CardWidth = 286;
    private const float CardHeight = 520;

    [Layout(WholeSaleWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<WholeSaleWindow>();
        var dialog = new Dialog(root, "", 1620, WholeSaleWindow.Close, width: 1040);
        var body = dialog.Body;
        window.m_Label_Title = dialog.Title;
        body.AddPlate("pill", 30, 662, 680, 72);
        body.AddIcon("hub-group-buy", -330, 672, 124).Playing(Motion.Sway(4, 2.4f));
        window.m_Label_CountDown = body.AddLabel("", 50, 662, TextStyle.Highlight.Sized(34), 580);
        window.OnceOnly = AddSection(body, y: 240);
        window.Repeatable = AddSection(body, y: -430);
    }

    private static WholeSaleWindow.Section AddSection(SceneObject body, float y)
    {
        // The section's parts are placed relative to y, so the whole section moves with that one
        // value.
        body.AddPlate("well", 0, y + 16, 940, 610);
        var heading = body.AddPlate("pill-rose", 0, y + 318, 520, 62)
            .Owner.AddLabel("", 0, 1, TextStyle.Light.Sized(34), 470);
        var cells = body.AddDragList(
            0,
            y,
            912,
            CardHeight + 30,
            new Vector2(304, CardHeight),
            1,
            AddOffer,
            horizontal: true
        );
        return new(heading, cells);
    }

    private static WholeSale_Element AddOffer(SceneObject card)
    {
        var offer = card.Add<WholeSale_Element>();
        card.Add<UIScale>();
        card.AddPlate("card", 0, 0, CardWidth, CardHeight);
        offer.Icon = card.AddShowcase(null, 0, 118, 256);
        // Both flags lie on the same spot at the card's left edge, so they would cover each other
        // if shown together.
        offer.Badges.Add(card.AddFlag("新品", "mint", -CardWidth / 2 + 5, 214));
        offer.Badges.Add(card.AddFlag("推荐", "rose", -CardWidth / 2 + 5, 214));
        offer.Badges.Add(card.AddSticker("sign-burst", "力荐", -90, 206, 116));
        // One rosette per grade, stacked in one place and stored in the order of the enum's
        // values. Its caption is the last character of the grade's name.
        foreach (var grade in Enum.GetValues<EAttireLv>())
            offer.m_Lv_List.Add(card.AddSticker("sign-rosette", grade.ToString()[^1..], 98, 28, 72));

        offer.m_Label_Name = card.AddLabel("", 0, -40, TextStyle.Small, CardWidth - 30);
        offer.Price = card.AddPriceTag("icon-gold", 0, -104, 250);
        offer.m_Label_Price_Old = AddOldPrice(offer.Price);
        offer.m_Button_Buy = card.AddButton("", offer.Buy, 0, -194, Tone.Rose, 236, 92).Named("Button-Buy");
        offer.m_Label_Buy = offer.m_Button_Buy.Owner.Child<Label>("Label");
        return offer;
    }

    private static Label AddOldPrice(PriceTag tag)
    {
        (tag.Amount.Pivot, tag.Amount.Width) = (Anchor.Left, 88);
        // With its pivot on the left, the amount runs from -56 to 32, which makes room for the old
        // price around 74.
        tag.Amount.Owner.LocalPosition = new Vector3(-56, 0, 0);
        var old = tag.Root.AddLabel("", 74, 0, TextStyle.Hint.Sized(28), 72);
        // The strike-through line is a child of the old price, so it moves and hides with that
        // label.
        old.Owner.AddPlate("white", 0, 0, 68, 3).Tinted(Palette.Highlight);
        return old;
    }
}
