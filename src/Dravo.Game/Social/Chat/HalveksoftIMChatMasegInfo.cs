namespace Dravo.Game.Social;

/// <summary>One chat message, as the chat layer delivers it.</summary>
public sealed record HalveksoftIMChatMasegInfo
{
    public const string VoiceType = "1";
    public const string TextType = "2";

    /// <summary>The sender's chat id.</summary>
    public string userId { get; init; } = "";

    /// <summary>The text, or the file or address of a recording.</summary>
    public string messageBody { get; init; } = "";

    public string nickname { get; init; } = "";

    /// <summary>What the game sent along: see <see cref="HalveksoftIMChatMaseg_ExpandInfo"/>.</summary>
    public string ext { get; init; } = "";

    /// <summary>The channel; empty for a private message.</summary>
    public string wildcard { get; init; } = "";

    public string messageType { get; init; } = "";
    public string voiceDuration { get; init; } = "";

    /// <summary>The addressee's chat id.</summary>
    public string tageUserID { get; init; } = "";

    public bool isself { get; init; }
    public bool isChannel { get; init; }
}
