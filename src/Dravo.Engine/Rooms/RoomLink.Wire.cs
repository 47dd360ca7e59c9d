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
}
