using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>A shelf of bargains that the server renews every few hours.</summary>
public sealed class TimeLimitShopWindow : Component
{
    public const string Name = BundlesNameConfig.TimeLimitShop;

    /// <summary>Set from the count-down's end until a new shelf has come, so that a failure is not retried every frame.</summary>
    private bool beRefresh;

    public List<TimeLimitShopElement> mElementList { get; } = [];
    public VipMeter Meter { get; set; } = null!;
    public Label mCountDown { get; set; } = null!;

    public static void Open() => PanelHelper.Instance().ShowPanel(Name);

    /// <summary>A full minute is still told in seconds, and a full hour in minutes.</summary>
    public static string CountDownText(long time)
    {
        var (hours, minutes, seconds) = time switch
        {
            <= 60 => (0, 0, time),
            < 3660 => (0, time / 60, time % 60),
            _ => (time / 3600, time / 60 % 60, time % 60),
        };
        return $"距离商店刷新还有{Part(hours, "小时")}{Part(minutes, "分")}{seconds:00}秒";

        static string Part(long count, string unit) => count > 0 ? $"{count:00}{unit}" : "";
    }

    public static void Close_Click()
    {
        Guide.NextMagic();
        SmallLoading.GetInit().Open(Travel.LongMask, isFull: true);
        PanelHelper.Instance().ClosePanel(Name);
    }

    public static void Recharge_Click()
    {
        LeaveFor(MallWindow.OpenPayPage);
        Windows.Tell(MallWindow.Name, MallWindow.IsTimeLimitShopMessage, true);
    }

    public static void SelectOne(LadiesStoreGoods goods, TimeLimitShopElement cell) =>
        StoreSaleHelper.InStance.OnAskBuyStoreGoods(goods.id, reply => TakeAnswer(reply, goods, cell));

    /// <summary>The mall's content comes first, since it holds the real-money prices.</summary>
    public void ResetTimeLimitShopWindow() => StoreHelper.InStance.WithContent(() => BuildData(ShowShelf));

    protected override void OnStart() => CreateTopBar();

    /// <summary>The shelf is asked for at once, so a count-down that reads 0 before it comes must not ask again.</summary>
    protected override void OnEnabled()
    {
        beRefresh = true;
        After(0, ResetTimeLimitShopWindow);
        Travel.HideHub();
        RefreshCountDown();
    }

    /// <summary>Counts down from what the shelf last said, written at once when a new shelf has come.</summary>
    private void RefreshCountDown() =>
        mCountDown.CountDown(() => StoreSaleHelper.InStance.lastTime, CountDownText, RefreshAtZero);

    protected override void OnDisabled()
    {
        var endsWithItsScene = Owner.Active;
        if (!endsWithItsScene)
            Travel.ShowHub();
    }

    private static void TakeAnswer(Reply reply, LadiesStoreGoods goods, TimeLimitShopElement cell)
    {
        switch ((Notice)reply.Result)
        {
            case Notice.ENotice_OK:
                cell.refreshBuyLogo(bought: true);
                StoreHelper.Unwrap(goods, reply);
                break;
            case Notice.ENotice_NotEnoughGems:
                CueWindow.GetInit().Open("钻石不足，是否前往充值？", E_CueType.TwoButton, Recharge_Click);
                break;
            case Notice.ENotice_NotEnoughtGold:
                CueWindow.GetInit().Open("金币不足，是否前往商城购买金币？", E_CueType.TwoButton, goFun1);
                break;
            default:
                GameData.ShowNotice(reply.Result);
                break;
        }
    }

    private static void goFun1() => LeaveFor(MallWindow.OpenShopPage);

    private static void LeaveFor(Action openMall)
    {
        PanelHelper.Instance().ClosePanel(Name);
        Travel.HideHub();
        openMall();
    }

    private static void BuildData(Action callback) =>
        StoreSaleHelper.InStance.OnAskStoreContent(Reply.OnSuccess(_ => callback()));

    private void CreateTopBar() => TopBar2.Create(Owner.Child("top"), PlayerHelper.InStance.mName);

    private void ShowShelf()
    {
        Meter.Refresh();
        RefreshElement();
        beRefresh = false;
        RefreshCountDown();
    }

    private void RefreshAtZero()
    {
        if (beRefresh)
            return;
        App.Log.Info("倒计时为 0 请求刷新");
        beRefresh = true;
        ResetTimeLimitShopWindow();
    }

    private void RefreshElement()
    {
        foreach (var (i, cell) in mElementList.Index())
        {
            var goods = StoreSaleHelper.InStance.mStoreItems.ElementAtOrDefault(i);
            cell.Owner.Active = goods is not null;
            if (goods is not null)
                cell.SetData(goods);
        }
    }
}
