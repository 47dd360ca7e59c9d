/*
 * Builds the texts that an iPhone purchase needs and answers the common SDK calls for that
 * platform. IOSPay makes an order from a price and a product number, Pay encodes part of it, and
 * PaySDK receives the text. Several overrides have empty bodies, so that calling them does nothing
 * instead of throwing as the base class does. The class's other part verifies the receipts.
 */
using Dravo.Game.Player;

namespace Dravo.Game.Store;

/// <summary>The iPhone's SDK. Its native entry points are not linked into this build.</summary>
public sealed partial class HalvekGameSDKIOS : HalvekGameSDK
{
    private const string Placeholder = "temp";

    /// <summary>
    /// The anonymous object's member names become the JSON keys. Only these six members go out; the
    /// price, the count and the names stay behind.
    /// </summary>
    public static string encodePayParams(HalvekGamePayIOSData data) =>
        Encode(
            new
            {
                data.productID,
                data.userId,
                data.cpOrderId,
                data.callbackurl,
                data.Ext,
                data.sandBox,
            }
        );

    /// <summary>
    /// Here the keys differ from the record's names, so each is spelled out. The price goes out
    /// twice, as amount and as product_price.
    /// </summary>
    [Kept(KeptFor.OtherPlatform)]
    public static string encodeGetCPOrderParams(HalvekGamePayIOSData data) =>
        Encode(
            new
            {
                accountId = data.userId,
                amount = data.productPrice,
                channel = Channels.IPhone,
                callbackInfo = data.Ext,
                zoneid = data.serverId,
                product_id = data.productID,
                product_name = data.productName,
                product_count = data.productCount,
                product_price = data.productPrice,
                party_id = data.partyId,
                party_name = data.partyName,
            }
        );

    public override void Init() => InitSDK();

    public override void Login() { }

    public override void LoginCustom(string customData) => LoginSDK(customData);

    public override void SwitchLogin() { }

    /// <summary>
    /// LogOutSDK throws, so callers must expect a NotImplementedException here;
    /// HalvekGameSDK.Attempt catches and logs it.
    /// </summary>
    public override bool Logout()
    {
        App.Log.Info("Logging out of the iPhone SDK.");
        LogOutSDK();
        return true;
    }

    public override bool ShowAccountCenter() => false;

    public override void SubmitGameData(HalvekGameExtraData data) { }

    public override void Pay(HalvekGamePayData data) { }

    public override void Pay(HalvekGamePayIOSData data) => PaySDK(encodePayParams(data));

    /// <summary>
    /// Product number 6 becomes the configured prefix followed by 6, named 商品6, with a count of 1.
    /// The record's type selects the iPhone overload of Pay.
    /// </summary>
    public override void IOSPay(int iProductPrice, int iProductID) =>
        Pay(
            new HalvekGamePayIOSData
            {
                productID = $"{GameSettings.Current.ProductIdPrefix}{iProductID}",
                productName = $"商品{iProductID}",
                userId = PlatformHelper.Instance._platOid,
                userName = "",
                partyId = "1",
                partyName = "无",
                productPrice = $"{iProductPrice}",
                productCount = "1",
                serverId = $"{PlayerHelper.zoneid}",
                cpOrderId = Placeholder,
                sandBox = "否",
                Ext = "",
                callbackurl = Placeholder,
            }
        );

    /// <summary>
    /// False whatever the name, so a caller that asks first skips the operation.
    /// </summary>
    public override bool IsSupport(string functionName) => false;

    private static void InitSDK() { }

    private static void LoginSDK(string customData) { }

    private static void PaySDK(string customData) { }

    /// <summary>
    /// Lacks takes its caller's name, so the message reads "HalvekGameSDKIOS has no LogOutSDK."
    /// </summary>
    private void LogOutSDK() => throw Lacks();
}
