/*
 * Builds the lower half of the wardrobe: the paged shelf, its cells and the note for an empty
 * list. Build wires up a DepotShelf and gives it AddCell as a callback, so cells are made when the
 * shelf asks for them, each placed by the shared PageGrid. AddClothPrice is used by the cells here
 * and by the showcase's card, so a change to it shows in both.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

internal static class ShelfLayout
{
    private const float ColumnPitch = 265.4f;
    private const float RowPitch = 328;
    private const float FirstRowY = -352;
    private const float CellWidth = 252;
    private const float CellHeight = 298;

    /// <summary>
    /// Positions are relative to the strip, which already stands at FirstRowY, so that offset must
    /// not be added again for a cell.
    /// </summary>
    private static readonly PageGrid Cells = new(Columns: 4, DepotShelf.m_nElementNumPerPage, ColumnPitch, RowPitch);

    public static DepotShelf Build(SceneObject root)
    {
        // Half a pitch below the first row: -352 - 164 = -516. The hit area around it is two
        // pitches high, 656, which covers two rows and the gaps between their cells.
        const float middleY = FirstRowY - RowPitch / 2;
        var panel = root.AddChild("Panel");
        panel.Add<Animator>().WithDefault("show", Motion.From(Pose.Of(x: 120, alpha: 0), 0.3f));
        panel.AddHitArea(0, middleY, Kit.ScreenWidth, 2 * RowPitch).Owner.Add<BG_Event>().m_Root = root;

        var shelf = root.Add<DepotShelf>();
        shelf.Pages = root.Add<PagedStrip>();
        var strip = shelf.Pages.m_PosObj = panel.AddChild("posObj", 0, FirstRowY);
        shelf.BuildCell = index => AddCell(strip, index);
        // As wide as two neighbouring cells with their gap, 252 + 265.4 = 517.4. It starts hidden,
        // while the note inside is switched on, so toggling this plate is enough to show both.
        shelf.EmptyNote = panel.AddPlate("card", 0, FirstRowY, CellWidth + ColumnPitch, CellHeight).Hidden().Owner;
        shelf.EmptyNote.AddEmptyNote("这一格空空的，换个分类看看吧", 0, -40, 480).Active = true;
        return shelf;
    }

    /// <summary>A price, centred on (x, y) and about 230 wide.</summary>
    public static ClothPrice AddClothPrice(this SceneObject parent, float x, float y)
    {
        // Both tags share one spot. The reduced one starts further left, at -90 instead of -44, to
        // leave room for the old price on its right.
        var (full, reduced) = (AddTag(-44, TextStyle.Strong), AddTag(-90, TextStyle.Highlight));
        var old = reduced.Root.AddLabel("", 68, -2, TextStyle.Hint.Sized(28), 84);
        return new ClothPrice
        {
            Full = full,
            Reduced = reduced,
            m_Label_PriceOld = old,
            Stroke = old.Owner.AddPlate("white", 0, -1, 0, 3).Tinted(Palette.SoftInk),
            m_Label_Origin = parent.AddLabel("", x, y, TextStyle.Done.Sized(30), 220),
        };

        PriceTag AddTag(float iconX, TextStyle style)
        {
            // An object of its own lets the icon and the amount be shown or hidden together.
            var tag = parent.AddChild("Price", x, y);
            return new PriceTag(
                tag,
                tag.AddIcon(null, iconX, 0, 40),
                tag.AddLabel("", iconX + 28, 0, style.Sized(32), 90, Anchor.Left)
            );
        }
    }

    private static Clothing_Element AddCell(SceneObject strip, int index)
    {
        var (x, y) = Cells.PlaceOf(index);
        // The outer object holds the place and the inner plate is the button. The guides look up
        // Cell-{index}/Clothing-Element-Depot, so renaming either breaks their pointers.
        var root = strip
            .AddChild($"Cell-{index}", x, y)
            .AddPlate("card", 0, 0, CellWidth, CellHeight)
            .AsButton()
            .Named("Clothing-Element-Depot")
            .Owner;
        root.Add<Clothing_Element_Event>().m_Root = root;

        var cell = root.Add<Clothing_Element>();
        // Six units larger than the card, so a rim of 3 shows on each side when the cell is
        // selected.
        cell.m_BG_1 = root.AddPlate("card-selected", 0, 0, CellWidth + 6, CellHeight + 6).Hidden().Owner;
        root.AddIcon("disc", 0, 50, 164).Tinted(Palette.Blush.Faded(0.7f));
        cell.m_IconObj = root.AddIcon(null, 0, 50, 184).Owner.Add<ClothIcon>();
        cell.m_Label_Name_Num = root.AddLabel("", 0, -62, TextStyle.Small.Sized(28), CellWidth - 14);
        root.AddPlate("solid", 0, -109, CellWidth - 26, 48).Tinted(Palette.Gold.Faded(0.2f));
        cell.Price = root.AddClothPrice(0, -109);
        // The step of (0, -32) stacks the stars downwards along the left edge.
        cell.LevelStars = root.AddChild("Level", -98, 88).AddLevelStars(34, new(0, -32), sockets: false);
        cell.m_Prize_Sign = root.AddIcon("gift", 100, -20, 36).Owner;

        cell.OwnedSign = root.AddIcon("mark-check", 96, 118, 42).Owner;
        // Stands on the same spot as OwnedSign, so the two would overlap if both were shown.
        cell.m_NewObj = root.AddNewBadge(96, 118);
        cell.m_Unlock_Obj = root.AddPlate("solid", 0, 52, CellWidth - 16, 180)
            .Tinted(Palette.Shadowed.Faded(0.3f))
            .Owner;
        cell.m_Unlock_Obj.AddIcon("mark-lock", 86, 56, 52);
        // A child of the lock cover, as the lock icon is, so hiding the cover hides the reason
        // too.
        cell.m_Info_Label = cell
            .m_Unlock_Obj.AddPlate("pill-dark", -18, -70, 192, 42)
            .Owner.AddLabel("", 0, 0, TextStyle.Light.Sized(28), 168);
        return cell;
    }
}
