using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game;

public sealed partial class GameData
{
    private const string NoticeEvent = "20";

    /// <summary>Tells the player why the server refused a request.</summary>
    public static void ShowNotice(int result)
    {
        var code = (Notice)result;
        switch (code)
        {
            case Notice.ENotice_DIY:
                // The request layer has shown the server's own words already.
                break;
            case Notice.ENotice_OK or Notice.ENotice_HeartArena_NoLadies:
                App.Log.Info(code.ToString());
                break;
            case Notice.ENotice_PrizeCenter_NoPrize:
                App.Log.Info("奖励中心无数据");
                break;
            case Notice.ENotice_Login_ApkInvalid:
                CueWindow.GetInit().Open(NoticeTexts.Of(code), E_CueType.OneButton, ExitGame);
                break;
            case >= Notice.ENotice_err_msg_illegal and <= Notice.ENotice_err_msg_ver:
                ShowNoticeAndReLogin(result);
                break;
            default:
                Windows.Notice(NoticeTexts.Of(code));
                StatAgent.onEvent(NoticeEvent, code.ToString(), 1);
                break;
        }
    }

    /// <summary>For a refusal after which the game cannot go on.</summary>
    public static void ShowNoticeAndReLogin(int result) =>
        CueWindow.GetInit().Open(NoticeTexts.Of((Notice)result), E_CueType.OneButton, ReLoginGame);
}
