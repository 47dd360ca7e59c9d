/*
 * Runs the game server's log-in, after the channel's own or as a guest. LogIn posts CSAskLogin,
 * and OnLogInReply either stops with an explanation or calls RequestBasicDataFromServer. That
 * reopens the local database and asks for the player's data, and OnPlayerLoaded then runs the
 * registered hooks and passes on to LogIn_Success. The isPlayerLoaded flag closes this path to
 * replies that come after the data.
 */
using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

public sealed partial class StartWindow
{
    private const int Locked = 1;

    /// <summary>A second click's log-in may be answered after this, and would empty her data on the way to the hub.</summary>
    private bool isPlayerLoaded;

    public void AccountLogInEvent()
    {
        if (IsGuest)
        {
            ShowAccountForm(true);
            return;
        }
        // The platform must be set before LogIn, which derives loginType from it through IsGuest.
        State.iPlatform = OnIPhone ? PlatformKind.IPhone : PlatformKind.Android;
        if (State.bPlatformLogIn)
            LogIn();
        else
            StartChannelLogIn();
    }

    public void YouKeLogInEvent()
    {
        // Already logged in to the game, so no request is sent and the steps after a success
        // simply run again.
        if (State.bGameLogIn)
        {
            LogIn_Success();
            return;
        }
        SmallLoading.GetInit().Open(0, false);
        State.iPlatform = PlatformKind.Guest;
        LogIn();
    }

    public static readonly Message LogInMessage = new(nameof(LogIn));

    [Message]
    public void LogIn() =>
        new CSAskLogin
        {
            uid = PlatformHelper.Instance.PlatformUserID(),
            version = ServerInfo.GetInit().m_strVersion,
            resource = ServerInfo.InstalledResources,
            loginType = IsGuest ? Channels.Guest : PlatformHelper.Instance.PlatformName(),
        }.Post(cb: OnLogInReply);

    public static readonly Message RequestBasicDataFromServerMessage = new(nameof(RequestBasicDataFromServer));

    [Message]
    public void RequestBasicDataFromServer()
    {
        DBHelper.InStance.Close();
        // Player data is requested only if the database starts; otherwise the mask is closed so
        // that the message box can be answered.
        if (DBHelper.InStance.Start())
        {
            PlayerHelper.InStance.OnAskLadiesInitializeInfo(_ => OnPlayerLoaded());
            return;
        }
        SmallLoading.GetInit().Close(E_CloseType.All);
        CueWindow.GetInit().Open(StartupBoxes.DataUnreadable, E_CueType.OneButton);
    }

    private static void Explain(Notice refusal)
    {
        // A missing lady is no dead end: the name window opens so that she can be created. Other
        // refusals only show a notice.
        if (refusal == Notice.ENotice_Login_MustCreateLady)
            Windows.Show(UserNameWindow.Name);
        else if (refusal == Notice.ENotice_Login_Invalid_Version)
            Windows.Notice("您的版本太旧了，\n请下载新版本。");
        else
            GameData.ShowNotice((int)refusal);
        SmallLoading.GetInit().Close(E_CloseType.All);
    }

    private void OnLogInReply(Reply reply)
    {
        if (isPlayerLoaded)
            return;
        if (!reply.Has("lockState"))
        {
            StartupBoxes.Quit(StartupBoxes.Maintenance);
            return;
        }
        // Stored before the result is looked at, so a refused log-in updates the lock state too.
        PlayerHelper.InStance.lockState = reply.Int("lockState");
        // A guest whose lockState is 1 gets the account form, whatever the result says; with any
        // other lockState she goes on to the result check.
        if (IsGuest && PlayerHelper.InStance.lockState == Locked)
        {
            ShowAccountForm(true);
            return;
        }
        App.Log.Info($"登录结果：{reply.Result}");
        if (!reply.Ok)
        {
            Explain((Notice)reply.Result);
            return;
        }
        SmallLoading.GetInit().Open(0, false);
        RequestBasicDataFromServer();
    }

    /// <summary>Registers what a feature does once she has been loaded at the log-in, before she goes on.</summary>
    public static void OnceLoaded(Action loaded) => App.Shared<Loaded>().Add(loaded);

    private void OnPlayerLoaded()
    {
        // Set first, so that OnLogInReply drops a second reply before it can start another load.
        isPlayerLoaded = true;
        Base.ForgetPlayer();
        App.Shared<Loaded>().Run();
        GameData.GetInit().m_bShow_MapSwitchFlag = false;
        GameData.Dispose_MissionData();
        LogIn_Success();
    }

    private sealed class Loaded : FeatureHooks;
}
