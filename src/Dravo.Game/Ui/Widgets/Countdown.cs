using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>
/// Keeps its object's label showing the time that is left, written once a second while it is shown. Every countdown
/// of the game is one of these, and counts to a moment on the server's clock (<see cref="TimeTicker"/>).
/// </summary>
public sealed class Countdown : Component
{
    private const float Second = 1;

    private long? shown;
    private string? shownText;

    public Func<long> SecondsLeft { get; set; } = null!;
    public Func<long, string> Format { get; set; } = Hours;

    /// <summary>Runs whenever the time has just run out.</summary>
    public Action? Ended { get; set; }

    /// <summary>The moment some seconds from now, on the server's clock.</summary>
    public static long In(long seconds) => TimeTicker.Instance.current + seconds;

    /// <summary>The seconds until a moment in the server's Unix seconds, below zero once it has passed.</summary>
    public static long Until(long moment) => moment - TimeTicker.Instance.current;

    /// <summary>The seconds until a moment that the server wrote as a date and a time of this device's zone.</summary>
    public static long Until(DateTime moment) => Until(moment.GetUnixTimeStamp());

    public static string Minutes(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>Hours of at least two digits, minutes and seconds of two: 3725 seconds read 01:02:05.</summary>
    public static string Hours(long seconds) => $"{seconds / 3600:00}:{Minutes(seconds % 3600)}";

    /// <summary>Days, hours, minutes and seconds, each followed by its unit, as the game tells what an event has left.</summary>
    /// <param name="number">Writes each number, as in a colour of its own.</param>
    /// <param name="unit">Writes each unit.</param>
    public static string Spelled(long seconds, Func<int, string>? number = null, Func<string, string>? unit = null)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        (int Count, int Unit)[] fields =
        [
            (left.Days, DaysUnit),
            (left.Hours, HoursUnit),
            (left.Minutes, MinutesUnit),
            (left.Seconds, SecondsUnit),
        ];
        var (writeNumber, writeUnit) = (number ?? (count => $"{count}"), unit ?? (text => text));
        return string.Concat(fields.Select(field => writeNumber(field.Count) + writeUnit(Texts.Of(field.Unit))));
    }

    /// <summary>Writes the time left now, and from then on once a second.</summary>
    public void Restart()
    {
        (shown, shownText) = (null, null);
        Show();
    }

    protected override void OnEnabled() => Every(Second, Tick, firstAfter: Second);

    protected override void OnDisabled() => Cancel(Tick);

    private const int DaysUnit = 50297;
    private const int HoursUnit = 50298;
    private const int MinutesUnit = 50299;
    private const int SecondsUnit = 50300;

    private void Tick()
    {
        var before = shown;
        Show();
        if (shown == 0 && before > 0)
            Ended?.Invoke();
    }

    /// <summary>Its text is written again only when it reads otherwise, which may also be for what else it tells.</summary>
    private void Show()
    {
        var left = Math.Max(0, SecondsLeft());
        var text = Format(left);
        if (text != shownText)
            Owner.Get<Label>().Text = text;
        (shown, shownText) = (left, text);
    }
}

public static class CountdownLabels
{
    /// <summary>Makes a label count down, in place of any countdown that it had.</summary>
    public static Countdown CountDown(
        this Label label,
        Func<long> secondsLeft,
        Func<long, string>? format = null,
        Action? onEnd = null
    )
    {
        var countdown = label.Owner.Find<Countdown>() ?? label.Owner.Add<Countdown>();
        (countdown.SecondsLeft, countdown.Format, countdown.Ended) = (secondsLeft, format ?? Countdown.Hours, onEnd);
        countdown.Enabled = true;
        countdown.Restart();
        return countdown;
    }

    /// <summary>Stops a label's countdown, so that it can show something else.</summary>
    public static void StopCountingDown(this Label label) => label.Owner.Find<Countdown>()?.Enabled = false;
}
