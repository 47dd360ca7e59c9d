/*
 * Sends a seeded random player through one game per seed, with one tally shared by the whole run.
 * A seed that fails is noted and the next one still plays, so the test fails only at the end, with
 * the findings of all seeds together.
 */
namespace Dravo.Tests;

/// <summary>For a long run, name the seeds: <c>DRAVO_MONKEY=1-200 ./test --filter Monkey</c>.</summary>
public sealed class MonkeyJourneys(ITestOutputHelper output)
{
    private const string SeedsVariable = "DRAVO_MONKEY";
    private const int ShortSeeds = 8;
    private const int ShortRun = 700;
    private const int LongRun = 1000;

    [Fact]
    public void A_monkey_breaks_nothing_always_gets_home_and_owns_what_the_server_says()
    {
        // "1-200" gives first 1 and last 200; a lone "7" gives 7 for both, since range[^1] is then
        // the same element.
        var range = Environment.GetEnvironmentVariable(SeedsVariable)?.Split('-').Select(int.Parse).ToList();
        var (first, last, actions) = range is null ? (1, ShortSeeds, ShortRun) : (range[0], range[^1], LongRun);
        var tally = new Tally();
        List<string> findings = [];

        for (var seed = first; seed <= last; seed++)
        {
            if (Record.Exception(() => Play(seed, actions, tally)) is { } finding)
                findings.Add($"Seed {seed}: {finding.Message}");
        }

        output.WriteLine($"{tally}");
        Assert.True(findings.Count == 0, string.Join("\n\n", findings));
    }

    private static void Play(int seed, int actions, Tally tally)
    {
        using var game = Starts.Of(seed);
        var monkey = new Monkey(game, seed, tally);
        var finding = Record.Exception(() => monkey.Play(actions));
        // Counted before the failure is raised, so that failing runs enter the tally too.
        tally.NoteRequests(game);
        if (finding is not null)
        {
            // An assertion explains itself by its message; another exception is written out whole
            // to keep its stack trace.
            var reason = finding is Xunit.Sdk.XunitException ? finding.Message : $"{finding}";
            var windows = string.Join(", ", Tally.OpenWindows(game.Run));
            Assert.Fail($"{reason}\nOpen: {windows} ({game.Screenshot($"failed/monkey-{seed}")})\n{monkey.Trail}");
        }
    }
}
