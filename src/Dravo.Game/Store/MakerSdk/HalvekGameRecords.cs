/*
 * Holds the orders and role facts that are handed to the platform SDKs. HalvekGameSDKAndroid
 * serializes HalvekGamePayData and HalvekGameExtraData whole, so renaming a property changes the
 * JSON key that the host gets. HalvekGamePayIOSData is instead copied member by member into
 * smaller objects by HalvekGameSDKIOS, and it also accompanies a receipt through its verification.
 */
namespace Dravo.Game.Store;

// The properties' names and order are those of the JSON that the host reads.

/// <summary>A pay order for the Android SDK.</summary>
public sealed class HalvekGamePayData
{
    /// <summary>
    /// Numbers are carried as text as well. A property left unset is written as null, not left out,
    /// since the serializer's options set no rule to skip it.
    /// </summary>
    public string? Product_Id { get; set; }
    public string? Product_Name { get; set; }
    public string? Product_Price { get; set; }
    public string? Product_Count { get; set; }
    public string? Product_Desc { get; set; }
    public string? Coin_Name { get; set; }
    public string? Coin_Rate { get; set; }
    public string? Role_Id { get; set; }
    public string? Role_Name { get; set; }
    public string? Role_Grade { get; set; }
    public string? Role_Balance { get; set; }
    public string? Vip_Level { get; set; }
    public string? Party_Id { get; set; }
    public string? Party_Name { get; set; }
    public string? Server_Id { get; set; }
    public string? Server_Name { get; set; }
    public string? EXT { get; set; }
}

/// <summary>What the SDK is told about the player's role.</summary>
public sealed class HalvekGameExtraData
{
    /// <summary>
    /// The same record serves two host calls, submitExtraData and exit; for exit it may be missing
    /// altogether.
    /// </summary>
    public string? dataType { get; set; }
    public string? zoneId { get; set; }
    public string? zoneName { get; set; }
    public string? roleId { get; set; }
    public string? roleName { get; set; }
    public string? roleCTime { get; set; }
    public string? professionid { get; set; }
    public string? profession { get; set; }
    public string? gender { get; set; }
    public string? professionroleid { get; set; }
    public string? professionrolename { get; set; }
    public string? roleLevel { get; set; }
    public string? power { get; set; }
    public string? vipLevel { get; set; }
    public string? balance { get; set; }
    public string? partyid { get; set; }
    public string? partyName { get; set; }
    public string? partyroleid { get; set; }
    public string? partyrolename { get; set; }
    public string? friendlist { get; set; }
    public string? ranking { get; set; }
}

/// <summary>A pay order for the iPhone's store.</summary>
public sealed class HalvekGamePayIOSData
{
    public string? productID { get; set; }
    public string? productName { get; set; }
    public string? userId { get; set; }
    public string? userName { get; set; }
    public string? partyId { get; set; }
    public string? partyName { get; set; }
    public string? productPrice { get; set; }
    public string? productCount { get; set; }
    public string? serverId { get; set; }
    /// <summary>
    /// Comes back as the data of the Verified callback once the server's verdict is "0".
    /// </summary>
    public string? cpOrderId { get; set; }
    public string? sandBox { get; set; }
    /// <summary>
    /// Sent under its own name with a payment, but as callbackInfo when an order is requested.
    /// </summary>
    public string? Ext { get; set; }

    /// <summary>Where its receipt is verified.</summary>
    public string? callbackurl { get; set; }
}
