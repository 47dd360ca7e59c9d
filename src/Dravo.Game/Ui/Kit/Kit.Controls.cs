namespace Dravo.Game.Ui;

public static partial class Kit
{
    public const float ButtonWidth = 300;
    public const float ButtonHeight = 108;

    /// <summary>A button's face sits above its lip by this share of its height.</summary>
    private const float FaceLift = 0.04f;

    /// <summary>Makes a widget's object a button of the widget's size.</summary>
    public static UIButton AsButton(this Widget widget, Action? onClick = null)
    {
        widget.Owner.IsCached = true;
        var button = widget.Owner.Add<UIButton>();
        (button.Size, button.Pivot, button.Sound) = (widget.Size, widget.Pivot, Sounds.Click);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A capsule button, sky unless told otherwise. Its caption is the child "Label".</summary>
    public static UIButton AddButton(
        this SceneObject parent,
        string caption,
        Action? onClick,
        float x,
        float y,
        Tone? tone = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    )
    {
        tone ??= Tone.Sky;
        var button = parent.AddPlate($"button-{tone.Name}", x, y, width, height).AsButton(onClick).Named("Button");
        var style = tone.Caption(Math.Max(28, height * 0.39f));
        button.Owner.AddLabel(caption, 0, height * FaceLift, style, width - height / 2);
        return button;
    }

    /// <summary>A rose or sky disc with a white glyph such as "back", "close", "left" or "plus", which is its name too.</summary>
    public static UIButton AddRoundButton(
        this SceneObject parent,
        string glyph,
        Action? onClick,
        float x,
        float y,
        Tone? tone = null,
        float size = 104
    )
    {
        var button = parent.AddIcon($"round-{(tone ?? Tone.Rose).Name}", x, y, size).AsButton(onClick).Named(glyph);
        button.Owner.AddIcon($"glyph-{glyph}", 0, size * FaceLift, size * 0.52f);
        return button;
    }

    /// <summary>An icon on a cream disc with its caption on a capsule at the foot, which any background leaves readable.</summary>
    public static UIButton AddIconButton(
        this SceneObject parent,
        string icon,
        string caption,
        Action? onClick,
        float x,
        float y,
        float size = 140
    )
    {
        const float letter = 32;
        const float padding = 26;
        var (foot, width) = (-size * 0.45f, Math.Max(3, caption.Length) * letter + padding);
        var button = parent.AddIcon("round-cream", x, y, size).AsButton(onClick).Named("Button");
        button.Owner.AddIcon(icon, 0, size * 0.08f, size * 0.78f).Named("Icon");
        button.Owner.AddPlate("pill", 0, foot, width, 48);
        button.Owner.AddLabel(caption, 0, foot + 1, TextStyle.Heading.Sized(letter), width);
        return button;
    }

    /// <summary>
    /// A tab; of sibling tabs one is on. Its looks are the children "On" and "Off", each with a "Label". A row of narrow
    /// tabs gives them all one <paramref name="textSize"/> that fits its longest caption, so that none shrinks alone.
    /// </summary>
    public static Toggle AddTab(
        this SceneObject parent,
        string caption,
        Action? onClick,
        float x,
        float y,
        float width = 240,
        float height = 92,
        float textSize = 0
    )
    {
        var tab = parent.AddToggle("tab", onClick, x, y, new Vector2(width, height));
        tab.Group = "tabs";
        var size = textSize > 0 ? textSize : TextStyle.Strong.Size;
        tab.OffLook!.AddLabel(
            caption,
            0,
            2,
            TextStyle.Strong with
            {
                Colour = Palette.SoftInk,
                Size = size,
            },
            width - 30
        );
        tab.OnLook!.AddLabel(caption, 0, 2, Tone.Rose.Caption(size), width - 30);
        return tab;
    }

    [Kept(KeptFor.Toolbox)]
    public static Toggle AddSwitch(this SceneObject parent, Action? onClick, float x, float y) =>
        parent.AddToggle("switch", onClick, x, y, new Vector2(154, 80));

    /// <summary>An input box, named after its placeholder.</summary>
    public static TextField AddField(this SceneObject parent, string placeholder, float x, float y, float width)
    {
        const float height = 100;
        const float padding = 34;
        const float CaretWidth = 4;
        var box = parent.AddPlate("field", x, y, width, height).Named(placeholder).Owner;
        var (left, room) = (padding - width / 2, width - 2 * padding);
        // A long text keeps its size and slides within the field, cut off at the padding; the caret stays in sight.
        var text = box.AddClip(0, 0, room + CaretWidth, height);
        return box.Add<TextField>(field =>
        {
            (field.Size, field.Room) = (new Vector2(width, height), room);
            field.Selection = text.AddPlate("white", left, 0, 0, 56).Tinted(Palette.Sky).Hidden();
            field.Selection.Alpha = 0.45f;
            field.Label = text.AddLabel("", left, 0, TextStyle.Body, 0, Anchor.Left);
            field.Placeholder = box.AddLabel(placeholder, left, 0, TextStyle.Hint.Sized(34), room, Anchor.Left).Owner;
            field.Caret = text.AddPlate("white", left, 0, CaretWidth, 48).Tinted(Palette.Rose).Hidden().Owner;
        });
    }

    /// <summary>A list that scrolls by itself. Its content's origin is the middle of the view's top, or left, edge.</summary>
    public static ScrollView AddScrollView(
        this SceneObject parent,
        float x,
        float y,
        float width,
        float height,
        bool horizontal = false
    )
    {
        var view = parent.AddChild("List", x, y);
        var start = horizontal ? view.AddChild("Start", -width / 2) : view.AddChild("Start", 0, height / 2);
        return view.Add<ScrollView>(list =>
            (list.Size, list.Horizontal, list.Content) = (
                new Vector2(width, height),
                horizontal,
                start.AddChild("Content")
            )
        );
    }

    private static Toggle AddToggle(
        this SceneObject parent,
        string look,
        Action? onClick,
        float x,
        float y,
        Vector2 size
    )
    {
        var toggle = parent.AddChild(look, x, y).Add<Toggle>();
        (toggle.Size, toggle.Sound, toggle.Owner.IsCached) = (size, Sounds.Click, true);
        toggle.OffLook = toggle.Owner.AddPlate($"{look}-off", 0, 0, size.X, size.Y).Named("Off").Owner;
        toggle.OnLook = toggle.Owner.AddPlate($"{look}-on", 0, 0, size.X, size.Y).Named("On").Hidden().Owner;
        toggle.Clicked += onClick;
        return toggle;
    }
}
