namespace Dravo.Game.Social;

/// <summary>
/// What the voice integration needs of a voice and instant-messaging SDK. Every reply carries a code, 0 for success,
/// and the SDK's reason otherwise. Whoever selects that integration hands in the SDK; none comes with the game.
/// </summary>
public interface IVoiceImSdk
{
    event Action<VoiceImMessage>? ChannelMessage;
    event Action<VoiceImMessage>? PrivateMessage;
    event Action<IReadOnlyList<VoiceImMessage>>? PrivateHistory;
    event Action<IReadOnlyList<VoiceImMessage>>? ChannelHistory;

    /// <summary>True when the network is there.</summary>
    event Action<bool>? NetworkState;

    int Init(uint appId, string dataFolder);

    /// <param name="account">A JSON object that describes the game's own account.</param>
    /// <param name="loggedIn">With her numeric id on the SDK.</param>
    void Login(
        string account,
        string serverId,
        string[] channels,
        Action<SdkReply<ulong>> loggedIn,
        Action<SdkReply<string[]>> joined
    );

    void JoinChannels(string[] channels, int kind, Action<SdkReply<string[]>> joined);

    void LeaveChannels(string[] channels, int kind, Action<SdkReply<string[]>> left);

    void SetVoiceRecording(bool on);

    void SendToChannel(string channel, VoiceImOutgoing message, Action<SdkReply<bool>> sent);

    void SendToUser(string userId, VoiceImOutgoing message, Action<SdkReply<bool>> sent);

    /// <summary>The SDK's account that is bound to a game account.</summary>
    void FindAccount(string userId, Action<SdkReply<ulong>> found);

    void RequestPrivateHistory(ulong account, int index, int count, Action<SdkReply<bool>> requested);

    void RequestChannelHistory(string channel, int count, int index, Action<SdkReply<bool>> requested);

    void StartRecording(string filePath, bool speech);

    void StopRecording(
        Action<SdkReply<RecordedFile?>> stopped,
        Action<SdkReply<string>> uploaded,
        Action<SdkReply<string>> recognised
    );

    void Play(string filePath, string url, string ext, Action<SdkReply<bool>> played);

    void StopPlaying();
}

public readonly record struct SdkReply<T>(int Code, string Reason, T Value)
{
    public bool Ok => Code == 0;
}

/// <summary>A message as the SDK delivers it.</summary>
public sealed record VoiceImMessage(
    int Type,
    ulong UserId,
    string Nickname,
    string Ext,
    string Body,
    string Channel = ""
);

/// <param name="Kind">"text" or "voice".</param>
/// <param name="Seconds">A recording's length.</param>
/// <param name="Text">A recording's recognised speech.</param>
public sealed record VoiceImOutgoing(string Kind, string Body, string Ext, int Seconds = 0, string Text = "");

public sealed record RecordedFile(string Path, float Seconds);
