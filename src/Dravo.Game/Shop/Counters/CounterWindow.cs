using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>Where she chooses what goes on each counter. Chosen pieces leave the wardrobe until she confirms or leaves.</summary>
public sealed class CounterWindow : Component
{
    public static readonly Message<AddItem> AddMessage = new(nameof(Add));

    public const string Name = "Panel-Counter";

    public List<Counter_Element> m_ElementList { get; } = [];
    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_Confirm { get; set; } = null!;
    public Label m_Label_Cancel { get; set; } = null!;
    public int[] m_ItemID { get; } = new int[ShopHelper.OfflineCounters];
    public int[] m_ItemNum { get; } = new int[ShopHelper.OfflineCounters];

    /// <summary>A cloth picked for a counter slot.</summary>
    public sealed record AddItem(int nIndex, int nAttireID);

    /// <summary>Holds as many pieces of the cloth as one counter takes, giving back what the slot held before.</summary>
    [Message]
    public void Add(AddItem item)
    {
        if (AttrireDepotHelper.InStance.FindAttireInstByID(item.nAttireID) is not { } owned)
            return;
        GiveBack(item.nIndex);
        var pieces = Math.Min(owned.nNum, Common.nShopDefaultCounterCapacity);
        PlayerHelper.InStance.AddClothToDepot(item.nAttireID, -pieces);
        (m_ItemID[item.nIndex], m_ItemNum[item.nIndex]) = (item.nAttireID, pieces);
        RefreshElement();
    }

    /// <summary>Puts the held pieces on the counters and starts the sale.</summary>
    public void Confirm()
    {
        Guide.Next(ShopGuides.Counter);
        var shop = ShopHelper.InStance;
        for (var slot = 0; slot < ShopHelper.OfflineCounters; slot++)
        {
            (shop.mOffLineSaleItemID[slot], shop.mOffLineSaleItemNum[slot]) = (m_ItemID[slot], m_ItemNum[slot]);
            GiveBack(slot);
        }
        Owner.Send(Messages.ScaleEnd);
        shop.OnAskOfflineSaleItem(TakeSaleStart);
    }

    public void Cancel() => Owner.Send(Messages.ScaleEnd);

    /// <summary>The window is closing: whatever it still holds goes back to the wardrobe.</summary>
    [Message]
    public void ScaleEnd()
    {
        for (var slot = 0; slot < ShopHelper.OfflineCounters; slot++)
            GiveBack(slot);
        RefreshElement();
    }

    protected override void OnStart() =>
        (m_Label_Title.Text, m_Label_Confirm.Text, m_Label_Cancel.Text) = (
            Texts.Of(50468),
            Texts.Of(50469),
            Texts.Of(50470)
        );

    protected override void OnEnabled() => RefreshElement();

    private static void TakeSaleStart(Reply reply)
    {
        // A refused sale has emptied the counters, which the shop then shows as well.
        Windows.Tell(AinShopWindow.Name, AinShopWindow.SetItemMessage);
        GameData.ShowNotice(reply.Result);
    }

    private void GiveBack(int slot)
    {
        if (m_ItemID[slot] > 0)
            PlayerHelper.InStance.AddClothToDepot(m_ItemID[slot], m_ItemNum[slot]);
        (m_ItemID[slot], m_ItemNum[slot]) = (0, 0);
    }

    private void RefreshElement()
    {
        foreach (var (slot, cell) in m_ElementList.Index())
            cell.SetData(new ItemDesc(EGameItemType.EITEM_TYPE_ATTIRE, m_ItemID[slot], m_ItemNum[slot]));
    }
}

/// <summary>One counter in the counter window: the cloth chosen for it, or an invitation to choose one.</summary>
public sealed class Counter_Element : Component
{
    public int m_nIndex { get; set; }
    public Label m_Label_Tip { get; set; } = null!;
    public Label m_Label_Name { get; set; } = null!;
    public Picture m_Icon_Obj { get; set; } = null!;

    public void SetData(ItemDesc item)
    {
        m_Icon_Obj.ShowItem(item.Id > 0 ? item : null);
        m_Label_Name.Text = AttireTleHelper.InStance.FindAttireTle(item.Id)?.strName ?? "";
        m_Label_Tip.Text = item.Id > 0 ? "" : Texts.Of(50077);
    }

    protected override void OnClick()
    {
        App.Audio.Play(Sounds.Click);
        Windows.Hide(CounterWindow.Name);
        Windows.Hide(AinShopWindow.Name);
        Base.GetInit().GetScene(AinShop.Name)?.Active = false;
        var picker = Windows.Show(ClothingList.Name);
        picker?.Send(ClothingList.SetCounterIndexMessage, m_nIndex);
        picker?.Send(ClothingList.ResetMessage, EAvtPart.AVTMAX);
        Guide.Next(ShopGuides.Counter);
    }
}
