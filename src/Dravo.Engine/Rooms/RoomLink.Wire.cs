using Dravo.Rooms;

namespace Dravo.Engine.Rooms;

/// <summary>What the room service tells its client. Every call comes on the main thread, in a later frame.</summary>
public interface IRoomListener
{
    void OnConnectedToMaster() { }
    void OnFailedToConnect(string cause) { }
    void OnDisconnected() { }
    void OnJoinedLobby(int roomCount) { }
    void OnRandomJoinFailed() { }
    void OnCreateRoomFailed() { }
    void OnCreatedRoom() { }
    void OnJoinedRoom(RoomRecord room) { }
    void OnPlayerJoined(string name) { }
    void OnPlayerLeft(string name) { }
    void OnSceneLoaded(string scene) { }
    void OnViewCreated(ViewRecord view) { }
    void OnViewDestroyed(int id) { }
    void OnViewStreamed(int id, IReadOnlyList<StreamValue> values) { }

    /// <summary>Her connection broke; a link that resumes is taking it up again.</summary>
    void OnAway() { }

    /// <summary>She has her place in the room again, and the room's state as it stands.</summary>
    void OnRejoined(RoomRecord room) { }

    /// <summary>The connection is back, but the room held no place for her any more.</summary>
    void OnPlaceLost() { }

    void OnPlayerAway(string name) { }
    void OnPlayerBack(string name) { }

    /// <summary>Every side is ready, and the battle began <paramref name="elapsed"/> seconds ago.</summary>
    void OnBattleStarted(double elapsed) { }

    /// <summary>The room settled the battle's ending, the same for every side.</summary>
    void OnBattleEnded(BattleVerdict verdict) { }
}
