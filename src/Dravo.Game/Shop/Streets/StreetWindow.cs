/*
 * Lets the player choose a material street, look over its materials or go in to draw.
 * StreetWindow.Open shows the list and resets the scene behind it; OnEnabled then fills the cells
 * from BusinessStreetHelper, asking the server if no open street is known yet. A click on a
 * Street_Element sends the id to both the window and the scene, which remember it separately.
 * Looking over or entering only hides the list, so it can be shown again afterwards, while closing
 * deletes it with its scene and returns to the screen named by m_nSrc.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The open material streets, four to a page, in front of the street where her girl stands.</summary>
public sealed class StreetWindow : Component
{
    public static readonly Message<int> SelectStreetMessage = new(nameof(SelectStreet));

    public static readonly Message<int> SetSourceMessage = new(nameof(SetSource));

    public const string Name = "Panel-Street";
    public const string SceneName = "Street-Scene";

    /// <summary>
    /// The source values tell MaterialStreet_Close which screen to bring back. At the initial -1 it
    /// opens none.
    /// </summary>
    public const int FromWardrobe = 0;
    public const int FromDepot = MaterialInfo.FromDepot;
    public const int FromMaking = MaterialInfo.FromMaking;

    public const int m_nElementNum = 20;
    public const int m_nElementNumPerPage = 4;

    public int m_nSrc { get; private set; } = -1;
    public Label m_Title_Label { get; set; } = null!;
    public List<Street_Element> m_ElementList { get; } = [];
    public PagedStrip Pages { get; set; } = null!;

    /// <summary>The street chosen last, for the whole run.</summary>
    public static int m_nCurStreet
    {
        get => App.Shared<Selection>().Street;
        set => App.Shared<Selection>().Street = value;
    }

    /// <summary>Opens the window, and its street scene, for a screen to come back to.</summary>
    public static void Open(int source, int? street = null)
    {
        var window = Windows.Show(Name);
        var scene = Base.GetInit().GetScene(SceneName);
        scene?.Active = true;
        scene?.Send(Messages.Reset);
        window?.Send(SetSourceMessage, source);
        if (street is { } id)
        {
            window?.Send(SelectStreetMessage, id);
            scene?.Send(Street.SelectStreetMessage, id);
        }
    }

    [Message]
    public void SetSource(int source) => m_nSrc = source;

    /// <summary>
    /// Remembers the id and moves the sign, but leaves the scene alone; a caller that wants the
    /// picture to change must also send Street.SelectStreetMessage.
    /// </summary>
    [Message]
    public void SelectStreet(int id)
    {
        m_nCurStreet = id;
        foreach (var cell in m_ElementList)
            cell.SelectSign(id);
    }

    /// <summary>
    /// Does nothing when the remembered id has no street, so the list is never hidden without a
    /// detail window to follow it.
    /// </summary>
    public void LookOver_Street()
    {
        if (BusinessStreetHelper.InStance.FindBusinessStreet(m_nCurStreet) is null)
            return;
        Windows.Hide(Name);
        Windows.Open(StreetDetailWindow.Name, m_nCurStreet);
    }

    public void Enter_Street()
    {
        if (BusinessStreetHelper.InStance.FindBusinessStreet(m_nCurStreet) is not { } street)
            return;
        // Checked before anything is hidden, so a player without enough power stays in the list.
        if (!Purse.Require(ItemDesc.Power(street.nPower)))
            return;
        Windows.Hide(Name);
        Windows.Open(DialWindow.Name, m_nCurStreet);
        // Sent after the dial is opened, because the girl's arrival tells that window to show its
        // buttons.
        Base.GetInit().GetScene(SceneName)?.Send(Street.GirlGetInMessage);
    }

    /// <summary>
    /// The window and its scene are deleted together, before the earlier screen is shown. The
    /// wardrobe is reset through a callback once its panel is available, with AVTMAX as the part.
    /// </summary>
    public void MaterialStreet_Close()
    {
        DownloadManager.GetInit().ClearAllTexture();
        Windows.Delete(Name);
        Base.GetInit().DeleteScene(SceneName);
        switch (m_nSrc)
        {
            case FromMaking:
                Windows.Show(ClothingCompose.Name)?.Send(ClothingCompose.RefreshUIMessage);
                break;
            case FromDepot:
                Windows.Open(MaterialDepotWindow.Name);
                break;
            case FromWardrobe:
                PanelHelper
                    .Instance()
                    .ShowPanel(DepotWindow.Name, panel => panel.Send(DepotWindow.ResetMessage, EAvtPart.AVTMAX));
                break;
        }
    }

    protected override void OnStart() => m_Title_Label.Text = "素材街";

    protected override void OnEnabled()
    {
        var streets = BusinessStreetHelper.InStance;
        // Null means there is nothing to list and the cells stay as they are. An empty list asks
        // the server and fills the cells after a successful reply; otherwise they are filled at
        // once.
        if (streets.mOpenBusinessStreet is not { } open)
            return;
        if (open.Count > 0)
            RefreshElement();
        else
            streets.OnAskInitializeBusinessStreet(Reply.OnSuccess(_ => RefreshElement()));
    }

    private void RefreshElement()
    {
        var streets = BusinessStreetHelper.InStance;
        // Open ids without a street row are dropped, so the cells fill without gaps: ids 1, 2 and
        // 9 with no row for 9 use cells 0 and 1.
        List<BusinessStreetHelper.BusinssStreetTle> open =
        [
            .. streets
                .mOpenBusinessStreet!.Select(streets.FindBusinessStreet)
                .OfType<BusinessStreetHelper.BusinssStreetTle>(),
        ];
        foreach (var (k, cell) in m_ElementList.Index())
        {
            cell.Owner.Active = k < open.Count;
            if (cell.Owner.Active)
                cell.SetStreetData(open[k]);
        }
        Pages.Recount(PagedStrip.PagesFor(open.Count, m_nElementNumPerPage));
        // Needed after the cells get their data, since SetStreetData does not touch the sign, and
        // a cell may now hold another street.
        SelectStreet(m_nCurStreet);
    }

    private sealed class Selection
    {
        public int Street { get; set; } = 1;
    }
}

/// <summary>A street of the list: its picture, name and the power of a draw, and a sign when it is chosen.</summary>
public sealed class Street_Element : Component
{
    public static readonly Message<BusinessStreetHelper.BusinssStreetTle> SetStreetDataMessage = new(
        nameof(SetStreetData)
    );

    public static readonly Message<int> SelectSignMessage = new(nameof(SelectSign));

    public BusinessStreetHelper.BusinssStreetTle? m_Data { get; private set; }
    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameObj { get; set; } = null!;
    public Label m_NumObj { get; set; } = null!;
    public SceneObject m_Sign_Obj { get; set; } = null!;

    [Message]
    public void SetStreetData(BusinessStreetHelper.BusinssStreetTle street)
    {
        // Set before the load starts, because the callback compares it with the street it was
        // asked for.
        m_Data = street;
        m_IconObj.Texture = null;
        DownloadManager
            .GetInit()
            .LoadTexture(
                street.nID + BusinessStreetHelper.IconIds,
                icon => m_IconObj.Texture = m_Data == street ? icon : m_IconObj.Texture
            );
        m_NameObj.Text = street.strDesc;
        m_NumObj.Text = $"体力消耗：{street.nPower}";
    }

    /// <summary>
    /// A cell without data compares null with the id, which is false, so its sign is hidden.
    /// </summary>
    [Message]
    public void SelectSign(int id) => m_Sign_Obj.Active = m_Data?.nID == id;

    [Message]
    public void SelectOne()
    {
        if (m_Data is not { } street)
            return;
        // Window and scene each get the id; with one message missing, the sign and the street
        // picture would disagree.
        Windows.Tell(StreetWindow.Name, StreetWindow.SelectStreetMessage, street.nID);
        Base.GetInit().GetScene(StreetWindow.SceneName)?.Send(Street.SelectStreetMessage, street.nID);
    }

    protected override void OnClick()
    {
        App.Audio.Play(Sounds.Click);
        SelectOne();
    }
}

/// <summary>The nine materials of a street, with what she has of each.</summary>
public sealed class StreetDetailWindow : Component
{
    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    public const string Name = "Panel-StreetDetail";

    public Label m_Title_Label { get; set; } = null!;
    public int m_nStreetID { get; private set; }
    public List<StreetDetail_Element> m_ElementList { get; } = [];

    [Message]
    public void Reset(int street)
    {
        m_nStreetID = street;
        if (BusinessStreetHelper.InStance.FindBusinessStreet(street) is not { } row)
            return;
        // Reads one material per cell, so nGoods must have at least as many entries as the layout
        // made cells. An unknown street leaves the cells unchanged.
        foreach (var (k, cell) in m_ElementList.Index())
            cell.SetMaterialID(row.nGoods[k]);
    }

    /// <summary>
    /// Shows the list again, which LookOver_Street had only hidden.
    /// </summary>
    public void Close()
    {
        Windows.Delete(Name);
        Windows.Show(StreetWindow.Name);
    }

    protected override void OnStart() => m_Title_Label.Text = "素材街详情";
}

/// <summary>
/// One material in the detail window. An id without a material row clears picture, name and count,
/// so nothing from an earlier street remains.
/// </summary>
public sealed class StreetDetail_Element : Component
{
    public static readonly Message<int> SetMaterialIDMessage = new(nameof(SetMaterialID));

    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameLabel { get; set; } = null!;
    public Label m_NumLabel { get; set; } = null!;

    [Message]
    public void SetMaterialID(int id)
    {
        var material = MaterialTleHelper.InStance.FindMaterialTle(id);
        m_IconObj.ShowItem(material is null ? null : ItemDesc.Material(id));
        m_NameLabel.Text = material?.strName ?? "";
        m_NumLabel.Text = material is null ? "" : $"当前拥有：{AttireMakeHelper.Owned(id)}个";
    }
}
