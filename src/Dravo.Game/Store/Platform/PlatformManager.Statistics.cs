namespace Dravo.Game.Store;

public sealed partial class PlatformManager
{
    private bool mStatistics = true;

    public void SetStatisticsState(bool b) => mStatistics = b;

    public bool GetStatisticsState() => mStatistics;

    public void PlayerPay(string RMBCount, string itemID) => Report(nameof(PlayerPay), RMBCount, itemID);

    public void PlayerBuy(string item, string number, string price) => Report(nameof(PlayerBuy), item, number, price);

    public void PlayerUse(string item, string number) => Report(nameof(PlayerUse), item, number);

    public void PlayerLevup(string lev) => Report(nameof(PlayerLevup), lev);

    public void StartLevel(string lev) => Report(nameof(StartLevel), lev);

    public void FailLevel(string lev) => Report(nameof(FailLevel), lev);

    public void FinishLevel(string lev) => Report(nameof(FinishLevel), lev);

    public void PageStart(string page) => Report(nameof(PageStart), page);

    public void PageEnd(string page) => Report(nameof(PageEnd), page);

    public void onEvent(string id, string val) => Report(nameof(onEvent), id, val);

    public void onEvent(string id)
    {
        if (id != "")
            Report(nameof(onEvent), id);
    }

    private void Report(string method, params string[] texts)
    {
        if (mStatistics)
            CallJavaFunction(method, texts);
    }
}
