/*
 * Takes two separate measurements for the report. One loads the battle scene in the game that
 * Bench drives, fills both sides with units through Deploy, and has Bench.Record time ten seconds
 * of fighting as multiples of the floor frame. The other leaves the battle aside: it starts a
 * server on a scratch folder and times, in real milliseconds, its start and a room link's first
 * connection.
 */
namespace Dravo.Benchmarks;

/// <summary>A busy hero battle: ten units a side, their shots and blasts, on the tilted field.</summary>
internal static class Battles
{
    private const float MeasuredSeconds = 10;
    private const int UnitsASide = 10;
    private const string Bencher = "bench_desktop_1";
    private static readonly int[] ComputerUnits = [12001, 12002, 12003, 12004, 12005, 12006];

    public static void Measure(Bench bench, Report report)
    {
        var game = bench.Game;
        AIManager.mActive = true;
        BattleAdapter.otherUID = "robot_2_1";
        App.Scenes.Load(RoomConnect.SceneNameGame);
        game.WaitUntil(() => BattleDataHelper.InStance.blueHero.Exists() && BattleDataHelper.InStance.redHero.Exists());
        Deploy();
        // The two heroes count as roles too, so the wait is for 2 * 10 + 2 = 22.
        game.WaitUntil(() => RoleManager.Instance!.Roles.Count >= 2 * UnitsASide + 2);
        game.Wait(3);

        // Deploying and the three seconds after it stay outside the recording, so their frames
        // don't enter the figures.
        var frames = bench.Record(() => game.Wait(MeasuredSeconds));
        var units = RoleManager.Instance!.Roles.Count - 2;
        var whole = frames.Select(frame => frame.Whole).ToList();
        Report.Note("battle, units on the field at the end", units, "units");
        report.Check("battle, median frame", whole.Median(), "x floor", 1.5);
        report.Check("battle, 99th percentile", whole.Percentile(99), "x floor", 3);
        report.Check("battle, logic alone", frames.Select(frame => frame.Logic).Median(), "x floor", 0.1);
    }

    /// <summary>The server's start, and its room service's first connection, which builds the service's pipeline.</summary>
    public static void MeasureRoomService(Bench bench, Report report)
    {
        using var data = new ScratchFolder();
        var options = new Dravo.Server.ServerOptions
        {
            DataFolder = data.Path,
            PackagedFolder = Settings.PackagedFolder,
            Port = 0,
        };
        var clock = Stopwatch.StartNew();
        var server = Dravo.Server.LocalServer.StartAsync(options).GetAwaiter().GetResult();
        Report.Note("the server, start", clock.Elapsed.TotalMilliseconds, "ms");
        var link = new RoomLink(bench.Game.Run.Background, server.Address, RoomConnect.mVersion);
        link.SignIn(Bencher, server.LogIn(Bencher));
        // Restarted after the sign-in, so that the figure holds only the connecting. If no
        // connection comes, the loop gives up after ten seconds and reports at least 10,000 ms
        // against the limit of 1000.
        clock.Restart();
        link.Connect();
        while (!link.IsConnected && clock.Elapsed < TimeSpan.FromSeconds(10))
            bench.Game.Step();
        report.Check("the room service, first connection", clock.Elapsed.TotalMilliseconds, "ms", 1000);
        // The link goes before the server it talks to, and the server before its data folder,
        // which is disposed on return.
        link.DisposeAsync().AsTask().GetAwaiter().GetResult();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>Far enough apart that the fight lasts the measured stretch.</summary>
    private static void Deploy()
    {
        var roles = RoleManager.Instance!;
        var owned = HeroHelper.InStance.GetAllHeros().Values.ToList();
        for (var i = 0; i < UnitsASide; i++)
        {
            // Two rows of five, 1.5 apart: i = 7 gives x = 0 and z = 1.5, so blue stands at -5.5
            // and red opposite at 5.5.
            var x = -3 + i % 5 * 1.5f;
            var z = i < 5 ? 0 : 1.5f;
            roles.CreateRole(
                owned[i % owned.Count].iid,
                new Vector3(x, 0, -7 + z),
                Quaternion.Identity,
                E_Camp.Blue,
                true,
                false,
                1
            );
            var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            roles.CreateRole(
                ComputerUnits[i % ComputerUnits.Length],
                new Vector3(x, 0, 7 - z),
                turned,
                E_Camp.Red,
                true,
                false,
                1
            );
        }
    }
}
