using System.Text.Json;

namespace Dravo.Game.Social;

/// <summary>Who sent a message and in which kind of chat, as its "ext" says.</summary>
public sealed record HalveksoftIMChatMaseg_ExpandInfo
{
    public string? chatType { get; init; }
    public string? img { get; init; }
    public string? nickname { get; init; }
    public string? uid { get; init; }

    /// <summary>Null if the text is not such an object: it comes from other players.</summary>
    public static HalveksoftIMChatMaseg_ExpandInfo? Parse(string? ext)
    {
        try
        {
            return JsonSerializer.Deserialize<HalveksoftIMChatMaseg_ExpandInfo>(ext ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
