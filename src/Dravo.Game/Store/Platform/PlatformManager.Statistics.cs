/*
 * Forwards play, page and purchase events to the channel's statistics in the host. Each event
 * method passes its own name and its arguments as texts to Report, which calls the host method of
 * that name unless statistics are switched off. Renaming an event method therefore changes which
 * host method is called.
 */
namespace Dravo.Game.Store;

public sealed partial class PlatformManager
{
    /// <summary>
    /// On until SetStatisticsState says otherwise; events that come while it is off are dropped,
    /// not kept for later.
    /// </summary>
    private bool mStatistics = true;

    [Kept(KeptFor.ChannelStatistics)]
    public void SetStatisticsState(bool b) => mStatistics = b;

    [Kept(KeptFor.ChannelStatistics)]
    public bool GetStatisticsState() => mStatistics;

    [Kept(KeptFor.ChannelStatistics)]
    public void PlayerPay(string RMBCount, string itemID) => Report(nameof(PlayerPay), RMBCount, itemID);

    [Kept(KeptFor.ChannelStatistics)]
    public void PlayerBuy(string item, string number, string price) => Report(nameof(PlayerBuy), item, number, price);

    [Kept(KeptFor.ChannelStatistics)]
    public void PlayerUse(string item, string number) => Report(nameof(PlayerUse), item, number);

    [Kept(KeptFor.ChannelStatistics)]
    public void PlayerLevup(string lev) => Report(nameof(PlayerLevup), lev);

    [Kept(KeptFor.ChannelStatistics)]
    public void StartLevel(string lev) => Report(nameof(StartLevel), lev);

    [Kept(KeptFor.ChannelStatistics)]
    public void FailLevel(string lev) => Report(nameof(FailLevel), lev);

    [Kept(KeptFor.ChannelStatistics)]
    public void FinishLevel(string lev) => Report(nameof(FinishLevel), lev);

    [Kept(KeptFor.ChannelStatistics)]
    public void PageStart(string page) => Report(nameof(PageStart), page);

    [Kept(KeptFor.ChannelStatistics)]
    public void PageEnd(string page) => Report(nameof(PageEnd), page);

    [Kept(KeptFor.Host)]
    public void onEvent(string id, string val) => Report(nameof(onEvent), id, val);

    [Kept(KeptFor.Host)]
    public void onEvent(string id)
    {
        // Only this form drops an empty id; the form with a value sends it on.
        if (id != "")
            Report(nameof(onEvent), id);
    }

    /// <summary>
    /// Ignores whether the host took the call, so off Android an event simply vanishes.
    /// </summary>
    private void Report(string method, params string[] texts)
    {
        if (mStatistics)
            CallJavaFunction(method, texts);
    }
}
