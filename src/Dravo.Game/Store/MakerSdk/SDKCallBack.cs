/*
 * Reacts to the SDK's answers with windows, stored preferences and the log-in, then tells the game
 * through its own three actions. Calling init creates the receiver and fills five of the SDK's
 * slots; HalvekGameSDKCallBack then calls the handlers as answers arrive. On exit the handler goes
 * back to the SDK to end the game.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>What the game does on the SDK's answers. It hears none until a host that has the SDK calls <see cref="init"/>.</summary>
public sealed class SDKCallBack : SceneSingleton<SDKCallBack>
{
    private const string NeedLoginKey = "NeedLogin";

    public Action<HalvekGameCallbackData>? InitCompelete { get; set; }
    public Action<HalvekGameCallbackData>? LoginCompelete { get; set; }
    public Action? LogoutCompelete { get; set; }

    private static bool OnIPhone => App.Host.System == HostSystem.IPhone;

    public void init()
    {
        App.Log.Info("Listening to the SDK.");
        HalvekGameSDKCallBack.InitCallback();
        // The slots are assigned, not added to, so a second init replaces the handlers and none
        // runs twice. The slots for switching log-in, for errors and for OnPayCallback are left as
        // they are.
        var sdk = HalvekGameSDK.Instance;
        sdk.OnInitCallback = InitCompeletSDK;
        sdk.OnLoginCallback = LoginCompeletSDK;
        sdk.OnIOSPayCallback = PayCompeleteSDK;
        sdk.OnLogoutCallback = LogoutCompeleteSDK;
        sdk.OnSDKExitCallback = ExitCalback;
    }

    /// <param name="d">On the iPhone its data says whether each of two social applications is installed.</param>
    public void InitCompeletSDK(HalvekGameCallbackData d)
    {
        // Set before the outcome is looked at, so a failed start sets it as well.
        App.Preferences.Set(NeedLoginKey, 1);
        App.Log.Info($"{d}");
        if (!d.Succeeded)
        {
            App.Log.Info("初始化失败的回调");
            CueWindow.GetInit().Open("平台初始化失败");
        }
        else if (OnIPhone)
        {
            // Missing data or fewer than two parts ends the handler here, without InitCompelete. A
            // failed start, by contrast, does reach it.
            if (d.data?.Split(',') is not [var wechat, var qq, ..])
                return;
            // Only the exact text "false" stores 0. The data "true,false" gives Wechat 1 and QQ 0.
            App.Preferences.Set("Wechat", wechat == "false" ? 0 : 1);
            App.Preferences.Set("QQ", qq == "false" ? 0 : 1);
            App.Preferences.Save();
        }
        InitCompelete?.Invoke(d);
    }

    public void LoginCompeletSDK(HalvekGameCallbackData d)
    {
        // The record's text leaves out its data, so the session id stays out of the log.
        App.Log.Info($"{d}");
        SmallLoading.GetInit().Open(0, false);
        if (d.Succeeded)
            ShareManager.GetInit().LoginIOS(d.data ?? "");
        else
            CueWindow.GetInit().Open(d.msg ?? "");
        // Runs after failures too, so a listener must check Succeeded itself.
        LoginCompelete?.Invoke(d);
    }

    public void PayCompeleteSDK(HalvekGameCallbackData d)
    {
        if (!OnIPhone)
            return;
        App.Log.Info($"{d}");
        // A code outside these five gives null, and then no window opens. Only a failure gets
        // OneButton; the stages on the way use ForceAndNONE.
        var text = d.code switch
        {
            IOSPayCodes.Started or IOSPayCodes.UnderWay or IOSPayCodes.Failed => d.msg ?? "",
            IOSPayCodes.Paid => "从苹果商店购买完毕,正在向游戏服务器发送验证",
            IOSPayCodes.Verified => "服务器验证成功，正在向服务器请求发放商品",
            _ => null,
        };
        if (text is not null)
            CueWindow.GetInit().Open(text, d.code == IOSPayCodes.Failed ? E_CueType.OneButton : E_CueType.ForceAndNONE);
    }

    public void LogoutCompeleteSDK(HalvekGameCallbackData d)
    {
        App.Log.Info($"{d}");
        // A failed log-out changes nothing: the preference stays as it is and LogoutCompelete
        // isn't called.
        if (!d.Succeeded)
            return;
        App.Preferences.Set(NeedLoginKey, 1);
        LogoutCompelete?.Invoke();
    }

    public void ExitCalback(HalvekGameCallbackData d)
    {
        App.Log.Info($"{d}");
        if (d.Succeeded)
            ExitGame();
    }

    public void ExitGame() => HalvekGameSDK.Instance.FoceExit();

    [Kept(KeptFor.Host)]
    public void SwitchAccount() { }
}
