using Murkvale.Protocol;
using Murkvale.Server;

namespace Murkvale.Tools;

/// <summary>One game's way to a room service in the same process. Frames travel on the service's clock, in order.</summary>
public sealed class MemoryRoomWire(RoomService service) : IRoomWire
{
    readonly Queue<(double Due, Action Arrive)> up = new();
    readonly Queue<(double Due, Action Arrive)> down = new();

    /// <summary>Gives the seconds that the next frame takes, one way.</summary>
    public Func<double> Delay { get; set; } = () => 0;

    /// <summary>While set, whatever is sent either way is lost, and neither end is told.</summary>
    public bool IsCut { get; set; }

    /// <summary>Sees each message of the game's as it leaves, and says what goes in its place.</summary>
    public Func<ClientMessage, ClientMessage>? Rewrite { get; set; }

    /// <summary>The name of a remote call, or else of the kind of message.</summary>
    public static string NameOf(ClientMessage message) => message is ClientMessage.Call call ? call.Name : message.GetType().Name;

    public IRoomLink Open(Action<byte[]> received, Action closed)
    {
        var isWhole = true;
        var session = service.Open(new Link(frame => Carry(down, () => received(frame)), () => Carry(down, closed)));
        return new Link(SendUp, () => Carry(up, () => service.Close(session)));

        void SendUp(byte[] frame)
        {
            if (Rewrite is not null && RoomProtocol.Decode<ClientMessage>(frame) is { } message)
                frame = RoomProtocol.Encode(Rewrite(message));
            Carry(up, () => service.Receive(session, frame));
        }

        // A connection never skips a frame, so one that has lost any stays dead when the wire is restored.
        void Carry(Queue<(double, Action)> way, Action arrive)
        {
            isWhole &= !IsCut;
            if (isWhole)
                way.Enqueue((service.Now + Delay(), arrive));
        }
    }

    /// <summary>Delivers what is due.</summary>
    public void Pump()
    {
        Deliver(up);
        Deliver(down);
    }

    void Deliver(Queue<(double Due, Action Arrive)> way)
    {
        while (way.TryPeek(out var next) && next.Due <= service.Now)
            way.Dequeue().Arrive();
    }

    sealed class Link(Action<byte[]> send, Action close) : IRoomLink
    {
        public void Send(byte[] frame) => send(frame);

        public void Close() => close();
    }
}
