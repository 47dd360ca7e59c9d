/*
 * Builds the object trees of three store popups and connects their controls to the window
 * components, which fill in the changing texts and pictures later. The quick-buy popup holds the
 * offers of all its pages at once, three to a page, stacked in the same three places. One index
 * ties a pile picture, its cell, its price button and its entry in QuickOffer.All together, so
 * their order must stay the same. The other two popups each get an icon, an explanation and a
 * button that leads on to a shop.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

public static class QuickBuyLayout
{
    /// <summary>
    /// Holds only while QuickOffer.All lists each page as an unbroken run of three.
    /// </summary>
    private const int OffersPerPage = 3;

    /// <summary>In the order of <see cref="QuickOffer.All"/>.</summary>
    private static readonly IReadOnlyList<string> Piles =
    [
        "pile-gold-0",
        "prize-gold",
        "pile-gold-2",
        "pile-gems-few",
        "pile-gems-0",
        "pile-gems-1",
        "pile-power-0",
        "pile-power-1",
        "pile-power-2",
    ];

    [Layout(QuickBuyWindow.Name)]
    public static void BuildQuickBuy(SceneObject root)
    {
        // One step above the pay tip, whose Confirm opens this window before the tip is told to
        // go.
        root.Depth = StorePieces.AboveOffers + 1;
        var window = root.Add<QuickBuyWindow>();
        var dialog = root.AddPopup("", 900, width: 1020, closeButton: false);
        window.m_Label_Title = dialog.Title;
        window.m_Label_Info = dialog.Body.AddLabel("", 0, -226, TextStyle.Hint, dialog.InnerWidth);
        window.Advice = dialog.Body.AddLabel("挑一份喜欢的，点击价格即可购买", 0, -226, TextStyle.Hint).Owner;
        var close = dialog.Body.AddButton("", null, 0, dialog.ButtonRow).Closing(root);
        // The button is made with an empty text, so its label is looked up by name for the
        // window's OnStart to fill.
        window.m_Label_Close = close.Owner.Child<Label>("Label");
        window.Cells.AddRange(Piles.Select((pile, index) => AddOffer(dialog.Body, pile, index)));
        dialog.Body.AddSparkles(0, 190, 880, 240);
    }

    [Layout(PayTipWindow.Name)]
    public static void BuildPayTip(SceneObject root)
    {
        root.Depth = StorePieces.AboveOffers;
        var window = root.Add<PayTipWindow>();
        var dialog = root.AddPopup("温馨提示", 780, width: 840);
        dialog.Body.AddRays(0, 140, 400);
        window.Icon = dialog.Body.AddIcon(null, 0, 140, 280);
        window.m_Label_Info = dialog.Body.AddParagraph("", 0, -96, dialog.InnerWidth, 140);
        dialog.Buttons(("去购买", window.Confirm), ("取消", root.Get<CloseDelay>().ScaleEnd));
    }

    [Layout(BuyAlertWindow.Name)]
    public static void BuildBuyAlert(SceneObject root)
    {
        root.Depth = StorePieces.AboveOffers;
        var window = root.Add<BuyAlertWindow>();
        // Closing goes through close_Click and so through PanelHelper, by which the sample below
        // also shows this panel.
        var dialog = new Dialog(root, "温馨提示", 900, window.close_Click, width: 840);
        var body = dialog.Body;
        (body.Name, body.Child("close").Name) = ("BG", "closeBtn");
        var rays = body.AddRays(0, 200, 400);
        var titleBg = body.AddPlate("well", 0, -180, 560, 96).Named("titleBg").Owner;
        window.Gem = AddMissing(
            body,
            "gem",
            "prize-gems",
            "宝石不足",
            "宝石可以在商城充值获得",
            "每天第一次拍照分享，也能得到宝石"
        );
        window.Item = AddMissing(
            body,
            "item",
            "prize-stones",
            "魔石不足",
            "魔石可以在限时商店买到",
            "货架定时上新，常有折扣哦"
        );
        var need = body.AddChild("need", 110, -180);
        need.AddLabel("还差", 0, 0, TextStyle.Strong, anchor: Anchor.Right).Named("Lead");
        window.Number = need.AddLabel("", 12, 0, TextStyle.Highlight.Sized(48), 140, Anchor.Left);
        // Both titles are listed although one prompt shows only one: initData switches them by the
        // number, while their parents, Gem and Item, are switched by the type.
        window.Shortfall.AddRange(titleBg, need, window.Gem.Child("title"), window.Item.Child("title"));
        // initData moves these parts together, so the rays stay behind the icon. The titles inside
        // Gem and Item move along, but by then they are hidden.
        window.Showcase.AddRange(rays.Owner, window.Gem, window.Item);
        body.AddButton("去购买", window.Buy_Click, 0, dialog.ButtonRow, Tone.Rose).Named("Button-Buy");
    }

    private static QuickBuy_Element AddOffer(SceneObject body, string pile, int index)
    {
        // Index 5 gives place 2, the right-hand card at x 302 with the gold plate and the glint;
        // index 3 gives place 0 at x -302.
        var place = index % OffersPerPage;
        var isLargest = place == OffersPerPage - 1;
        var plate = isLargest ? "card-gold" : "card";
        // Starts hidden because cards of different pages overlap; RefreshUI shows those of the
        // current page.
        var card = body.AddPlate(plate, (place - 1) * 302, 76, 290, 510).Named($"Offer-{index}").Hidden().Owner;
        card.AddShowcase(pile, 0, 100, 256);
        if (isLargest)
            card.AddGlint(64, 150);
        var cell = card.Add<QuickBuy_Element>(offer => offer.m_nIndex = index);
        cell.m_InfoLabel = card.AddLabel("", 0, -72, TextStyle.Heading.Sized(40), 256);
        cell.Price = card.AddPriceButton(null, 0, -172, 236);
        // The button carries the same index as the cell, since a click sends only that number to
        // the window.
        cell.Price.Root.Add<QuickBuy_Buy>().m_nIndex = index;
        return cell;
    }

    private static SceneObject AddMissing(
        SceneObject body,
        string name,
        string sprite,
        string title,
        string advice,
        string hint
    )
    {
        var missing = body.AddChild(name);
        missing.AddIcon(sprite, 0, 200, 290);
        missing.AddLabel(advice, 0, -20, TextStyle.Heading);
        missing.AddLabel(hint, 0, -84, TextStyle.Hint);
        // BuildBuyAlert finds this label by the name "title". Its right anchor makes it end just
        // left of the number row, at the same height.
        missing.AddLabel(title, -10, -180, TextStyle.Strong, anchor: Anchor.Right).Named("title");
        return missing;
    }

    /// <summary>
    /// Type 2 with 30 missing shows the magic stones together with the number row.
    /// </summary>
    [Sample(BuyAlertWindow.Name)]
    public static void SampleBuyAlert() =>
        PanelHelper.Instance().ShowPanel(BuyAlertWindow.Name, panel => panel.Get<BuyAlertWindow>().initData(2, 30));
}
