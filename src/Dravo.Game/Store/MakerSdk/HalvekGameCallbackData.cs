using Dravo.Game.Net;

namespace Dravo.Game.Store;

/// <summary>The result of an SDK operation. Its <see cref="data"/> is a session id or a receipt, and is never logged.</summary>
public sealed record HalvekGameCallbackData(string? code = "", string? msg = "", string? data = "")
{
    public bool Succeeded => code == "0";

    /// <summary>What the text lacks is null.</summary>
    public static HalvekGameCallbackData Parse(string? json)
    {
        var record = JsonData.ParseOrNothing(json ?? "");
        return new(Member(nameof(code)), Member(nameof(msg)), Member(nameof(data)));

        string? Member(string name) => record.Has(name) ? $"{record[name].Node}" : null;
    }

    public override string ToString() => $"code: {code}, msg: {msg}";
}

/// <summary>The codes with which an iPhone payment reports its progress.</summary>
public static class IOSPayCodes
{
    public const string Started = "payStar";
    public const string UnderWay = "payIng";
    public const string Failed = "payErr";
    public const string Paid = "paySuccees";
    public const string Verified = "123";
}
