namespace Dravo.Game.Ui;

/// <summary>A full-screen window: wallpaper, a header with a title, and a back button named "back".</summary>
public sealed class Page
{
    /// <summary>The y of the header's middle.</summary>
    public const float HeaderY = 893;

    /// <summary>The y at which the room under the header begins.</summary>
    public const float Top = 780;

    /// <param name="wallpaper">Null leaves what lies beneath, such as the girl in her room, to be seen.</param>
    public Page(SceneObject root, string title, Action? onBack, string? wallpaper = "page")
    {
        root.Layer = Layer.Window;
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        if (wallpaper is not null)
            root.AddPlate(wallpaper, 0, 0, Kit.ScreenWidth, Kit.ScreenHeight);

        Header = root.AddChild("Header");
        Header.Depth = 10;
        Header.AddPicture("header", 0, Kit.ScreenHeight / 2).Pivot = Anchor.Top;
        Title = Header.AddLabel(title, 0, HeaderY, TextStyle.Heading.Sized(52), 640);
        Back = Header.AddRoundButton("back", onBack, -466, HeaderY);
    }

    /// <summary>
    /// Shows in the header what she holds of what the page charges, so that she sees her money before she pays. The
    /// title makes room on the left.
    /// </summary>
    public Page WithPurses(params Holding[] holdings)
    {
        AddPurses(Title, holdings);
        return this;
    }

    /// <summary>A purse at the right end of the header's row, for a window that has no header of its own.</summary>
    public static PriceTag AddHeaderPurse(SceneObject root, Holding holding) =>
        root.AddHolding(holding, Kit.ScreenWidth / 2 - 14 - holding.Width / 2, HeaderY);

    /// <summary>Puts purses into the header that holds a page's title, at its right end.</summary>
    public static void AddPurses(Label title, params Holding[] holdings)
    {
        const float titleLeft = -400;
        if (holdings.Length == 0)
            return;
        var left = AddPurseRow(title.Owner.Parent!, holdings);
        title.Width = left - PurseGap - titleLeft;
        title.Owner.LocalPosition = new Vector3(titleLeft + title.Width / 2, HeaderY, 0);
    }

    /// <summary>
    /// Puts purses in a row that ends at the right of the header's row, as a page has them, and returns where the row
    /// begins. A pop-up shows them so over its dimmed screen, beside what it charges.
    /// </summary>
    public static float AddPurseRow(SceneObject parent, params Holding[] holdings)
    {
        const float right = Kit.ScreenWidth / 2 - 14;
        var left = right - holdings.Sum(holding => holding.Width + PurseGap) + PurseGap;
        var x = left;
        foreach (var holding in holdings)
        {
            parent.AddHolding(holding, x + holding.Width / 2, HeaderY, holding.Width);
            x += holding.Width + PurseGap;
        }
        return left;
    }

    private const float PurseGap = 10;

    /// <summary>Drawn above the rest of the page; its origin is the screen's centre.</summary>
    public SceneObject Header { get; }

    public Label Title { get; }
    public UIButton Back { get; }
}
