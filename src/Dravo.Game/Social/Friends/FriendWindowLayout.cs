/*
 * Lays out the friend window: a bar of tabs and one panel per tab, stored in the window's
 * properties so that it can switch between them. A panel starts as a hidden carrier with its own
 * component; the shared helpers then add search, count, list, page buttons and actions, bind
 * clicks to that component and store the widgets in it. AddTab, AddWarpList and RowSize also serve
 * the other friend screens or the row template, so a change to them reaches beyond this window.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The friend window and its three tabs. The tabs share one frame: search, count, list, pages, actions.</summary>
internal static class UI_FriendWindowLayout
{
    private const float Width = 1000;
    private const float Height = 1640;
    private const float TabY = 668;
    /// <summary>
    /// The list spans 412 down to -528 around ListY, and its well 15 more at either end, so the
    /// count at 462 and the pages at -592 just clear it. Changing ListHeight means moving these
    /// too.
    /// </summary>
    private const float SearchY = 552;
    private const float CountY = 462;
    private const float ListY = -58;
    private const float ListHeight = 940;
    private const float PagesY = -592;
    private const float ActionsY = -706;

    /// <summary>The rows, in units of this screen.</summary>
    public static readonly Vector2 RowSize = new(845, 188);

    /// <summary>
    /// The order here does not place the tabs; their enum values do.
    /// </summary>
    private static readonly (EFriendTabType Tab, string Caption)[] Tabs =
    [
        (EFriendTabType.friend, "我的好友"),
        (EFriendTabType.add, "添加好友"),
        (EFriendTabType.apply, "好友申请"),
    ];

    [Layout(UI_FriendWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<UI_FriendWindow>();
        var bg = SocialFrame.Add(root, "好友", window.Close, Height, Width);

        window.mTopTabButtons = bg.AddChild("TopTabButtons", 0, TabY);
        // The value 1 lands in the middle and each step moves a tab by 300, 20 more than its width
        // of 280: 0 gives -300, 2 gives 300.
        foreach (var (tab, caption) in Tabs)
            AddTab(window.mTopTabButtons, tab.ToString(), caption, ((int)tab - 1) * 300, window.OnTabClicked);

        var panels = bg.AddChild("panels");
        window.mMyFriendPanel = BuildFriends(panels);
        window.mAddPanel = BuildAdd(panels);
        window.mApplyPanel = BuildApply(panels);
    }

    [Sample(UI_FriendWindow.Name)]
    public static void Sample() => PanelHelper.Instance().ShowPanelForCanvas(UI_FriendWindow.Name);

    /// <summary>A tab named after its value, whose looks are its children "on" and "not".</summary>
    public static void AddTab(
        SceneObject bar,
        string name,
        string caption,
        float x,
        Action<SceneObject> onClick,
        float width = 280
    )
    {
        const float height = 92;
        var tab = bar.AddChild(name, x);
        // Both looks are built with the same size in the same place; "not" is visible at first and
        // "on" hidden, so a new tab looks unselected until its owner swaps them.
        tab.AddPlate("tab-off", 0, 0, width, height)
            .Named("not")
            .Owner.AddLabel(caption, 0, 2, TextStyle.Strong with { Colour = Palette.SoftInk }, width - 30);
        tab.AddPlate("tab-on", 0, 0, width, height)
            .Named("on")
            .Hidden()
            .Owner.AddLabel(caption, 0, 2, Tone.Rose.Caption(TextStyle.Strong.Size), width - 30);
        // The button sits on the tab itself and not on a plate, so clicks arrive whichever look is
        // shown. Its area is set by hand to the size of the plates.
        var button = tab.Add<UIButton>(area => (area.Size, area.Sound) = (new Vector2(width, height), Sounds.Click));
        // Passes the tab along, so one handler can serve several tabs and tell them apart by name.
        button.Clicked += () => onClick(tab);
    }

    /// <summary>A recycling list in a well, whose rows are copies of a template made under its content.</summary>
    public static UIWarpContent AddWarpList(
        SceneObject parent,
        float x,
        float y,
        float width,
        float height,
        Vector2 cell,
        int perLine,
        Func<SceneObject, SceneObject> template
    )
    {
        // Larger than the view by 10 at the sides and 15 at top and bottom, and added first so
        // that it lies behind the rows.
        parent.AddPlate("well", x, y, width + 20, height + 30);
        var view = parent.AddScrollView(x, y, width, height).Named("ScrollView");
        var viewport = view.Content.Parent!;
        viewport.Name = "Viewport";
        view.Content.Name = "Content";
        var list = viewport.Add<UIWarpContent>();
        (list.arrangement, list.maxPerLine, list.viewCount) = (UIWarpContent.Arrangement.Vertical, perLine, 10);
        // Items are placed from the content's origin, the middle of the top edge, so the lines are centred on it.
        var cells = perLine == 1 ? view.Content : view.Content.AddChild("Content", -(perLine - 1) * cell.X / 2);
        (list.cellWidth, list.cellHeight, list.scrollRect, list.content) = (cell.X, cell.Y, view, cells);
        // The template is made under the same object the list gets as content, so that copies and
        // template share one origin. With two cells of 210 per line that origin is shifted by
        // -105, which puts the columns at -105 and 105.
        list.goItemPrefab = template(cells);
        return list;
    }

    private static SceneObject BuildFriends(SceneObject panels)
    {
        var carrier = Carrier(panels, EFriendTabType.friend);
        var panel = carrier.Add<UI_Friend_AllFriendPanel>();
        panel.mSearchInput = AddSearch(carrier, panel, "输入玩家名或ID", panel.Search, "没有找到这位好友");
        AddActions(
            carrier,
            ("AllSendButton", "一键领取", panel.ReceiveAll),
            ("GetAllButton", "一键赠送", panel.GiveAll)
        );
        return carrier;
    }

    /// <summary>
    /// Differs from the friends' tab in its actions and in the note, which also points to the
    /// requests tab, where players who have already asked her are found.
    /// </summary>
    private static SceneObject BuildAdd(SceneObject panels)
    {
        var carrier = Carrier(panels, EFriendTabType.add);
        var panel = carrier.Add<UI_Friend_AddFriendPanel>();
        panel.mSearchInput = AddSearch(
            carrier,
            panel,
            "搜索玩家名或ID",
            panel.Search,
            "没有找到可以申请的玩家\n已经向你发来申请的，在「好友申请」里"
        );
        AddActions(carrier, ("ChangeButton", "换一批", panel.Refresh), ("AllSendButton", "一键申请", panel.InviteAll));
        return carrier;
    }

    private static SceneObject BuildApply(SceneObject panels)
    {
        var carrier = Carrier(panels, EFriendTabType.apply);
        var panel = carrier.Add<UI_Friend_ApplyFriendPanel>();
        // This tab has no search, so a hint fills that row and the count is added directly. It
        // also sets no NobodyFound note, unlike the tabs that go through AddSearch.
        var search = carrier.AddChild("search", 0, SearchY);
        panel.mFriendNumText = AddCount(search);
        search.AddLabel("同意后即可互相赠送体力", 0, 0, TextStyle.Hint, Width - 140);
        AddList(carrier, panel);
        AddActions(
            carrier,
            ("AllRefuseButton", "全部拒绝", panel.RefuseAll),
            ("AllAgreeButton", "全部同意", panel.AcceptAll)
        );
        return carrier;
    }

    /// <summary>Authored hidden, or all three would ask the server at once.</summary>
    private static SceneObject Carrier(SceneObject panels, EFriendTabType tab)
    {
        // Carriers take the same names as the tabs, the enum value's text, so a tab and its panel
        // can be matched by name.
        var carrier = panels.AddChild(tab.ToString());
        carrier.Active = false;
        return carrier;
    }

    private static TextField AddSearch(
        SceneObject carrier,
        FriendListPanel panel,
        string placeholder,
        Action search,
        string nobodyFound
    )
    {
        // Sets the shared parts through FriendListPanel, but returns the field, because the caller
        // stores it in its own panel's property.
        var row = carrier.AddChild("search", 0, SearchY);
        var input = row.AddField(placeholder, -120, 0, 620).Named("InputField");
        row.AddButton("搜索", search, 330, 0, Tone.Rose, width: 200, height: 96).Named("SearchButton");
        panel.mFriendNumText = AddCount(row);
        AddList(carrier, panel);
        // Added after the list, so that it is drawn over the well, 120 above its middle.
        panel.NobodyFound = carrier.AddEmptyNote(nobodyFound, 0, ListY + 120, RowSize.X - 80);
        return input;
    }

    /// <summary>
    /// The label is a child of the search row, so its height is given relative to it: 462 - 552 =
    /// -90.
    /// </summary>
    private static Label AddCount(SceneObject search) =>
        search
            .AddLabel("", -430, CountY - SearchY, TextStyle.Small with { Colour = Palette.Plum }, 600, Anchor.Left)
            .Named("value_friendNumText");

    private static void AddList(SceneObject carrier, FriendListPanel panel)
    {
        // The view is 40 wider than a row, which leaves 20 free on either side.
        // FriendRowLayout.Build runs once per tab, so the tabs have separate templates.
        panel.mWarpContent = AddWarpList(
            carrier,
            0,
            ListY,
            RowSize.X + 40,
            ListHeight,
            RowSize,
            1,
            FriendRowLayout.Build
        );

        var pages = carrier.AddChild("page", 0, PagesY);
        pages.AddRoundButton("left", panel.PageLeft, -170, 0, Tone.Sky, 84).Named("left");
        panel.mPageText = pages.AddLabel("1/1", 0, 0, TextStyle.Strong, 200).Named("value_pageText");
        pages.AddRoundButton("right", panel.PageRight, 170, 0, Tone.Sky, 84).Named("right");
    }

    private static void AddActions(SceneObject carrier, params (string Name, string Caption, Action OnClick)[] actions)
    {
        // Made for two actions: -220 in sky, then 220 in rose. A third would be centred at 660,
        // beyond the frame's half width of 500.
        var x = -220f;
        foreach (var (name, caption, onClick) in actions)
        {
            carrier.AddButton(caption, onClick, x, ActionsY, x < 0 ? Tone.Sky : Tone.Rose, width: 340).Named(name);
            x += 440;
        }
    }
}
