using System.Text.Json;
using Dravo.Game.Net;
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>The update screen. It leads from the server list, by the game data and the announcements, to the version check.</summary>
public sealed partial class DownLoadWindow : SceneSingleton<DownLoadWindow>
{
    public const string Name = "Panel-DownLoad";

    /// <summary>Seconds that a download may go without progress.</summary>
    public const double StallSeconds = 15;

    public static DownLoadWindow? GetInit() => IsInstanceValid ? Instance : null;

    public static void OK_Event() => App.Scenes.Load(SceneIndex.Update);

    public static void Cancle_Event() => App.Quit();

    /// <summary>Shows the announcements. At start-up, closing them sets off the version check.</summary>
    public static void OnAsk_GamePlacard(Action<Reply>? callback = null) =>
        new CSAskAnnouncement().Post(cb: reply =>
        {
            App.Log.Info($"申请游戏公告：{reply.Result}");
            if (AnnouncementsOf(reply) is { } announcements)
                Windows.Open(GamePlacardWindow.Name, announcements);
            else if (CommonData.InStance.bIsUpdate)
                GameData.ShowNotice(reply.Result);
            else
                Refused(reply.Result);
            callback?.Invoke(reply);
        });

    public void InitTips(Label tipsLab) =>
        Owner.Add<RotatingTips>(tips =>
            (tips.TipLab, tips.TipList, tips.fChangeTime) = (tipsLab, RotatingTips.WhileUpdating, 5)
        );

    protected override void OnStart()
    {
        DebugLogManager.EnableLog = true;
        StartTask(IE_LoadServerConfig());
    }

    protected override void OnFrame()
    {
        if (downAPKwww is not null)
            SetInfo(downAPKwww.Progress);
        if (App.Input.BackReleased)
            ExitQuestion.Ask();
    }

    /// <summary>Null for a refusal, and for a reply that holds no such list.</summary>
    private static List<LadiesAnnouncement>? AnnouncementsOf(Reply reply)
    {
        try
        {
            return reply.Ok ? reply.Record<SCRetAnnouncement>().ctx : null;
        }
        catch (JsonException exception)
        {
            App.Log.Error(exception.Message);
            return null;
        }
    }

    private static void Refused(int result)
    {
        if (result == (int)Notice.ENotice_Server_Maintaining)
            StartupBoxes.Quit(StartupBoxes.Maintenance);
        else
            StartupBoxes.Retry(StartupBoxes.LinkFailed);
    }

    private IEnumerable<Wait> IE_LoadServerConfig()
    {
        SetInfo("获取服务器地址......", 1f);
        using var download = App.Web.Get(ServerList.Address());
        yield return download.UntilDoneOrStalled(StallSeconds);
        if (!Arrived(download) || !ServerList.TryApply(download.Text))
        {
            StartupBoxes.Retry("获取服务器列表异常，是否重试？");
            yield break;
        }
        var server = ServerInfo.GetInit();
        server.Connect();
        updateObj.Active = false;
        server.InitConst(
            IfStillShown(() => OnAsk_GamePlacard()),
            IfStillShown(() => StartupBoxes.Retry(StartupBoxes.LinkFailed))
        );
        EventReceiveManager.Instance();
    }

    /// <summary>The loaders outlive the scene, which a host's log-out may load again at any moment.</summary>
    private Action IfStillShown(Action step) =>
        () =>
        {
            if (this.Exists())
                step();
        };

    private static bool Arrived(Download download)
    {
        if (download.Failure() is not { } failure)
            return true;
        App.Log.Error(failure);
        return false;
    }
}
