using Dravo.Game.Data;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The wardrobe's pages of cells. A cell is built only once its page is next to the one shown.</summary>
public sealed class DepotShelf : Component
{
    /// <summary>The most clothes that a tab shows.</summary>
    public const int m_nElementNum = 300;

    public const int m_nElementNumPerPage = 8;

    private readonly List<Clothing_Element> m_ElementList = [];
    private List<AttireTle> m_ClothingData = [];

    public PagedStrip Pages { get; set; } = null!;
    public SceneObject EmptyNote { get; set; } = null!;

    /// <summary>Makes the cell of an index, in its place on the strip.</summary>
    public Func<int, Clothing_Element> BuildCell { get; set; } = null!;

    private int PageCount => PagedStrip.PagesFor(m_ClothingData.Count, m_nElementNumPerPage);

    /// <summary>Shows a list from its first page.</summary>
    public void Restart(IEnumerable<AttireTle> clothes)
    {
        Take(clothes);
        Pages.Restart(PageCount);
    }

    /// <summary>Shows a list on the current page, or on its last if that is gone.</summary>
    public void Refill(IEnumerable<AttireTle> clothes)
    {
        Take(clothes);
        Pages.Recount(PageCount);
    }

    /// <param name="id">0 selects none.</param>
    public void Select(int id)
    {
        foreach (var cell in m_ElementList)
            cell.Owner.Send(Clothing_Element.SetSelectSignMessage, id);
    }

    /// <summary>Follows every change of page. The pages next to it stay as they are, since a swipe shows them.</summary>
    [Message]
    private void UpdateIconInfo()
    {
        DownloadManager.GetInit().ClearAllTexture();
        while (m_ElementList.Count < Math.Min(m_ClothingData.Count, (Pages.Page + 1) * m_nElementNumPerPage))
            m_ElementList.Add(BuildCell(m_ElementList.Count));

        foreach (var (i, cell) in m_ElementList.Index())
        {
            var pagesAway = Math.Abs(i / m_nElementNumPerPage + 1 - Pages.Page);
            cell.Owner.Active = i < m_ClothingData.Count && pagesAway <= 1;
            if (!cell.Owner.Active)
            {
                cell.HideIcon();
                continue;
            }
            cell.SetClothingData(m_ClothingData[i]);
            if (pagesAway == 0)
                cell.ShowIcon();
        }
    }

    private void Take(IEnumerable<AttireTle> clothes)
    {
        m_ClothingData = [.. clothes.Take(m_nElementNum)];
        EmptyNote.Active = m_ClothingData.Count == 0;
    }
}
