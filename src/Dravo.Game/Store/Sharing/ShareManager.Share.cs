/*
 * Captures the screen to a file and hands it to StatAgent with the texts and link. Share starts
 * ScreenShot as a task on Android and does nothing elsewhere. Three message handlers log the
 * outcome, and the one for success also runs AddShareGem, which asks the server for the player's
 * new gem total.
 */
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

public sealed partial class ShareManager
{
    private const string Album = "DRAVO";
    private const string CaptureFile = "ScreenShot.png";

    /// <summary>Lets the share button spring back before it is in the picture.</summary>
    private const float CaptureDelay = 0.1f;

    /// <param name="isSave">Keeps the picture in her album; otherwise the next share overwrites it.</param>
    public void Share(string title, string content, bool isSave, string strUrl)
    {
        if (App.Host.System == HostSystem.Android)
            StartTask(ScreenShot(title, content, isSave, strUrl));
    }

    public IEnumerable<Wait> ScreenShot(string title, string content, bool isSave, string strUrl)
    {
        // A picture to be saved is taken as this frame ends, so the caller must already have
        // hidden whatever should stay out of it.
        yield return isSave ? Wait.EndOfFrame : Wait.Seconds(CaptureDelay);
        var path = isSave ? Photos.PathIn(Album) : Path.Join(App.Folders.Data, CaptureFile);
        if (Photos.Take(path))
            StatAgent.OpenShare(title, content, strUrl, path, Owner.Name);
    }

    public static readonly Message<string> OnShareSuccessMessage = new(nameof(onShareSuccess));

    [Message]
    public void onShareSuccess(string strMsg)
    {
        AddShareGem();
        App.Log.Info($"分享成功_{strMsg}");
    }

    public static readonly Message<string> OnShareFailedMessage = new(nameof(onShareFailed));

    [Message]
    public void onShareFailed(string strMsg) => App.Log.Info($"分享失败_{strMsg}");

    public static readonly Message<string> OnShareCancelMessage = new(nameof(onShareCancel));

    [Message]
    public void onShareCancel(string strMsg) => App.Log.Info($"取消分享_{strMsg}");

    public void AddShareGem() =>
        new CSAskPlatformShare().PostLit(reply =>
        {
            var total = reply.Int("gem");
            Player.mShareCount++;
            // The reply holds the new total, not the gain: with 120 gems held and a total of 150,
            // the pop-up shows 30. The difference is taken before SetGem replaces the held amount.
            if (total > Player.mGem)
                GameData.ShowItemGet(ItemDesc.Gems(total - Player.mGem));
            Player.SetGem(total);
            GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_EVENT_SHARE_COMPLETE, 0, 0);
        });
}
