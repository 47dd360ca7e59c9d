/*
 * Builds the title screen and the effect played after a log-in. Build adds the StartWindow
 * component first, because the helpers hand its methods to the buttons and store the created
 * controls in its properties. The main buttons and the account form sit under separate objects,
 * which StartWindow.ShowAccountForm switches between. All the log-in buttons are created here, and
 * StartWindow.Offer later decides which of them are active.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

internal static class StartWindowLayout
{
    /// <summary>
    /// Heights of the two button rows. AccountBtn and the channel buttons share the main row, while
    /// the guest button has the upper row to itself.
    /// </summary>
    private const float MainRow = -790;
    private const float UpperRow = -640;

    [Layout(StartWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<StartWindow>();
        root.Layer = Layer.Window;
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        root.AddTitlePicture();
        AddCoverGirl(root);
        root.AddLeaves(interval: 0.7f);
        var main = window.mWindowObj = root.AddChild("Window");
        main.Add<Animator>().WithDefault("show", Motion.From(Pose.Of(y: -40, alpha: 0), 0.4f));
        AddLogInButtons(main, window);

        main.AddIconButton("hub-chat", "客服", StartWindow.ShowServicePhone, -440, MainRow, 124).Named("Button-KeFu");
        main.AddIconButton("hub-settings", "设置", window.Open_GameConfigWindow, 440, MainRow, 124);
        // Left blank because OnStart writes the version, which it takes from ServerInfo.
        window.VersionLab = main.AddLabel("", 0, -915, TextStyle.OnPicture.Sized(28));

        // Accounts are switched in the channel's own dialog, so the link is not offered.
        window.m_Label_SwitchAcc = main.AddLabel("", 0, UpperRow, TextStyle.OnPicture, 300).Hidden();
        window.m_Label_SwitchAcc.AsButton(window.Switch_Accounts).Height = 64;
        AddAccountForm(window.mLoginObj = root.AddChild("Login"), window);
    }

    [Layout(StartWindow.StartEffect)]
    public static void BuildStartEffect(SceneObject root)
    {
        root.Layer = Layer.TouchEffect;
        // Both bursts are centred on the main row, where AccountBtn stands.
        root.AddBurst("sparkle", 0, MainRow, 620, 28).ParticleSize = 80;
        root.AddBurst("petal", 0, MainRow, 480, 18).Lifetime = 1.2f;
    }

    private static void AddCoverGirl(SceneObject root)
    {
        const float scale = 0.64f;
        var anchor = root.AddChild("CoverGirl", 0, -165);
        anchor.Active = false;
        anchor.Add<Animator>().WithDefault("show", Motion.From(Pose.Of(scale: 0.94f, alpha: 0), 0.4f));
        anchor
            .AddPlate("glow", 0, 40, 1150, 1400)
            .Tinted(Palette.Cream)
            .Playing(Motion.Breathe(Pose.Of(alpha: 0.8f), 4));
        // The offset follows the figure's scale: -800 * 0.64 puts this plate at -512, so changing
        // the scale moves it along.
        anchor.AddPlate("glow", 0, -800 * scale, 420, 80).Tinted(Palette.Plum);
        root.AddSparkles(0, -200, 720, 950);
        SceneParts.AddCoverGirl(root, anchor, scale);
    }

    private static void AddLogInButtons(SceneObject main, StartWindow window)
    {
        window.AccountBtn = main.AddButton("进入游戏", window.AccountLogInEvent, 0, MainRow, Tone.Rose, 520, 150);
        // Kept separately because OnStart replaces the caption for guests. The lookup relies on
        // the button having a child named "Label".
        window.AccountCaption = window.AccountBtn.Owner.Child<Label>("Label");
        window.AccountBtn.Playing(Motion.Breathe(Pose.Of(scale: 1.04f), 2)).Owner.AddSparkles(0, 0, 560, 170, rate: 3);
        window.YouKeBtn = main.AddButton("游客登录", window.YouKeLogInEvent, 0, UpperRow, Tone.Sky, 400);

        // The two Tencent buttons are 360 apart and 340 wide, which leaves a gap of 20. They cover
        // the place of AccountBtn, so the two kinds must not be offered together.
        window.QQLoginBtnTencent = AddChoice("QQ登录", () => window.LoginTencent("qq"), -180, 340, Tone.Sky)
            .Named("Texture-Button-QQ账号登陆Tencent");
        window.WXLoginBtnTencent = AddChoice("微信登录", () => window.LoginTencent("wx"), 180, 340, Tone.Mint)
            .Named("Texture-Button-WX账号登陆 Tencent");

        // Three buttons share the row here: 245 apart and 236 wide, they have gaps of 9. A wider
        // button would overlap its neighbour.
        window.QQLoginBtn = AddChoice("QQ登录", window.QQLogin, -245, 236, Tone.Sky);
        window.WBLoginBtn = AddChoice("微博登录", window.WBLogin, 0, 236, Tone.Rose);
        window.WXLoginBtn = AddChoice("微信登录", window.WXLogin, 245, 236, Tone.Mint);

        UIButton AddChoice(string caption, Action logIn, float x, float width, Tone tone) =>
            main.AddButton(caption, logIn, x, MainRow, tone, width, 112);
    }

    private static void AddAccountForm(SceneObject form, StartWindow window)
    {
        // Hidden until ShowAccountForm(true), which AccountLogInEvent calls for guests and
        // OnLogInReply for locked ones.
        form.Active = false;
        var dialog = new Dialog(form, "账号登录", 700, window.LoginClose);
        dialog.Body.AddLabel("登录账号，继续你的换装之旅", 0, 205, TextStyle.Hint.Sized(32));
        window.mLogin_Account = AddField(dialog.Body, "账号", 90);
        window.mLogin_Password = AddField(dialog.Body, "密码", -45);
        window.mLogin_Password.IsSecret = true;
        // Submitting the password does the same as the button below, so both must keep the same
        // handler.
        window.mLogin_Password.Submitted += window.LoginEnter;
        dialog.Buttons(("登录", window.LoginEnter));
    }

    /// <summary>
    /// The caption also forms the hint inside the field: "账号" gives "请输入账号".
    /// </summary>
    private static TextField AddField(SceneObject body, string caption, float y)
    {
        body.AddLabel(caption, -310, y, TextStyle.Strong.Sized(40));
        return body.AddField($"请输入{caption}", 65, y, 580);
    }
}
