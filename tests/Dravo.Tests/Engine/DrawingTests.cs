using SkiaSharp;

namespace Dravo.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Pictures_are_drawn_by_depth_and_cut_by_clips_and_fill_amounts()
    {
        var clip = stage.Ui.AddClip(0, 0, 400, 400);
        var front = Square(clip, Red, 800);
        (front.Owner.Depth, front.FillAmount) = (1, 0.5f);
        Square(clip, Blue, 800);

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], PixelsAt((-100, 0), (100, 0), (300, 0)));
    }

    [Fact]
    public void A_label_measures_the_room_its_text_wants_at_its_own_size_and_line_height_whatever_its_height()
    {
        var label = stage.Ui.AddParagraph("", 0, 0, 200, 30);
        (label.FontSize, label.LineHeight) = (20, 22);
        var lines = new List<float>();
        foreach (var text in new[] { "一", "一二三四五六七八九十一二", new string('字', 25) })
        {
            label.Text = text;
            lines.Add(label.PreferredSize.Y);
        }
        Assert.Equal([22f, 44f, 66f], lines);

        label.Text = "一二三四五六七八九十";
        Assert.Equal(200, label.PreferredSize.X, 1f);
        Assert.True(label.TextSize.Y <= 30, "the set height still shrinks what is drawn");
    }

    [Fact]
    public void What_fades_as_one_keeps_its_lower_pictures_hidden_and_its_clips()
    {
        var figure = stage.Ui.AddChild("Figure");
        (figure.FadesAsOne, figure.Alpha) = (true, 0.5f);
        Square(figure, Blue, 400);
        Square(figure.AddClip(0, 0, 200, 200), Red, 400);
        Square(stage.Ui.AddChild("After", 400), Red, 100);

        Assert.Equal([new(128, 0, 0), new(0, 0, 128), SKColors.Red], PixelsAt((0, 0), (150, 0), (400, 0)));
    }

    [Fact]
    public void A_disabled_button_is_still_drawn_in_grey()
    {
        Square(stage.Ui, Red, 200).AsButton().Enabled = false;

        var pixel = PixelsAt((0, 0))[0];

        Assert.True(pixel.Red > 0 && pixel.Red == pixel.Green && pixel.Green == pixel.Blue, $"It is {pixel}.");
    }

    [Fact]
    public void A_figure_camera_is_seen_only_through_its_texture()
    {
        var studio = new SceneObject("studio") { Channel = Channel.Figure };
        var camera = studio.Add<Camera>();
        (camera.Mask, camera.Target) = (1 << Channel.Figure, new CameraTexture(camera));
        Square(studio, Blue, 1);
        stage.Ui.AddIcon(null, 300, 500, 320).Texture = camera.Target;

        Assert.Equal([SKColors.Blue, SKColors.Black, SKColors.Black], PixelsAt((300, 500), (300, 620), (0, 0)));
    }

    /// <summary>A camera skips what holds none of its channels, and so must notice one that comes into it.</summary>
    [Fact]
    public void A_camera_sees_its_channel_wherever_it_comes_into_a_subtree_that_held_none_of_it()
    {
        var unseen = stage.Ui.AddChild("Unseen");
        unseen.Channel = Channel.World;
        var inner = unseen.AddChild("Inner");
        Square(inner, Red, 200);
        List<SKColor> seen = [PixelsAt((0, 0))[0]];

        inner.Channel = Channel.Ui;
        seen.Add(PixelsAt((0, 0))[0]);
        inner.Channel = null;
        seen.Add(PixelsAt((0, 0))[0]);
        var added = inner.AddChild("Added");
        added.Channel = Channel.Ui;
        Square(added, Blue, 200);
        seen.Add(PixelsAt((0, 0))[0]);
        added.SetParent(stage.Ui);
        added.Channel = null;
        added.SetParent(inner);
        seen.Add(PixelsAt((0, 0))[0]);

        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Black, SKColors.Blue, SKColors.Black], seen);
    }

    [Fact]
    public void A_label_knows_its_size_at_once_wraps_chinese_and_shrinks_to_its_box()
    {
        var style = TextStyle.Body.Sized(40);
        var label = stage.Ui.AddParagraph("[FF0000]一二[00FF00]三[-]四[-]", 0, 0, 165, 0, style);
        Assert.Equal(new Vector2(160, 56), Vector2.Round(label.TextSize));

        label.Text = "一二三四五";
        Assert.Equal(new Vector2(120, 112), Vector2.Round(label.TextSize));

        label.Text = "一二三<color=#FF0000>四</color>，五";
        Assert.Equal(new Vector2(120, 112), Vector2.Round(label.TextSize));

        label.Wraps = false;
        Assert.InRange(label.TextSize.X, 145, 165);
    }

    [Theory]
    [InlineData("一二三，四五六七八九", 240)] // ends its first line at the pause
    [InlineData("一二三四五六七八九十", 200)] // no pause: two even halves
    [InlineData("一，二三四五六七八九", 200)] // a pause so early would leave a stub
    public void A_centred_label_ends_its_lines_at_pauses_when_it_can(string text, float widest)
    {
        var label = stage.Ui.AddParagraph(text, 0, 0, 330, 0, TextStyle.Body.Sized(40));

        Assert.Equal(new Vector2(widest, 112), Vector2.Round(label.TextSize));
    }

    [Fact]
    public void A_wrapped_line_starts_at_its_first_letter_and_a_centred_label_may_fill_its_lines_in_turn()
    {
        var style = TextStyle.Body.Sized(40);
        var word = stage.Ui.AddLabel("nnnn", 0, 0, style).TextSize.X;
        // The first line is full just before the space: the second begins after it, and keeps the size.
        var wrapped = stage.Ui.AddParagraph("nnnn nnnn", 0, 0, word + 1, 0, style, Anchor.Left);
        Assert.Equal((word, 112), (wrapped.TextSize.X, MathF.Round(wrapped.TextSize.Y)));

        var filled = stage.Ui.AddParagraph("一二三四五六七八九十", 0, 0, 330, 0, style);
        filled.EvensLines = false;
        Assert.Equal(new Vector2(320, 112), Vector2.Round(filled.TextSize));
    }

    [Fact]
    public void Nested_markup_returns_to_the_outer_colour()
    {
        stage.Ui.AddLabel("[FF0000]■[0000FF]■[-]■[-]■", style: TextStyle.Light.Sized(200));

        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.White],
            PixelsAt((-300, 0), (-100, 0), (100, 0), (300, 0))
        );
    }

    [Fact]
    public void A_cached_subtree_follows_a_move_and_shows_every_change_in_the_same_frame()
    {
        var cell = stage.Ui.AddChild("cell");
        cell.IsCached = true;
        Square(cell, Blue, 300);
        var middle = Square(cell, Red, 200);
        var label = cell.AddLabel("■", style: TextStyle.Light.Sized(100));
        (Action Change, SKColor Expected)[] steps =
        [
            (() => cell.LocalPosition = new Vector3(200, 0, 0), SKColors.White),
            (() => label.Text = "", SKColors.Red),
            (() => middle.Tint = Colour.Black, SKColors.Black),
            (() => middle.Owner.Active = false, SKColors.Blue),
        ];

        foreach (var (change, expected) in steps)
        {
            var still = Enumerable.Range(0, 10).Select(_ => PixelsAt((0, 0), (140, 0), (160, 0))).ToList();
            Assert.Equal(still[0], still[^1]);
            change();
            Assert.Equal([expected], PixelsAt((200, 0)));
        }
    }

    [Fact]
    public void Releasing_unused_pictures_never_blanks_one_that_is_shown()
    {
        Square(stage.Ui, Red, 200);
        var before = PixelsAt((0, 0));

        App.Resources.ReleaseUnused();
        App.Resources.ReleaseUnused();

        Assert.Equal(before, PixelsAt((0, 0)));
    }

    [Fact]
    public void A_tinted_picture_looks_the_same_once_its_tinted_copy_is_drawn_in_its_place()
    {
        var glow = stage.Ui.AddIcon("glow", 0, 0, 600).Tinted(new Colour(1, 0.8f, 0.3f, 0.7f));
        (int, int)[] points = [(0, 0), (100, 60), (-200, 150), (250, -250)];
        var throughTint = PixelsAt(points);

        stage.Wait(0.1f);
        Assert.Equal(throughTint, PixelsAt(points), Alike);
        glow.Grey = true;
        var greyThroughTint = PixelsAt(points);
        stage.Wait(0.1f);
        Assert.Equal(greyThroughTint, PixelsAt(points), Alike);
        Assert.NotEqual(throughTint, greyThroughTint, Alike);
    }

    /// <summary>
    /// Rays look the same every 36°, and are copied from a copy turned to their angle within that once. Each must look
    /// as the rays turned to their whole angle, mirrored or not, but for rounding: the copy's faint pixels are rounded
    /// once more before they are faded. A copy turned a step too far, or a pixel out of place, differs by far more.
    /// </summary>
    private const int FadedRounding = 12;

    [Theory]
    [InlineData(0, false)]
    [InlineData(7.5f, false)]
    [InlineData(40.5f, false)]
    [InlineData(-200.25f, false)]
    [InlineData(12.75f, true)]
    public void Turning_rays_look_the_same_copied_from_a_turned_copy(float angle, bool isMirrored)
    {
        stage.Ui.AddPlate("white", 0, 0, 1080, 1920).Tinted(Blue);
        var rays = stage.Ui.AddIcon("rays", 33.3f, -12.6f, 300).Tinted(new Colour(1, 0.8f, 0.3f, 0.8f));
        rays.IsRound = true;
        rays.Owner.LocalAngles = new Vector3(0, 0, angle);
        rays.Owner.LocalScale = new Vector3(isMirrored ? -1 : 1, 1, 1);
        using var turned = SKBitmap.Decode(App.Screen.CapturePng(540, 960));

        rays.Symmetry = 36;
        using var copied = SKBitmap.Decode(App.Screen.CapturePng(540, 960));
        using var copiedAgain = SKBitmap.Decode(App.Screen.CapturePng(540, 960));

        var (differing, most) = Difference(turned, copied);
        Assert.True(most <= FadedRounding, $"{differing} pixels differ, by up to {most}.");
        Assert.Equal((0, 0), Difference(copied, copiedAgain));
    }

    /// <summary>
    /// Rays turned to more angles than their copies hold, as the hub's are before a window with rays of its own opens
    /// over them, make room for the window's once they rest, which are then copied rather than turned anew in every
    /// frame; while they still turn, the window's new angles are turned as they are drawn, and counted so.
    /// </summary>
    [Fact]
    public void Rays_turned_to_more_angles_than_are_kept_make_room_for_others_once_they_rest()
    {
        const int framesToRest = 16;
        var earlier = TurningRays(300);
        TurnToMoreAnglesThanAreKept(earlier);
        var rays = TurningRays(400);
        rays.Owner.LocalAngles = new Vector3(0, 0, 10);
        Assert.True(TurnedPixelsOfAFrame() > 0, "While the earlier rays turn, the new ones are turned as drawn.");

        for (var frame = 0; frame < framesToRest; frame++)
            DrawAFrame();
        Assert.Equal(0, TurnedPixelsOfAFrame());
    }

    /// <summary>
    /// Rays that rest beneath a window and then turn on from another pose come back to none of the angles whose copies
    /// fill the room; those copies, drawn long ago, make room for the new angles though the rays never stop turning.
    /// </summary>
    [Fact]
    public void Copies_of_angles_that_rays_no_longer_come_back_to_make_room_for_new_ones()
    {
        const int framesToGoStale = 620;
        var rays = TurningRays(300);
        TurnToMoreAnglesThanAreKept(rays);
        rays.Owner.LocalAngles = new Vector3(0, 0, 30);
        Assert.True(TurnedPixelsOfAFrame() > 0, "A new angle is turned as drawn while the copies are fresh.");
        for (var frame = 0; frame < framesToGoStale; frame++)
        {
            rays.Owner.LocalAngles = new Vector3(0, 0, 30 + frame % 2 * 0.25f);
            DrawAFrame();
        }
        rays.Owner.LocalAngles = new Vector3(0, 0, 30);
        Assert.Equal(0, TurnedPixelsOfAFrame());
    }

    private static void TurnToMoreAnglesThanAreKept(Picture rays)
    {
        const int moreAnglesThanKept = 120;
        for (var step = 0; step < moreAnglesThanKept; step++)
        {
            rays.Owner.LocalAngles = new Vector3(0, 0, step * 0.25f);
            DrawAFrame();
        }
    }

    private static long TurnedPixelsOfAFrame()
    {
        var before = App.Screen.TurnedPixels;
        DrawAFrame();
        return App.Screen.TurnedPixels - before;
    }

    private static void DrawAFrame() => App.Screen.CapturePng(270, 480);

    private Picture TurningRays(float size)
    {
        var rays = stage.Ui.AddIcon("rays", 0, 0, size);
        (rays.IsRound, rays.Symmetry) = (true, 36);
        return rays;
    }

    /// <summary>
    /// A dialog's or a well's inside is of one colour and is filled, not stretched; a button's gradient is stretched.
    /// Each must look as the whole picture cut in nine would, large or with its corners shrunk, tinted and faded.
    /// </summary>
    [Theory]
    [InlineData("dialog", 1000, 1640, 1f)]
    [InlineData("dialog", 200, 150, 1f)]
    [InlineData("well", 930, 1177, 0.6f)]
    [InlineData("button-rose", 420, 100, 1f)]
    public void A_sliced_picture_looks_as_its_nine_parts_stretched(string sprite, int width, int height, float alpha)
    {
        stage.Ui.AddPlate(sprite, 0, 0, width, height).Tinted(new Colour(1, 0.8f, 0.6f, alpha));
        using var drawn = SKBitmap.Decode(App.Screen.CapturePng());

        var tint = new SKColor(255, 204, 153, (byte)(alpha * 255 + 0.5f));
        using var expected = NinePartsOf(sprite, new Vector2(width, height), tint);
        var (differing, most) = Difference(drawn, expected);
        Assert.True(most <= 1, $"{differing} pixels differ, by up to {most}.");
    }

    /// <summary>The sprite drawn by Skia's own nine parts, at the centre of a frame captured at a pixel a unit.</summary>
    private static SKBitmap NinePartsOf(string sprite, Vector2 size, SKColor tint)
    {
        var path = Path.Join(
            Dravo.Desktop.Settings.PackagedFolder,
            BundleFile.BuiltInFolder,
            sprite + BundleFile.Extension
        );
        var (header, payload) = BundleFile.Unpack(File.ReadAllBytes(path));
        using var image = SKImage.FromEncodedData(payload.Span);
        var (left, top, right, bottom) = (header.Border![0], header.Border[1], header.Border[2], header.Border[3]);
        var down = top + bottom == 0 ? size.Y / header.Height : Math.Min(1, size.Y / (top + bottom));
        var corners = Math.Min(down, size.X / (left + right));

        var frame = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(frame);
        canvas.Clear(SKColors.Black);
        canvas.Translate(540, 960);
        canvas.Scale(corners);
        var target = SKRect.Create(-size.X / 2 / corners, -size.Y / 2 / corners, size.X / corners, size.Y / corners);
        var centre = new SKRectI(left, top, image.Width - right, image.Height - bottom);
        using var filter = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(tint.Alpha), ColorFilter = filter };
        canvas.DrawImageNinePatch(image, centre, target, SKFilterMode.Linear, paint);
        return frame;
    }

    private static (int Differing, int Most) Difference(SKBitmap a, SKBitmap b)
    {
        var differences = PixelDifferences(a, b).ToList();
        return (differences.Count(by => by > 0), differences.Max());
    }

    /// <summary>By how much each pixel differs, in the colour that differs most.</summary>
    private static IEnumerable<int> PixelDifferences(SKBitmap a, SKBitmap b)
    {
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                yield return Math.Max(
                    Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                    Math.Abs(p.Blue - q.Blue)
                );
            }
        }
    }

    [Fact]
    public void A_plate_large_enough_to_fill_its_one_coloured_middle_shows_the_middle_it_would_stretch()
    {
        var tint = new Colour(1, 0.8f, 0.6f, 0.5f);
        // The sprite is 360 pixels wide: only the larger plate is drawn with its middle filled.
        var filled = stage.Ui.AddPlate("dialog", -250, 0, 500, 1200).Tinted(tint);
        var stretched = stage.Ui.AddPlate("dialog", 300, 0, 300, 300).Tinted(tint);
        (int, int)[] middles = [(-250, 0), (-250, 400), (300, 0)];

        foreach (var grey in (bool[])[false, true])
        {
            (filled.Grey, stretched.Grey) = (grey, grey);
            var pixels = PixelsAt(middles);
            Assert.Equal(pixels[2], pixels[0], Alike);
            Assert.Equal(pixels[2], pixels[1], Alike);
        }
    }

    /// <summary>Within the rounding of two ways to multiply a colour.</summary>
    private static readonly IEqualityComparer<SKColor> Alike = EqualityComparer<SKColor>.Create(
        (a, b) => Math.Abs(a.Red - b.Red) <= 1 && Math.Abs(a.Green - b.Green) <= 1 && Math.Abs(a.Blue - b.Blue) <= 1,
        _ => 0
    );

    private static Picture Square(SceneObject parent, Colour colour, float size) =>
        parent.AddPlate("white", 0, 0, size, size).Tinted(colour);

    private static SKColor[] PixelsAt(params (int X, int Y)[] points)
    {
        const int unitsPerPixel = 4;
        using var frame = SKBitmap.Decode(App.Screen.CapturePng(1080 / unitsPerPixel, 1920 / unitsPerPixel));
        return [.. points.Select(p => frame.GetPixel((540 + p.X) / unitsPerPixel, (960 - p.Y) / unitsPerPixel))];
    }
}
