/*
 * Places all the face's pictures hidden when it is constructed, then switches between them. Show
 * picks the variants and opens the eyes; Blink, driven by the frame clock, swaps the open eye for
 * the closed one for 0.1 seconds at a time. Both go through CloseEyes, which keeps the open and
 * the closed eye from showing together.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>Every variant of a girl's eyes, mouth and tattoo, of which one each is shown.</summary>
public sealed class FigureFace(FigurePlacer placer)
{
    private const int EyeCount = 13;
    private const int MouthCount = 13;
    private const int TattooCount = 10;

    /// <summary>
    /// Matches no index, so ShowOnly hides all the open eyes.
    /// </summary>
    private const int NoVariant = -1;
    private const float BlinkSeconds = 0.1f;
    private const float ShortestGap = 3;
    private const float LongestGap = 5;

    private readonly SceneObject? closedEye = placer.PlaceBuiltIn("body", "eye-close");
    private readonly List<SceneObject> eyes = Variants(placer, "eye", EyeCount);
    private readonly List<SceneObject> mouths = Variants(placer, "mouth", MouthCount);
    private readonly List<SceneObject> tattoos = Variants(placer, "tattoo", TattooCount);

    private int eye;
    private float lastBlink;
    private float gap = LongestGap;
    private float closedFor;

    /// <summary>An index beyond the variants shows none of them. The wait for the next blink starts over.</summary>
    public void Show(Face face)
    {
        (eye, closedFor, lastBlink) = (face.Eye, 0, App.Clock.Now);
        CloseEyes(false);
        mouths.ShowOnly(face.Mouth);
        tattoos.ShowOnly(face.Tattoo);
    }

    /// <summary>To be called every frame.</summary>
    public void Blink()
    {
        // Without a closed picture a blink would leave her with no eyes at all.
        if (closedEye is null)
            return;
        if (closedFor > 0)
        {
            closedFor -= App.Clock.Delta;
            CloseEyes(closedFor > 0);
        }
        else if (App.Clock.Now > lastBlink + gap)
        {
            (lastBlink, gap, closedFor) = (App.Clock.Now, App.Random.Range(ShortestGap, LongestGap), BlinkSeconds);
            // The next gap, 3 to 5 seconds, is counted from this moment and not from the
            // reopening.
            CloseEyes(true);
        }
    }

    /// <summary>
    /// Stops at the first missing picture, so that an index in the list is the picture's own
    /// number: without "eye-4", the list holds 0 to 3 and later ones aren't placed.
    /// </summary>
    private static List<SceneObject> Variants(FigurePlacer placer, string feature, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => placer.PlaceBuiltIn("body", $"{feature}-{index}"))
                .TakeWhile(variant => variant is not null)
                .OfType<SceneObject>(),
        ];

    private void CloseEyes(bool closed)
    {
        closedEye?.Active = closed;
        eyes.ShowOnly(closed ? NoVariant : eye);
    }
}
