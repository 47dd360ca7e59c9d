/*
 * Shows the materials she has collected and, on a tap, one of them in full. MaterialDepotWindow
 * refills its list from MaterialDepotHelper whenever it is enabled, and a tapped Material_Element
 * sends its id to the MaterialInfo popup. The popup also remembers whether the depot or the making
 * window opened it, and passes that on when she goes to the material's street. Names and
 * descriptions come from the material table, so a missing record is handled at each lookup.
 * MaterialLayout builds both windows and wires the labels before the components write to them.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The materials she has had, used up ones included, in the order she first got them.</summary>
public sealed class MaterialDepotWindow : Component
{
    public const string Name = DepotWindow.MaterialWindow;

    /// <summary>The most materials that the list shows.</summary>
    public const int m_nElementNum = 100;

    public Label m_Title_Label { get; set; } = null!;
    public DragList<Material_Element> m_ElementList { get; set; } = null!;

    /// <summary>
    /// Serves as the page's close action, which is why it is static and finds both windows by name.
    /// The window is hidden, not deleted, so its list object survives for the next visit.
    /// </summary>
    public static void MaterialDepotToDepot()
    {
        Windows.Hide(Name);
        PanelHelper.Instance().ShowPanel(DepotWindow.Name, _ => { });
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(50560);

    /// <summary>
    /// Filling here instead of in OnStart picks up counts that changed while the window was hidden.
    /// The scroll is reset after the fill, so she starts at the top of the new list.
    /// </summary>
    protected override void OnEnabled()
    {
        // Entries past the hundredth are left out, and these are the materials she got last.
        var listed = MaterialDepotHelper.InStance.Materials.Take(m_nElementNum).ToList();
        if (GameSettings.ShowsHidden)
            WarnOfLostStreets(listed);
        m_ElementList.Fill(listed, (cell, entry) => cell.SetMaterialData(entry));
        m_ElementList.ScrollToStart();
    }

    /// <summary>For the developer: a material whose street is missing from the table sends her nowhere.</summary>
    private static void WarnOfLostStreets(IEnumerable<LadiesAsset> listed)
    {
        foreach (var entry in listed)
        {
            // Warns just for a material that is in the table but whose nOrigin names no street; an
            // id unknown to the material table is passed over.
            if (
                MaterialTleHelper.InStance.FindMaterialTle(entry.id) is { } material
                && BusinessStreetHelper.InStance.FindBusinessStreet(material.nOrigin) is null
            )
                App.Log.Warning($"素材指向的素材街为空 {entry.id}");
        }
    }
}

/// <summary>A material of the depot: its icon, name, count and description.</summary>
public sealed class Material_Element : Component
{
    public static readonly Message<LadiesAsset> SetMaterialDataMessage = new(nameof(SetMaterialData));

    public LadiesAsset m_Data { get; private set; } = new();
    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameObj { get; set; } = null!;
    public Label m_NumObj { get; set; } = null!;
    public Label m_Label_Desc { get; set; } = null!;

    /// <summary>
    /// A material missing from the table gets an empty name and description and a count of 0
    /// whatever entry.num holds, under a different caption (50558 instead of 50559). Every label is
    /// written in both cases, so a cell reused for another entry keeps nothing of the old one.
    /// </summary>
    [Message]
    public void SetMaterialData(LadiesAsset entry)
    {
        m_Data = entry;
        m_IconObj.ShowItem(ItemDesc.Material(entry.id));
        var material = MaterialTleHelper.InStance.FindMaterialTle(entry.id);
        m_NameObj.Text = material?.strName ?? "";
        m_NumObj.Text = material is null ? $"{Texts.Of(50558)}0" : $"{Texts.Of(50559)}{entry.num}";
        m_Label_Desc.Text = material?.nDesc ?? "";
    }

    /// <summary>
    /// Sends SetMaterialID_1, the variant that records the depot as the source; SetMaterialID_2
    /// does the same for the making window.
    /// </summary>
    protected override void OnClick()
    {
        App.Audio.Play(Sounds.Click);
        Windows.Show(MaterialInfo.Name)?.Send(MaterialInfo.SetMaterialID_1Message, m_Data.id);
    }
}

/// <summary>
/// One material in full. Its way to the street it comes from stays hidden, as the streets are not open; the window
/// still remembers where it was opened from, for the street to return to.
/// </summary>
public sealed class MaterialInfo : Component
{
    public static readonly Message<int> SetMaterialID_2Message = new(nameof(SetMaterialID_2));

    public static readonly Message<int> SetMaterialID_1Message = new(nameof(SetMaterialID_1));

    public const string Name = "Panel-MaterialInfo";

    public const int FromDepot = 1;
    public const int FromMaking = 2;

    public int m_nMaterialID { get; private set; }
    /// <summary>
    /// Stays -1 until a message names the source, FromDepot or FromMaking.
    /// </summary>
    public int m_nSrc { get; private set; } = -1;
    public Label m_Label_Title { get; set; } = null!;
    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameLabel { get; set; } = null!;
    public Label m_InfoLabel { get; set; } = null!;
    public Label m_NumLabel { get; set; } = null!;
    public UIButton m_Button_ToStreet { get; set; } = null!;
    public Label m_Label_ToStreet { get; set; } = null!;

    [Message]
    public void SetMaterialID_1(int id) => ShowMaterialInfo(id, FromDepot);

    [Message]
    public void SetMaterialID_2(int id) => ShowMaterialInfo(id, FromMaking);

    /// <summary>
    /// Moves the beginner's guide on when the popup closes; Close gets here by sending ScaleEnd to
    /// its own object.
    /// </summary>
    [Message]
    public void ScaleEnd() => Guide.Next(MakingGuide.Cover);

    [Kept(KeptFor.Interface)]
    public void Close() => Owner.Send(Messages.ScaleEnd);

    /// <summary>Goes to the street the material comes from, which returns to where this window was opened.</summary>
    public void ToStreet()
    {
        // Both checks come before any window is hidden, so she stays where she is when there is
        // nowhere to go. An unknown material ends silently, a missing street with a notice.
        if (MaterialTleHelper.InStance.FindMaterialTle(m_nMaterialID) is not { } material)
            return;
        if (BusinessStreetHelper.InStance.FindBusinessStreet(material.nOrigin) is null)
        {
            Windows.Notice(Texts.Of(50565));
            return;
        }
        // Either window may lie beneath the popup, so both are hidden whatever the source. The
        // source itself goes to StreetWindow as m_nSrc.
        Windows.Hide(MaterialDepotWindow.Name);
        Windows.Hide(ClothingCompose.Name);
        Windows.Hide(Name);
        StreetWindow.Open(m_nSrc, material.nOrigin);
    }

    protected override void OnStart()
    {
        m_Button_ToStreet.Owner.Active = false;
        (m_Label_Title.Text, m_Label_ToStreet.Text) = (Texts.Of(50561), Texts.Of(50562));
    }

    /// <summary>
    /// The id and source are stored before the broadcast, so whatever reacts to it can already read
    /// the new material. The popup is reused between materials, hence the clearing of the three
    /// texts when the id is not in the table; otherwise the previous material's name and count
    /// would remain.
    /// </summary>
    private void ShowMaterialInfo(int id, int source)
    {
        (m_nMaterialID, m_nSrc) = (id, source);
        Owner.Broadcast(Messages.RefreshNewbie);
        m_IconObj.ShowItem(ItemDesc.Material(id));
        if (MaterialTleHelper.InStance.FindMaterialTle(id) is not { } material)
        {
            (m_NameLabel.Text, m_InfoLabel.Text, m_NumLabel.Text) = ("", "", "");
            return;
        }
        (m_NameLabel.Text, m_InfoLabel.Text) = (material.strName, material.nDesc);
        // The count is looked up here and not sent by the opener, so the depot and the making
        // window show the same number for the same id.
        m_NumLabel.Text = $"{Texts.Of(50563)}{AttireMakeHelper.Owned(id)}{Texts.Of(50564)}";
    }
}

public static class MaterialLayout
{
    [Layout(MaterialDepotWindow.Name)]
    public static void BuildDepot(SceneObject root)
    {
        var window = root.Add<MaterialDepotWindow>();
        window.m_Title_Label = new Page(root, "", MaterialDepotWindow.MaterialDepotToDepot).Title;
        window.m_ElementList = root.AddCardList(-60, "还没有材料，去商城用星星换一些吧", AddCell);
    }

    [Layout(MaterialInfo.Name)]
    public static void BuildInfo(SceneObject root)
    {
        var window = root.Add<MaterialInfo>();
        var dialog = root.AddPopup("", 760);
        window.m_Label_Title = dialog.Title;
        dialog.Body.AddPlate("well", 0, 170, 220, 220);
        window.m_IconObj = dialog.Body.AddIcon(null, 0, 170, 200);
        window.m_NameLabel = dialog.Body.AddLabel("", 0, 20, TextStyle.Heading, 700).Named("Name");
        window.m_NumLabel = dialog.Body.AddLabel("", 0, -40, TextStyle.Highlight, 700).Named("Count");
        window.m_InfoLabel = dialog.Body.AddParagraph("", 0, -140, 700, 140, TextStyle.Hint).Named("Desc");
        // The caption is left empty because OnStart writes it through m_Label_ToStreet. That label
        // is found by the child name "Label", so the name must match the one that the dialog gives
        // its button captions.
        var buttons = dialog.Buttons(("", window.ToStreet));
        window.m_Button_ToStreet = buttons[0];
        window.m_Label_ToStreet = buttons[0].Owner.Child<Label>("Label");
    }

    /// <summary>
    /// Passed to AddCardList as the maker of cells. The tuple must keep the order icon, name,
    /// count, which is how AddIconCard returns them.
    /// </summary>
    private static Material_Element AddCell(SceneObject root)
    {
        var cell = root.Add<Material_Element>();
        (cell.m_IconObj, cell.m_NameObj, cell.m_NumObj) = root.AddIconCard(line: 50);
        cell.m_Label_Desc = root.AddCardLine(-30, TextStyle.Hint, height: 100).Named("Desc");
        return cell;
    }
}
