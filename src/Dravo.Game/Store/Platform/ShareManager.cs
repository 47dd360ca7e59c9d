using System.Text;
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The game's side of the channel SDK; this piece logs in and out. It ends with its scene.</summary>
public sealed partial class ShareManager : SceneSingleton<ShareManager>
{
    private static CommonData State => CommonData.InStance;

    /// <summary>A reply that says that paid items wait has them collected, by a report of no purchase.</summary>
    public const string PaidItemsTag = "payitems";

    public static ShareManager GetInit() => Instance;

    protected override void OnAwake() => ReplyTags.On(PaidItemsTag, () => GetInit().OnAskBuyGem("", 0, 0, 0));

    /// <summary>Leaves nobody logged in, and no battle waiting for whoever comes next.</summary>
    public static void ForgetLogIn()
    {
        (State.bGameLogIn, State.bPlatformLogIn) = (false, false);
        Conversation.InStance.Forget();
        GlobalConfig.InStance.LoadType = GlobalConfig.None;
        TimeInvokeHelper.CreateInstance().Clear();
    }

    /// <summary>Logs in to the channel or, when that is done, to the game.</summary>
    public void Login360()
    {
        if (State.bPlatformLogIn)
        {
            StartWindow.Tell(StartWindow.LogInMessage);
        }
        else if (State.iPlatform == PlatformKind.Guest)
        {
            onLoginSuccess();
        }
        else
        {
            StatAgent.Login_360(Owner.Name);
            PlatformManager.Instance.Login(_ => onLoginSuccess(), "doSdkLogin");
        }
    }

    public void LoginIOS(string IOSID) =>
        PlatformHelper.Instance.Login(
            IOSID,
            Channels.IPhone,
            account =>
            {
                if (account.err != 0)
                {
                    ShowCueInfo($"登陆失败:{account.errmsg}");
                    return;
                }
                onLoginSuccess();
                StartWindow.Tell(StartWindow.DisplayAccountButtonMessage);
            }
        );

    /// <param name="isUpdate">Goes back to the update scene at once, without waiting for the host's answer.</param>
    public void LogOutPlatform(bool isUpdate)
    {
        DownloadManager.GetInit().ClearAllObj();
        DownloadManager.GetInit().ClearAllTexture();
        ClothingResManager.GetInit().ClearAllAssetBundle(true);
        ForgetLogIn();
        State.bIsUpdate = false;
        DBHelper.InStance.GetTleDBHelper().Close();
        if (isUpdate)
            App.Scenes.Load(SceneIndex.Update);
        if (State.iPlatform == PlatformKind.Android)
            PlatformManager.Instance.CallJavaFunction("doSdkLogout");
        else if (State.iPlatform == PlatformKind.IPhone)
            HalvekGameSDK.Instance.Logout();
    }

    public static readonly Message OnLoginSuccessMessage = new(nameof(onLoginSuccess));

    [Message]
    public void onLoginSuccess()
    {
        State.bPlatformLogIn = true;
        State.strUserID = GetPlatformUID();
        if (State.iPlatform == PlatformKind.Guest)
            LockAccountInfo(State.strUserID);
        else
            SmallLoading.GetInit().Close(E_CloseType.All);
    }

    public static readonly Message<string> OnLoginFailedMessage = new(nameof(onLoginFailed));

    [Message]
    public void onLoginFailed(string strMsg) => EndWait($"登录失败_{strMsg}");

    public static readonly Message<string> OnLoginCancelMessage = new(nameof(onLoginCancel));

    [Message]
    public void onLoginCancel(string strMsg) => EndWait($"取消登录_{strMsg}");

    public static readonly Message<string> OnChangleAccountSuccessMessage = new(nameof(onChangleAccountSuccess));

    /// <summary>She has switched accounts in the channel's own dialog; the next log-in checks the new one.</summary>
    [Message]
    public void onChangleAccountSuccess(string accountId)
    {
        PlatformManager.Instance.mChangleAccountID = accountId;
        State.isChangle = accountId != "";
        ForgetLogIn();
        App.Scenes.Load(SceneIndex.Loading);
    }

    public static readonly Message<string> ShowCueInfoMessage = new(nameof(ShowCueInfo));

    [Message]
    public void ShowCueInfo(string info) => CueWindow.GetInit().Open(info, E_CueType.OneButton);

    public string GetPlatformUID() => PlatformHelper.Instance.PlatformUserID();

    /// <summary>Has the channel's own server vouch for a session id.</summary>
    [Kept(KeptFor.Host)]
    public void GetUserID(string strsid, Action<string> cc) => StartTask(VerifySession(strsid, cc));

    // Hooks for channels that bind guests or keep nicknames; ours do neither.
    public void LockAccountInfo(string userID) { }

    [Kept(KeptFor.Host)]
    public void SetNickName(string strNickName) { }

    public static readonly Message<string> SetNickNameCallBackMessage = new(nameof(SetNickNameCallBack));

    [Message]
    public void SetNickNameCallBack(string strMsg) { }

    private static void EndWait(string reason)
    {
        SmallLoading.GetInit().Close(E_CloseType.All);
        App.Log.Info(reason);
    }

    private IEnumerable<Wait> VerifySession(string sid, Action<string> verified)
    {
        using var reply = App.Web.Post(GameSettings.Current.SessionEndpoint, Encoding.UTF8.GetBytes(sid));
        yield return reply;
        if (reply.Text == "")
            ShowCueInfo("登陆失败，请重新登陆！");
        else
            verified(reply.Text);
    }
}
