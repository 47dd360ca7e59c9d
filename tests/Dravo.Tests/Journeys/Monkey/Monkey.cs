namespace Dravo.Tests;

/// <summary>
/// Plays at random with nothing but a player's pointer and keys. After each outing it must find its way back to the
/// hub, where client and server must agree on what she has. A seed nearly always repeats its game; real I/O
/// can shift a frame.
/// </summary>
public sealed partial class Monkey
{
    private const int TrailLength = 60;
    private const float HealthNoticeSeconds = 5;

    private readonly TestGame game;
    private readonly Tally tally;
    private readonly Random random;
    private readonly Weather weather;
    private readonly Queue<string> trail = [];

    /// <summary>Acts within a frame or two, without waiting for anything to come to rest.</summary>
    private bool isFrantic;
    private Errand errand = Errand.All[0];

    /// <summary>The chance that it keeps to its errand at each step.</summary>
    private float resolve;

    public Monkey(TestGame game, int seed, Tally tally)
    {
        (this.game, this.tally, random) = (game, tally, new Random(seed));
        weather = new Weather(game.Server, random.Next());
        weather.Struck += fault =>
        {
            tally.ServerFaults++;
            Note(fault);
        };
    }

    /// <summary>The last things that happened, oldest first.</summary>
    public string Trail => string.Join('\n', trail);

    private Input Input => game.Run.Input;

    public void Play(int actions)
    {
        while (actions > 0)
        {
            var outing = Math.Min(actions, random.Next(20, 300));
            GoOut(outing);
            actions -= outing;

            ComeHome();
            if (Chance(looksInDoubt ? 0.4 : 0.15))
            {
                Restart();
                ComeHome();
            }
        }
    }

    private void GoOut(int actions)
    {
        (isFrantic, errand, lastSawControl) = (Chance(0.4), Pick(Errand.All), game.Run.Clock.Now);
        (resolve, placeInErrand) = (Chance(0.25) ? 0.2f : Between(0.8f, 1), -1);
        if (Chance(0.4))
            weather.TurnFoul();
        else if (Chance(0.5))
            weather.TurnSlow();
        Note($"goes out to {errand.Name}, {(isFrantic ? "frantic" : "calm")}, in {weather} weather");
        for (; actions > 0; actions--)
        {
            Act();
            tally.Actions++;
            var nextComesInSameFrame = isFrantic && actions > 1 && Chance(0.2);
            if (!nextComesInSameFrame)
                Pass(isFrantic ? Between(0, 0.06f) : Between(0.15f, 1.2f));
            if (game.Run.HasQuit)
                Restart();
        }
    }

    private void Restart()
    {
        var kill = Chance(0.5);
        var away = Chance(0.3) ? TimeSpan.FromHours(Between(0, 30)) : TimeSpan.Zero;
        Note($"{(kill ? "kills" : "closes")} the game and starts it {away.TotalHours:0.#} hours later");
        game.Restart(kill);
        game.AwaitBackground();
        game.Time.Advance(away);
        tally.Restarts++;
        (lastSawControl, looksInDoubt) = (0, false);
        Pass(Chance(0.8) ? HealthNoticeSeconds : 0);
    }

    /// <summary>Runs at least one frame. A calm monkey's machine is slow, so that the waits cost few frames.</summary>
    private void Pass(float seconds)
    {
        do
        {
            var frame = seconds > 0.1f ? Between(Driver.FrameSeconds, Clock.LongestFrame) : Driver.FrameSeconds;
            game.Step(frame);
            game.AwaitBackground();
            weather.Pass(frame);
            seconds -= frame;
        } while (seconds > 0 && !game.Run.HasQuit);
        tally.NoteWindows(game.Run);
    }

    private void Note(string what)
    {
        lock (trail)
        {
            trail.Enqueue($"{game.Run.Clock.Now, 8:0.00} {what}");
            if (trail.Count > TrailLength)
                trail.Dequeue();
        }
    }

    private bool Chance(double share) => random.NextDouble() < share;

    private float Between(float least, float most) => least + random.NextSingle() * (most - least);

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private T Pick<T>(IEnumerable<T> choices, Func<T, double> weight) =>
        choices.MinBy(choice => -Math.Log(1 - random.NextDouble()) / weight(choice))!;
}
