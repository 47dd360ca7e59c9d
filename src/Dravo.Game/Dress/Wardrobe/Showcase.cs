using Dravo.Game.Data;
using Dravo.Game.Events;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The upper half of the wardrobe: the selected cloth in its niche, its card and its buttons.</summary>
public sealed class Showcase
{
    /// <summary>What stands in the niche and on the card while nothing is selected.</summary>
    public List<SceneObject> Welcome { get; } = [];

    /// <summary>The name and the stars, above either the description or the magic panel.</summary>
    public SceneObject Detail { get; set; } = null!;

    public Label NameLabel { get; set; } = null!;
    public IReadOnlyList<SceneObject> mMagicLvStars { get; set; } = [];
    public ColourChooser Colours { get; set; } = null!;
    public SceneObject Fireworks { get; set; } = null!;

    public SceneObject mItemInfoBG { get; set; } = null!;
    public Label Description { get; set; } = null!;
    public ClothPrice Price { get; set; } = null!;
    public Label m_Prize_Label { get; set; } = null!;
    public SceneObject m_Button_GetPrize { get; set; } = null!;
    public MagicPanel mMagicPanel { get; set; } = null!;

    public SceneObject Buttons { get; set; } = null!;
    public UIButton TryOnButton { get; set; } = null!;
    public UIButton m_Button_Buy { get; set; } = null!;
    public UIButton mButtonMagic { get; set; } = null!;

    /// <summary>Takes the place of <see cref="mButtonMagic"/> for a cloth that she does not own.</summary>
    public SceneObject mButtonMagicGry { get; set; } = null!;

    public SceneObject LockSign { get; set; } = null!;
    public Label LockHint { get; set; } = null!;
    public SceneObject m_AbateBG_Obj { get; set; } = null!;
    public Label m_Label_Abate { get; set; } = null!;

    public void Show(AttireTle attire)
    {
        Welcome.ShowFirst(0);
        Buttons.Active = true;
        Detail.Reactivate();
        (NameLabel.Text, Description.Text) = (attire.strName, attire.strDesc);
        Turn(toMagic: false);
        Colours.Show(attire, colour: 0);
        Refresh(attire);
    }

    /// <summary>Brings up to date whatever a purchase, a prize, a new level or a discount can change.</summary>
    public void Refresh(AttireTle attire)
    {
        var held = attire.Held();
        mMagicLvStars.ShowFirst(held.level);
        mMagicPanel.Fill(held.level);
        mButtonMagic.Owner.Active = held.nActiveFlag == 1;
        mButtonMagicGry.Active = held.nActiveFlag != 1;

        m_Prize_Label.Text = SalePrizeText.Of(attire, WardrobeTexts.SalePrize);
        m_Button_GetPrize.Active =
            SalePrizeText.HasPrize(attire) && held.nPrize == 0 && held.nHasSaledNum >= attire.nAchieve;
        ShowOffer(attire);
    }

    public void Turn(bool toMagic) => (mItemInfoBG.Active, mMagicPanel.Root.Active) = (!toMagic, toMagic);

    public void Celebrate()
    {
        App.Audio.Play(Sounds.Star);
        Fireworks.Reactivate();
    }

    public void Clear()
    {
        Welcome.ShowFirst(Welcome.Count);
        Colours.Clear();
        Detail.Active = mMagicPanel.Root.Active = LockSign.Active = Buttons.Active = Fireworks.Active = false;
    }

    private void ShowOffer(AttireTle attire)
    {
        var isUnlocked = attire.IsUnlocked();
        (LockSign.Active, LockHint.Text) = (!isUnlocked, WardrobeTexts.UnlockHint(attire));
        TryOnButton.Enabled = isUnlocked;
        m_Button_Buy.Enabled = isUnlocked && attire.IsForSale();
        Price.Show(attire);
        m_AbateBG_Obj.Active = AttireAbate.m_nAbate < AttireAbate.FullPrice;
        m_Label_Abate.Text = $"{WardrobeTexts.Numeral(AttireAbate.m_nAbate)}折";
    }
}
