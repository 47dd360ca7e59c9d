/*
 * Checks what the desktop platform keeps on disk and how it mixes sound. The tests create a Run
 * over a scratch folder, act through its preferences, content or audio, and then look at the files
 * or samples that result. A restart is imitated by disposing one Run and creating another over the
 * same folder, and damaged, stale or temporary files are planted before the Run that has to deal
 * with them.
 */
using Dravo.Desktop;

namespace Dravo.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_set_aside()
    {
        using (var first = NewRun())
        {
            first.Preferences.Set("SoundKey", 1);
            // Nothing calls Save here, so the value must reach the file through quitting or
            // disposal.
            first.Quit();
        }
        using (var second = NewRun())
            Assert.Equal(1, second.Preferences.GetInt("SoundKey"));

        // JSON cut off in the middle, as an interrupted write would leave it. The next run starts
        // without the old keys, but the damaged text is kept unchanged under another name.
        File.WriteAllText(data[Preferences.FileName], "{\"SoundK");
        using var third = NewRun();
        third.Preferences.Set("LightKey", 1);
        third.Preferences.Save();

        Assert.False(third.Preferences.Has("SoundKey"));
        Assert.Equal("{\"SoundK", File.ReadAllText(data[$"{Preferences.FileName}.damaged-1"]));
    }

    [Fact]
    public void Unreadable_preferences_are_set_aside_and_the_defaults_used()
    {
        // Opening a folder as a file fails as an unreadable file does, even for a user who may read everything.
        Directory.CreateDirectory(Path.Join(data[Preferences.FileName], "inside"));
        using var run = NewRun();
        run.Preferences.Set("LightKey", 1);
        run.Preferences.Save();

        // The folder has to be moved away, contents and all, because Save needs its name for an
        // ordinary file.
        Assert.True(Directory.Exists(data[$"{Preferences.FileName}.damaged-1"]));
        Assert.Contains("LightKey", File.ReadAllText(data[Preferences.FileName]));
    }

    [Fact]
    public void A_start_removes_the_temporary_files_of_interrupted_writes_but_not_a_running_games()
    {
        // Supplies the id of a process that has certainly ended. Temporary names carry their
        // writer's id, and that tells leftovers from writes still under way. The test needs a
        // program called "true" on the search path.
        using var ended = System.Diagnostics.Process.Start("true")!;
        ended.WaitForExit();
        string[] stale = [$"preferences.json.{ended.Id}.tmp", $"sdcard/DCIM/photo.png.{ended.Id}.tmp"];
        // The first bears the id of this live process and the second bears none, so neither may be
        // removed.
        string[] kept = [$"preferences.json.{Environment.ProcessId}.tmp", "notes.tmp"];
        foreach (var name in stale.Concat(kept))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(data[name])!);
            File.WriteAllText(data[name], "half");
        }

        using var run = NewRun();

        Assert.All(stale, name => Assert.False(File.Exists(data[name]), name));
        Assert.All(kept, name => Assert.True(File.Exists(data[name]), name));
    }

    [Fact]
    public void Saving_replaces_the_preference_file_and_never_writes_into_it()
    {
        using var run = NewRun();
        run.Preferences.Set("a", "old");
        run.Preferences.Save();
        // Sharing for deletion lets the file be replaced while it is open. This reader keeps the
        // old file and still reads "old"; a save that wrote into the same file would show it the
        // new text.
        using var old = new StreamReader(
            File.Open(
                data[Preferences.FileName],
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            )
        );

        run.Preferences.Set("a", "new");
        run.Preferences.Save();

        Assert.Contains("old", old.ReadToEnd());
        // Assert.Single also proves that the save left no temporary file behind.
        Assert.Contains("new", File.ReadAllText(Assert.Single(Directory.GetFiles(data.Path))));
    }

    [Fact]
    public void Writers_of_one_file_at_once_all_succeed_and_leave_one_whole_content_and_no_temporary()
    {
        var path = data["screens/shot.png"];
        // Each content repeats its own number 4096 times, so a file mixed from two writers would
        // equal none of them.
        byte[][] contents = [.. Enumerable.Range(1, 16).Select(n => Enumerable.Repeat((byte)n, 4096).ToArray())];

        Parallel.ForEach(contents, content => Folders.WriteAtomically(path, content));

        Assert.Contains(File.ReadAllBytes(path), contents);
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void Changed_content_drops_copies_and_patches_once_and_never_the_saves()
    {
        using var run = NewRun();
        string[] files = ["etc.bundle", "Res/hair-1.bundle", "saves/players.db"];
        run.Preferences.Set("ResVersion", 2);

        Assert.Equal(["saves/players.db"], FilesLeft());
        Assert.False(run.Preferences.Has("ResVersion"));
        // FilesLeft writes all the files again before dropping. With ResVersion gone after the
        // first pass, the second must leave everything in place.
        Assert.Equal(files, FilesLeft());

        string[] FilesLeft()
        {
            foreach (var file in files)
                Folders.WriteAtomically(data[file], []);
            StaleContent.Drop(run);
            return [.. files.Where(file => File.Exists(data[file]))];
        }
    }

    [Fact]
    public void The_mixer_adds_voices_loops_them_and_obeys_the_volume()
    {
        using var run = NewRun();
        var output = new float[3];
        run.Audio.Play(new Sound("loop", [short.MaxValue, 0]), loop: true);
        run.Audio.Play(new Sound("once", [short.MaxValue]), loop: false).Volume = 0.5f;
        run.Audio.Volume = 0.5f;

        run.Audio.Mix(output);

        // The loop gives 1, 0, 1 and the single sound 1 at half volume. Halved again by the
        // overall volume they add up to 0.5 + 0.25, 0 and 0.5. The tolerance covers short.MaxValue
        // not being exactly full scale.
        Assert.Equal([0.75f, 0, 0.5f], output, (a, b) => Math.Abs(a - b) < 1e-4);
    }

    /// <summary>
    /// Every run opens the same data folder, so a later one finds what an earlier one left.
    /// </summary>
    private Run NewRun() => new(new RunOptions(data.Path, Settings.PackagedFolder, GameClient.Layouts, Host: null!));
}
