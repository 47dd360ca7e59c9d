using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;
using static Dravo.Protocol.EGameItemType;

namespace Dravo.Game.Missions;

/// <summary>One prize of the preview. Clothes can be tried on.</summary>
public sealed class PrizePreview_Element : Component
{
    private ItemDesc m_Data = new();

    public Picture Icon { get; set; } = null!;
    public SceneObject m_HasGet_Obj { get; set; } = null!;
    public SceneObject m_NoGet_Obj { get; set; } = null!;

    /// <summary>The marks of the clothing levels, from level 1 on.</summary>
    public List<SceneObject> m_Lv_List { get; set; } = [];
    public Label m_Label_Name { get; set; } = null!;
    public Label m_Label_Score { get; set; } = null!;

    /// <summary>How much of the prize the grade wins, written as every count is, in the corner of its picture.</summary>
    public Label Count { get; set; } = null!;
    public SceneObject m_Button_TryOn { get; set; } = null!;

    private bool IsAttire => m_Data.Kind == EITEM_TYPE_ATTIRE;

    [Message]
    public void SetIndex(int index) =>
        m_Label_Score.Text = index is >= 0 and < MissionHelper.nMissionPrizePreviewNum
            ? Texts.Of(MissionTexts.FirstPrizeGrade + index)
            : "";

    public static readonly Message<ItemDesc> SetDataMessage = new(nameof(SetData));

    /// <param name="data">Its param is a plain id, without a count.</param>
    [Message]
    public void SetData(ItemDesc data)
    {
        m_Data = data;
        var isShown = data.Kind is EITEM_TYPE_MONEY or EITEM_TYPE_GEM or EITEM_TYPE_MATERIAL or EITEM_TYPE_ATTIRE;
        var item = isShown ? new ItemDesc(data.Kind, data.param) : null;
        Icon.ShowItem(item);
        m_Label_Name.Text = data.Kind switch
        {
            EITEM_TYPE_MONEY => Texts.Of(MissionTexts.Gold),
            EITEM_TYPE_GEM => Texts.Of(MissionTexts.Gems),
            _ => item?.Name ?? "",
        };
        ShowAttire(IsAttire ? data.param : 0);
    }

    /// <summary>A cloth is won once, and says nothing of a count.</summary>
    public void ShowCount(int count) =>
        Count.Text =
            count > 0 && m_Data.Kind is EITEM_TYPE_MONEY or EITEM_TYPE_GEM or EITEM_TYPE_MATERIAL
                ? Counts.Times(count)
                : "";

    [Message]
    public void SelectOne()
    {
        if (IsAttire)
            TryOnWindow.Show(m_Data.param);
    }

    private void ShowAttire(int id)
    {
        var level = AttireTleHelper.InStance.FindAttireTle(id)?.nLv ?? 0;
        var entry = AttrireDepotHelper.InStance.FindAttireInstByID(id);
        m_Lv_List.ShowOnly(level - 1);
        m_HasGet_Obj.Active = entry is { nActiveFlag: not 0 };
        m_NoGet_Obj.Active = entry is { nActiveFlag: 0 };
        m_Button_TryOn.Active = IsAttire;
    }
}

public sealed class PrizePreview_Element_Event : Component
{
    public SceneObject m_Root { get; set; } = null!;

    protected override void OnClick() => m_Root.Send(Messages.SelectOne);
}
