/*
 * Handles the log-ins that go through a channel's own SDK. StartChannelLogIn picks the branch by
 * device and platform name: iPhone offers the social buttons, Tencent offers a choice or repeats
 * the remembered one, and other channels go to Login360. A Tencent success ends in OnTencentLogIn,
 * which stores the choice and shows AccountBtn.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

public sealed partial class StartWindow
{
    private static bool OnIPhone => App.Host.System == HostSystem.IPhone;

    private static bool OnTencent => PlatformManager.Instance.GetPlatformName() == Channels.Tencent;

    /// <param name="type">"wx" or "qq".</param>
    public void LoginTencent(string type)
    {
        if (type == "")
            return;
        PlatformManager.Instance.Login(
            succeeded =>
            {
                if (succeeded)
                    OnTencentLogIn(type);
                else
                    StartupBoxes.Quit("登录失败!请重新登录...");
            },
            type == "wx" ? "doSdkLoginWX" : "doSdkLogin"
        );
    }

    public void WXLogin() => LogInSocially("WX", "微信");

    public void WBLogin() => LogInSocially("WB", "微博");

    public void QQLogin() => LogInSocially("QQ", "QQ");

    public static readonly Message DisplayAccountButtonMessage = new(nameof(DisplayAccountButton));

    [Message]
    public void DisplayAccountButton() => Offer(AccountBtn);

    public static readonly Message OnChannelLogInFailedMessage = new(nameof(OnChannelLogInFailed));

    /// <summary>A remembered choice that fails would otherwise leave her with no button at all.</summary>
    [Message]
    public void OnChannelLogInFailed()
    {
        if (OnTencent)
            Offer(QQLoginBtnTencent, WXLoginBtnTencent);
    }

    private static void LogInSocially(string service, string name)
    {
        SmallLoading.GetInit().Open(0, false);
        App.Log.Info($"开始调用{name}接口的登录");
        HalvekGameSDK.Instance.LoginCustom(service);
    }

    private void StartChannelLogIn()
    {
        if (OnIPhone)
        {
            Offer(WBLoginBtn);
            // Offer has just hidden both buttons; each comes back only if its preference is
            // present and not 0.
            WXLoginBtn.Owner.Active = App.Preferences.GetInt("Wechat") != 0;
            QQLoginBtn.Owner.Active = App.Preferences.GetInt("QQ") != 0;
        }
        else if (OnTencent)
        {
            var remembered = App.Preferences.GetString(Channels.TencentChoiceKey);
            // A remembered "wx" gives Offer an empty list, which hides all the log-in buttons, and
            // LoginTencent then starts that log-in without a click.
            Offer(remembered == "" ? [QQLoginBtnTencent, WXLoginBtnTencent] : []);
            LoginTencent(remembered);
        }
        else
        {
            Offer(AccountBtn);
            SmallLoading.GetInit().Open(0, false);
            State.iPlatform = PlatformKind.Android;
            ShareManager.GetInit().Login360();
        }
    }

    private void OnTencentLogIn(string type)
    {
        // StartChannelLogIn reads this key at a later start, and Save is called at once rather
        // than left for later.
        App.Preferences.Set(Channels.TencentChoiceKey, type);
        App.Preferences.Save();
        ShareManager.GetInit().onLoginSuccess();
        Offer(AccountBtn);
    }
}
