namespace Dravo.Game;

public static class ClothingListLayout
{
    private const float TabRow = 700;
    private const float TabWidth = 132;
    private const float CellHeight = 228;
    private const float ListTop = 640;
    private const float ListHeight = 6 * CellHeight;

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
            var x = (i - (ClothingList.TabParts.Length - 1) / 2f) * TabWidth;
            picker.m_SelectOn.Add(
                tabs.AddTab(caption, () => picker.Reset(part), x, TabRow, TabWidth - 6).Named($"Tab-{(int)part}")
            );
        }

        root.AddPlate("panel", 0, ListTop - ListHeight / 2 - 8, 1040, ListHeight + 40);
        picker.m_ElementList = root.AddDragList(
            0,
            ListTop - ListHeight / 2 - 8,
            1020,
            ListHeight,
            new Vector2(1000, CellHeight),
            1,
            AddCell
        );
        picker.m_ElementList.EmptyNote = root.AddEmptyNote("这一类还没有可以摆放的衣服", 0, 0);
    }

    private static Clothing_Element_List AddCell(SceneObject root)
    {
        var frame = root.AddPlate("card", 0, 0, 980, CellHeight - 16);
        root.Add<HitArea>().Size = frame.Size;
        var cell = root.Add<Clothing_Element_List>();
        root.AddPlate("well", -380, 0, 180, 180);
        cell.m_IconObj = root.AddIcon(null, -380, 0, 168);
        cell.m_NameObj = root.AddLabel("", -260, 58, TextStyle.Heading.Sized(40), 420, Anchor.Left).Named("Name");
        cell.m_NumObj = root.AddLabel("", 440, 58, TextStyle.Strong, 260, Anchor.Right).Named("Count");
        cell.m_PriceObj = root.AddLabel("", -260, 0, TextStyle.Highlight, 400, Anchor.Left).Named("Price");
        cell.m_SalePrize_Label = root.AddLabel("", -260, -58, TextStyle.Hint, 700, Anchor.Left).Named("SalePrize");
        return cell;
    }
}
