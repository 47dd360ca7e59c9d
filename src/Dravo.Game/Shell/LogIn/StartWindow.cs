/*
 * Decides at its start whether to go straight to the hub or to offer log-in buttons.
 * StartWindowLayout creates the component and fills its properties, after which OnStart checks for
 * a return from battle, connects to the server and chooses the buttons. Button clicks lead to the
 * channel or server log-in, and the account form verifies its fields through PlayerHelper before
 * it calls LogIn. Offer and ShowAccountForm control what is visible, and other code reaches an
 * open window through Tell.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>The title screen, which offers the ways to log in that suit the channel and the device.</summary>
public sealed partial class StartWindow : Component
{
    public const string Name = "Panel-StartWindow";

    /// <summary>
    /// StartWindowLayout.Build assigns these properties from here to mLogin_Password. They are null
    /// until then, so a control removed from the layout would fail where it is first used.
    /// </summary>
    public Label m_Label_SwitchAcc { get; set; } = null!;
    public Label VersionLab { get; set; } = null!;
    public Label AccountCaption { get; set; } = null!;
    public UIButton AccountBtn { get; set; } = null!;
    public UIButton YouKeBtn { get; set; } = null!;
    public UIButton QQLoginBtn { get; set; } = null!;
    public UIButton WXLoginBtn { get; set; } = null!;
    public UIButton WBLoginBtn { get; set; } = null!;
    public UIButton QQLoginBtnTencent { get; set; } = null!;
    public UIButton WXLoginBtnTencent { get; set; } = null!;
    public SceneObject mWindowObj { get; set; } = null!;
    public SceneObject mLoginObj { get; set; } = null!;
    public TextField mLogin_Account { get; set; } = null!;
    public TextField mLogin_Password { get; set; } = null!;

    /// <summary>Set by a battle as it ends: the next start window leads straight back to the hub.</summary>
    public static bool mOnlineGameOver
    {
        // The flag lives in a shared object and not in the window, because the battle sets it
        // before the window that reads it starts.
        get => App.Shared<BattleReturn>().IsDue;
        set => App.Shared<BattleReturn>().IsDue = value;
    }

    private static CommonData State => CommonData.InStance;

    private static bool IsGuest => State.iPlatform == PlatformKind.Guest;

    /// <summary>Sends to the window if it is on the screen.</summary>
    public static void Tell(Message message) => App.Scenes.Find(Name)?.Send(message);

    public static void ShowServicePhone() =>
        CueWindow.GetInit().Open($"客服电话：{GameSettings.Current.ServicePhone}", E_CueType.OneButton);

    public void Open_GameConfigWindow() => Windows.Show(GameConfigWindow.Name);

    public void Switch_Accounts() => App.Log.Info("切换帐号");

    public void LoginClose() => ShowAccountForm(false);

    /// <summary>
    /// LogIn follows only a positive answer; after a negative one this method does nothing more,
    /// and the form stays open.
    /// </summary>
    public void LoginEnter() =>
        PlayerHelper.InStance.AccountVerify(
            mLogin_Account.Text,
            mLogin_Password.Text,
            verified =>
            {
                if (verified)
                    LogIn();
            }
        );

    [Kept(KeptFor.Host)]
    public void SetPlayerInfo()
    {
        if (!App.Host.IsEditor)
            PlatformManager.Instance.CallJavaFunction(
                "SetPlayerInfo",
                PlayerHelper.InStance.mName,
                PlayerHelper.InStance.mUID
            );
    }

    public static readonly Message OnExitGameMessage = new(nameof(onExitGame));

    [Message]
    public void onExitGame()
    {
        // The log-out must be posted before Quit, while the game is still running.
        PostLogOut();
        App.Quit();
    }

    /// <summary>Tells the server that she has gone, without the busy mask and without heeding its answer.</summary>
    public static void PostLogOut() => new CSAskLogout().PostLit();

    protected override void OnEnabled() => GameSystemSettings.ApplyStored();

    protected override void OnStart()
    {
        // Checked before anything else, since ToWorldMap deletes this window and the connection
        // and captions below would be wasted.
        if (IsBackFromBattle())
        {
            ToWorldMap();
            return;
        }
        ServerInfo.GetInit().Connect();
        m_Label_SwitchAcc.Text = "切换帐号>>";
        VersionLab.Text = $"当前版本: {ServerInfo.GetInit().m_strVersion}";
        if (IsGuest)
            AccountCaption.Text = "账号登录";

        // Three cases: a player who is neither guest nor logged in starts the channel's log-in;
        // otherwise Oppo gets the account button alone, and the rest get the guest button as well.
        if (!IsGuest && !State.bGameLogIn)
            StartChannelLogIn();
        else if (ServerInfo.GetInit().CurPlatform == E_Platform.Platform_Oppo)
            Offer(AccountBtn);
        else
            Offer(AccountBtn, YouKeBtn);
    }

    /// <summary>One who was logged out after her battle must log in like anybody else.</summary>
    private static bool IsBackFromBattle()
    {
        // Read before it is cleared, so that one battle serves one start. If the flag was true but
        // bGameLogIn is false, OpenType is reset too and the result is false, which leads to the
        // normal log-in.
        var wasDue = mOnlineGameOver;
        mOnlineGameOver = false;
        if (!State.bGameLogIn)
            GlobalConfig.InStance.OpenType = GlobalConfig.None;
        return wasDue && State.bGameLogIn;
    }

    /// <summary>Shows these ways to log in and no others.</summary>
    private void Offer(params UIButton[] offered)
    {
        // Each log-in button must be in this list, since one left out would keep its previous
        // state. Offer(AccountBtn), for example, shows that button and hides the other six; an
        // empty call hides all seven.
        UIButton[] all =
        [
            AccountBtn,
            YouKeBtn,
            QQLoginBtn,
            WXLoginBtn,
            WBLoginBtn,
            QQLoginBtnTencent,
            WXLoginBtnTencent,
        ];
        foreach (var button in all)
            button.Owner.Active = offered.Contains(button);
    }

    /// <summary>
    /// The two objects are switched together in opposite directions, so that the form and the main
    /// buttons are not active at the same time.
    /// </summary>
    private void ShowAccountForm(bool shown) => (mWindowObj.Active, mLoginObj.Active) = (!shown, shown);

    private sealed class BattleReturn
    {
        public bool IsDue { get; set; }
    }
}
