using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>What the next colour level of a cloth costs, and what it brings.</summary>
public sealed class MagicPanel
{
    public required SceneObject Root { get; init; }

    /// <summary>The costs and gains, which give way to <see cref="mMagicIsMax"/> at the top level.</summary>
    public required SceneObject Requirements { get; init; }

    public required SceneObject mMagicIsMax { get; init; }
    public required Label mMagicGemCost { get; init; }
    public required Label mMagicItemNum { get; init; }
    public required Label mMagicGetLabel1 { get; init; }
    public required Label mMagicOpenLabel1 { get; init; }
    public required UIButton mButtonMagicConfirm { get; init; }

    public void Fill(int level)
    {
        var next =
            level < ClothLevelHelper.GetMaxClothLevel ? ClothLevelHelper.InStance.GetClothLevelTle(level + 1) : null;
        Requirements.Active = mButtonMagicConfirm.Enabled = next is not null;
        mMagicIsMax.Active = next is null;
        if (next is null)
            return;

        var stones = PlayerHelper.InStance.item1;
        mMagicGemCost.Text = $"{next.costgem}";
        mMagicItemNum.Text = $"{stones}/{next.costitem}";
        mMagicItemNum.Tint = stones < next.costitem ? Palette.Lacking : mMagicGetLabel1.Tint;
        mMagicGetLabel1.Text = $"+{next.item}";
        mMagicOpenLabel1.Text = $"魔化配色({WardrobeTexts.Numeral(level + 1)})";
    }
}
