/*
 * Turns a log-in through the host into a checked account, and handles logging out and switching
 * accounts. Login keeps the caller's callback and picks a session id: a switched account, the
 * device's id, or whatever the host later sends to LoginSuccess. The id then goes through
 * CheckAccount, which has PlatformHelper verify it and calls the callback only on success.
 * Failures and cancellations end in GiveUp, which tells the start window.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

public sealed partial class PlatformManager
{
    /// <summary>
    /// Gets only true, and stays set after use until the next Login replaces it.
    /// </summary>
    private Action<bool>? mLoginCallBack;

    /// <summary>The account that the host has switched to; the next log-in uses it up.</summary>
    public string mChangleAccountID { get; set; } = "";

    /// <summary>The hub's way back to the start window, kept for a channel that wants it.</summary>
    public Action? LogoutCallback { get; set; }

    /// <summary>Logs in to the channel. A failure is shown to the player, and <paramref name="ac"/> is not called.</summary>
    /// <param name="funName">The host's log-in method.</param>
    public void Login(Action<bool> ac, string funName)
    {
        mLoginCallBack = ac;
        if (mChangleAccountID != "")
        {
            // Takes the same way as a host's answer, so the id is used up and the Tencent scene
            // check applies to it too.
            LoginSuccess(mChangleAccountID);
        }
        else if (App.Host.System == HostSystem.IPhone)
        {
            CheckAccount(App.Host.DeviceId);
        }
        else if ((OnAndroid || App.Host.IsEditor) && !CallJavaFunction(funName))
        {
            // Also reached in the editor off Android, where CallJavaFunction returns false without
            // calling a host.
            App.Log.Info("The channel has no log-in: the device's id stands in for an account.");
            CheckAccount(App.Host.DeviceId);
        }
    }

    public static readonly Message<string> LoginSuccessMessage = new(nameof(LoginSuccess));

    [Message]
    public void LoginSuccess(string strUserID)
    {
        // On Tencent a success outside the main scene is dropped before anything changes, so a
        // waiting mChangleAccountID survives it.
        if (GetPlatformName() == Channels.Tencent && App.Scenes.Index != SceneIndex.Main)
        {
            App.Log.Info($"不在登陆关卡，登陆无效 {App.Scenes.Index}");
            return;
        }
        mChangleAccountID = "";
        if (strUserID == "")
            GiveUp("角色为空，请重新登陆");
        else
            CheckAccount(strUserID);
    }

    public static readonly Message<string> LoginFailedMessage = new(nameof(LoginFailed));

    [Message]
    public void LoginFailed(string message)
    {
        App.Log.Info(message);
        GiveUp($"登陆失败:{message}");
    }

    public static readonly Message<string> LoginCancelMessage = new(nameof(LoginCancel));

    [Message]
    public void LoginCancel(string message)
    {
        App.Log.Info(message);
        GiveUp(null);
    }

    public static readonly Message<string> LoginingMessage = new(nameof(Logining));

    [Message]
    public void Logining(string message) => App.Log.Info(message);

    public static readonly Message LogoutSuccessMessage = new(nameof(LogoutSuccess));

    [Message]
    public void LogoutSuccess()
    {
        ShareManager.ForgetLogIn();
        CommonData.InStance.bIsUpdate = false;
        if (GetPlatformName() == Channels.Tencent)
        {
            App.Preferences.Delete(Channels.TencentChoiceKey);
            App.Preferences.Save();
        }
        App.Scenes.Load(SceneIndex.Update);
    }

    public static readonly Message<string> ChangleAccountSuccessMessage = new(nameof(ChangleAccountSuccess));

    [Message]
    public void ChangleAccountSuccess(string accountId)
    {
        if (accountId != "")
            mChangleAccountID = accountId;
        // LogoutSuccess leaves mChangleAccountID alone, so the id lasts through the scene change
        // until the next Login.
        LogoutSuccess();
    }

    /// <summary>
    /// A null reason, as after a cancel, ends the wait without a message window.
    /// </summary>
    private static void GiveUp(string? reason)
    {
        SmallLoading.GetInit().Close(E_CloseType.Small);
        StartWindow.Tell(StartWindow.OnChannelLogInFailedMessage);
        if (reason is not null)
            CueWindow.GetInit().Open(reason, E_CueType.OneButton);
    }

    private void CheckAccount(string sid) =>
        PlatformHelper.Instance.Login(
            sid,
            GetPlatformName(),
            account =>
            {
                // The callback is still null if the host reports a log-in before any Login.
                if (account.err == 0)
                    mLoginCallBack?.Invoke(true);
                else
                    LoginFailed(account.errmsg);
            }
        );
}
