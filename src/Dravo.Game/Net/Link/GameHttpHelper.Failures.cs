using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Net;

public sealed partial class GameHttpHelper
{
    private const string Trouble = "网络通讯异常";
    private const string Failed = "网络通讯失败";

    /// <summary>The failed request that may or may not have changed the player, until she has been fetched afresh.</summary>
    private NetPacket? inDoubt;

    public void RaiseRequestError(NetPacket packet)
    {
        packet.tmrecv = App.Clock.LocalNow;
        DebugLogManager.Log($"消息{packet.id}发送错误,错误信息:{packet.error}, 耗时:{packet.ElapsedMilliseconds}");
        SmallLoading.GetInit().Close(E_CloseType.Small);
        if (packet.Is(Traits.FailsSilently))
        {
            mNetStatus = ENetStatus.ENS_IDLE;
            return;
        }
        mNetStatus = ENetStatus.ENS_HALT;
        ShowFailure(packet);
    }

    /// <param name="packet">The box that offers a reconnect holds it, and the reconnect reads it back from there.</param>
    public void ShowInnerNotice(int command, string text, NetPacket packet)
    {
        if (Declared.TraitsOf(command).HasFlag(Traits.ChangesPlayer))
            CueWindow
                .GetInit()
                .Open(
                    text,
                    E_CueType.TwoButton,
                    OnNoticeRetTOStart,
                    OnNoticeRequestLadiesData,
                    "返回登陆",
                    "重新连接",
                    packet
                );
        else
            CueWindow.GetInit().Open(Failed, E_CueType.OneButton, OnContinueNotice);
    }

    public void OnContinueNotice() => mNetStatus = ENetStatus.ENS_IDLE;

    public void OnNoticeRetTOStart()
    {
        OnContinueNotice();
        GameData.ReLoginGame();
    }

    /// <summary>
    /// Nobody knows whether the server carried the failed request out, so the player is fetched afresh. The request is
    /// the one that the box just answered holds, taken now: a box shown while she is fetched would replace it.
    /// </summary>
    public void OnNoticeRequestLadiesData()
    {
        DebugLogManager.Log("重新拉去玩家数据");
        inDoubt ??= CueWindow.GetInit().GetCurrentCue()?.curNetPacket;
        OnContinueNotice();
        Recovery.FetchHerAfresh(
            () =>
            {
                DebugLogManager.Log("拉取玩家数据ok...");
                if (inDoubt is { } packet)
                    Reinitialize(packet.Command);
                inDoubt = null;
                EventDispatcher.DispatchEvent(EventNames.Reconnected);
            },
            GameData.ShowNoticeAndReLogin
        );
    }

    private static void Reinitialize(int command)
    {
        App.Log.Info($"玩家在op：{command}操作时出现异常");
        if (!Recovery.TryRun(command))
            DebugLogManager.Log($"未定义的错误数据处理:{command}");
    }

    private void ShowFailure(NetPacket packet)
    {
        if (inDoubt is { } doubted)
            ShowInnerNotice(doubted.Command, Describe(packet.error), doubted);
        else if (packet.Is<CSAskGameVersion>())
            CueWindow.GetInit().Open(Trouble, E_CueType.OneButton, OnNoticeRetTOStart);
        else if (packet.Is<CSAskAnnouncement>() && !CommonData.InStance.bIsUpdate)
            StartupBoxes.Retry(StartupBoxes.LinkFailed, beforeRetry: OnContinueNotice);
        else if (packet.Is<CSAskLogin>() || packet.Is<CSAskLadiesInfo>() || packet.Is<CSAskAnnouncement>())
            CueWindow.GetInit().Open(Trouble, E_CueType.OneButton, OnContinueNotice);
        else if (packet.error == WebClient.CannotConnect)
            CueWindow.GetInit().Open("无法连接到服务器", E_CueType.OneButton, OnContinueNotice);
        else
            ShowInnerNotice(packet.Command, Describe(packet.error), packet);
    }

    private static string Describe(string error) =>
        error switch
        {
            WebClient.TimedOut => "网络通讯超时",
            WebClient.DecodeError => "数据格式无法解析",
            _ => Failed,
        };
}
