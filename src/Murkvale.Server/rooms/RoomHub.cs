using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Murkvale.Server;

/// <summary>Joins each socket to a session of the <see cref="RoomService"/>.</summary>
sealed class RoomHub(RoomService service) : Hub
{
    Line OwnLine
    {
        get => (Line)Context.Items[nameof(Line)]!;
        set => Context.Items[nameof(Line)] = value;
    }

    /// <summary>
    /// The session begins with the socket, so that one that never says anything is dropped like any silent one.
    /// </summary>
    public override Task OnConnectedAsync()
    {
        OwnLine = new Line(service, Context);
        return Task.CompletedTask;
    }

    /// <summary>One stream each way: a frame costs much less as an item of a stream than as a call of its own.</summary>
    [HubMethodName(RoomProtocol.HubMethod)]
    public ChannelReader<byte[]> Exchange(ChannelReader<byte[]?> incoming) => OwnLine.Exchange(incoming);

    /// <summary>Each socket has a queue, so that nobody waits for a slow reader. One that falls too far behind is cut.</summary>
    sealed class Line : IRoomLink
    {
        const int Capacity = 4096;

        /// <summary>How long the last frames, with the goodbye among them, may take to leave.</summary>
        static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

        readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(Capacity);
        readonly RoomService service;
        readonly HubCallerContext socket;
        readonly RoomSession session;
        bool isInUse;

        public Line(RoomService service, HubCallerContext socket)
        {
            (this.service, this.socket) = (service, socket);
            session = service.Open(this);
        }

        public ChannelReader<byte[]> Exchange(ChannelReader<byte[]?> incoming)
        {
            if (Interlocked.Exchange(ref isInUse, true))
                socket.Abort();
            else
                _ = ReceiveAsync(incoming);
            return outgoing.Reader;
        }

        public void Send(byte[] frame)
        {
            if (!outgoing.Writer.TryWrite(frame))
                Close();
        }

        public void Close()
        {
            if (outgoing.Writer.TryComplete())
                _ = Task.Delay(Grace).ContinueWith(_ => socket.Abort(), TaskScheduler.Default);
        }

        /// <summary>Ends with the client's stream, whether that is finished or broken off.</summary>
        async Task ReceiveAsync(ChannelReader<byte[]?> incoming)
        {
            try
            {
                await foreach (var frame in incoming.ReadAllAsync())
                    service.Receive(session, frame);
            }
            finally
            {
                service.Close(session);
                Close();
            }
        }
    }
}
