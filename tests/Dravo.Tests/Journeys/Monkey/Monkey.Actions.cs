/*
 * Performs one random action per call of Act, which the outing loop repeats. Act first waits for
 * something to press, then picks a control by errand or by how little it has been used, and
 * finally rolls for what to do there. Waiting, holding and dragging all advance the game through
 * Pass, so the clock moves only there and in the steps that skip time on purpose. The use counts
 * and the place in the errand carry over from one action to the next and steer later choices.
 */
namespace Dravo.Tests;

public sealed partial class Monkey
{
    /// <summary>Seconds; several stalls may follow one another.</summary>
    private const float LongestWait = 150;

    private static readonly string[] Words =
    [
        "小茉莉",
        "Momo7",
        "草莓小圆舞",
        "坏蛋",
        " ",
        "[FF0000]{0}",
        "'; --",
        "👗👗",
        new('长', 70),
    ];

    /// <summary>
    /// Presses chosen so far by control path; they outlast outings and restarts, so novelty is
    /// judged over the monkey's whole game.
    /// </summary>
    private readonly Dictionary<string, int> uses = [];
    /// <summary>
    /// Game clock reading that LongestWait is measured from. A new outing sets it to the present, a
    /// restart to 0.
    /// </summary>
    private float lastSawControl;
    /// <summary>
    /// Index into the errand's round of the last match; an outing starts it at -1, so that the
    /// search begins at place 0.
    /// </summary>
    private int placeInErrand;

    private void Act()
    {
        var controls = LookForControls();
        // The choice is made before the roll below, so its use count and errand place advance even
        // if the monkey then types or idles.
        var control = controls.Count > 0 && Chance(0.92) ? Choose(controls) : null;
        var at = control?.Point ?? Anywhere();
        var what = control?.ToString() ?? $"a point on {game.Run.Screen.HitTest(at)?.Owner.Path ?? "nothing"}";
        // Cases are tried in order and each bound is exclusive: 800 to 849 double-clicks, 5 in
        // 100. The first case ignores the roll, and rolls below 300 become plain clicks when no
        // request is pending.
        switch (random.Next(1000))
        {
            case var _ when Input.Focus is not null && Chance(0.6):
                Type();
                break;
            // The exit question lifts the network mask, so she can go on clicking while a reply is still due.
            case < 300 when GameHttpHelper.IsInstanceValid && GameHttpHelper.InStance.mNetStatus == ENetStatus.ENS_BUSY:
                PressBack();
                break;
            case < 800:
                Note($"clicks {what}");
                Press(at, 0);
                break;
            case < 850:
                Note($"double-clicks {what}");
                Press(at, 0);
                Pass(Between(0, 0.15f));
                Press(at, 0);
                break;
            case < 885:
                Note($"holds {what}");
                Press(at, Between(0.2f, 2.5f));
                break;
            case < 945:
                Note($"drags {what}");
                Drag(at, Anywhere());
                break;
            case < 975:
                Note($"turns the wheel over {what}");
                Input.PointerMove(at);
                Input.Wheel(Between(-8, 8));
                break;
            case < 980:
                Type();
                break;
            case < 986:
                PressBack();
                break;
            case < 990:
                Note("minimises the window");
                game.Run.SetPaused(true);
                game.Time.Advance(TimeSpan.FromSeconds(weather.IsFoul ? Between(0, 300) : 1));
                game.Run.SetPaused(false);
                break;
            case < 999:
                Note("idles");
                Pass(Chance(0.2) ? Between(40, 200) : Between(3, 15));
                break;
            default:
                Restart();
                break;
        }
    }

    /// <summary>Mostly sits a mask out, or half of all actions would be spent on masks.</summary>
    private List<Control> LookForControls()
    {
        var controls = Control.OnScreen(game.Run.Screen);
        // TrueForAll also holds for an empty list, so this waits both when nothing is there and
        // when only masks are.
        while (controls.TrueForAll(control => control.IsInert))
        {
            Assert.True(
                game.Run.Clock.Now - lastSawControl < LongestWait,
                "There has been nothing to press for minutes."
            );
            // Returning here leaves lastSawControl alone, so clicking a mask doesn't extend the
            // wait allowed.
            if (controls.Count > 0 && Chance(0.15))
                return controls;
            Pass(isFrantic ? 0.1f : 0.3f);
            if (game.Run.HasQuit)
                Restart();
            controls = Control.OnScreen(game.Run.Screen);
        }
        lastSawControl = game.Run.Clock.Now;
        return controls;
    }

    /// <summary>Follows its errand, or leaves a screen that has nothing for it, or else tries what it has used least.</summary>
    private Control Choose(List<Control> controls)
    {
        var staying = controls.FindAll(control => !control.EndsSession);
        // Null means the errand was not consulted, empty that it offers nothing here. Either way
        // the full list stays in play, session-ending controls included.
        var lures = Chance(resolve) ? NextOnErrand(staying) : null;
        if (lures is { Count: > 0 })
            controls = lures;

        // A whole list has the chance of a few buttons.
        var kind = Pick(
            controls.GroupBy(control => control.Path),
            alike => Appeal(alike.First()) * Math.Sqrt(alike.Count())
        );
        // Counting by path wears a list out as a whole: nine fresh cells weigh 1 × √9 = 3 against
        // 1 for a lone button, and after three uses 3 / √4 = 1.5.
        uses[kind.Key] = uses.GetValueOrDefault(kind.Key) + 1;
        return Pick([.. kind]);
    }

    private List<Control> NextOnErrand(List<Control> controls)
    {
        // The search wraps round and tries the last place again at the end: after place 2 of 5 it
        // goes 3, 4, 0, 1, 2. Steps whose control is absent are skipped.
        foreach (var place in errand.PlacesAfter(placeInErrand))
        {
            if (controls.FindAll(control => control.Is(errand.Round[place])) is not { Count: > 0 } found)
                continue;
            placeInErrand = place;
            return found;
        }
        return Chance(0.6) ? controls.FindAll(IsExit) : [];
    }

    private double Appeal(Control control) =>
        control.EndsSession ? 0.03 : (control.IsInert ? 0.1 : 1) / Math.Sqrt(1 + uses.GetValueOrDefault(control.Path));

    private Vector2 Anywhere() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>A quick click may go down and up within one frame.</summary>
    private void Press(Vector2 point, float seconds)
    {
        Input.PointerDown(point);
        // Pass runs a frame even for 0 seconds, so only skipping it keeps down and up in the same
        // frame.
        if (seconds > 0 || Chance(0.7))
            Pass(seconds);
        Input.PointerUp(point);
    }

    private void PressBack()
    {
        Note("presses the back key");
        Input.Strike(Key.Back);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        // One to nine moves, a frame before each. With four, the pointer stops at a quarter, half,
        // three quarters and exactly the end.
        for (int frames = random.Next(1, 10), frame = 1; frame <= frames; frame++)
        {
            Pass(0);
            Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Input.PointerUp(to);
    }

    private void Type()
    {
        var word = Pick(Words);
        Note($"types {word}");
        // Strikes 0 to 19 backspaces, so the word may land in an emptied field or behind leftover
        // text.
        for (var letters = random.Next(20); letters > 0; letters--)
            Input.Strike(Key.Backspace);
        Input.Type(word);
        if (Chance(0.3))
            Input.Strike(Key.Enter);
    }
}
