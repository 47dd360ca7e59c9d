using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The long lists of the shop's pages: cards 228 high, six to a view, each a row of one thing.</summary>
public static class ShopLists
{
    public const float CellHeight = 228;
    public const int RowsShown = 6;

    private const float Width = 1000;
    private const float IconX = -380;
    private const float TextX = -260;

    /// <summary>A list of cards centred at a height, over a panel, with a note for when it is empty.</summary>
    public static DragList<TCell> AddCardList<TCell>(
        this SceneObject root,
        float y,
        string empty,
        Func<SceneObject, TCell> build
    )
    {
        const float height = RowsShown * CellHeight;
        root.AddPlate("panel", 0, y, Width + 40, height + 40);
        var list = root.AddDragList(0, y, Width + 20, height, new Vector2(Width, CellHeight), 1, build);
        list.EmptyNote = root.AddEmptyNote(empty, 0, y + height / 2 - 300);
        return list;
    }

    /// <summary>A card that a tap chooses: a picture in a well on its left, its name and a count on its top line.</summary>
    public static (Picture Icon, Label Name, Label Count) AddIconCard(this SceneObject root, float line)
    {
        var frame = root.AddPlate("card", 0, 0, Width - 20, CellHeight - 16);
        root.Add<HitArea>().Size = frame.Size;
        root.AddPlate("well", IconX, 0, 180, 180);
        var icon = root.AddIcon(null, IconX, 0, 164);
        var name = root.AddLabel("", TextX, line, TextStyle.Heading.Sized(40), 420, Anchor.Left).Named("Name");
        var count = root.AddLabel("", 440, line, TextStyle.Strong, 260, Anchor.Right).Named("Count");
        return (icon, name, count);
    }

    /// <summary>A line of the card's text under its name, from its left edge.</summary>
    public static Label AddCardLine(this SceneObject root, float y, TextStyle style, float height = 0) =>
        height > 0
            ? root.AddParagraph("", TextX, y, 700, height, style, Anchor.Left)
            : root.AddLabel("", TextX, y, style, 700, Anchor.Left);

    /// <summary>The header of a window laid over a shop's scene, with its back button.</summary>
    public static Label AddShopHeader(this SceneObject root, Action onBack, string backName)
    {
        var header = root.AddChild("Header");
        header.AddPicture("header", 0, Kit.ScreenHeight / 2).Pivot = Anchor.Top;
        header.AddRoundButton("back", onBack, -466, Page.HeaderY).Named(backName);
        return header.AddLabel("", 0, Page.HeaderY, TextStyle.Heading.Sized(52), 640);
    }
}
