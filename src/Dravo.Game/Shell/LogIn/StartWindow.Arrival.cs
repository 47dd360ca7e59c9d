/*
 * Takes the player from an accepted log-in to the hub. LogIn_Success marks the log-in, informs the
 * channel, raises the long mask and schedules ToWorldMap. OnStart calls ToWorldMap directly when
 * she returns from a battle, so that method must not depend on the steps before it.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

public sealed partial class StartWindow
{
    public const string StartEffect = "game-start";
    private const float StartEffectSeconds = 3;

    public void ToWorldMap()
    {
        Windows.Delete(Name);
        Travel.ShowHub();
        var openType = GlobalConfig.InStance.OpenType;
        // Cleared before Arrive runs, so that the request is used once and does not open the same
        // window at the next arrival.
        GlobalConfig.InStance.OpenType = GlobalConfig.None;
        // The short loading mask is needed only when a window really opened over the hub.
        if (Arrival.Arrive(openType))
            SmallLoading.GetInit().Open(CommonData.ftLoadingDuration, true);
    }

    private static void TellChannel()
    {
        if (ServerInfo.GetInit().CurPlatform == E_Platform.Platform_360 && !App.Host.IsEditor)
            PlatformManager.Instance.CallJavaFunction(
                "sendStartInfo",
                State.iPlatform == PlatformKind.Android ? "Login_360" : "Login_guest"
            );
        if (OnIPhone)
            StoredReceipt.VerifyIfAny();
    }

    private void LogIn_Success()
    {
        SmallLoading.GetInit().Close(E_CloseType.All);
        State.bGameLogIn = true;
        App.Log.Info("登录成功");
        TellChannel();
        // The host's answers need the object to be there.
        ShareManager.GetInit();
        App.Resources.Create(StartEffect, Owner.Parent)?.Destroy(StartEffectSeconds);
        SmallLoading.GetInit().Open(Travel.LongMask, true);
        After(CommonData.ftLoadingDelay, ToWorldMap);
        After(MaskLook.FadeSeconds, () => Owner.Active = false);
    }
}
