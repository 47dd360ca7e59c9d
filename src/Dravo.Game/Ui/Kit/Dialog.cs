namespace Dravo.Game.Ui;

/// <summary>A framed pop-up over a dimmed screen. Its <see cref="Body"/> has the animation states "show" and "end".</summary>
public sealed class Dialog
{
    private const float Margin = 70;
    private const float TitleRoom = 100;
    private const float ButtonRoom = 190;

    private Vector2 size;

    /// <param name="onClose">When given, the dialog has a close button, named "close", in its corner.</param>
    public Dialog(
        SceneObject root,
        string title,
        float height,
        Action? onClose = null,
        float width = 900,
        int layer = Layer.Popup
    )
    {
        size = new Vector2(width, height);
        root.Layer = layer;
        Backdrop = root.AddBackdrop().Playing(Motion.FadeIn()).Owner;
        Body = root.AddPlate("dialog", 0, 0, width, height).Named("Body").Owner;
        Body.Add<HitArea>().Size = size;
        Body.Add<Animator>().WithDefault("show", Motion.PopIn).With("end", Motion.PopOut);
        Title = Body.AddRibbon(title, 0, height / 2 - 24, Math.Min(620, width - 240));
        if (onClose is not null)
            Body.AddRoundButton("close", onClose, width / 2 - 44, height / 2 - 44, size: 96);
    }

    /// <summary>Shows over the dimmed screen, where a page has them, what she holds of what the dialog charges.</summary>
    public Dialog WithPurses(params Holding[] holdings)
    {
        Page.AddPurseRow(Backdrop.Parent!, holdings);
        return this;
    }

    public SceneObject Backdrop { get; }
    public SceneObject Body { get; }
    public Label Title { get; }

    /// <summary>
    /// Makes the dialog taller or shorter about its middle, for what it holds at the time. Each of its parts keeps its
    /// distance from the edge nearer to it: the title and what is under it from the top, the buttons from the foot.
    /// </summary>
    public void Resize(float height)
    {
        var shift = (size.Y - height) / 2;
        size = size with { Y = height };
        (Body.Get<Picture>().Size, Body.Get<HitArea>().Size) = (size, size);
        foreach (var part in Body.Children)
        {
            var place = part.LocalPosition;
            part.LocalPosition = place with { Y = place.Y - MathF.Sign(place.Y) * shift };
        }
    }

    /// <summary>The y at which the room under the title begins.</summary>
    public float Top => size.Y / 2 - TitleRoom;

    /// <summary>The y of the row of buttons.</summary>
    public float ButtonRow => 120 - size.Y / 2;

    public float InnerWidth => size.X - 2 * Margin;

    /// <summary>A centred text that fills the room between the title and the buttons.</summary>
    public Label Paragraph(string text = "") =>
        Body.AddParagraph(text, 0, (ButtonRoom - TitleRoom) / 2, InnerWidth, size.Y - TitleRoom - ButtonRoom);

    /// <summary>The row of buttons, left to right. The first is the main action, as in the message box.</summary>
    public UIButton[] Buttons(params (string Caption, Action? OnClick)[] buttons)
    {
        var pitch = Math.Min(Kit.ButtonWidth + 60, InnerWidth / buttons.Length);
        return
        [
            .. buttons.Select(
                (button, i) =>
                    Body.AddButton(
                        button.Caption,
                        button.OnClick,
                        (i - (buttons.Length - 1) / 2f) * pitch,
                        ButtonRow,
                        i == 0 ? Tone.Rose : Tone.Sky,
                        Math.Min(Kit.ButtonWidth, pitch - 20)
                    )
            ),
        ];
    }
}
