using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>A menu that slides in with a list of shops by their owners' names. Nothing opens it or fills it yet.</summary>
public sealed class FriendWindow : Component
{
    [Kept(KeptFor.Screen)]
    public const string Name = "FriendWindow";

    private const float CloseSeconds = 0.45f;

    public static readonly Message<List<SCLadyShopInfo>> SetFriendDataMessage = new(nameof(SetFriendData));

    public List<SCLadyShopInfo> m_Data { get; private set; } = [];
    public Animator m_Menu_BG { get; set; } = null!;
    public FriendList List { get; set; } = null!;
    public float m_ftCloseDelay { get; private set; } = -1;

    [Message]
    public void Reset()
    {
        m_Menu_BG.Play("Show");
        m_Data = [];
    }

    [Message]
    public void SetFriendData(List<SCLadyShopInfo> list)
    {
        m_Data = list;
        List.SetFriendData(list);
    }

    /// <summary>Slides the menu out; a second close while it goes changes nothing.</summary>
    public void Close()
    {
        if (m_ftCloseDelay >= 0)
            return;
        m_Menu_BG.Play("Hide");
        m_ftCloseDelay = CloseSeconds;
    }

    protected override void OnFrame()
    {
        if (m_ftCloseDelay < 0)
            return;
        m_ftCloseDelay -= DeltaTime;
        if (m_ftCloseDelay >= 0)
            return;
        m_ftCloseDelay = -1;
        Owner.Active = false;
    }
}

/// <summary>The names of the menu, at most fifty, eight in view.</summary>
public sealed class FriendList : Component
{
    public const int m_nElementNum = 50;

    public List<SCLadyShopInfo> m_Data { get; private set; } = [];
    public DragList<Friend_Element> Cells { get; set; } = null!;

    public void SetFriendData(List<SCLadyShopInfo> list)
    {
        m_Data = list;
        Cells.Fill(list.Take(m_nElementNum), (cell, shop) => cell.SetFriendData(shop));
        Cells.ScrollToStart();
    }
}

/// <summary>A name of the menu; choosing it does nothing yet.</summary>
public sealed class Friend_Element : Component
{
    public Label m_NameLabel { get; set; } = null!;
    public SCLadyShopInfo? m_Data { get; private set; }

    public void SetFriendData(SCLadyShopInfo shop)
    {
        m_Data = shop;
        m_NameLabel.Text = shop.name;
    }

    [Message]
    public void SelectOne() { }
}

/// <summary>The touch area of a name: a tap chooses it; a drag or a press is the list's.</summary>
public sealed class Friend_Element_Event : Component
{
    public SceneObject m_Root { get; set; } = null!;

    protected override void OnClick() => m_Root.Send(Messages.SelectOne);
}

/// <summary>The open menu, which a tap on it leaves open.</summary>
public sealed class FriendWindow_Open : Component;

/// <summary>The shade beside the menu: its click closes the menu through the window, and does nothing of its own.</summary>
public sealed class FriendWindow_Close : Component;

/// <inheritdoc cref="FriendWindow_Close"/>
public sealed class FriendWindow_Close_Press : Component;

public static class FriendWindowLayout
{
    private const float MenuWidth = 520;
    private const float RowHeight = 96;
    private const int RowsShown = 8;

    [Layout(FriendWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Popup;
        var window = root.Add<FriendWindow>();
        var backdrop = root.AddBackdrop(window.Close).Owner;
        backdrop.Add<FriendWindow_Close>();
        backdrop.Add<FriendWindow_Close_Press>();
        var menu = root.AddPlate("panel", Kit.ScreenWidth / 2 - MenuWidth / 2, 0, MenuWidth, 1100).Owner;
        menu.Add<HitArea>().Size = new Vector2(MenuWidth, 1100);
        menu.Add<FriendWindow_Open>();
        var away = Pose.Of(x: MenuWidth, alpha: 0);
        window.m_Menu_BG = menu.Add<Animator>()
            .WithDefault("Show", Motion.Between(away, Pose.Rest, 0.3f))
            .With("Hide", Motion.To(away, 0.3f));
        menu.AddRibbon("好友小店", 0, 500, 400);
        var list = menu.Add<FriendList>();
        list.Cells = menu.AddDragList(
            0,
            -40,
            MenuWidth - 40,
            RowsShown * RowHeight,
            new Vector2(MenuWidth - 60, RowHeight),
            1,
            AddRow
        );
        list.Cells.EmptyNote = menu.AddEmptyNote("还没有好友的小店", 0, 200, 420);
        window.List = list;
    }

    /// <summary>The menu as it opens, before anything fills it, which nothing does in this version.</summary>
    [Sample(FriendWindow.Name)]
    public static void Sample() => Windows.Open(FriendWindow.Name);

    private static Friend_Element AddRow(SceneObject root)
    {
        var frame = root.AddPlate("card", 0, 0, MenuWidth - 70, RowHeight - 12);
        root.Add<HitArea>().Size = frame.Size;
        var cell = root.Add<Friend_Element>();
        root.Add<Friend_Element_Event>().m_Root = root;
        root.AddIcon("hub-shop", -(MenuWidth - 70) / 2 + 50, 0, 64);
        cell.m_NameLabel = root.AddLabel("", -(MenuWidth - 70) / 2 + 100, 0, TextStyle.Strong, 320, Anchor.Left)
            .Named("Name");
        return cell;
    }
}
