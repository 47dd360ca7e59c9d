/*
 * Keeps the selected cloth and carries out what she does with it: trying it on, buying it or
 * claiming its sale prize. SelectOne stores the cloth, then brings the shelf, the guides, the
 * showcase and the making buttons into line with it; ClearSelection empties them again. A purchase
 * is handed Refresh, which lists the shelf afresh, while a prize ends in RefreshSelection, which
 * leaves the list alone.
 */
using Dravo.Game.Data;
using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public sealed partial class DepotWindow
{
    private readonly ClothPurchase purchase = new(WardrobeTexts.GoldPurchase, WardrobeTexts.GemPurchase);

    /// <summary>The selected cloth; an empty template while there is none.</summary>
    public AttireTle m_CurAttire { get; private set; } = new();

    public Showcase Showcase { get; set; } = null!;
    public AttireAbate Discount { get; set; } = null!;

    /// <summary>
    /// Item ID 0 means no cloth; ClearSelection hands the shelf the same 0.
    /// </summary>
    private bool HasSelection => m_CurAttire.nItemID != 0;

    public static readonly Message<AttireTle> SelectOneMessage = new(nameof(SelectOne));

    [Message]
    public void SelectOne(AttireTle attire)
    {
        m_CurAttire = attire;
        Shelf.Select(attire.nItemID);
        Guide.NextMagic();
        WardrobeGuides.Next();
        Showcase.Show(attire);
        // Has to follow Showcase.Show, because it reads whether the item info is visible, and Show
        // has just turned to it.
        OfferMaking();
    }

    public void TryOn()
    {
        Guide.NextMagic();
        TryOnWindow.Show(m_CurAttire.nItemID, Showcase.Colours.colorSelect);
    }

    public void Buy()
    {
        Guide.NextMagic();
        Guide.Next(WardrobeGuides.FirstPurchase, WardrobeGuides.SecondPurchase);
        purchase.Buy(m_CurAttire, AttireAbate.m_nAbate, Refresh);
    }

    public void GetPrize() =>
        AttrireDepotHelper.InStance.OnAskGetSalePrize(m_CurAttire.nItemID, Reply.OnSuccess(ShowPrize));

    private void ShowPrize(Reply reply)
    {
        var prize = reply.Record<SCRetClothSalePrize>();
        var amount = prize.param;
        // A prize of another type opens no window, but the refresh below still runs and judges the
        // claim button again.
        switch ((EAttireAchieveRw)prize.type)
        {
            case EAttireAchieveRw.EAAR_TYPE_MONEY:
                GameData.ShowItemGet(ItemDesc.Gold(amount));
                break;
            case EAttireAchieveRw.EAAR_TYPE_GEM:
                GameData.ShowItemGet(ItemDesc.Gems(amount));
                break;
            case EAttireAchieveRw.EAAR_TYPE_POWERMAX:
                GetItemWindow.Show(new(GetItemWindow.EItemType.MaxPower, 0, amount));
                break;
        }
        RefreshSelection();
    }

    private void Refresh()
    {
        RefreshData();
        RefreshSelection();
    }

    private void RefreshSelection()
    {
        bar.RefreshUI();
        if (HasSelection)
            Showcase.Refresh(m_CurAttire);
    }

    private void ClearSelection()
    {
        // Replaced before OfferMaking runs, so that HasSelection is already false and the making
        // button hides.
        m_CurAttire = new();
        Shelf.Select(0);
        Showcase.Clear();
        OfferMaking();
        ClothingResManager.GetInit().ClearAllAssetBundle(false);
    }
}
