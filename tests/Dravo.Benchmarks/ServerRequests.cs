/*
 * Times HTTP requests to a local server on a scratch data folder and checks their medians against
 * limits. The order matters: the idle profile median is taken before the guessers start, as the
 * yardstick for the busy one, and the guessers have ended before password checks are timed, so
 * that their load does not count there.
 */
using System.Text;
using System.Text.Json;
using Dravo.Server;

namespace Dravo.Benchmarks;

/// <summary>What one request costs the player who sends it, on its own and while others guess passwords.</summary>
internal static class ServerRequests
{
    private const int Samples = 200;
    private const int PasswordSamples = 20;
    private const int Guessers = 8;
    private const string Player = "bench_desktop_1";
    private const string Guest = "bench_guest_1";
    /// <summary>
    /// The result code that Purchase takes for success. The other callers ignore the code, as a
    /// guess is timed or sent for its load, whatever the answer.
    /// </summary>
    private const int Ok = 2;

    /// <summary>
    /// Wait wraps a failure in an AggregateException, which Report.Measure unwraps to print the
    /// inner message.
    /// </summary>
    public static void Measure(Report report) => MeasureAsync(report).Wait();

    private static async Task MeasureAsync(Report report)
    {
        using var data = new ScratchFolder();
        var options = new ServerOptions { DataFolder = data.Path, PackagedFolder = Settings.PackagedFolder };
        await using var server = await LocalServer.StartAsync(options);
        server.CreatePlayer(Player, Players.Name, player => player.Gems = 1_000_000);
        var key = server.LogIn(Player);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };

        // Each purchase is committed to the disk before its reply leaves.
        report.Check("a purchase, durably committed, median", await Median(Purchase), "ms", 15);

        var idle = await Median(Profile);
        Report.Note("a profile request, median", idle, "ms");
        using var stop = new CancellationTokenSource();
        // ToList starts the guessers now; a lazy Select would start them only at WhenAll, after
        // the busy median was taken.
        var guessing = Enumerable.Range(0, Guessers).Select(guesser => Guess(guesser, stop.Token)).ToList();
        var busy = await Median(Profile);
        await stop.CancelAsync();
        // The token is looked at only between guesses, so each guesser finishes its request and
        // returns normally. A guess that failed throws here.
        await Task.WhenAll(guessing);
        // The floor of 1 ms keeps noise from failing a very quick request: 0.3 ms idle allows 1
        // ms, 2 ms idle allows 4.
        report.Check($"the same while {Guessers} clients guess passwords", busy, "ms", Math.Max(2 * idle, 1));

        // A missing account costs as much as a real one, so the time tells nobody which accounts exist.
        server.CreatePlayer(Guest, "客人");
        server.BindAccount(Guest, "bench", "secret");
        // Taken in turns, so that the load of the machine weighs on both alike.
        List<(double Existing, double Missing)> checks = [];
        for (var sample = 0; sample < PasswordSamples; sample++)
            checks.Add(
                (
                    await Time(() => Send(http, 6009, new { account = "bench", pass = "secret" }, "", "")),
                    await Time(() => Send(http, 6009, new { account = $"nobody{sample}", pass = "secret" }, "", ""))
                )
            );
        var (existing, missing) = (checks.Select(c => c.Existing).Median(), checks.Select(c => c.Missing).Median());
        Report.Note("a password check of an account, median", existing, "ms");
        // With 50 ms for an existing account and 42 for a missing one, the gap of 8 is within the
        // limit of 10. A slower missing account gives a negative gap, which passes.
        report.Check("one of a missing account, below the above by", existing - missing, "ms", 0.2 * existing);

        async Task Purchase()
        {
            if (await Send(http, 8803, new { gold = 3200 }, Player, key) != Ok)
                throw new InvalidOperationException("The purchase was refused, so nothing was committed.");
        }

        Task Profile() => Send(http, 6004, new { }, Player, key);

        // Every guess names another account, which no throttle slows, so every one is hashed in full.
        async Task Guess(int guesser, CancellationToken cancel)
        {
            for (var guess = 0; !cancel.IsCancellationRequested; guess++)
                await Send(http, 6009, new { account = $"guesser{guesser}-{guess}", pass = "secret" }, "", "");
        }
    }

    private static async Task<double> Median(Func<Task> request)
    {
        // One untimed request first, so that one-off costs such as opening the connection stay out
        // of the samples.
        await request();
        var times = new List<double>();
        for (var sample = 0; sample < Samples; sample++)
            times.Add(await Time(request));
        // Of 200 sorted samples this is the one at index 199 * 50 / 100 = 99, with no averaging of
        // the middle two.
        return times.Median();
    }

    private static async Task<double> Time(Func<Task> request)
    {
        var clock = Stopwatch.StartNew();
        await request();
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <returns>The result code.</returns>
    private static async Task<int> Send(HttpClient http, int command, object paras, string caller, string key)
    {
        var body = GameEnvelope.Body(command, paras, caller, key);
        using var content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var reply = await http.PostAsync("game.php", content);
        var text = await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        // The reply is JSON in Base64. An HTTP error has thrown by now, while a refusal by the
        // game comes back as a code.
        return JsonDocument.Parse(Convert.FromBase64String(text)).RootElement.GetProperty("err").GetInt32();
    }
}
