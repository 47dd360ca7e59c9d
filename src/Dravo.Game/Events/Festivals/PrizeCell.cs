using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>A prize of any kind: its icon, its name with the amount or the count, and a cloth's grade.</summary>
public abstract class PrizeCell : Component
{
    public Picture m_Icon { get; set; } = null!;
    public Label m_Label_Name { get; set; } = null!;
    public List<SceneObject> m_Lv_List { get; set; } = [];

    public ItemDesc? m_Data { get; private set; }

    /// <summary>The texts that come before an amount of gold, gems and power.</summary>
    protected abstract (int Gold, int Gems, int Power) AmountTexts { get; }

    /// <summary>A material or a cloth without a template, or an item of another kind, leaves the cell empty.</summary>
    public void SetData(ItemDesc item)
    {
        m_Data = item;
        var (gold, gems, power) = AmountTexts;
        var attire =
            item.Kind == EGameItemType.EITEM_TYPE_ATTIRE ? AttireTleHelper.InStance.FindAttireTle(item.Id) : null;
        var name = item.Kind switch
        {
            EGameItemType.EITEM_TYPE_MONEY => Texts.Of(gold) + item.Count,
            EGameItemType.EITEM_TYPE_GEM => Texts.Of(gems) + item.Count,
            EGameItemType.EITEM_TYPE_POWER => Texts.Of(power) + item.Count,
            EGameItemType.EITEM_TYPE_MATERIAL or EGameItemType.EITEM_TYPE_ATTIRE when item.Name != "" => Counts.Of(
                item.Name,
                item.Count
            ),
            _ => "",
        };
        m_Label_Name.Text = name;
        m_Icon.ShowItem(name == "" ? null : item);
        m_Lv_List.ShowOnly(attire?.nLv - 1 ?? -1);
    }
}
