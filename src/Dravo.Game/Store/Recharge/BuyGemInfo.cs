/*
 * Fills one cell of the pay page from a gem pack and starts its purchase. SetData keeps the pack
 * and its gem total, and Buy uses both for the confirmation, so SetData has to run first.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>A gem pack on the pay page.</summary>
public sealed class BuyGemInfo : Component
{
    private const int ChestFen = 10_000;
    private const int CarriageFen = 100_000;

    private RMBGoodsCtx m_Data = new();
    private int m_nTotal;

    public Picture Pile { get; set; } = null!;
    public Label m_Label_BaseGem { get; set; } = null!;
    public Label m_Label_Reward { get; set; } = null!;
    public SceneObject FestivalSign { get; set; } = null!;
    public Label m_Label_NewYear_Reward { get; set; } = null!;
    public Label m_Label_TotalNum { get; set; } = null!;
    public Label m_Label_ForFree { get; set; } = null!;
    public PriceTag Price { get; set; } = null!;

    public static readonly Message<RMBGoodsCtx> SetDataMessage = new(nameof(SetData));

    [Message]
    public void SetData(RMBGoodsCtx pack)
    {
        var bonus = pack.ExtraGems + pack.FestivalGems;
        (m_Data, m_nTotal) = (pack, pack.GemsNow);

        m_Label_BaseGem.Text = $"{pack.gem}";
        m_Label_Reward.Text = $"{pack.ExtraGems}";
        m_Label_NewYear_Reward.Text = $"+{pack.spring}(春节赠送)";
        FestivalSign.Active = pack.FestivalGems > 0;
        m_Label_TotalNum.Text = $"{m_nTotal}";
        // The bonus is measured against the base gems: 30 extra on 60 gives "50%免费".
        m_Label_ForFree.Text = $"{100.0 * bonus / pack.gem:f0}%免费";
        Price.Show(ELadiesStoreCostCurrency.ESTORECOST_RMB, pack.Yuan);
        // Prices are compared in fen: 9,999 shows the smallest pile, 10,000 the middle one and
        // 100,000 the largest.
        Pile.Sprite = pack.price switch
        {
            < ChestFen => "pile-gems-0",
            < CarriageFen => "pile-gems-1",
            _ => "pile-gems-2",
        };
    }

    /// <summary>
    /// Pay is bound to the current pack when the prompt opens, so refilling the cell afterwards
    /// does not change what is paid for.
    /// </summary>
    public void Buy() =>
        CueWindow.GetInit().Open($"你确定要消费{m_Data.Yuan}元获得{m_nTotal}宝石吗?", E_CueType.TwoButton, m_Data.Pay);
}
