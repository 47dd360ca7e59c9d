/*
 * Runs one cell of the dressing list: it shows a cloth, and turns taps into changes of the girl's
 * outfit. The card's event component sends clicks and presses to the cell, which messages the girl
 * and then the dressing screen. Whether the cloth is worn is not stored but read from GameData, so
 * the marks and colours are refreshed each frame.
 */
using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>A cloth in the dressing screen's list. A tap puts it on the girl, or takes it off.</summary>
public sealed class Clothing_Element_Change : Component
{
    public AttireTle m_Data { get; private set; } = new();

    public Label m_Index_Label { get; set; } = null!;
    public ClothIcon m_IconObj { get; set; } = null!;
    public Label m_Label_Name { get; set; } = null!;
    public SceneObject m_New_Flag { get; set; } = null!;
    public SceneObject m_Prize_Sign { get; set; } = null!;
    public IReadOnlyList<SceneObject> m_Magic_List { get; set; } = [];
    public ColourRow mColor { get; set; } = null!;

    /// <summary>What marks the cloth while she wears it.</summary>
    public IReadOnlyList<SceneObject> m_Using { get; set; } = [];

    /// <summary>The stars and the prize sign, which make way for the colours.</summary>
    public SceneObject Marks { get; set; } = null!;

    public SceneObject Sparkle { get; set; } = null!;

    /// <summary>The list's details, during which a click is the end of a long press.</summary>
    public SceneObject m_Detail_UI { get; set; } = null!;

    private int Id => m_Data.nItemID;
    private EAvtPart Part => AttireId.PartOf(Id);
    /// <summary>
    /// An empty outfit slot holds 0, so without the first test a cell with id 0 would count as
    /// worn.
    /// </summary>
    private bool IsWorn => Id != 0 && GameData.GetAvtInfo(Part) == Id;
    private AttireInst Owned => m_Data.Held();

    [Message]
    public void SetIndex(int number) => m_Index_Label.Text = $"{number}";

    public static readonly Message<AttireTle> SetClothingDataMessage = new(nameof(SetClothingData));

    [Message]
    public void SetClothingData(AttireTle attire)
    {
        (m_Data, m_IconObj.Id) = (attire, attire.nItemID);
        m_Label_Name.Text = attire.strName;
        m_New_Flag.Active = Owned is { nActiveFlag: 1, nNewFlag: 1 };
        m_Prize_Sign.Active = SalePrizeText.HasPrize(attire);
        m_Magic_List.ShowFirst(Owned.level);
        // Stops a burst started for the cloth that the cell showed before.
        Sparkle.Active = false;
        ShowWearing();
    }

    [Message]
    public void ShowChangeIcon() => m_IconObj.Show();

    [Message]
    public void HideChangeIcon() => m_IconObj.Hide();

    [Message]
    public void SelectOne()
    {
        if (m_Detail_UI.Active)
            return;
        if (IsWorn)
            TakeOff();
        else
            PutOn(colour: 0);
        // Taking the cloth off counts as having seen it too, not only putting it on.
        if (Owned.nActiveFlag == 1)
            MarkSeen();
        // Comes last because the score is worked out from the outfit as it then stands.
        Windows.Tell(ChangeClothing.Name, ChangeClothing.ShowScoreMessage);
    }

    /// <summary>
    /// Goes by way of the screen to Clothing, which fills the details and starts timing the hold.
    /// </summary>
    [Message]
    public void PressOne() => Windows.Tell(ChangeClothing.Name, ChangeClothing.PressOneMessage, Id);

    /// <summary>
    /// Does nothing for a cloth that is not worn, or for the colour already chosen, except colour
    /// 0, which is put on again each time. With colour 2 chosen, a tap on 2 is ignored and a tap on
    /// 0 goes through.
    /// </summary>
    public void ChooseColour(int colour)
    {
        if (!IsWorn || colour != 0 && GameData.GetAvtColorInfo(Part) == colour)
            return;
        GameData.ModifyAvtColorInfo(Part, colour);
        PutOn(colour);
    }

    /// <summary>
    /// Putting on another cloth of the same part sends this cell no message, so it has to look for
    /// itself.
    /// </summary>
    protected override void OnFrame() => ShowWearing();

    private void PutOn(int colour)
    {
        Windows.Girl.Send(ClothingManager.ChangeClothingMessage, AttireId.Coloured(Id, colour));
        App.Audio.Play(Sounds.Wear);
        // Restarts the burst even if the last one is still active, as after two quick colour
        // changes.
        Sparkle.Reactivate();
    }

    private void TakeOff()
    {
        Windows.Girl.Send(ClothingManager.DebusClothingMessage, Id);
        App.Audio.Play(Sounds.Click);
    }

    /// <summary>
    /// The flag is cleared before the screen is told to refresh the current part's tab.
    /// </summary>
    private void MarkSeen()
    {
        AttrireDepotHelper.InStance.ClearAttireNewFlag(Id);
        m_New_Flag.Active = false;
        Windows.Tell(ChangeClothing.Name, Messages.RefreshCurPartNewItem);
    }

    private void ShowWearing()
    {
        foreach (var mark in m_Using)
            mark.Active = IsWorn;
        // At level 0 there is only the plain colour and nothing to choose, so the stars stay. At
        // level 2 the row replaces them, with colours 0 to 2 open.
        var hasColours = IsWorn && Owned.level > 0;
        (mColor.Root.Active, Marks.Active) = (hasColours, !hasColours);
        if (hasColours)
            mColor.Show(Id, Owned.level, GameData.GetAvtColorInfo(Part));
    }
}

/// <summary>On a cell's card: passes its clicks and presses to the cell.</summary>
public sealed class Clothing_Element_Change_Event : Component
{
    public SceneObject m_Root { get; set; } = null!;

    protected override void OnClick() => m_Root.Send(Messages.SelectOne);

    protected override void OnPress(bool pressed)
    {
        // Only the start of a press is passed on; Clothing ends the hold in its own PressEvent.
        if (pressed)
            m_Root.Send(Messages.PressOne);
    }
}
