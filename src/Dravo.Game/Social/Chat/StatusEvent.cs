using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dravo.Game.Net;

namespace Dravo.Game.Social;

/// <summary>A report of the chat layer: a code, and parameters as a JSON object of texts.</summary>
public sealed class StatusEvent
{
    public const string InitSucceed = "InitSucceed";
    public const string LoginSucceed = "LoginSucceed";
    public const string LoginOutSucceed = "LoginOutSucceed";
    public const string JoinChannelSucceed = "JoinChannelSucceed";
    public const string OutChannelSucceed = "OutChannelResults";
    public const string SendSucceed = "SendSucceed";
    public const string PlayVoiceSucceed = "PlayVoiceSucceed";
    public const string StartRequestSucceed = "StartRequestSucceed";
    public const string StopRequesSucceed = "StopRequesSucceed";
    public const string NetStateResults = "NetStateResults";
    public const string ErrResults = "ErrResults";

    private static readonly JsonSerializerOptions ChineseUnescaped = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly JsonObject? parameters;

    public StatusEvent(string? vcode, string? vleve)
    {
        (code, leve) = (vcode, vleve);
        var parsed = JsonData.ParseOrNothing(vleve ?? "").Node;
        if (parsed is null)
            App.Log.Error("聊天返回事件错误，无法解析JSon！");
        parameters = parsed as JsonObject;
    }

    public string? code { get; }

    /// <summary>The parameters as they came.</summary>
    public string? leve { get; }

    /// <summary>Writes keys and values, given in turn, as a compact JSON object.</summary>
    public static string MosaicStatusValue(params object?[] param)
    {
        if (param.Length % 2 != 0)
            return LoggedError("执行：参数个数有错误");
        var members = new OrderedDictionary<string, object?>();
        foreach (var pair in param.Chunk(2))
            members[$"{pair[0]}"] = pair[1];
        return JsonSerializer.Serialize(members, ChineseUnescaped);
    }

    /// <summary>For a missing key the answer is the error's text.</summary>
    public string GetVauleByKey(string key) =>
        parameters?.ContainsKey(key) == true ? $"{parameters[key]}" : LoggedError($"无法在返回参数中找到{key}的值");

    private static string LoggedError(string text)
    {
        App.Log.Error(text);
        return text;
    }
}
