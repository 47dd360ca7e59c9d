using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The bridge to the host application: calls go out by name, and answers come back as messages.</summary>
public sealed partial class PlatformManager : SceneSingleton<PlatformManager>
{
    /// <summary>The name that the host addresses its answers to.</summary>
    public const string ObjectName = "ForeverUI";

    private const float QuickResumeSeconds = 5;
    private const int QuickResumesToOpenLog = 2;

    private readonly Dictionary<string, Action<string>> _nativeCallbacks = [];
    private float lastPauseTime;
    private int pauseCount;

    private static bool OnAndroid => App.Host.System == HostSystem.Android;

    /// <returns>Whether the host accepted the call; its answer, if any, comes later.</returns>
    public bool CallJavaFunction(string className, params string[] parameters) =>
        Ask(className, parameters, error => $"调用《{className}》异常: {error}") is not null;

    public string GetPlatformName() =>
        App.Host.System == HostSystem.IPhone
            ? Channels.IPhone
            : Ask(nameof(GetPlatformName), [], _ => "获取平台异常__________________________") ?? Channels.Guest;

    /// <summary>Account type, openid, openkey, pay_token, pf and pfkey, joined by commas. Never log them.</summary>
    public string GetToken() => Ask(nameof(GetToken), [], _ => "获取GetToken异常__________________________") ?? "";

    public void SetPlayerInfo(string name, string ID, string lv, string zoneid, string zoneName)
    {
        if (CallJavaFunction(nameof(SetPlayerInfo), name, ID, lv, zoneid, zoneName))
            App.Log.Info("设置玩家信息成功!");
    }

    /// <summary>Sets the one handler of the host's JSON answers whose "type" is <paramref name="keywords"/>.</summary>
    public void RegisterNavtiveFuncCallback(string keywords, Action<string> callback) =>
        _nativeCallbacks[keywords] = callback;

    public static readonly Message<string> OnNavtiveFuncCallbackMessage = new(nameof(OnNavtiveFuncCallback));

    [Message]
    public void OnNavtiveFuncCallback(string json) =>
        _nativeCallbacks.GetValueOrDefault(MemberOf(json, "type"))?.Invoke(json);

    public static readonly Message ApplicationExitMessage = new(nameof(ApplicationExit));

    [Message]
    public void ApplicationExit() => CueWindow.GetInit().Open("是否退出游戏?", E_CueType.TwoButton, App.Quit);

    protected override void OnAwake()
    {
        Owner.Name = ObjectName;
        Owner.KeepAcrossScenes();
    }

    protected override void OnPause(bool paused)
    {
        if (App.Host.IsEditor)
            return;
        PlatformHelper.Instance.AntiAddPasePause(paused);
        if (paused)
            lastPauseTime = App.Clock.RealTime;
        else if (!LogHelper.EnableLog)
            CountResume();
    }

    protected override void OnQuit() => PlatformHelper.Instance.AntiAddPasePause(true);

    private static string? Ask(string method, string[] texts, Func<string, string> complaint)
    {
        try
        {
            return OnAndroid ? App.Host.Call(method, texts) : null;
        }
        catch (HostException exception)
        {
            App.Log.Warning(complaint(exception.Message));
            return null;
        }
    }

    private static string MemberOf(string json, string member) =>
        JsonData.ParseOrNothing(json) is var answer && answer.Has(member) ? $"{answer[member].Node}" : "";

    /// <summary>The hidden switch by which a player on the telephone to us can turn her log on.</summary>
    private void CountResume()
    {
        pauseCount = App.Clock.RealTime < lastPauseTime + QuickResumeSeconds ? pauseCount + 1 : 0;
        if (pauseCount < QuickResumesToOpenLog)
            return;
        LogHelper.EnableLog = true;
        LogHelper.Log($"日志开启 ======================{LogHelper.EnableLog}");
        CallJavaFunction("OpenLog");
    }
}
