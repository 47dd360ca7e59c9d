namespace Dravo.Game.Ui;

/// <summary>
/// The pieces that layouts are made of. Each <c>Add…</c> creates a child at (x, y) in layout units, y up; the screen
/// runs from -540 to 540 and from -960 to 960.
/// </summary>
public static partial class Kit
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    /// <summary>The screen is 2 world units high.</summary>
    public const float WorldPerUnit = 2 / ScreenHeight;

    public static Vector2 FullScreen => new(ScreenWidth, ScreenHeight);

    /// <summary>
    /// How often a slow motion, such as a gentle bob, a breathing glow or drifting sparkles, moves on: by less than a
    /// pixel and a half a step in a window of 960 pixels, which looks as smooth as moving in every frame, and lets a
    /// screen with nothing faster be drawn a third as often.
    /// </summary>
    public const float SlowSteps = 10;

    /// <summary>
    /// How often what sways, bobs or falls briskly for ever moves on: by about two pixels a step at its fastest, where
    /// the eye follows it as one movement.
    /// </summary>
    public const float BriskSteps = 20;

    /// <summary>
    /// The pop of what comes anew by itself again and again, as a countdown's numeral each second or a waiting dot: it
    /// moves on at brisk steps, so that a screen that counts or waits is drawn that often while it pops, not in every
    /// frame, and only where it pops.
    /// </summary>
    public static Motion RecurringPop(Motion pop) => pop.Stepped(BriskSteps);

    /// <summary>Adds "UI Root/Camera" to a scene and returns the camera object, which windows are created under.</summary>
    public static SceneObject AddUiRoot(this SceneObject scene)
    {
        var root = scene.AddChild("UI Root");
        root.Channel = Channel.Ui;
        root.LocalScale = new Vector3(WorldPerUnit);
        var camera = root.AddChild("Camera");
        camera.Add<Camera>().Mask = 1 << Channel.Ui | 1 << Channel.Effects;
        return camera;
    }

    /// <summary>A sprite at its own size.</summary>
    public static Picture AddPicture(this SceneObject parent, string sprite, float x = 0, float y = 0)
    {
        var picture = parent.AddChild(sprite, x, y).Add<Picture>();
        picture.Sprite = sprite;
        picture.Size = picture.Texture?.Size ?? default;
        return picture;
    }

    /// <summary>A sprite stretched to a size: a plate such as "panel", "card", "well", "pill" or "bubble".</summary>
    public static Picture AddPlate(this SceneObject parent, string sprite, float x, float y, float width, float height)
    {
        var picture = parent.AddPicture(sprite, x, y);
        picture.Size = new Vector2(width, height);
        return picture;
    }

    /// <summary>A sprite fitted into a square; with null, an empty place for a picture that is loaded later.</summary>
    public static Picture AddIcon(this SceneObject parent, string? sprite, float x, float y, float size)
    {
        var picture = parent.AddChild(sprite ?? "Icon", x, y).Add<Picture>();
        (picture.Sprite, picture.Size, picture.KeepsAspect) = (sprite, new Vector2(size), true);
        return picture;
    }

    /// <summary>One line, centred unless an <see cref="Anchor"/> is given, that shrinks to stay within a width.</summary>
    public static Label AddLabel(
        this SceneObject parent,
        string text,
        float x = 0,
        float y = 0,
        TextStyle? style = null,
        float width = 0,
        Vector2? anchor = null
    )
    {
        var label = parent.AddChild("Label", x, y).Add<Label>();
        (label.Text, label.Width, label.Pivot) = (text, width, anchor ?? Anchor.Centre);
        (style ?? TextStyle.Body).ApplyTo(label);
        return label;
    }

    /// <summary>
    /// Writes a column of one-line labels at one size: their own, or the one at which the widest fits its width, so that
    /// none is shrunk alone to a size of its own.
    /// </summary>
    public static void ShareOneSize(this IReadOnlyCollection<Label> labels, float size)
    {
        foreach (var label in labels)
            label.FontSize = size;
        var fitting = labels
            .Where(label => label.Width > 0 && label.PreferredSize.X > label.Width)
            .Select(label => size * label.Width / label.PreferredSize.X)
            .DefaultIfEmpty(size)
            .Min();
        foreach (var label in labels)
            label.FontSize = fitting;
    }

    /// <summary>Wrapped text that shrinks to stay within a box. A height of 0 lets it grow.</summary>
    public static Label AddParagraph(
        this SceneObject parent,
        string text,
        float x,
        float y,
        float width,
        float height,
        TextStyle? style = null,
        Vector2? anchor = null
    )
    {
        var label = parent.AddLabel(text, x, y, style, width, anchor);
        (label.Wraps, label.Height) = (true, height);
        return label;
    }

    /// <summary>An unseen area that takes the pointer.</summary>
    public static HitArea AddHitArea(this SceneObject parent, float x, float y, float width, float height) =>
        parent.AddChild("HitArea", x, y).Add<HitArea>(area => area.Size = new Vector2(width, height));

    /// <summary>Dims the screen and swallows every click beneath.</summary>
    public static Shade AddBackdrop(this SceneObject parent, Action? onClick = null)
    {
        var backdrop = parent.AddChild("Backdrop");
        var button = backdrop.Add<UIButton>(area => (area.Size, area.PressedScale) = (FullScreen, 1));
        button.Clicked += onClick;
        return backdrop.Add<Shade>(shade => (shade.Size, shade.Tint) = (FullScreen, Palette.Dusk));
    }

    /// <summary>A child whose own children are cut off at its edges.</summary>
    public static SceneObject AddClip(this SceneObject parent, float x, float y, float width, float height) =>
        parent.AddChild("Clip", x, y).Add<Clip>(clip => clip.Size = new Vector2(width, height)).Owner;

    /// <summary>Renames the component's object, for code that finds it by path.</summary>
    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Owner.Name = name;
        return component;
    }

    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Owner.Active = false;
        return component;
    }

    public static T Tinted<T>(this T widget, Colour tint)
        where T : Widget
    {
        widget.Tint = tint;
        return widget;
    }

    /// <summary>
    /// Plays a motion each time the component's object is activated. One that goes on for ever moves on in steps, as
    /// slow motion does unless it says otherwise: a window's pulsing badge or swaying star need no more.
    /// </summary>
    public static T Playing<T>(this T component, Motion motion)
        where T : Component
    {
        var stepped = motion is { Loops: true, StepsPerSecond: 0 } ? motion.Stepped(SlowSteps) : motion;
        component.Owner.Add<Animator>().WithDefault("show", stepped);
        return component;
    }
}
