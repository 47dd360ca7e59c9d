/*
 * Takes pictures and checks the file on disk, the share that follows and the daily reward. The
 * tests step through the photo window's timing, since the frame, the file and the reward appear
 * one after another. They then read the PNG header to see that the whole screen was saved without
 * an alpha channel. Further tests cover an album that cannot be written, a picture handed to the
 * host, and a plain capture.
 */
using System.Buffers.Binary;

namespace Dravo.Tests;

public sealed class PhotoJourneys
{
    [Fact]
    public void A_photo_is_framed_saved_and_rewarded_once_a_day()
    {
        using var game = DressingRoom.Free(player => player.Gems = 0);
        var shares = 0;
        GameEventDispatcher.InStance.RegisterEvent(EGameActionDefine.EACTION_EVENT_SHARE_COMPLETE, (_, _) => shares++);

        game.Click("拍照");
        game.Wait(0.4f);
        // The frame opens between 0.4 and 1.4 seconds after the click, and the file is written
        // only after that, within another 0.2 seconds.
        Assert.False(game.IsOpen(PicFrameWindow.Name));
        game.Wait(1);
        game.Screenshot(TakePicWindow.Name);
        Assert.True(game.IsOpen(PicFrameWindow.Name));
        Assert.False(Directory.Exists(AlbumOf(game)));
        game.Wait(0.2f);

        var photo = Assert.Single(Directory.GetFiles(AlbumOf(game)));
        Assert.Matches(@"girl_2026-03-03-10-\d\d-\d\d-\d{4}\.png$", photo);
        AssertIsScreenInRgb(photo);
        game.Wait(0.8f);
        game.Screenshot($"{TakePicWindow.Name}-reward");
        game.Click("收下");
        game.WaitUntil(() => game.CanClick("拍照"), seconds: 3);
        // Find must give null for both windows; the second is looked up only when the first is
        // gone.
        Assert.Null(Game.Ui.Windows.Find(PicFrameWindow.Name) ?? Game.Ui.Windows.Find(TakePicWindow.Name));

        game.Click("拍照");
        game.Wait(3);
        File.Copy(photo, game.Screenshot("photo"), overwrite: true);
        game.Screenshot($"{TakePicWindow.Name}-shared");
        Assert.False(game.Sees("收下"));
        // Two photos are saved and two shares counted, but the 5 gems come once.
        game.AssertGems(5);
        Assert.Equal((2, 2, 2), (Directory.GetFiles(AlbumOf(game)).Length, shares, PlayerHelper.InStance.mShareCount));
    }

    [Fact]
    public void A_photo_that_cannot_be_saved_is_not_shared()
    {
        using var game = DressingRoom.Free(player => player.Gems = 0);
        // A file where the album folder should be makes saving fail.
        Folders.WriteAtomically(AlbumOf(game), "a file in the folder's place"u8);

        game.Click("拍照");
        game.WaitFor("照片没能保存");
        game.WaitUntil(() => game.CanClick("拍照"));
        game.AssertGems(0);
    }

    [Fact]
    public void A_share_button_hands_the_host_a_fresh_picture()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var capture = Path.Join(game.Run.Folders.Data, "ScreenShot.png");
        // Old text is not a PNG, so the header check at the end passes only if the capture was
        // replaced.
        File.WriteAllText(capture, "stale");

        ShareRow.ShareEvent(ShareRow.Boast);
        game.WaitFor("5 宝石");

        Assert.Equal([game.Settings.Game.ShareLink, capture, "ShareManager"], game.LastCall("OpenShare")[2..]);
        AssertIsScreenInRgb(capture);
    }

    [Fact]
    public void A_plain_capture_goes_to_the_cameras_album_under_a_name_that_any_disk_takes()
    {
        using var stage = UiStage.Create();
        var window = stage.Ui.Add<TakePicWindow>();

        window.StartTask(window.GetCapture());
        stage.Wait(0.1f);

        var capture = Assert.Single(Directory.GetFiles(App.Folders.SharedStorage("/mnt/sdcard/DCIM/Camera")));
        // Only letters, digits, hyphens and the underscore are allowed; a colon from the time
        // would be illegal in a Windows file name.
        Assert.Matches(@"^girl_[\d-]+\.png$", Path.GetFileName(capture));
    }

    private static string AlbumOf(TestGame game) => game.Run.Folders.SharedStorage("/mnt/sdcard/DCIM/DRAVO");

    /// <summary>
    /// A PNG starts with an 8-byte signature, then the length and type of its first chunk, 4 bytes
    /// each, so the image header begins at byte 16. Width is at 0, height at 4 and the colour type
    /// at 9, where 2 means RGB without alpha.
    /// </summary>
    private static void AssertIsScreenInRgb(string png)
    {
        const int rgb = 2;
        var header = File.ReadAllBytes(png).AsSpan(16);
        Assert.Equal(
            (Screen.Width, Screen.Height, rgb),
            (
                BinaryPrimitives.ReadInt32BigEndian(header),
                BinaryPrimitives.ReadInt32BigEndian(header[4..]),
                (int)header[9]
            )
        );
    }
}
