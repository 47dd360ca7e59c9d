/*
 * Runs the version check at startup against a server that offers patches or whole packages, and
 * looks at what ends up on the disk, in the preferences and on the screen. Patches are offered by
 * the version they start from, so a chain is built by offering one from 0 and the next from 1. The
 * tests set up releases and faults before GoToVersionCheck, since the check acts on what it finds
 * then. Damaged builds the faulty patches, and PixelsOf makes icons comparable.
 */
using Dravo.Server.Shell;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class UpdateJourneys
{
    /// <summary>
    /// A small sound entry whose file in the data folder tells whether a patch was written.
    /// </summary>
    private static readonly PatchEntry Note = new("Res/note.txt", "hello"u8.ToArray());

    [Fact]
    public void A_chain_of_patches_replaces_an_icon_and_is_fetched_only_once()
    {
        const string daisyIcon = "one-piece-dress-1.bundle";
        using var game = new TestGame();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        var rose = File.ReadAllBytes(Path.Join(game.Run.Folders.Packaged, "Res/material-85.bundle"));
        // The first patch puts three meaningless bytes in the icon's place and the second a real
        // picture, so the icon shows properly only if both are applied in order.
        var first = PatchFile.Build("1", Note, new PatchEntry(daisyIcon, [1, 2, 3]));
        // The sum is given in capitals, which the check has to accept.
        game.Server.Releases.OfferPatch(0, first, Utils.CalcMD5FromMemory(first).ToUpperInvariant());
        game.Server.Releases.OfferPatch(1, PatchFile.Build("2", new(daisyIcon, rose), new("Res/empty", [])));
        // Holds back the second download, so that the screen can be read while version 1 is in
        // place and 2 is still to come.
        game.Server.Faults.Add("1-android.patch", Fault.Stall);

        game.GoToVersionCheck();
        game.WaitFor("最新资源版本: 2");
        Assert.True(game.Sees("当前资源版本: 1") && game.Sees("更新进度: 1/1"));
        game.Screenshot("Panel-DownLoad-patch");
        game.Server.Faults.Release();
        game.WaitFor("更新完成");
        game.WaitFor("进入游戏");

        Assert.Equal(2, game.Run.Preferences.GetInt("ResVersion"));
        // An entry without content must still create its file.
        Assert.Empty(File.ReadAllBytes(Path.Join(game.Run.Folders.Data, "Res/empty")));

        game.GoToHub();
        game.EnterWardrobe();
        var daisy = Boutique.Cells().Single(cell => cell.m_Data.nItemID == Boutique.DaisyDress);
        var shown = daisy
            .Owner.FindAll<Picture>()
            .Single(icon => icon.Sprite == DownloadManager.IconName(Boutique.DaisyDress));
        // Two blank pictures would also be equal, so the icon must first prove to have something
        // in it.
        Assert.Contains(PixelsOf(shown.Texture!), level => level > 0);
        Assert.Equal(
            PixelsOf(App.Resources.ReadBundle(DownloadManager.GetIconPath(85))!.Texture!),
            PixelsOf(shown.Texture!)
        );

        // After a hard stop the second start must find the version and data already stored; a
        // request count above 1 would mean a repeated download.
        game.Restart(kill: true);
        game.GoToStartWindow();
        Assert.All(
            ["0-android.patch", "1-android.patch", "db.bytes"],
            file => Assert.Equal(1, game.Server.RequestCount(file))
        );
    }

    /// <summary>
    /// The code tells where a patch fails: 2 for a wrong sum, 3 for a download that does not
    /// arrive, 1 for one that arrives but cannot be applied. The cases from ../outside onwards are
    /// themselves used as entry names; they point out of the data folder or at files a patch may
    /// not replace.
    /// </summary>
    [Theory]
    [InlineData("bad sum", 2)]
    [InlineData("not served", 3)]
    [InlineData("stalled", 3)]
    [InlineData("bad entry", 1)]
    [InlineData("bad offset", 1)]
    [InlineData("offset past the end", 1)]
    [InlineData("cut in the content", 1)]
    [InlineData("cut in the header", 1)]
    [InlineData("garbled header", 1)]
    [InlineData("wordy version", 1)]
    [InlineData("../outside", 1)]
    [InlineData(@"Res\..\..\outside", 1)]
    [InlineData("/tmp/outside", 1)]
    [InlineData("C:outside", 1)]
    [InlineData("saves/saves.db", 1)]
    [InlineData("preferences.json", 1)]
    [InlineData("dravo.log", 1)]
    public void A_bad_patch_writes_nothing_and_can_be_retried(string flaw, int code)
    {
        using var game = new TestGame();
        // Only the first case states a wrong sum. The others pass none, so that they fail for
        // their own flaw and not with code 2.
        game.Server.Releases.OfferPatch(0, Damaged(flaw), flaw == "bad sum" ? new string('0', 32) : null);
        if (code == 3)
            game.Server.Faults.Add("0-android.patch", flaw == "stalled" ? Fault.Stall : Fault.HttpError);
        var note = Path.Join(game.Run.Folders.Data, Note.Name);

        game.GoToVersionCheck();
        game.WaitFor($"错误代码：{code},是否重试?");
        if (flaw == "bad sum")
        {
            game.Wait(1);
            game.Screenshot("Panel-DownLoad-retry");
        }
        // Where only the second entry is damaged, the note before it is sound; its absence shows
        // that nothing is written until the whole patch has been checked.
        Assert.False(File.Exists(note));
        Assert.False(File.Exists(Path.Join(game.Run.Folders.Data, "saves", "saves.db")));
        Assert.False(game.Run.Preferences.Has("ResVersion"));

        // Replaces the offer for version 0 with a sound patch to version 12, so the retry must
        // take the number from the patch and not count up by one.
        game.Server.Releases.OfferPatch(0, PatchFile.Build("12", Note));
        game.Click("确定");
        game.GoToStartWindow();
        Assert.Equal((12, "hello"), (game.Run.Preferences.GetInt("ResVersion"), File.ReadAllText(note)));
    }

    [Fact]
    public void A_patch_that_cannot_be_written_is_reported_and_one_on_the_disk_is_not_downloaded()
    {
        using var game = new TestGame();
        var patch = PatchFile.Build("1", Note);
        game.Server.Releases.OfferPatch(0, patch);
        // With the patch already on the disk the update needs no request, as the count of 0 below
        // confirms.
        File.WriteAllBytes(Path.Join(game.Run.Folders.Data, "0-android.patch"), patch);
        // A folder under the note's name makes writing that file fail, although the patch is
        // sound.
        Directory.CreateDirectory(Path.Join(game.Run.Folders.Data, Note.Name));

        game.GoToVersionCheck();
        game.WaitFor("错误代码：1,是否重试?");
        game.Click("取消");

        Assert.True(game.Run.HasQuit);
        Assert.Equal((0, 0), (game.Run.Preferences.GetInt("ResVersion"), game.Server.RequestCount("0-android.patch")));
    }

    [Theory]
    [InlineData("patch", "游戏有补丁包", "patch.apk", "composeAPK")]
    [InlineData("full", "游戏有新版本", "new.apk", "installAPK")]
    public void A_new_package_is_handed_to_the_host_and_one_that_it_declines_sends_her_to_the_store(
        string type,
        string question,
        string file,
        string method
    )
    {
        using var game = new TestGame();
        game.Server.Releases.OfferPackage(type, "2.0", [4, 5, 6]);

        game.GoToVersionCheck();
        game.WaitFor(question);
        game.Click("确定");
        game.WaitUntil(() => game.Host.Calls.Exists(call => call.Method == method));

        // The package must be complete in shared storage under the name that goes with its type: a
        // patch is composed, a full one installed.
        Assert.Equal([4, 5, 6], File.ReadAllBytes(game.Run.Folders.SharedStorage(file)));
        game.WaitFor("请到平台重新下载游戏");
    }

    [Theory]
    [InlineData("url")]
    [InlineData("full")]
    public void A_package_from_the_store_or_with_a_bad_sum_is_not_installed_and_stale_ones_go(string type)
    {
        using var game = new TestGame();
        game.Server.Releases.OfferPackage(type, "2.0", [4, 5, 6], sum: "00");
        var package = game.Run.Folders.SharedStorage("new.apk");
        // Plants an old package, which must be gone in both cases. A store release then quits the
        // game, while a bad sum leaves it running.
        Folders.WriteAtomically(package, [9]);

        game.GoToVersionCheck();
        game.Click("确定");
        game.Wait(1);

        Assert.False(File.Exists(package));
        Assert.Equal(type == "url", game.Run.HasQuit);
        Assert.DoesNotContain(game.Host.Calls, call => call.Method == "installAPK");
    }

    [Fact]
    public void A_patch_that_spoils_the_offset_table_can_be_followed_by_one_that_mends_it()
    {
        const string table = "OffsetFile.bundle";
        using var game = new TestGame();
        game.Server.Releases.OfferPatch(0, PatchFile.Build("1", new PatchEntry(table, [1, 2, 3])));
        game.GoToVersionCheck();
        game.WaitFor(StartupBoxes.DataUnreadable);

        var sound = File.ReadAllBytes(Path.Join(game.Run.Folders.Packaged, "Res", table));
        // Offered from version 1, because the spoiling patch counts as applied even though the
        // game cannot read its data afterwards.
        game.Server.Releases.OfferPatch(1, PatchFile.Build("2", new PatchEntry(table, sound)));
        game.Click("确定");
        game.GoToStartWindow();
        game.WaitUntil(() => game.IsOpen(nameof(CoverGirl)));
    }

    /// <summary>
    /// Shrinks the picture to a small bitmap and returns its bytes, so two pictures can be compared
    /// by content even when they are different objects.
    /// </summary>
    private static byte[] PixelsOf(Texture picture)
    {
        using var thumbnail = picture.ToBitmap(16);
        return thumbnail.Bytes;
    }

    /// <summary>
    /// Starts from a sound patch of two entries and spoils one thing. Offset 0 and int.MaxValue lie
    /// at the two ends of the range, and adding a length to the latter would overflow. The garbled
    /// header overwrites bytes 30 to 59 with zeros and keeps the length. A flaw without a case of
    /// its own becomes the second entry's name.
    /// </summary>
    private static byte[] Damaged(string flaw)
    {
        var second = new PatchEntry("Res/second", [7, 8, 9]);
        var sound = PatchFile.Build("1", Note, second);
        return flaw switch
        {
            "bad sum" or "not served" or "stalled" => sound,
            "bad entry" => PatchFile.Build("1", Note, second with { Md5 = Note.Md5 }),
            "bad offset" => PatchFile.Build("1", Note, second with { Offset = 0 }),
            "offset past the end" => PatchFile.Build("1", Note, second with { Offset = int.MaxValue }),
            "cut in the content" => sound[..^1],
            "cut in the header" => sound[..40],
            "garbled header" => [.. sound[..30], .. new byte[30], .. sound[60..]],
            "wordy version" => PatchFile.Build("one", Note),
            _ => PatchFile.Build("1", Note, second with { Name = flaw }),
        };
    }
}
