namespace Dravo.Game;

/// <summary>Reports a failed packet without halting the queue.</summary>
public sealed class NetRequestManager : SceneSingleton<NetRequestManager>
{
    public NetPacket? Packet { get; private set; }

    public static NetRequestManager GetInit() => Instance;

    public void AssumpsitEvent(NetPacket packet)
    {
        Packet = packet;
        CueWindow.GetInit().Open("网络通讯异常", E_CueType.TwoButton, null, null, "重试", "取消");
    }
}
