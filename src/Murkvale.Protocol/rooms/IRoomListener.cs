namespace Murkvale.Protocol;

/// <summary>Hears what happens on a <see cref="RoomClient"/>, always on the thread that steps it.</summary>
public interface IRoomListener
{
    void OnConnected() { }

    /// <summary>The connection is gone, and the room with it.</summary>
    void OnDisconnected(DisconnectCause cause) { }

    void OnJoinedRoom(JoinedRoom room) { }

    /// <summary>A room could not be joined by name, or not be created.</summary>
    void OnJoinRoomFailed() { }

    void OnJoinRandomFailed() { }

    void OnPlayerEntered(RoomPlayer player) { }

    void OnPlayerLeft(RoomPlayer player) { }

    void OnMasterChanged(RoomPlayer master) { }

    /// <summary>The master has taken the room to a scene. What follows waits until <see cref="RoomClient.Resume"/>.</summary>
    void OnSceneChanged(int scene) { }

    void OnCall(string name, byte[] arguments, CallInfo info) { }
}
