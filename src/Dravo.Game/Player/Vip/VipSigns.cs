using Dravo.Game.Shell;

namespace Dravo.Game.Player;

/// <summary>Marks the picture of the VIP card.</summary>
public sealed class VipCard : Component;

/// <summary>Shows the player's VIP level as a numeral.</summary>
public sealed class VipLevel : Component
{
    public Picture m_Lv_Obj { get; set; } = null!;

    public static string SpriteOf(int level) => $"num-{level}";

    protected override void OnEnabled() => m_Lv_Obj.Sprite = SpriteOf(PlayerHelper.InStance.mVipLev);
}

/// <summary>Shows a sign to players who have a VIP level.</summary>
public sealed class VipAddOnSign : Component
{
    public SceneObject m_Sign_Obj { get; set; } = null!;

    protected override void OnEnabled() => m_Sign_Obj.Active = PlayerHelper.InStance.mVipLev > 0;
}

/// <summary>A cell that shows one item of an offer.</summary>
public sealed class VipPreview_Element : Component
{
    public Picture Icon { get; set; } = null!;
    public Label Caption { get; set; } = null!;

    public static readonly Message<ItemDesc> SetDataMessage = new(nameof(SetData));

    [Message]
    public void SetData(ItemDesc item)
    {
        Caption.Text = item.Kind switch
        {
            EGameItemType.EITEM_TYPE_MONEY => Texts.Of(VipTexts.Gold) + item.Count,
            EGameItemType.EITEM_TYPE_GEM => Texts.Of(VipTexts.Gems) + item.Count,
            EGameItemType.EITEM_TYPE_POWER => Texts.Of(VipTexts.Power) + item.Count,
            _ when item is { Id: not 0, Name: not "" } => Counts.Of(item.Name, item.Count),
            _ => "",
        };
        Icon.ShowItem(Caption.Text == "" ? null : item);
    }
}
