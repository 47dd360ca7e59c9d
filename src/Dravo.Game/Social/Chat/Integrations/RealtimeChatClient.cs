namespace Dravo.Game.Social;

/// <summary>
/// What the real-time integration needs of a real-time chat service's client. Whoever selects that integration hands
/// in a client of the service it has an account with; none comes with the game.
/// </summary>
public interface IRealtimeChatClient
{
    /// <summary>The application id in the client's own settings.</summary>
    string AppId { get; }

    void Connect(string appId, string version, string userId);

    /// <summary>Sends and receives what is due; called once a frame.</summary>
    void Service();

    void Subscribe(string[] channels);

    void Publish(string channel, string payload);

    void SendPrivateMessage(string userId, string payload);
}

/// <summary>What a real-time chat client tells its listener, on the thread that services it.</summary>
public interface IRealtimeChatListener
{
    /// <param name="level">1 an error, 2 a warning, any other information.</param>
    void DebugReturn(int level, string message);

    void OnConnected();

    void OnDisconnected();

    void OnChatStateChange(string state);

    void OnGetMessages(string channel, string[] senders, string[] payloads);

    void OnPrivateMessage(string sender, string payload, string channel);

    void OnSubscribed(string[] channels, bool[] results);

    void OnUnsubscribed(string[] channels);

    void OnStatusUpdate(string user, int status, bool gotMessage, string message);
}
