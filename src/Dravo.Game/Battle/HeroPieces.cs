using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>Layout pieces that the hero windows share.</summary>
internal static class HeroPieces
{
    public static IReadOnlyList<(int Id, string Name, string Button)> Elements { get; } =
    [
        (EleHelper.Ice, "冰霜", "ButtonIce"),
        (EleHelper.Fire, "火焰", "ButtonFire"),
        (EleHelper.Forest, "森林", "ButtonEle"),
    ];

    /// <summary>The colour of an element's tags: fire red, forest green, ice blue.</summary>
    public static Tone ToneOf(int element) =>
        element switch
        {
            EleHelper.Fire => Tone.Rose,
            EleHelper.Forest => Tone.Mint,
            _ => Tone.Sky,
        };

    /// <summary>The place "head" for a hero's picture, which breathes.</summary>
    public static BundlePicture AddHead(this SceneObject parent, float x, float y, float size, float period = 2.4f)
    {
        var head = parent.AddBundlePicture("head", x, y, new Vector2(size));
        // It rises and swells by a few hundredths over seconds, a pixel at a step at the most when it steps with the rays
        // behind it: at twice that a row of heads kept a window drawing ten frames a second.
        return head.Playing(Motion.Breathe(Pose.Of(y: size * 0.02f, scale: 1.03f), period).Stepped(Kit.RaysSteps));
    }

    /// <summary>Another hero's picture goes at once, so that it is never seen under the wrong name.</summary>
    public static void ShowHero(this BundlePicture head, string? icon)
    {
        if (head.Source != icon)
            head.Clear();
        if (!string.IsNullOrEmpty(icon))
            head.Load(icon);
    }

    /// <summary>A button with a price, whose label "num" is returned.</summary>
    public static Label AddPricedButton(
        this SceneObject parent,
        string name,
        string caption,
        string currency,
        Action onClick,
        float y,
        Tone tone
    )
    {
        var button = parent.AddButton(caption, onClick, 0, y, tone, 480, 120).Named(name).Owner;
        button.Child("Label").LocalPosition -= new Vector3(92, 0, 0);
        button.AddIcon(currency, 68, 6, 68);
        return button.AddLabel("", 110, 5, tone.Caption(44), 100, Anchor.Left).Named("num");
    }
}
