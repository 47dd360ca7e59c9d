using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The mall's pay page: the gem packs, under what the next VIP level costs and brings.</summary>
public sealed class PayGemWindow : Component
{
    public VipMeter Meter { get; set; } = null!;
    public Label m_Label_Info { get; set; } = null!;
    public SceneObject m_NextLv { get; set; } = null!;
    public Picture m_NextVipLv { get; set; } = null!;
    public SceneObject m_Label_LvOverFlow { get; set; } = null!;
    public List<VipPreview_Element> m_PrizeElementList { get; } = [];
    public DragList<BuyGemInfo> m_ElementList { get; set; } = null!;

    public static void Open_VipDetailWindow() => Windows.Show(VipDetailWindow.Name);

    public void Refresh()
    {
        RefreshUI();
        RefreshElement();
    }

    protected override void OnEnabled() => Refresh();

    private void RefreshUI()
    {
        var next = PlayerHelper.InStance.mVipLev + 1;
        var hasNext = VipMeter.Target > 0;
        Meter.Refresh();
        (m_NextLv.Active, m_Label_LvOverFlow.Active) = (hasNext, !hasNext);
        m_NextVipLv.Sprite = hasNext ? VipLevel.SpriteOf(next) : null;
        m_Label_Info.Text = hasNext
            ? $"再充值{VipMeter.Target - VipMeter.Paid}元，您即可升级为会员{next}\n会员{next}可购买相应的会员礼包"
            : "";

        var gift = StoreHelper.InStance.mStoreItems.Find(goods => goods.vip == next);
        foreach (var (i, cell) in m_PrizeElementList.Index())
            cell.SetData(gift?.items.ElementAtOrDefault(i) ?? new ItemDesc());
    }

    private void RefreshElement() =>
        m_ElementList.Fill(
            StoreHelper.InStance.mStorePay.Where(pack => pack.IsOnPayPage),
            (cell, pack) => cell.SetData(pack)
        );
}

/// <summary>Shows a sign until the player has bought her first gems.</summary>
public sealed class FirstChargeFlag : Component
{
    public SceneObject m_Sign_Obj { get; set; } = null!;

    protected override void OnEnabled() => OnFrame();

    /// <summary>The quick buy can take a first charge while the sign is in view.</summary>
    protected override void OnFrame() => m_Sign_Obj.Active = !PaidGoods.HasCharged;
}
