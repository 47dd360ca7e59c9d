/*
 * Builds two top bars from one shared frame of header, empty heading label, progress bar and level
 * plate, then fills a second row with currency purses. The builders differ in the purse list they
 * pass and in the change number that only the feature bar gets. AddTopBarSlot works apart from
 * them: it makes the node at the top edge of a window that a bar can hang under.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

public static class TopBarLayout
{
    private const float TitleRow = -16;
    private const float PurseRow = -102;
    private const float Left = -392;
    private const float Right = 520;
    private const float Gap = 14;

    /// <summary>The child "top" that a window's bar hangs under, with a back button beside the bar if one is wanted.</summary>
    public static SceneObject AddTopBarSlot(this SceneObject root, Action? onBack = null)
    {
        var top = root.AddChild("top", 0, Kit.ScreenHeight / 2);
        if (onBack is not null)
            top.AddRoundButton("back", onBack, -466, -92).Owner.Depth = 1;
        return top;
    }

    [Layout(nameof(TopBar1))]
    public static void BuildHubBar(SceneObject root)
    {
        AddFrame(root);
        AddPurses(root, ("icon-gold", 1, true), ("icon-gem", 0.9f, true), ("icon-power", 1.05f, true));
    }

    [Layout(nameof(TopBar2))]
    public static void BuildFeatureBar(SceneObject root)
    {
        AddFrame(root);
        AddPurses(
            root,
            ("icon-gold", 1.5f, true),
            ("icon-gem", 1.3f, true),
            ("icon-dust", 1.05f, false),
            ("icon-stone", 1, false)
        );
        AddChangeNumber(root);
    }

    private static void AddFrame(SceneObject root)
    {
        root.IsCached = true;
        AddHeader(root);
        root.AddChild("bg0", Left + 6, TitleRow).AddLabel("", 0, 0, TextStyle.Heading, 440, Anchor.Left);

        var fill = root.AddProgressBar(375, TitleRow, 290, 34).Named("fg");
        fill.Owner.Parent!.Name = "bg";
        var level = root.AddPlate("button-gold", 170, TitleRow - 2, 156, 60).Named("lvBG").Owner;
        level.AddLabel("", 0, 3, Tone.Gold.Caption(30), 130);
    }

    /// <summary>The page header, made tall enough for two rows without stretching its lace.</summary>
    private static void AddHeader(SceneObject root)
    {
        // The header picture is drawn as two plates, so only the striped part stretches. The
        // stripes reach from top to top - 186 and the hem from top - 184 to top - 226; the overlap
        // of 2 leaves no seam between them.
        const float wall = 184;
        const float lace = 42;
        const float laceShare = lace / 170;
        var top = -TopBar.Seat.Y;
        var stripes = root.AddPlate("header", 0, top - wall / 2 - 1, Kit.ScreenWidth, wall + 2);
        stripes.Region = Picture.Whole with { Bottom = laceShare };
        stripes.Owner.Add<HitArea>().Size = stripes.Size;
        var hem = root.AddPlate("header", 0, top - wall - lace / 2, Kit.ScreenWidth, lace);
        hem.Region = Picture.Whole with { Top = laceShare };
    }

    private static void AddPurses(SceneObject root, params (string Icon, float Share, bool Plus)[] purses)
    {
        // One share's width is what the gaps leave over, divided by the sum of shares, so any mix
        // fills Left to Right exactly. For the hub bar that is (912 - 28) / 2.95, about 300, and
        // the gem purse at 0.9 gets about 270.
        var unit = (Right - Left - Gap * (purses.Length - 1)) / purses.Sum(purse => purse.Share);
        var x = Left;
        foreach (var (i, (icon, share, plus)) in purses.Index())
        {
            var width = share * unit;
            // AddPurse takes a centre, while x tracks the left edge, hence the half width. Names
            // count from 1: "bg1", "bg2" and so on.
            root.AddPurse(icon, x + width / 2, PurseRow, width, plus).Root.Name = $"bg{i + 1}";
            x += width + Gap;
        }
    }

    private static void AddChangeNumber(SceneObject root)
    {
        var style = TextStyle.OnPicture.Sized(42) with { Colour = Palette.Gold };
        var number = root.AddLabel("", 0, 0, style).Named("change").Hidden();
        number.Playing(Motion.Between(Pose.Of(y: 24, scale: 1.3f), Pose.Of(y: 4), 0.8f));
        var alpha = number.Owner.Add<CanvasGroupAlpha>();

        // Starting above full opacity holds the number for a moment before it fades.
        number.Owner.Add<AlphaTween>(fade =>
            (fade.alphaCtrlBase, fade.from, fade.to, fade.keepTime, fade.isKill) = (alpha, 3, 0, 100, false)
        );
    }
}
