/*
 * Fills one shelf cell with a cloth and passes the player's input on to the wardrobe. DepotShelf
 * calls SetClothingData again as pages and lists change, so a cell must not rely on what it showed
 * before. The icon is shown and hidden by separate calls, which lets the shelf show it for the
 * current page only. A click goes from Clothing_Element_Event to SelectOne and on to the
 * DepotWindow panel, while a selection arrives as an id through SetSelectSign.
 */
using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;
using static Dravo.Game.Dress.WardrobeTexts;

namespace Dravo.Game.Dress;

/// <summary>A cloth on the wardrobe's shelves.</summary>
public sealed class Clothing_Element : Component
{
    /// <summary>
    /// Starts as an empty cloth, so a message that comes before the first SetClothingData does not
    /// meet null.
    /// </summary>
    public AttireTle m_Data { get; private set; } = new();

    /// <summary>Lies over the plain card while the cloth is selected.</summary>
    public SceneObject m_BG_1 { get; set; } = null!;

    public ClothIcon m_IconObj { get; set; } = null!;
    public Label m_Label_Name_Num { get; set; } = null!;
    public SceneObject OwnedSign { get; set; } = null!;
    public SceneObject m_NewObj { get; set; } = null!;
    public SceneObject m_Unlock_Obj { get; set; } = null!;
    public Label m_Info_Label { get; set; } = null!;
    public SceneObject m_Prize_Sign { get; set; } = null!;
    public IReadOnlyList<SceneObject> LevelStars { get; set; } = [];
    public ClothPrice Price { get; set; } = null!;

    public static readonly Message<AttireTle> SetClothingDataMessage = new(nameof(SetClothingData));

    [Message]
    public void SetClothingData(AttireTle attire)
    {
        var (held, isUnlocked) = (attire.Held(), attire.IsUnlocked());
        (m_Data, m_IconObj.Id) = (attire, attire.nItemID);
        m_Label_Name_Num.Text = $"{Plain(attire.strName)} {Number(held.nNum)} {Plain(Texts.Of(Pieces))}";
        m_Unlock_Obj.Active = !isUnlocked;
        m_Info_Label.Text = isUnlocked ? "" : UnlockHint(attire);
        // The new mark needs all three: the cloth is unlocked, flagged as new and not yet clicked.
        // A locked cloth shows its unlock hint instead.
        m_NewObj.Active = isUnlocked && held is { nNewFlag: 1, isClick: false };
        OwnedSign.Active = isUnlocked && held.nActiveFlag == 1;
        m_Prize_Sign.Active = SalePrizeText.HasPrize(attire);
        // The cell may now hold another cloth, so the highlight is dropped. A selection that
        // should survive a refill has to be sent again.
        m_BG_1.Active = false;
        LevelStars.ShowFirst(held.level);
        Price.Show(attire);
    }

    public static readonly Message<int> SetSelectSignMessage = new(nameof(SetSelectSign));

    [Message]
    public void SetSelectSign(int id)
    {
        // The shelf sends the same id to its cells, so those that do not match lose their
        // highlight here and stop.
        m_BG_1.Active = id == m_Data.nItemID;
        if (!m_BG_1.Active)
            return;
        m_NewObj.Active = false;
        // The click is recorded before the panel is told, so that a recount of new clothes, which
        // skips clicked ones, already leaves this one out.
        AttrireDepotHelper.InStance.SetClickState(id, true);
        DepotWindow.Panel?.Send(Messages.RefreshCurPartNewItem);
    }

    public static readonly Message ShowIconMessage = new(nameof(ShowIcon));

    [Message]
    public void ShowIcon() => m_IconObj.Show();

    public static readonly Message HideIconMessage = new(nameof(HideIcon));

    [Message]
    public void HideIcon() => m_IconObj.Hide();

    [Message]
    public void SelectOne() => DepotWindow.Panel?.Send(DepotWindow.SelectOneMessage, m_Data);
}

/// <summary>On a cell's card: a click selects the cell, and a drag turns the wardrobe's page.</summary>
public sealed class Clothing_Element_Event : DragForwarder
{
    public SceneObject m_Root { get; set; } = null!;

    protected override SceneObject? Receiver => DepotWindow.Panel;

    /// <summary>
    /// The click goes to the cell and not to the panel, because the cell knows which cloth it
    /// holds.
    /// </summary>
    protected override void OnClick() => m_Root.Send(Messages.SelectOne);
}
