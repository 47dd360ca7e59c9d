namespace Dravo.Game.Store;

/// <summary>
/// The moments at which a channel's statistics and SDK may want to hear from the game. Only sharing goes on to the host.
/// A <c>strGameObjectName</c> names the scene object that would get the SDK's answers.
/// </summary>
public static class StatAgent
{
    public const bool bolXiaoMiSDK = false;
    public const bool bolMMSDK = false;
    public const bool bolEnableStat = true;

    [Kept(KeptFor.ChannelStatistics)]
    public static bool GetXiaoMiLoginState() => false;

    [Kept(KeptFor.ChannelStatistics)]
    public static void XiaoMiLogin(string strGameObjectName) { }

    [Kept(KeptFor.ChannelStatistics)]
    public static void XiaoMiBuyItem(string strProductName, int intProductCount, string strGameObjectName) { }

    [Kept(KeptFor.ChannelStatistics)]
    public static void MMBuyItem(string strProductName, int intProductCount, string strGameObjectName) { }

    [Kept(KeptFor.ChannelStatistics)]
    public static void BuyItem(string strProductName, int intProductCount, string strGameObjectName) { }

    public static void OpenShare(
        string strTitle,
        string strContent,
        string strLinkUrl,
        string strPicPath,
        string strGameObjectName
    ) =>
        PlatformManager.Instance.CallJavaFunction(
            nameof(OpenShare),
            strTitle,
            strContent,
            strLinkUrl,
            strPicPath,
            strGameObjectName
        );

    public static void Login_360(string strGameObjectName) { }

    public static void Pay_360(
        int intMoneyAmount,
        int _goodsid,
        int _goodCount,
        string itemName,
        string strGameObjectName
    ) { }

    [Kept(KeptFor.ChannelStatistics)]
    public static void Pay_360(int intMoneyAmount, int _goodsid, int _goodCount, string strGameObjectName) { }

    [Kept(KeptFor.ChannelStatistics)]
    public static void Pay_360(int intMoneyAmount, string strGameObjectName) { }

    public static void EntryScene(string strSceneName) { }

    public static void QuitScene(string strSceneName) { }

    public static void onEvent(string strEventID, string strEventName, int intEventNumber) { }
}

/// <summary>Where a channel's statistics service would be started; it lasts for the whole run.</summary>
public sealed class StatisticsInfo : Component
{
    [Kept(KeptFor.ChannelStatistics)]
    public void StartStatistics(string str) { }

    protected override void OnCreated() => Owner.KeepAcrossScenes();
}
