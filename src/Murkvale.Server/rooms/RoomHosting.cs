/*
 * Registers the room service, its SignalR transport and a timer with the web host. A single
 * RoomService is shared by the hub, which feeds it frames, and by SilenceWatch, which has it drop
 * silent sessions. AddRooms belongs before the host is built, MapRooms after.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Murkvale.Server;

/// <summary>Puts a <see cref="RoomService"/> on a web host.</summary>
static class RoomHosting
{
    /// <summary>What SignalR wraps round a frame, generously.</summary>
    const int EnvelopeBytes = 256;

    public static void AddRooms(this IServiceCollection services)
    {
        services.AddSingleton(
            host => new RoomService(host.GetRequiredService<Backend>().SafeIdOf, host.GetRequiredService<TimeProvider>()));
        services.AddHostedService<SilenceWatch>();
        // The margin lets a frame of exactly MaxFrameBytes, which MessageCheck still accepts,
        // arrive with its wrapping.
        services.AddSignalR(hub => hub.MaximumReceiveMessageSize = RoomProtocol.MaxFrameBytes + EnvelopeBytes)
            .AddMessagePackProtocol();
    }

    public static void MapRooms(this WebApplication app) =>
        app.MapHub<RoomHub>(RoomProtocol.HubPath, socket => socket.Transports = HttpTransportType.WebSockets);

    sealed class SilenceWatch(RoomService rooms) : BackgroundService
    {
        static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

        protected override async Task ExecuteAsync(CancellationToken stoppingToken)
        {
            using var timer = new PeriodicTimer(Interval);
            // A silent session thus outlasts the limit by about one interval; stopping the host
            // cancels the wait and ends the loop.
            while (await timer.WaitForNextTickAsync(stoppingToken))
                rooms.DropSilent();
        }
    }
}
