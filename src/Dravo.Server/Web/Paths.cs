/*
 * Names the paths that Router compares whole with the request path, so they carry no leading
 * slash, which WebRequest has already trimmed. Those ending in a slash are folder prefixes.
 */
namespace Dravo.Server.Web;

internal static class Paths
{
    public const string Identity = "identity";
    public const string Config = "WebConfig.php";
    public const string Game = "game.php";

    public const string ChannelLogIn = "login.php";
    /// <summary>
    /// Router matches this with its folder, but the route is named, and so counted and faulted, by
    /// "VerifySessionClient.php" alone.
    /// </summary>
    public const string VerifySession = "uc-sdkserver-demo-php/VerifySessionClient.php";

    // The client finds the second and third by replacing the name of the first.
    public const string PlayTime = "antiaddict.php";
    public const string PlayTimePayment = "checkpayment.php";
    public const string PlayTimeWarning = "getantiinfo.php";

    public const string FileOrder = "order.php";
    public const string VerifyReceipt = "iospay.php";
    public const string VerifyPurchase = "huawei5pay.php";
    public const string QueryOrder = "queryorder.php";

    public const string GameDataFolder = "cdn/";
    public const string ResourceFolder = "res/";
    public const string PatchFolder = "asset/android/";
    public const string Package = "package/dravo.apk";
}
