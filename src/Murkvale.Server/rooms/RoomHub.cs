using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Murkvale.Protocol;

namespace Murkvale.Server;

/// <summary>Joins each socket to a session of the <see cref="RoomService"/>.</summary>
sealed class RoomHub(RoomService service, IHubContext<RoomHub> hub) : Hub
{
    RoomSession Session
    {
        get => (RoomSession)Context.Items[nameof(Session)]!;
        set => Context.Items[nameof(Session)] = value;
    }

    public override Task OnConnectedAsync()
    {
        var outbox = new Outbox(Context);
        Session = service.Open(outbox);
        _ = outbox.DrainAsync(hub.Clients.Client(Context.ConnectionId));
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        service.Close(Session);
        return Task.CompletedTask;
    }

    [HubMethodName(RoomProtocol.HubMethod)]
    public void Receive(byte[]? frame) => service.Receive(Session, frame);

    /// <summary>A queue for each socket, so that nobody waits for a slow reader. One that falls too far behind is cut.</summary>
    sealed class Outbox(HubCallerContext connection) : IRoomLink
    {
        const int Capacity = 4096;

        /// <summary>How long the last frames, with the goodbye among them, may take to leave.</summary>
        static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

        readonly Channel<byte[]> frames =
            Channel.CreateBounded<byte[]>(new BoundedChannelOptions(Capacity) { SingleReader = true });

        public void Send(byte[] frame)
        {
            if (!frames.Writer.TryWrite(frame))
                Close();
        }

        public void Close()
        {
            if (frames.Writer.TryComplete())
                _ = Task.Delay(Grace).ContinueWith(_ => connection.Abort(), TaskScheduler.Default);
        }

        public async Task DrainAsync(IClientProxy client)
        {
            try
            {
                await foreach (var frame in frames.Reader.ReadAllAsync(connection.ConnectionAborted))
                    await client.SendAsync(RoomProtocol.HubMethod, frame);
            }
            catch (OperationCanceledException)
            {
                // The socket has closed, which the hub reports by itself.
            }
        }
    }
}
