/*
 * Shows one hero with an unlocked or a locked face and passes a click on to the team window.
 * TeamLayout fills in the widgets and calls Init; after that TeamWindow hands over a hero through
 * SetData, which redraws the card, and marks the clicked card through setSelect.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>A hero's card in the team window.</summary>
public sealed class TeamElement : Component
{
    private TeamWindow mRoot = null!;
    private BattleHeroVo? mData;

    public SceneObject mActive { get; set; } = null!;
    public SceneObject mInActive { get; set; } = null!;
    public SceneObject mSelect { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label mLabelNumCost { get; set; } = null!;
    public Label mLabelOpenCost { get; set; } = null!;
    public Picture mPetLevel { get; set; } = null!;
    public BundlePicture mHeadIco { get; set; } = null!;
    public BundlePicture LockedHead { get; set; } = null!;

    public void Init(TeamWindow root) => mRoot = root;

    /// <summary>Without data the card is hidden.</summary>
    public void SetData(BattleHeroVo? data)
    {
        mData = data;
        Owner.Active = data is not null;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Without data or a hero to show, the widgets keep their last contents.
        if (mData is not { Shown: { } hero })
            return;
        (mActive.Active, mInActive.Active, mSelect.Active) = (mData.isUnLock, !mData.isUnLock, false);
        (mData.isUnLock ? mHeadIco : LockedHead).ShowHero(hero.icon);
        NameLabel.Text = hero.name;
        mPetLevel.Sprite = $"num-{Math.Min(hero._lv, Hero.TopLevel)}";
        mLabelOpenCost.Text = $"{mData.dustCost}";
        mLabelNumCost.Text = $"{mData.powerCost}";
    }

    /// <summary>
    /// A card without data compares null with the ID and stays unmarked. The frame hangs under
    /// mActive, so a locked card does not show it.
    /// </summary>
    public void setSelect(int selectID) => mSelect.Active = mData?.iid == selectID;

    protected override void OnClick() => mRoot.SelectOne(mData!);
}
