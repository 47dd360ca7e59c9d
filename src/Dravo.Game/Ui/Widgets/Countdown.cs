namespace Dravo.Game.Ui;

/// <summary>Keeps its object's label showing the time that is left.</summary>
public sealed class Countdown : Component
{
    private long? shown;

    public Func<long> SecondsLeft { get; set; } = null!;
    public Func<long, string> Format { get; set; } = Hours;

    /// <summary>Runs whenever the time has just run out.</summary>
    public Action? Ended { get; set; }

    public static string Minutes(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public static string Hours(long seconds) => $"{seconds / 3600:00}:{Minutes(seconds % 3600)}";

    public void Restart()
    {
        shown = null;
        Show();
    }

    protected override void OnFrame()
    {
        var before = shown;
        Show();
        if (shown == 0 && before > 0)
            Ended?.Invoke();
    }

    private void Show()
    {
        var left = Math.Max(0, SecondsLeft());
        if (left != shown)
            Owner.Get<Label>().Text = Format(left);
        shown = left;
    }
}

public static class CountdownLabels
{
    /// <summary>Makes a label count down, in place of any countdown that it had.</summary>
    [Kept(KeptFor.Toolbox)]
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
}
