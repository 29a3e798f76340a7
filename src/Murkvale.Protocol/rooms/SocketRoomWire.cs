using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Connections.Client;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Murkvale.Protocol;

/// <summary>Reaches a real server's room hub over a WebSocket, trusting the same certificate as the backend's wire.</summary>
/// <param name="server">A server inside the game may still be starting.</param>
public sealed class SocketRoomWire(Task<ServerAddress> server) : IRoomWire
{
    public IRoomLink Open(Action<byte[]> received, Action closed)
    {
        var link = new Link();
        // Even building the connection is too slow for the caller's thread, which is drawing frames.
        _ = Task.Run(() => CarryAsync(link, received, closed));
        return link;
    }

    async Task CarryAsync(Link link, Action<byte[]> received, Action closed)
    {
        try
        {
            var address = await server;
            var url = new Uri(address.BaseUrl, RoomProtocol.HubPath);
            using var http = new HttpMessageInvoker(address.CreateHandler());
            await using var hub = new HubConnectionBuilder()
                .WithUrl(url, HttpTransportType.WebSockets, options => Use(http, options))
                .AddMessagePackProtocol()
                .Build();
            await hub.StartAsync();

            // The server ends its stream when this end has ended its own, or when it dismisses the client.
            var incoming = await hub.StreamAsChannelAsync<byte[]>(RoomProtocol.HubMethod, link.Frames.Reader);
            await foreach (var frame in incoming.ReadAllAsync())
                received(frame);
        }
        catch (Exception)
        {
            // Refused, untrusted or broken: to the game all are a lost connection.
        }
        link.Close();
        closed();
    }

    static void Use(HttpMessageInvoker http, HttpConnectionOptions options)
    {
        options.SkipNegotiation = true;
        options.WebSocketFactory = async (context, cancellation) =>
        {
            var socket = new ClientWebSocket();
            await socket.ConnectAsync(context.Uri, http, cancellation);
            return socket;
        };
    }

    sealed class Link : IRoomLink
    {
        public Channel<byte[]> Frames { get; } = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });

        public void Send(byte[] frame) => Frames.Writer.TryWrite(frame);

        public void Close() => Frames.Writer.TryComplete();
    }
}
