/*
 * Shows the owned clothes of one part in a fixed set of cells spread over pages. Reset chooses the
 * part and GetData does the rest: it collects the clothes, sends each to its cell, then fits the
 * pages, frames and empty note to their number. The layout must have filled the cell and frame
 * lists before that.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The player's clothes of one part, page by page. The head accessories stand for all accessories.</summary>
public sealed class ClothingDepotWindow : Component
{
    public const string Name = "Panel-ClothingDepotWindow";
    public const int m_nElementNum = 100;
    public const int m_nElementNumPerPage = 12;

    public EAvtPart m_Part { get; private set; } = EAvtPart.HAIRFRONT;

    public PagedStrip Pages { get; set; } = null!;
    public List<SceneObject> m_ElementList { get; } = [];
    public List<SceneObject> m_FrameList { get; } = [];
    public SceneObject EmptyNote { get; set; } = null!;

    public static readonly Message<EAvtPart> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EAvtPart part)
    {
        m_Part = part;
        GetData();
        Owner.Broadcast(Messages.RefreshNewbie);
    }

    public void GetData()
    {
        var parts = m_Part == EAvtPart.HEADDRESS ? PartTabs.AccessoryParts : [m_Part];
        var slots = parts.SelectMany(part => AttrireDepotHelper.InStance.FindAttireTypeDepot((int)part));
        // Slots without a cloth are dropped first, so the cells fill without gaps. Clothes beyond
        // the number of cells are left out.
        List<AttireInst> clothes = [.. slots.Where(cloth => cloth.nID > 0).Take(m_ElementList.Count)];
        foreach (var (i, cell) in m_ElementList.Index())
        {
            cell.Active = i < clothes.Count;
            if (cell.Active)
                cell.Send(ClothingDepotCell.SetClothingDataMessage, clothes[i]);
        }
        // Has to precede the loop, which reads PageCount: 30 clothes take three pages of 12, so
        // frames 0 to 2 stay on.
        Pages.Restart(PagedStrip.PagesFor(clothes.Count, m_nElementNumPerPage));
        foreach (var (i, frame) in m_FrameList.Index())
            frame.Active = i < Pages.PageCount;
        EmptyNote.Active = clothes.Count == 0;
    }

    /// <summary>
    /// Uses m_Part as it stands, which is HAIRFRONT unless Reset has come first.
    /// </summary>
    protected override void OnStart() => GetData();
}

public sealed class ClothingDepotCell : Component
{
    public ItemCell Look { get; set; } = null!;

    public static readonly Message<AttireInst> SetClothingDataMessage = new(nameof(SetClothingData));

    [Message]
    public void SetClothingData(AttireInst cloth)
    {
        // Described as a single piece; the number owned goes into the count label instead.
        var item = ItemDesc.Attire(cloth.nID, 1);
        Look.Icon.ShowItem(item);
        (Look.Name.Text, Look.Count.Text) = (item.Name, Counts.Times(cloth.nNum));
    }
}

/// <summary>Marks a button of the grid; the wardrobe has taken over its job.</summary>
public sealed class ClothingDepotToDepot : Component;
