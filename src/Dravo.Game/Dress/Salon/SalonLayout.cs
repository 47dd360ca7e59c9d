/*
 * Lays out the salon as two windows, a mirror with a close-up of the girl and a panel with tabs
 * and pages of choices. Build creates every cell once and without content; BeautyWindow.Reset
 * fills them for the tab shown. Tabs and cells find their window and pager by searching upwards,
 * so both components sit on the panel's root.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class SalonLayout
{
    private const float MirrorY = 380;
    private const float Magnification = 1.85f;

    /// <summary>How far above her anchor the middle of her head is, at scale 1.</summary>
    private const float HeadY = 546;

    private const float FirstRowY = -345;
    private const float PagerY = -882;

    /// <summary>
    /// Eight cells in four columns make two rows a page. The pitches exceed the 238 by 300 card,
    /// leaving gaps of 16.4 and 24.
    /// </summary>
    private static readonly PageGrid Choices = new(
        Columns: 4,
        BeautyWindow.m_nElementNumPerPage,
        ColumnPitch: 254.4f,
        RowPitch: 324
    );

    [Layout(BeautyWindow.Mirror)]
    public static void BuildMirror(SceneObject root)
    {
        root.Layer = Layer.Girl;
        var glass = root.AddClip(0, MirrorY, 720, 760);
        glass.AddPicture("salon-glass");
        // Her anchor goes 546 × 1.85 = 1010.1 below the middle of the glass, which brings the
        // middle of her head to it.
        var girl = root.AddGirl(0, -HeadY * Magnification, Magnification, holder: glass);
        girl.CloseUp = true;
        root.AddPicture("salon-vanity", 0, Kit.ScreenHeight / 2).Pivot = Anchor.Top;
        root.AddSparkles(0, MirrorY, 980, 700, rate: 3);
        root.AddBubbles(interval: 1);

        var powder = root.AddBurst("sparkle", 0, MirrorY - 40, reach: 260, count: 18);
        powder.Size = new Vector2(360, 240);
        // Stays hidden until a choice in the panel sends the mirror ParticleShowMessage.
        girl.m_Particle_Obj = powder.Hidden().Owner;
    }

    [Layout(BeautyWindow.Panel)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<BeautyWindow>();
        var page = new Page(root, "", onBack: null, wallpaper: null);
        // The page gets no back action of its own; this component closes both windows and has the
        // face stored.
        page.Back.Owner.Add<BeautyWindow_Close>();
        window.m_Title_Label = page.Title;

        root.AddPlate("panel", 0, -580, 1200, 900);
        root.AddHitArea(0, -560, Kit.ScreenWidth, 800).Owner.Add<BG_Event>().m_Root = root;
        // The captions must keep the order of FaceFeature.All, because their index becomes the
        // tab's type. The tabs are centred at -290, 0 and 290.
        foreach (var (type, caption) in new[] { "眼睛", "嘴巴", "面饰" }.Index())
        {
            var tab = root.AddTab(caption, null, (type - 1) * 290, -134, width: 270);
            tab.Owner.Add<SetBeautyType>().m_nType = type;
            window.m_SelectOn.Add(tab);
        }

        var pages = window.Pages = root.Add<PagedStrip>();
        pages.m_PosObj = root.AddChild("PosObj", 0, FirstRowY);
        // The largest feature sets the number of cells, here 13, since Reset adds none and choices
        // beyond the last cell would not appear.
        for (var i = 0; i < FaceFeature.All.Max(feature => feature.Count); i++)
            window.m_ElementList.Add(AddCell(pages.m_PosObj, i));

        root.AddPager(pages, 0, PagerY);
    }

    private static Beauty_Element AddCell(SceneObject strip, int index)
    {
        const float width = 238;
        const float height = 300;
        var (x, y) = Choices.PlaceOf(index);

        var card = strip.AddPlate("card", x, y, width, height).Named("Cell").AsButton();
        card.Sound = Sounds.Wear;
        var root = card.Owner;
        // The card is itself the cell's root, so the click is sent to the same object.
        root.Add<Beauty_Element_Event>().m_Root = root;

        var cell = root.Add<Beauty_Element>();
        cell.ChosenSign = root.AddPlate("card-selected", 0, 0, width, height).Named("Chosen").Owner;
        // Lies at 95, -122 from the card's centre, its lower right corner.
        cell.ChosenSign.AddIcon("mark-check", width / 2 - 24, 28 - height / 2, 52).Playing(Motion.PopIn);
        cell.m_IconObj = root.AddIcon(null, 0, 32, 200);
        cell.m_NameObj = root.AddLabel("", 0, -104, TextStyle.Small.Sized(34), width - 24);
        return cell;
    }
}
