/*
 * Shows one eye, mouth or tattoo variant and applies it when tapped. SetBeautyData fills the cell;
 * SelectOne writes the variant into the player's Face, updates the mirror and has the cells check
 * their signs again. Nothing is sent to the server here.
 */
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>One choice of the salon. Choosing it changes the player's face on this device only.</summary>
public sealed class Beauty_Element : Component
{
    private Beauty_Info m_Data;

    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameObj { get; set; } = null!;

    /// <summary>Shown while she wears this choice.</summary>
    public SceneObject ChosenSign { get; set; } = null!;

    private FaceFeature Feature => FaceFeature.All[m_Data.nType];

    public static readonly Message<Beauty_Info> SetBeautyDataMessage = new(nameof(SetBeautyData));

    [Message]
    public void SetBeautyData(Beauty_Info data)
    {
        m_Data = data;
        m_IconObj.Sprite = $"{Feature.Sprite}-{data.nID}";
        m_NameObj.Text = data.strName;
        ShowChoice();
    }

    [Message]
    public void SelectOne()
    {
        // Write replaces one feature and keeps the others: mouth 4 on eye 2, mouth 1, tattoo 0
        // gives 2, 4, 0.
        PlayerHelper.InStance.Face = Feature.Write(PlayerHelper.InStance.Face, m_Data.nID);
        Windows.Tell(BeautyWindow.Mirror, Avatar.ShowFaceDetailMessage, true);
        // Hidden first so that a burst still showing starts over.
        Windows.Tell(BeautyWindow.Mirror, ClothingManager.ParticleHideMessage);
        Windows.Tell(BeautyWindow.Mirror, ClothingManager.ParticleShowMessage);
        // Sent through the parent to reach the sibling cells too, so the one chosen before drops
        // its sign.
        Owner.Parent?.Broadcast(ShowChoiceMessage);
    }

    public static readonly Message ShowChoiceMessage = new(nameof(ShowChoice));

    [Message]
    private void ShowChoice() => ChosenSign.Active = Feature.Read(PlayerHelper.InStance.Face) == m_Data.nID;
}

/// <summary>Hands a tap to its cell, and a swipe to the pages.</summary>
public sealed class Beauty_Element_Event : DragForwarder
{
    public SceneObject m_Root { get; set; } = null!;

    protected override SceneObject? Receiver => Owner.FindAbove<PagedStrip>()?.Owner;

    protected override void OnClick() => m_Root.Send(Messages.SelectOne);
}
