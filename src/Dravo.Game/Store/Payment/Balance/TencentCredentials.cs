namespace Dravo.Game.Store;

public enum TencentAccountType
{
    none,
    qq,
    wx,
}

/// <summary>What the payment service knows the player by. Not a record, whose text form would put them in a log.</summary>
public sealed class TencentCredentials
{
    public required TencentAccountType accountType { get; init; }
    public required string openid { get; init; }
    public required string openkey { get; init; }
    public required string pay_token { get; init; }
    public required string pf { get; init; }
    public required string pfkey { get; init; }

    /// <returns>Null unless the host's token has a numeric account type and five more parts.</returns>
    public static TencentCredentials? Parse(string token) =>
        token.Split(',') is [var type, var id, var key, var payToken, var platform, var platformKey, ..]
        && int.TryParse(type, out var number)
            ? new()
            {
                accountType = (TencentAccountType)number,
                openid = id,
                openkey = key,
                pay_token = payToken,
                pf = platform,
                pfkey = platformKey,
            }
            : null;

    public T Sign<T>(T request)
        where T : BalanceRequest
    {
        (request.accountType, request.openid, request.openkey) = ($"{accountType}", openid, openkey);
        (request.pay_token, request.pf, request.pfkey) = (pay_token, pf, pfkey);
        return request;
    }
}
