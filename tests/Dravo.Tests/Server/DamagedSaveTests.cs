/*
 * Checks that a server which cannot read or write its saves says so and leaves them as they were.
 * One test spoils a save made by CreateSave and starts the server in this process; the others run
 * the desktop program on a tiny disk, mounted in a namespace of its own. There a shell script
 * starts and stops the program, while the test reads its output, fills or frees the disk and
 * leaves marker files for the script. Cases that need certain systems, tools or rights are skipped
 * where these are missing.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Dravo.Desktop;
using Dravo.Server;
using Dravo.Server.Data;
using Microsoft.Data.Sqlite;

namespace Dravo.Tests.Server;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// SQLite's default page size in bytes.
    /// </summary>
    private const int PageSize = 4096;

    private readonly ScratchFolder data = new();

    private string SavePath => data["saves.db"];

    /// <summary>
    /// The read-only mark has to go first, or the scratch folder could not be deleted. In the
    /// folder case File.Exists is false and there is no mark to lift.
    /// </summary>
    public void Dispose()
    {
        if (File.Exists(SavePath))
            MakeReadOnly(false);
        data.Dispose();
    }

    [Theory]
    [InlineData("text", "are damaged")]
    [InlineData("truncated", "are damaged")]
    [InlineData("flipped page", "are damaged")]
    [InlineData("newer", "were written by a newer version of Dravo")]
    [InlineData("folder", "cannot be opened for writing")]
    [InlineData("read-only", "cannot be opened for writing")]
    public async Task A_save_that_cannot_be_used_is_explained_and_left_as_it_was(string damage, string explanation)
    {
        Assert.SkipWhen(damage == "read-only" && !OperatingSystem.IsLinux(), "It is made read-only as Linux does.");
        Assert.SkipWhen(damage == "folder" && OperatingSystem.IsWindows(), "Unix takes a folder for a file.");
        // The server has stopped when this returns, so it no longer holds the file that is damaged
        // next.
        await CreateSave();
        Damage(damage);
        var before = Snapshot();

        var problem = await Assert.ThrowsAsync<SavesUnreadableException>(() => LocalServer.StartAsync(Options));

        // Compares the message up to its first such sentence only, as advice follows it. If the
        // sentence is missing, the slice throws and the test fails.
        Assert.Equal(
            $"The saves in {SavePath} {explanation}. Nothing was changed.",
            problem.Message[..problem.Message.IndexOf(" Nothing was changed.")] + " Nothing was changed."
        );
        Assert.Contains("--data DIR", problem.Message);
        // The player reads this text, so the library's name has no place in it.
        Assert.DoesNotContain("Sqlite", problem.Message);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public async Task A_full_disk_is_told_as_such_in_every_reply_and_at_the_start_and_the_saves_stay_whole()
    {
        const string uid = "full_desktop_1";
        const string Told = "服务器的磁盘已经满了，这次的操作没有生效，你的存档完好无损。请稍后再试。";
        Assert.SkipUnless(MayMountOwnDisk(), "A small disk of its own needs Linux and a namespace of its own.");
        var folder = new ScratchFolder();
        using var cleanUp = folder;
        // This local hides the field of the same name.
        var data = folder["data"];
        var key = await SavesOfOnePlayer(data, uid, "满满");
        // Taken after the server has stopped and before the copy is made, to be compared with the
        // hash that the script prints at the end.
        var whole = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Join(data, "saves", "saves.db"))));

        using (var program = OnSmallDisk(data, fillFirst: false))
        {
            // Waiting for the first line is also waiting for the server to be up.
            var greeting = await program.Process.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            http.BaseAddress = new Uri(greeting!.Split(' ').Single(word => word.StartsWith("http")));
            // The disk exists only in the program's mount namespace. Linux shows that view of the
            // file system under the process's root entry.
            var disk = $"/proc/{program.Process.Id}/root{SmallDisk}";
            Fill(Path.Join(disk, "filler"));

            var purchase = await Game(http, 8803, new { gold = 3200 }, key, uid);
            Assert.Equal((1111, Told), (purchase.Int("err"), purchase["result"].Text("log")));
            // Even asking for the profile is refused while the disk is full.
            Assert.Equal(1111, (await Game(http, 6004, new { }, key, uid)).Int("err"));
            // The order page has a reply format of its own, so the same text is looked for in msg.
            var order = await Page(
                http,
                "order.php",
                $"uid={uid}&channel=desktop&goods=2&amount=600&count=1&sig={key}"
            );
            Assert.Equal((-1, Told), (order.Int("code"), order.Text("msg")));

            File.Delete(Path.Join(disk, "filler"));
            // With the room back, the same server carries on without a restart.
            Assert.Equal(ServerRig.Ok, (await Game(http, 8803, new { gold = 3200 }, key, uid)).Int("err"));
        }

        // Here the script fills the disk before the server starts.
        using var refused = OnSmallDisk(data, fillFirst: true);
        var (exitCode, errors) = refused.WaitForExit();
        var told = errors.Split('\n')[0];
        Assert.Equal(1, exitCode);
        Assert.Contains("cannot be written, for the disk is full. Nothing was changed. They are intact", told);
        // A refused start prints no greeting, so the output begins with the hash of saves.db.
        // sha256sum writes small letters and ToHexString capitals, hence the conversion.
        Assert.Equal(whole, (await refused.Process.StandardOutput.ReadToEndAsync()).Split(' ')[0].ToUpperInvariant());

        static async Task<JsonNode> Game(HttpClient http, int command, object paras, string key, string uid) =>
            ServerRig.Decode(await Post(http, "game.php", ServerRig.Body(command, paras, uid, key)));

        static async Task<JsonNode> Page(HttpClient http, string page, string form) =>
            JsonNode.Parse(await Post(http, page, form))!;

        static async Task<string> Post(HttpClient http, string page, string form)
        {
            using var body = new StringContent(form, null, "application/x-www-form-urlencoded");
            using var reply = await http.PostAsync(page, body);
            // Trouble with the disk is told in the body; the HTTP status stays a success.
            Assert.True(reply.IsSuccessStatusCode, $"{page}: {reply.StatusCode}");
            return await reply.Content.ReadAsStringAsync();
        }
    }

    /// <remarks>
    /// A server killed leaves its journal and the journal's index behind, so the next start finds what it reads already
    /// in place on the disk, and first fails where it writes. Once there is room again, the saves hold all that was
    /// confirmed before the kill.
    /// </remarks>
    [Fact]
    public async Task A_start_on_a_disk_that_filled_before_a_kill_says_that_it_is_full_and_the_saves_stay_whole()
    {
        const string uid = "killed_desktop_1";
        Assert.SkipUnless(MayMountOwnDisk(), "A small disk of its own needs Linux and a namespace of its own.");
        var folder = new ScratchFolder();
        using var cleanUp = folder;
        var data = folder["data"];
        var key = await SavesOfOnePlayer(data, uid, "断电");

        // The script waits for the marker file kill, ends the first server without a chance to
        // tidy up, and tries a start on the full disk, whose exit code it keeps. Then it removes
        // the filler and serves again until stop appears. The subshell at the end makes the kept
        // code that of the last command, which OnSmallDisk passes on.
        using var program = OnSmallDisk(
            data,
            $"""
            dotnet "$2" serve --data {SmallDisk} --port 0 &
            server=$!
            until [ -e {SmallDisk}/kill ]; do sleep 0.1; done
            kill -9 $server
            wait $server 2>/dev/null
            dotnet "$2" serve --data {SmallDisk} --port 0
            refused=$?
            rm {SmallDisk}/filler
            dotnet "$2" serve --data {SmallDisk} --port 0 &
            server=$!
            until [ -e {SmallDisk}/stop ]; do sleep 0.1; done
            kill $server
            wait $server
            (exit $refused)
            """
        );
        var disk = $"/proc/{program.Process.Id}/root{SmallDisk}";
        var output = program.Process.StandardOutput;
        string bought;
        using (var first = await Serving(output))
        {
            Assert.Equal(ServerRig.Ok, (await Game(first, 8803, new { gold = 3200 })).Int("err"));
            // Read before the disk is filled, as a full one refuses this request as well.
            bought = await Profile(first);
            // Filled before the kill, so that the next start meets both the full disk and the
            // files left behind.
            Fill(Path.Join(disk, "filler"));
            // An empty file needs no room for data, so it can still be made.
            File.Create(Path.Join(disk, "kill")).Dispose();
        }

        // The refused start writes no greeting, so the next line of output belongs to the third
        // start.
        using (var again = await Serving(output))
            Assert.Equal(bought, await Profile(again));
        File.Create(Path.Join(disk, "stop")).Dispose();

        var (exitCode, errors) = program.WaitForExit();
        // This is the refused start's code, not that of the server stopped last.
        Assert.Equal(1, exitCode);
        // Anchored at both ends: the refusal must be the single line of errors from the three
        // starts.
        Assert.Matches(
            "^The saves in .* cannot be written, for the disk is full. Nothing was changed. They are intact: free [^\n]*$",
            errors
        );

        // All that she holds, but the server's clock.
        async Task<string> Profile(HttpClient http)
        {
            var profile = (await Game(http, 6004, new { }))["result"]!.AsObject();
            profile.Remove("ts");
            return profile.ToJsonString();
        }

        async Task<JsonNode> Game(HttpClient http, int command, object paras)
        {
            using var body = new StringContent(ServerRig.Body(command, paras, uid, key));
            using var reply = await http.PostAsync("game.php", body, TestContext.Current.CancellationToken);
            return ServerRig.Decode(await reply.Content.ReadAsStringAsync());
        }
    }

    /// <summary>A disk out of room for files, as one out of room for data, cannot take the data folder.</summary>
    [Fact]
    public void A_data_folder_that_a_full_disk_cannot_take_is_told_as_such()
    {
        Assert.SkipUnless(MayMountOwnDisk(), "A small disk of its own needs Linux and a namespace of its own.");
        var program = Path.Join(AppContext.BaseDirectory, "Dravo.Desktop.dll");
        // The disk's root takes one of the two inodes and dravo the other, so making data inside
        // it fails although there are bytes to spare.
        var script = $"""
            mount -t tmpfs -o size=1m,nr_inodes=2 tmpfs {SmallDisk} || exit 9
            dotnet "$1" serve --data {SmallDisk}/dravo/data --port 0
            """;
        using var refused = new RealProgram(["-rm", "sh", "-c", script, "sh", program], launcher: "unshare");

        // The exit code is compared too, so a failed mount, which gives 9, cannot pass for a
        // refusal.
        Assert.Equal(
            (
                1,
                $"The disk of {SmallDisk}/dravo/data is full. Nothing was changed. The saves are intact: free some space on the disk and start again, or start in another folder with --data DIR."
            ),
            refused.WaitForExit()
        );
    }

    /// <summary>Saves in the data folder that hold one player with some gems; answers her key.</summary>
    private async Task<string> SavesOfOnePlayer(string data, string uid, string name)
    {
        // The program looks for its saves in this subfolder of the folder given with --data. The
        // server is disposed on return, so the files are closed before they are copied.
        await using var server = await LocalServer.StartAsync(Options with { DataFolder = Path.Join(data, "saves") });
        server.CreatePlayer(uid, name, player => player.Gems = 100);
        return server.LogIn(uid);
    }

    /// <summary>A client of the server that has just said where it serves.</summary>
    private static async Task<HttpClient> Serving(StreamReader output)
    {
        // Takes just one line, so it can be called again on the same output for the next server.
        var greeting = await output.ReadLineAsync(TestContext.Current.CancellationToken);
        Assert.StartsWith("Serving at", greeting);
        var address = new Uri(greeting!.Split(' ').Single(word => word.StartsWith("http")));
        return new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
    }

    /// <summary>Where the program sees a disk of a few megabytes, which only it and its children see.</summary>
    private const string SmallDisk = "/mnt";

    /// <summary>
    /// The server with a copy of the data folder on a small disk of its own. After it ends, the script prints the
    /// SHA-256 of each of the saves' files, the file itself first, as the disk goes with it.
    /// </summary>
    private static RealProgram OnSmallDisk(string data, bool fillFirst) =>
        OnSmallDisk(
            data,
            $"""
            {(fillFirst ? $"cat /dev/zero > {SmallDisk}/filler 2>/dev/null" : "")}
            dotnet "$2" serve --data {SmallDisk} --port 0
            """
        );

    /// <summary>Runs a script there, in which "$2" is the program; its last command's code is the exit code.</summary>
    private static RealProgram OnSmallDisk(string data, string work)
    {
        var program = Path.Join(AppContext.BaseDirectory, "Dravo.Desktop.dll");
        // Code 9 means that the mount or the copy failed. The work's own code is put aside at
        // once, as sha256sum would overwrite it.
        var script = $"""
            mount -t tmpfs -o size=16m tmpfs {SmallDisk} && cp -r "$1"/. {SmallDisk}/ || exit 9
            {work}
            code=$?
            sha256sum {SmallDisk}/saves/*
            exit $code
            """;
        // The sh after the script fills $0, which makes the data folder $1 and the program $2.
        return new RealProgram(["-rm", "sh", "-c", script, "sh", data, program], launcher: "unshare");
    }

    /// <summary>
    /// Tries such a mount and goes by the exit code; the trial disk vanishes with its process.
    /// Where unshare is not installed, starting it throws, which counts as no.
    /// </summary>
    private static bool MayMountOwnDisk()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            using var probe = Process.Start("unshare", ["-rm", "sh", "-c", $"mount -t tmpfs tmpfs {SmallDisk}"]);
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes blocks of 65536 bytes until the disk refuses; the exception is the loop's only way
    /// out. A disk of 16 MB takes at most 256 of them.
    /// </summary>
    private static void Fill(string path)
    {
        using var file = File.Create(path);
        var block = new byte[1 << 16];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException) { }
    }

    private ServerOptions Options => new() { DataFolder = data.Path, PackagedFolder = Settings.PackagedFolder };

    /// <summary>
    /// The flipped page needs a file of at least 8192 bytes; 40 players give it that room.
    /// </summary>
    private async Task CreateSave()
    {
        await using var server = await LocalServer.StartAsync(Options);
        foreach (var n in Enumerable.Range(1, 40))
            server.CreatePlayer($"player{n}_desktop_1", $"玩家{n}", Players.Veteran);
    }

    private void Damage(string damage)
    {
        var bytes = File.ReadAllBytes(SavePath);
        switch (damage)
        {
            case "text":
                File.WriteAllText(SavePath, "my saves, typed out by hand\n");
                break;
            case "truncated":
                File.WriteAllBytes(SavePath, bytes[..(bytes.Length / 2)]);
                break;
            case "flipped page":
                // Inverts bytes 4096 to 8191, the second page. The first, with SQLite's header,
                // stays as it is, so the file still looks like a database.
                foreach (var i in Enumerable.Range(PageSize, PageSize))
                    bytes[i] ^= 0xFF;
                File.WriteAllBytes(SavePath, bytes);
                break;
            case "newer":
                // Without pooling, the connection really closes at the end of the block and lets
                // go of the file.
                using (var db = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
                {
                    db.Open();
                    using var command = db.CreateCommand();
                    // SQLite stores this number for the application and gives it no meaning of its
                    // own.
                    command.CommandText = "PRAGMA user_version = 99";
                    command.ExecuteNonQuery();
                }
                break;
            case "folder":
                // The file has to go first, since a folder cannot be made under its name.
                File.Delete(SavePath);
                // One call makes both folders, so the one in the save's place is not empty.
                Directory.CreateDirectory(Path.Join(SavePath, "inside"));
                break;
            case "read-only":
                MakeReadOnly(true);
                break;
        }
    }

    /// <summary>Even for root, who may write a file whatever its mode says.</summary>
    private void MakeReadOnly(bool readOnly)
    {
        // Ordinary users are stopped by the file's attribute; root needs the immutable flag, which
        // chattr sets and lifts.
        if (Environment.UserName != "root")
        {
            File.SetAttributes(SavePath, readOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);
            return;
        }
        using var chattr = Process.Start("chattr", [readOnly ? "+i" : "-i", SavePath]);
        chattr.WaitForExit();
        // Only a failure to set the flag skips the test. A failure to lift it is let pass, as
        // Dispose also comes here after tests that set none.
        Assert.SkipWhen(readOnly && chattr.ExitCode != 0, "This file system cannot keep root from writing a file.");
    }

    /// <summary>
    /// A folder in the save's place gives an empty array, like a missing file, so the folder case
    /// can be compared as well.
    /// </summary>
    private byte[] Snapshot() => File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : [];
}
