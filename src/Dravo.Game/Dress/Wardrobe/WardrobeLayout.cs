/*
 * Builds the wardrobe window as a tree of scene objects and hands its parts to the DepotWindow on
 * the root. Build makes the window first, since the showcase, the filters and the buttons call
 * back into it, then fills its properties with what the other methods return. The showcase and the
 * shelf come from their own layouts, while the discount sign, the tab strip, the filters and the
 * side links are made here. Nothing is filled with clothes at this stage; captions come from
 * PartTexts and WardrobeTexts.
 */
using Dravo.Game.Events;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class WardrobeLayout
{
    private const float TabsY = -101;
    /// <summary>
    /// Wider than the plates in AddTab: a plate of 134 leaves a gap of 10 between tabs, and the
    /// selected plate of 140 still leaves 4.
    /// </summary>
    private const float TabPitch = 144;
    private const float FootY = -906;

    [Layout(DepotWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<DepotWindow>();
        root.Add<ReconnectListener>().Reconnected = window.OnReconnected;
        root.AddPicture("wardrobe-boutique").Owner.Add<HitArea>().Size = Kit.FullScreen;

        var container = root.AddChild("Container");
        window.Showcase = ShowcaseLayout.Build(root, container, window);
        window.Discount = AddDiscount(container);
        window.Tabs = AddTabs(root);
        window.Shelf = ShelfLayout.Build(root);
        AddFilters(root, window);
        // The pager works on the shelf's pages, so the shelf has to be built before this line.
        container.AddPager(window.Shelf.Pages, 340, FootY);
        window.ComposeButton = AddLink(container, "hub-suit", "制作", window.Compose, 300);
        // Works because AddLink puts the HubButton on the same object that holds the icon button's
        // UIButton.
        window.ComposeRefusal = window.ComposeButton.Owner.Get<UIButton>().AddGreyReason();
        window.mButtonMaterialDepot = AddLink(container, "chest-open", "材料", DepotWindow.OpenMaterialDepot, 170);
        window.StreetButton = AddLink(container, "hub-street", "逛街", window.OpenMaterialStreet, 40);

        root.AddTopBarSlot(window.Close).Child("back").Name = "Texture-Button-Close";
    }

    private static AttireAbate AddDiscount(SceneObject container)
    {
        // The holder carries both components and stays shown; only the rosette and the clock's
        // plate start hidden, each to be shown through its component's sign.
        var holder = container.AddChild("Discount");
        var rosette = holder.AddIcon("wardrobe-rosette", -452, 626, 200).Playing(Motion.Sway(5, 3)).Hidden().Owner;
        var label = rosette.AddParagraph("", 0, 20, 84, 0, Tone.Rose.Caption(36));
        var clock = holder.AddPlate("pill", ShowcaseLayout.CardX, 702, 536, 52).Hidden().Owner;
        var time = clock.AddLabel("", 0, 0, TextStyle.Small.Sized(28), 512);
        holder.Add<ActivityCountdown>(countdown => (countdown.Sign, countdown.Label) = (clock, time));
        return holder.Add<AttireAbate>(sign => (sign.m_Abate_Sign, sign.m_Label_Abate) = (rosette, label));
    }

    private static DepotTabs AddTabs(SceneObject root)
    {
        var strip = root.AddHitArea(0, TabsY, Kit.ScreenWidth, 150).Named("Panel-Part").Owner;
        strip.Add<Drag_Target>().m_Target = strip;
        strip.Add<SidewaysWheel>();
        var scroller = strip.Add<Drag_Common_X>();
        (scroller.m_PosObj, scroller.IsLocal) = (strip.AddChild("Part"), true);
        scroller.m_PosObj.Add<Animator>();
        // The lower limit of the drag is the screen's width less the strip's, so it is negative
        // once the tabs overflow the screen; ten tabs, for instance, take 1440 units. It is scaled
        // to world units for the scroller.
        scroller.Min = (Kit.ScreenWidth - DepotTabs.Order.Count * TabPitch) * Kit.WorldPerUnit;
        return new DepotTabs(
            scroller,
            [.. DepotTabs.Order.Select((part, i) => AddTab(scroller, part, i))],
            leeway: Kit.ScreenWidth / 2 - TabPitch
        );
    }

    private static DepotPart AddTab(DragScroller strip, EAvtPart part, int index)
    {
        const float size = 134;
        // Centre of the tab, counted from the screen's left edge: tab 0 lies 72 units in, tab 1
        // lies 216, so half a pitch stays free before the first.
        var x = (index + 0.5f) * TabPitch - Kit.ScreenWidth / 2;
        var root = strip
            .m_PosObj.AddPlate("card", x, 0, size, size + 2)
            .AsButton()
            .Named($"Texture-Button-Part-{index}")
            .Owner;
        var tab = root.Add<DepotPart>();
        (tab.m_ePart, tab.m_Target_Obj) = (part, strip.Owner);
        root.AddLabel(PartTexts.NameOf(part), 0, -40, TextStyle.Small.Sized(28));
        // The selected plate repeats the caption in rose at the same place as the plain one, while
        // the part's icon is added once, after it, and serves both states.
        tab.m_SelectOn = root.AddPlate("tab-on", 0, 0, size + 6, size + 8).Named($"Texture-BG-{index}").Owner;
        tab.m_SelectOn.AddIcon("disc", 0, 21, 94).Tinted(Palette.Cream);
        tab.m_SelectOn.AddLabel(PartTexts.NameOf(part), 0, -40, Tone.Rose.Caption(28));
        root.AddIcon($"part-{(int)part}", 0, 21, 80);
        tab.NewBadge = root.AddBadge("", 48, 50);
        tab.NewBadge.Name = $"Label_Num-{index}";
        return tab;
    }

    private static void AddFilters(SceneObject root, DepotWindow window)
    {
        var row = root.AddChild("Filters", -428, FootY);
        foreach (var (i, filter) in Enum.GetValues<DepotFilter>().Index())
        {
            // Caption ids run on from FirstFilter, 50474 for the first filter and 50476 for the
            // third. The next id, 50477, is already WrongRecipe, so a fourth filter would need the
            // ids rearranged.
            var caption = Texts.Of(WardrobeTexts.FirstFilter + i);
            window.m_ItemType_List.Add(row.AddTab(caption, () => window.Filter(filter), i * 200, 0, 190, 82));
        }
    }

    private static HubButton AddLink(SceneObject container, string icon, string caption, Action onClick, float y) =>
        container.AddIconButton(icon, caption, onClick, -476, y, size: 110).Hidden().Owner.Add<HubButton>();
}
