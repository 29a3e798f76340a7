namespace Murkvale.Protocol;

/// <summary>Carries frames to and from the room service: a socket for players, memory for tests.</summary>
public interface IRoomWire
{
    /// <summary>
    /// Starts to connect; frames may be sent at once. Both callbacks may come on any thread, and
    /// <paramref name="closed"/> comes after the last frame, also when the connection could not be made.
    /// </summary>
    IRoomLink Open(Action<byte[]> received, Action closed);
}

/// <summary>One end of a connection. Frames arrive in order or not at all, and neither method ever blocks.</summary>
public interface IRoomLink
{
    void Send(byte[] frame);

    /// <summary>Ends the connection behind the frames already sent.</summary>
    void Close();
}
