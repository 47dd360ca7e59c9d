using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>
/// Lists her clothes of one part, for a purpose that the opener sets by the mode: a counter of her shop (0 and up),
/// an order (<see cref="OrderMode"/>), browsing every cloth (<see cref="BrowseMode"/>) or consignment
/// (<see cref="ConsignMode"/>).
/// </summary>
public sealed class ClothingList : Component
{
    public static readonly Message<AttireTle> SelectOneMessage = new(nameof(SelectOne));

    public static readonly Message<int> SetCheckIndexMessage = new(nameof(SetCheckIndex));

    public static readonly Message<MissionOrderTle> SetOrderDataMessage = new(nameof(SetOrderData));

    public static readonly Message<EAvtPart> ResetMessage = new(nameof(Reset));

    public static readonly Message<int> SetCounterIndexMessage = new(nameof(SetCounterIndex));

    public const string Name = "Panel-ClothingList";

    public const int OrderMode = -1;
    public const int BrowseMode = -2;
    public const int ConsignMode = -3;

    private const int NothingToPutOut = 50690;
    private const int NothingToHandIn = 50691;
    private const int NothingToConsign = 50692;
    private const int NothingAtAll = 50693;

    /// <summary>The most clothes that the list shows.</summary>
    public const int m_nElementNum = 400;

    /// <summary>The part each tab stands for, in the order of the tabs; the last lists every accessory.</summary>
    public static readonly EAvtPart[] TabParts = [.. PartTabs.ClothingParts, EAvtPart.HEADDRESS];

    public Label m_Title_Label { get; set; } = null!;

    /// <summary>What the empty list says, in the words of what she picks for.</summary>
    public Label EmptyText { get; set; } = null!;

    public List<Toggle> m_SelectOn { get; } = [];
    public DragList<Clothing_Element_List> m_ElementList { get; set; } = null!;
    public int m_nCounterIndex { get; private set; }
    public int m_nCheckIndex { get; private set; }
    public MissionOrderTle m_OrderData { get; private set; } = MissionOrderTle.Empty;
    public EAvtPart m_Part { get; private set; } = EAvtPart.HAIRFRONT;
    public List<AttireTle> m_ClothingData { get; } = [];

    private bool IsCounterMode => m_nCounterIndex is not (OrderMode or BrowseMode or ConsignMode);

    /// <summary>The part whose tab lists a part: an accessory's is the accessories' tab.</summary>
    public static EAvtPart TabOf(EAvtPart part) => part >= EAvtPart.HEADDRESS ? EAvtPart.HEADDRESS : part;

    /// <summary>The templates of a part, accessories together, ordered by the mission that unlocks them.</summary>
    public static List<AttireTle> Gather(EAvtPart part)
    {
        var parts = part == EAvtPart.HEADDRESS ? PartTabs.AccessoryParts : [part];
        List<AttireTle> found =
        [
            .. parts.SelectMany(one => AttireTleHelper.InStance.FindAttireTleLt((int)one)).OfType<AttireTle>(),
        ];
        ExchangeSort(found);
        return found;
    }

    /// <summary>Equal keys are never swapped, which makes this order differ from a stable one.</summary>
    public static void ExchangeSort(List<AttireTle> list)
    {
        for (var i = 0; i < list.Count; i++)
        for (var j = i; j < list.Count; j++)
        {
            if (list[j].nMissionAcitve < list[i].nMissionAcitve)
                (list[i], list[j]) = (list[j], list[i]);
        }
    }

    [Message]
    public void SetCounterIndex(int mode) => m_nCounterIndex = mode;

    [Message]
    public void SetCheckIndex(int slot) => m_nCheckIndex = slot;

    [Message]
    public void SetOrderData(MissionOrderTle order) => m_OrderData = order;

    [Message]
    public void Reset(EAvtPart part)
    {
        if (part != EAvtPart.AVTMAX)
            m_Part = part;
        GetData();
        m_ElementList.ScrollToStart();
    }

    [Message]
    public void SelectOne(AttireTle cloth)
    {
        if (m_nCounterIndex == ConsignMode)
        {
            var price = Windows.Show(CheckConfirmWindow.Name);
            price?.Send(CheckConfirmWindow.ResetMessage, cloth.nItemID);
            price?.Send(CheckConfirmWindow.SetCheckIndexMessage, m_nCheckIndex);
            return;
        }
        if (m_nCounterIndex == OrderMode)
        {
            var confirm = Windows.Show(OrderConfirm.Name);
            confirm?.Send(OrderConfirm.SetOrderDataMessage, m_OrderData);
            confirm?.Send(OrderConfirm.SetAttireIDMessage, cloth.nItemID);
            return;
        }
        if (!IsCounterMode)
            return;
        Windows.Hide(Name);
        AinShopWindow.Return();
        Windows
            .Show(CounterWindow.Name)
            ?.Send(CounterWindow.AddMessage, new CounterWindow.AddItem(m_nCounterIndex, cloth.nItemID));
        Guide.Next(ShopGuides.Counter);
    }

    public void ClothingList_Close()
    {
        if (m_nCounterIndex == OrderMode)
        {
            Windows.Hide(Name);
            Windows.Open(OrderDeTail.Name);
            return;
        }
        if (m_nCounterIndex == ConsignMode)
        {
            Windows.Hide(Name);
            AinShopWindow.Return();
            Windows.Open(CheckWindow.Name, false);
            return;
        }
        if (!IsCounterMode)
            return;
        Windows.Hide(Name);
        AinShopWindow.Return();
        Windows.Show(CounterWindow.Name);
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(50467);

    private void GetData()
    {
        m_ClothingData.Clear();
        m_ClothingData.AddRange(
            Gather(m_Part).Where(cloth => m_nCounterIndex == BrowseMode || cloth.Held().nNum > 0).Take(m_nElementNum)
        );
        EmptyText.Text = Texts.Of(
            m_nCounterIndex switch
            {
                OrderMode => NothingToHandIn,
                ConsignMode => NothingToConsign,
                BrowseMode => NothingAtAll,
                _ => NothingToPutOut,
            }
        );
        m_ElementList.Fill(m_ClothingData, (cell, cloth) => cell.SetClothingData(cloth));
        var marked = Array.IndexOf(TabParts, m_Part);
        foreach (var (tab, toggle) in m_SelectOn.Index())
            toggle.IsOn = tab == marked;
    }
}

/// <summary>One cloth of the picker: its icon, name, how many she has, its price and its sale prize.</summary>
public sealed class Clothing_Element_List : Component
{
    private static readonly SalePrizeText.Wording Wording = new(Lead: 50440, First: 50441);

    public AttireTle m_Data { get; private set; } = new();
    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameObj { get; set; } = null!;
    public Label m_NumObj { get; set; } = null!;
    public Label m_PriceObj { get; set; } = null!;
    public Label m_SalePrize_Label { get; set; } = null!;

    public void SetClothingData(AttireTle cloth)
    {
        m_Data = cloth;
        m_IconObj.ShowItem(ItemDesc.Attire(cloth.nItemID));
        m_NameObj.Text = cloth.strName;
        m_NumObj.Text = $"{Texts.Of(50438)}{cloth.Held().nNum}";
        m_PriceObj.Text = $"{cloth.nPrice}{Texts.Of(50439)}";
        m_SalePrize_Label.Text = SalePrizeText.Of(cloth, Wording);
    }

    protected override void OnClick()
    {
        App.Audio.Play(Sounds.Click);
        Windows.Tell(ClothingList.Name, ClothingList.SelectOneMessage, m_Data);
    }
}
