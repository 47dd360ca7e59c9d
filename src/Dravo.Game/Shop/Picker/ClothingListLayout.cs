/*
 * Builds the clothes picker's panel and hands its title, tabs, list and empty note to the
 * ClothingList component, which fills them later. A tab calls Reset with its part, and the list
 * makes its cells through AddCell.
 */
using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class ClothingListLayout
{
    private const float TabRow = 700;
    private const float TabWidth = 132;

    /// <summary>One size for every tab's caption, at which the longest, 连衣裙, fits its tab.</summary>
    private const float TabTextSize = 30;
    private const float ListTop = 640;
    private const float ListHeight = ShopLists.RowsShown * ShopLists.CellHeight;

    [Layout(ClothingList.Name)]
    public static void Build(SceneObject root)
    {
        var picker = root.Add<ClothingList>();
        var page = new Page(root, "", picker.ClothingList_Close);
        picker.m_Title_Label = page.Title;

        var tabs = root.AddChild("Tabs");
        foreach (var (i, part) in ClothingList.TabParts.Index())
        {
            var caption = part == EAvtPart.HEADDRESS ? PartTexts.Accessories : PartTexts.NameOf(part);
            // Centres the row on x = 0: five tabs, for example, would stand from -264 to 264.
            // Dividing by 2f keeps the half step that an even number needs.
            var x = (i - (ClothingList.TabParts.Length - 1) / 2f) * TabWidth;
            // Toggles must be added in the order of TabParts, because GetData marks the tab by its
            // index there.
            picker.m_SelectOn.Add(
                tabs.AddTab(caption, () => picker.Reset(part), x, TabRow, TabWidth - 6, textSize: TabTextSize)
                    .Named($"Tab-{(int)part}")
            );
        }

        picker.m_ElementList = root.AddCardList(ListTop - ListHeight / 2 - 8, "", AddCell);
        // The note starts empty since GetData words it by mode; Single throws unless the note
        // holds exactly one label.
        picker.EmptyText = picker.m_ElementList.EmptyNote!.FindAll<Label>().Single();
    }

    private static Clothing_Element_List AddCell(SceneObject root)
    {
        var cell = root.Add<Clothing_Element_List>();
        (cell.m_IconObj, cell.m_NameObj, cell.m_NumObj) = root.AddIconCard(line: 58);
        cell.m_PriceObj = root.AddCardLine(0, TextStyle.Highlight).Named("Price");
        cell.m_SalePrize_Label = root.AddCardLine(-58, TextStyle.Hint).Named("SalePrize");
        return cell;
    }
}
