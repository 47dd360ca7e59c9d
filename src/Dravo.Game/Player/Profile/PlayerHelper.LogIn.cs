using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Social;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

public sealed partial class PlayerHelper
{
    /// <summary>Fetches the whole player.</summary>
    /// <param name="cb">Runs only when she has been loaded.</param>
    /// <param name="onFailed">Gets the result code otherwise, after the masks have closed; by default its notice is shown.</param>
    /// <summary>
    /// Fetches her afresh after a request that the server may or may not have carried out, keeping the map point that
    /// she is at.
    /// </summary>
    public void FetchAfresh(Action fetched, Action<int> failed)
    {
        var point = mPoint;
        OnAskLadiesInitializeInfo(
            _ =>
            {
                mPoint = point;
                fetched();
            },
            failed
        );
    }

    public void OnAskLadiesInitializeInfo(Action<Reply>? cb, Action<int>? onFailed = null) =>
        new CSAskLadiesInfo().Post(cb: reply =>
        {
            if (reply.Ok && TryLoad(reply))
            {
                cb?.Invoke(reply);
                return;
            }
            SmallLoading.GetInit().Close(E_CloseType.All);
            (onFailed ?? GameData.ShowNotice)(reply.Ok ? (int)Notice.ENotice_Invalid_Param : reply.Result);
        });

    /// <summary>
    /// Registers what loads a section of her log-in data, after those registered before it: each feature registers
    /// its own, and the profile knows none of them. The helpers register their game-event listeners anew as they load.
    /// </summary>
    public static void LoadsSection(Action<Reply> load) => App.Shared<Sections>().Add(load);

    private static void LoadSections(Reply reply) => App.Shared<Sections>().Run(reply);

    private bool TryLoad(Reply reply)
    {
        try
        {
            var data = LogInData.Read(reply);
            GameEventDispatcher.InStance.Clear();
            Base.RegisterAllAction();
            TimeInvokeHelper.CreateInstance().Clear();
            LoadProfile(data);
            LoadLooks(data);
            LoadSections(reply);
            LoadVip(data);
        }
        catch (Exception error)
        {
            DebugLogManager.Log(error);
            return false;
        }
        TimeInvokeHelper.CreateInstance().Initialize();
        ReportToHost();
        ThridDelegateHelper.Raise(ThridDelegateHelper.TriggerLogInChatEvent);
        return true;
    }

    private void LoadProfile(LogInData data)
    {
        (mName, mPoint, mLadiesWealFlag) = (data.name, data.pos, data.oncelist);
        (mGold, mGem, mPower, mPowerMax) = (data.gold, data.gem, data.power, data.powermax);
        (item1, item2, item3, dust) = (data.item1, data.item2, data.item3, data.dust);
        (level, exp, expMax, battleCount) = (data.level, data.exp, data.expmax, data.battleCount);
        DailyAttendHelper.InStance.mRequstDailyAttendFlag = data.week;
        Common.InStance.nPowerRecoverTime = data.powertm;
    }

    private void LoadLooks(LogInData data)
    {
        (mEyes, mMouth, mAdorn, mCloth, mColor) = (data.eye, data.mouth, data.adorn, data.cloth, data.color);
        GameData.GetInit().m_Avt2 = GameData.String_To_AvtData(mCloth);
        GameData.GetInit().m_AvtColor2 = GameData.String_To_AvtData(mColor);
    }

    private void LoadVip(LogInData data)
    {
        (mVip, mVipDays, mVipReward) = (data.vip, data.vipcard.vipCardDay, data.vipcard.vipCardReward);
        (mVipLev, mPayRmb, mVipBuyRecord) = (data.vipinfo.lv, data.vipinfo.cur, data.vipinfo.goodsRecord);
        VipInfoHelper.InStance.InitialziePrivilege(data.vipinfo.ctx);
        VipInfoHelper.InStance.InitializeVipExp(data.vipinfo.lvlup);
    }

    private sealed class Sections : FeatureHooks<Reply>;
}
