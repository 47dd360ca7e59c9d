/*
 * Builds the object trees for the street scene and its three windows: the street list, the
 * material details and the dial. Each method marked with Layout adds the component first, then
 * creates the pictures, labels and buttons and hands them to the component's properties, which the
 * component uses without null checks. Lists are filled in index order, because the components
 * match cells to data by position. Many parts start hidden or empty, and the components' own
 * Reset, refresh or frame code shows and fills them later.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class StreetLayout
{
    private const float StreetZ = 40;
    private const float GirlY = -12.5f;

    /// <summary>Where she stands by the street list, and where she goes into the street: a walk of under two seconds.</summary>
    private const float OutsideX = -6;
    /// <summary>
    /// The 3.5 units between the two marks, with the girl's m_ftMoveSpeed, set how long the dial's
    /// buttons wait for her.
    /// </summary>
    private const float EntranceX = -2.5f;
    private const float StallY = 1.5f;
    /// <summary>
    /// Two columns and four cells a page make two rows. Cards of 460 by 360 leave gaps of 27.2 and
    /// 20, enough for the 470 by 370 selection sign.
    /// </summary>
    private static readonly PageGrid Cells = new(Columns: 2, StreetWindow.m_nElementNumPerPage, 487.2f, 380);

    /// <summary>
    /// Added to the y of each place in Goods, so it moves the whole grid of materials at once.
    /// </summary>
    private const float FirstGoodsRow = 310;

    /// <summary>
    /// Cells of 240 by 320 leave gaps of 20 between columns and 10 between rows.
    /// </summary>
    private static readonly PageGrid Goods = new(
        Columns: 3,
        BusinessStreetHelper.nBusinessStreetMaxGoods,
        ColumnPitch: 260,
        RowPitch: 330
    );

    [Layout(StreetWindow.SceneName)]
    public static void BuildScene(SceneObject root)
    {
        (root.Channel, root.LocalScale) = (Channel.World, new Vector3(1 / AinShop.HalfHeight));
        root.Add<DepthSort>();
        var street = root.Add<Street>();
        var ids = BusinessStreetHelper.InStance.BusinessStreetCollection?.Keys.ToHashSet() ?? [];
        // Fills the list up to the highest id, with null in the gaps, so that the index equals the
        // street id. Ids 1 and 3 give null, street 1, null, street 3; with no ids at all the list
        // holds a single null.
        for (var id = 0; id <= ids.DefaultIfEmpty().Max(); id++)
            street.m_StreetList.Add(ids.Contains(id) ? AddStreet(root, id) : null);
        street.m_Pos_0 = root.AddChild("Pos-0", OutsideX, GirlY);
        street.m_Pos_1 = root.AddChild("Pos-1", EntranceX, GirlY);
        street.m_Girl_Obj = AddGirl(root);
    }

    [Layout(StreetWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<StreetWindow>();
        window.m_Title_Label = new Page(root, "", window.MaterialStreet_Close, wallpaper: null)
            .WithPurses(Holding.Power)
            .Title;
        var panel = root.AddPlate("panel", 0, 40, 1040, 900).Owner;
        window.Pages = root.Add<PagedStrip>();
        // The cells hang on a child of the clip, not on the clip itself, so the strip can move
        // while the visible area stays in place.
        var strip = window.Pages.m_PosObj = panel.AddClip(0, 50, 1040, 780).AddChild("Streets", 0, 190);
        // All twenty cells are made once, five pages of four. StreetWindow later switches on as
        // many as there are open streets.
        for (var k = 0; k < StreetWindow.m_nElementNum; k++)
            window.m_ElementList.Add(AddCell(strip, root, k));
        root.AddPager(window.Pages, 0, -360);
        root.AddButton("看看材料", window.LookOver_Street, -220, -500, Tone.Sky, 360).Named("Button-LookOver");
        root.AddButton("进入街道", window.Enter_Street, 220, -500, Tone.Rose, 360).Named("Button-Enter");
    }

    [Layout(StreetDetailWindow.Name)]
    public static void BuildDetail(SceneObject root)
    {
        var window = root.Add<StreetDetailWindow>();
        const float cellHeight = 320;
        var dialog = new Dialog(root, "", 1180, window.Close);
        window.m_Title_Label = dialog.Title;
        for (var k = 0; k < BusinessStreetHelper.nBusinessStreetMaxGoods; k++)
        {
            // The place in the grid is also the index into the street's nGoods, so the cells must
            // be added in this order.
            var (x, y) = Goods.PlaceOf(k);
            var item = dialog.Body.AddItemCell(x, FirstGoodsRow + y, 240, cellHeight);
            item.Root.Name = $"Goods-{k}";
            var cell = item.Root.Add<StreetDetail_Element>();
            (cell.m_IconObj, cell.m_NameLabel) = (item.Icon, item.Name);
            // The name rises a little to make room for the count under it, inside the card.
            item.Name.Owner.LocalPosition = new Vector3(0, 52 - cellHeight / 2, 0);
            // With a height of 320 the name sits at -108 and the count at -140, both above the
            // card's lower edge at -160.
            cell.m_NumLabel = item
                .Root.AddLabel("", 0, 20 - cellHeight / 2, TextStyle.Hint.Sized(26), 220)
                .Named("Owned");
            window.m_ElementList.Add(cell);
        }
    }

    [Layout(DialWindow.Name)]
    public static void BuildDial(SceneObject root)
    {
        const float radius = 300;
        root.Layer = Layer.Window;
        var window = root.Add<DialWindow>();
        Page.AddHeaderPurse(root, Holding.Power);
        var board = window.Board = root.AddPlate("card-gold", 0, -420, 900, 900).Owner;
        board.Add<HitArea>().Size = new Vector2(900, 900);
        window.m_Title_Label = board.AddRibbon("", 0, 430, 500);
        for (var i = 0; i < DialWindow.Slots; i++)
        {
            // Slot 0 is at a quarter turn, directly above the centre at (0, 330), and the angle
            // falls with each further slot, so they run clockwise. The 30 added to y matches the
            // needle's centre; change both together.
            var angle = MathF.PI / 2 - i * MathF.Tau / DialWindow.Slots;
            var (x, y) = (radius * MathF.Cos(angle), 30 + radius * MathF.Sin(angle));
            // Pointer and icon of a slot share the index i in their two lists. The glow is 240
            // wide against 170 for the disc, so it reaches out around it.
            window.m_PointerList.Add(
                board.AddIcon("glow", x, y, 240).Tinted(Palette.Highlight).Named($"Pointer-{i}").Owner
            );
            board.AddIcon("round-cream", x, y, 170);
            window.SlotIcons.Add(board.AddIcon(null, x, y, 130));
        }
        board.AddIcon("compose-needle", 0, 30, 160).Playing(Motion.Sway(10, 1.6f));
        // The three buttons share one parent, so they can be shown or hidden together while the
        // girl is still walking.
        window.m_Buttons = board.AddChild("Buttons", 0, 0);
        window.m_Buttons.AddButton("探索一次", window.Dial_Start, -210, -380, Tone.Rose, 300).Named("Button-Roll-1");
        window.m_Buttons.AddButton("探索十次", window.Roll_10, 120, -380, Tone.Sky, 240).Named("Button-Roll-10");
        window.m_Buttons.AddButton("离开", window.Close, 330, -380, Tone.Sky, 160).Named("Button-Exit");
    }

    /// <summary>
    /// Makes an empty card that stays inactive until RefreshElement gives it a street. The drag
    /// target is the window's root, which carries the PagedStrip.
    /// </summary>
    private static Street_Element AddCell(SceneObject strip, SceneObject window, int k)
    {
        var (x, y) = Cells.PlaceOf(k);
        var frame = strip.AddChild($"Street-{k}", x, y).AddPlate("card", 0, 0, 460, 360);
        var card = frame.Owner;
        card.Add<HitArea>().Size = frame.Size;
        card.Add<Drag_Target>().m_Target = window;
        var cell = card.Add<Street_Element>();
        cell.m_Sign_Obj = card.AddPlate("card-selected", 0, 0, 470, 370).Named("Sign").Hidden().Owner;
        cell.m_IconObj = card.AddIcon(null, 0, 50, 200);
        cell.m_NameObj = card.AddLabel("", 0, -90, TextStyle.Heading, 420).Named("Name");
        cell.m_NumObj = card.AddLabel("", 0, -140, TextStyle.Hint, 420).Named("Power");
        card.Active = false;
        return cell;
    }

    /// <summary>
    /// Every id needs its own street-lane picture, as the id is part of the picture's name. The
    /// street is not hidden here; Street.Reset and SelectStreet decide which one shows.
    /// </summary>
    private static SceneObject AddStreet(SceneObject root, int id)
    {
        var street = root.AddChild($"Street-{id}");
        street.LocalPosition = street.LocalPosition with { Z = StreetZ };
        street.AddScenePicture($"street-lane-{id}", 0, 0);
        foreach (var (i, x) in new[] { -4.5f, 0, 4.5f }.Index())
        {
            var stall = street.AddScenePicture("street-stall", x, StallY).Owner;
            stall.Name = $"Stall-{i}";
            // Each stall has its own StreetAnim, which takes the place given here as the rest
            // position of its shake, so the stall must be placed before the component starts.
            var anim = stall.Add<StreetAnim>();
            anim.m_ItemEffect = stall.AddSceneSparkles(0, 1.2f, 3, 2, rate: 8).Hidden().Owner;
        }
        return street;
    }

    /// <summary>
    /// All four figures are built hidden, and the girl stays invisible until her Reset enters a
    /// state. The b pictures serve walking and the a pictures standing.
    /// </summary>
    private static Girl_InStreet AddGirl(SceneObject root)
    {
        var girl = root.AddChild("Girl");
        girl.LocalPosition = girl.LocalPosition with { Z = AinShop.CounterZ };
        girl.LocalScale = new Vector3(1.6f);
        var component = girl.Add<Girl_InStreet>();
        component.m_Left = Figure("customer-1-left-b");
        component.m_Left_Idle = Figure("customer-1-left-a");
        component.m_Right = Figure("customer-1-right-b");
        component.m_Right_Idle = Figure("customer-1-right-a");
        return component;

        SceneObject Figure(string sprite)
        {
            var picture = girl.AddScenePicture(sprite, 0, 0);
            // With the pivot at the bottom, the girl's position is where her feet are, whatever
            // the height of the picture.
            picture.Pivot = Anchor.Bottom;
            return picture.Hidden().Owner;
        }
    }
}
