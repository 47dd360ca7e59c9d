/*
 * Connects the logged-in account to its play-time control and shows that control's verdicts.
 * ControlPlayTime replaces the handler after a log-in; from then on AntiAddPasePause ends and
 * restarts the play period as the game is paused and resumed, and CheckPayment asks the handler
 * before a purchase. With a null handler, pausing does nothing and purchases go straight through.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

public sealed partial class PlatformHelper
{
    private const int ControlOverHttp = 1;
    private const int ControlThroughHost = 2;

    /// <summary>Null for an account whose play is not limited.</summary>
    private AntiAddHandler? mAntiAddHandler;

    /// <summary>Sets up the control that a log-in reply names, if any, and starts the first play period.</summary>
    public static AntiAddHandler? InitAntiAddListener(
        int AntiAddOpen,
        Action<AntiAddInfoVo> callback,
        Action<AntiAddErrVo> errCallback,
        int antiaddSandTest
    )
    {
        AntiAddHandler? handler = AntiAddOpen switch
        {
            ControlOverHttp => AntiAddListener.Instance,
            ControlThroughHost => AntiAddNavListener.Instance,
            _ => null,
        };
        // The callbacks are bound before the start, so that a reply to it finds them in place.
        handler?.BindReportCallback(callback, errCallback, antiaddSandTest);
        handler?.SetGameStart();
        return handler;
    }

    /// <summary>
    /// Only a canConti of 1 lets her play on after the message; any other value gives the window
    /// ExitGame.
    /// </summary>
    public static void AntiAddInfoCB(AntiAddInfoVo infoVO) =>
        CueWindow.GetInit().Open($"{infoVO}", E_CueType.OneButton, infoVO.canConti == 1 ? null : ExitGame);

    public static void AntiAddErrCB(AntiAddErrVo errVO) =>
        CueWindow.GetInit().Open($"{errVO}", E_CueType.OneButton, ExitGame);

    public static void ExitGame() => App.Quit();

    public void AntiAddPasePause(bool isPause)
    {
        if (isPause)
            mAntiAddHandler?.SetGameEnd();
        else
            mAntiAddHandler?.SetGameStart();
    }

    /// <summary>Calls <paramref name="buyCA"/> if she may pay so many fen, and else tells her why not.</summary>
    public void CheckPayment(int amount, Action buyCA)
    {
        App.Log.Info("调用防沉迷支付检测！");
        if (mAntiAddHandler is null)
        {
            buyCA();
            return;
        }
        mAntiAddHandler.CheckPayment(
            amount,
            verdict =>
            {
                if (verdict.Succeeded)
                    buyCA();
                else
                    CueWindow.GetInit().Open($"{verdict}");
            }
        );
    }

    private void ControlPlayTime(PlatFormInfo account)
    {
        // Comes first because the handlers are shared instances: the new control may be the same
        // object, and a later Dismiss would stop it.
        mAntiAddHandler?.Dismiss();
        // The shown steps are shared between accounts; left in place, they would hide warnings
        // from this account that the last one had seen.
        if (account.antiaddOpen > 0)
            AntiAddInfoVo.ClrCatch();
        mAntiAddHandler = InitAntiAddListener(
            account.antiaddOpen,
            AntiAddInfoCB,
            AntiAddErrCB,
            account.antiaddSandTest
        );
    }
}
