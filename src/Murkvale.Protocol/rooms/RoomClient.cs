using System.Collections.Concurrent;

namespace Murkvale.Protocol;

/// <summary>
/// A game's connection to the room service. It has no thread and no clock of its own: what arrives waits for
/// <see cref="Step"/>. This half keeps the connection alive; the other half is about the room.
/// </summary>
public sealed partial class RoomClient(IRoomWire wire)
{
    Connection? connection;
    SharedClock clock = new();
    double localTime;

    /// <summary>The one object, of the current scene, that hears the room.</summary>
    public IRoomListener? Listener { get; set; }

    /// <summary>Whether the service has accepted the player, so that rooms can be joined.</summary>
    public bool IsConnected => connection is { IsWelcome: true };

    /// <summary>The region of the last connection.</summary>
    public string Region { get; private set; } = "";

    /// <summary>The shared clock, in seconds. It keeps running after a disconnection.</summary>
    public double Time => clock.Now;

    /// <summary>The round trip in milliseconds; a ping that is still out counts with its age.</summary>
    public int Ping => (int)(Math.Max(clock.RoundTrip, OldestPingAge) * 1000);

    double OldestPingAge => connection is not null && connection.Pings.TryPeek(out var sentAt) ? localTime - sentAt : 0;

    /// <summary>Does nothing while a connection exists or is being made.</summary>
    public void Connect(string token, string region, string version, string lobby)
    {
        if (connection is not null)
            return;

        Region = region;
        connection = new Connection(wire);
        SendPing(connection, new ClientMessage.Hello(token, region, version, lobby));
    }

    /// <summary>Leaves the room and the service. The listener hears of it before this returns.</summary>
    public void Disconnect() => Drop(DisconnectCause.ByClient);

    /// <summary>Handles everything that has arrived.</summary>
    /// <param name="now">Real seconds from any fixed point, stalls included.</param>
    public void Step(double now)
    {
        localTime = now;
        clock.Advance(now);
        if (connection is not { } current)
            return;

        // Read first: no frame follows the close, so the loop below then finds them all.
        var cause = current.IsClosed ? DisconnectCause.ConnectionLost : (DisconnectCause?)null;
        while (current.Frames.TryDequeue(out var frame))
            cause = Sort(current, RoomProtocol.Decode<ServerMessage>(frame)) ?? cause;

        while (connection == current && !current.IsHeld && current.Waiting.TryDequeue(out var message))
            Handle(current, message);

        if (connection != current)
            return;
        if (cause is not null || OldestPingAge >= RoomProtocol.SilenceLimit)
            Drop(cause ?? DisconnectCause.Timeout);
        else if (now - current.LastPingTime >= RoomProtocol.PingInterval)
            SendPing(current, new ClientMessage.Ping());
    }

    /// <summary>Lets through what has waited since the scene changed, from the next step on.</summary>
    public void Resume() => connection?.IsHeld = false;

    /// <summary>Deals with the connection's own messages at once and queues the rest. Returns the cause of a goodbye.</summary>
    DisconnectCause? Sort(Connection current, ServerMessage? message)
    {
        switch (message)
        {
            case null:
                return DisconnectCause.ConnectionLost;
            case ServerMessage.Goodbye goodbye:
                return goodbye.Cause;
            case ServerMessage.Pong pong:
                SampleClock(current, pong.ServerTime);
                return null;
            case ServerMessage.Welcome welcome:
                // The server may have been restarted, with a clock that begins anew.
                clock = new SharedClock();
                SampleClock(current, welcome.ServerTime);
                break;
        }
        current.Waiting.Enqueue(message);
        return null;
    }

    void SampleClock(Connection current, double serverTime)
    {
        if (current.Pings.TryDequeue(out var sentAt))
            clock.Sample(sentAt, serverTime, localTime);
    }

    void SendPing(Connection current, ClientMessage ping)
    {
        current.LastPingTime = localTime;
        current.Pings.Enqueue(localTime);
        Send(ping);
    }

    void Send(ClientMessage message) => connection?.Link.Send(RoomProtocol.Encode(message));

    void Drop(DisconnectCause cause)
    {
        if (connection is null)
            return;

        connection.Link.Close();
        connection = null;
        Listener?.OnDisconnected(cause);
    }

    /// <summary>All that ends with one connection, so that nothing late from it can reach the next.</summary>
    sealed class Connection
    {
        volatile bool isClosed;

        public Connection(IRoomWire wire) => Link = wire.Open(Frames.Enqueue, () => isClosed = true);

        public IRoomLink Link { get; }
        public bool IsClosed => isClosed;
        public ConcurrentQueue<byte[]> Frames { get; } = new();
        public Queue<ServerMessage> Waiting { get; } = new();

        /// <summary>The send times of the unanswered pings.</summary>
        public Queue<double> Pings { get; } = new();

        public double LastPingTime { get; set; }
        public bool IsWelcome { get; set; }
        public bool IsHeld { get; set; }
        public bool IsHandingOver { get; set; }
        public JoinedRoom? Room { get; set; }
    }
}
