using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Net;

/// <summary>Reports a failed packet without halting the queue, in a box that holds the packet.</summary>
public sealed class NetRequestManager : SceneSingleton<NetRequestManager>
{
    [Kept(KeptFor.Interface)]
    public static NetRequestManager GetInit() => Instance;

    [Kept(KeptFor.Interface)]
    public void AssumpsitEvent(NetPacket packet) =>
        CueWindow.GetInit().Open("网络通讯异常", E_CueType.TwoButton, null, null, "重试", "取消", packet);
}
