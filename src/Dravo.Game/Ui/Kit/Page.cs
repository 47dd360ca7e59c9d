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

    /// <summary>Drawn above the rest of the page; its origin is the screen's centre.</summary>
    public SceneObject Header { get; }

    public Label Title { get; }
    public UIButton Back { get; }
}
