using System.Net;
using System.Net.NetworkInformation;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Murkvale.Server;

/// <summary>A running server: everything that the game talks to, on one HTTPS port. Disposing it stops it.</summary>
public sealed class MurkvaleServer : IAsyncDisposable
{
    /// <summary>How long a stopping server lets its connections finish.</summary>
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(1);

    readonly WebApplication app;

    MurkvaleServer(WebApplication app, ServerAddress address, string? issuedName) =>
        (this.app, Address, IssuedName) = (app, address, issuedName);

    /// <summary>
    /// The address to hand to a client on this computer, or on the network when it listens there. It is pinned to the
    /// certificate, so it holds whatever names the certificate is for.
    /// </summary>
    public ServerAddress Address { get; }

    /// <summary>
    /// The host or address that the certificate in server.json is for, maybe a wildcard; null for the self-made one.
    /// </summary>
    public string? IssuedName { get; }

    public Backend Backend => app.Services.GetRequiredService<Backend>();

    /// <exception cref="ServerStartException"/>
    public static async Task<MurkvaleServer> StartAsync(ServerOptions options)
    {
        Database? database = null;
        WebApplication? app = null;
        try
        {
            var (certificate, passedOver) = ServerCertificate.Load(options.DataDir, options.FallsBackOnKeptCertificate);
            options.CheckCertificate(certificate.IssuedName);
            database = Database.Open(options.DatabasePath);
            app = Build(options, database, certificate);
            if (passedOver is not null)
            {
                app.Services.GetRequiredService<ILogger<MurkvaleServer>>()
                    .LogWarning("Showing the server's own certificate, as server.json cannot be used: {Reason}", passedOver);
            }

            await app.StartAsync();
            var port = new Uri(app.Urls.Single()).Port;
            return new MurkvaleServer(app, AddressOf(options.Listen.Address, port, certificate.Own), certificate.IssuedName);
        }
        catch (Exception failure)
        {
            if (app is not null)
                await app.DisposeAsync();
            database?.Dispose();
            if (failure is not (StorageException or IOException or SocketException))
                throw;
            throw new ServerStartException(
                failure is StorageException
                    ? failure.Message
                    : $"Cannot listen on {options.Listen}: {failure.GetBaseException().Message}",
                failure);
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var database = Backend.Database;
        await app.StopAsync();
        await app.DisposeAsync();
    }

    static WebApplication Build(ServerOptions options, Database database, ServerCertificate certificate)
    {
        // The empty builder reads no configuration and watches no files: this starts inside every game.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(options.Listen, endpoint => UseTls(endpoint, certificate));
        });

        options.Logging(builder.Logging);
        // Below warnings the framework logs the address of every request, and an address can carry a token.
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        // A failed start is the caller's to report, in one line.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        builder.Services.AddRoutingCore();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = StopTimeout);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.AddSingleton(options.Time);
        builder.Services.AddSingleton(services => new Backend(
            database, options.Time, new GameRandom(Random.Shared.NextInt64()), services.GetRequiredService<ILogger<Backend>>()));
        builder.Services.AddRooms();

        var app = builder.Build();
        app.MapRooms();
        app.MapFallback("{**path}", new BackendEndpoint(app.Services.GetRequiredService<Backend>()).Serve);
        return app;
    }

    static void UseTls(ListenOptions endpoint, ServerCertificate certificate)
    {
        var context = SslStreamCertificateContext.Create(certificate.Own, certificate.Chain, offline: true);
        endpoint.Protocols = HttpProtocols.Http1;
        endpoint.UseHttps(new TlsHandshakeCallbackOptions
        {
            OnConnection = _ => ValueTask.FromResult(new SslServerAuthenticationOptions { ServerCertificateContext = context }),
        });
    }

    static ServerAddress AddressOf(IPAddress listening, int port, X509Certificate2 certificate)
    {
        var isEverywhere = listening.Equals(IPAddress.Any) || listening.Equals(IPAddress.IPv6Any);
        return ServerAddress.Of((isEverywhere ? AddressOnTheNetwork() : listening).ToString(), port, certificate);
    }

    /// <summary>This computer as its neighbours see it. A card with a gateway is a better guess than a virtual one.</summary>
    static IPAddress AddressOnTheNetwork() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(card => card.OperationalStatus == OperationalStatus.Up)
        .Select(card => card.GetIPProperties())
        .OrderByDescending(card => card.GatewayAddresses.Count > 0)
        .SelectMany(card => card.UnicastAddresses.Select(unicast => unicast.Address))
        .FirstOrDefault(ip => ip.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(ip), IPAddress.Loopback);

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
