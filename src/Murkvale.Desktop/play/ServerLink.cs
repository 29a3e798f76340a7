using Murkvale.Server;

namespace Murkvale.Desktop;

/// <summary>
/// The way to the player's server. The built-in one starts while the window opens, and requests wait until it is up.
/// </summary>
public sealed class ServerLink : IBackendWire, IDisposable
{
    readonly IDisposable? claim;
    readonly Task<MurkvaleServer>? builtIn;
    readonly Task<HttpsBackendWire> wire;

    /// <param name="remote">Null starts the built-in server, with its files in <paramref name="folder"/>.</param>
    public ServerLink(ServerAddress? remote, DataFolder folder, ILoggerProvider log)
    {
        if (remote is null)
        {
            claim = folder.Claim("server");
            var options = ServerOptions.Local(folder.Root) with { Logging = logging => logging.AddProvider(log) };
            builtIn = Task.Run(() => MurkvaleServer.StartAsync(options));
        }

        Address = Task.Run(async () => remote ?? (await builtIn!).Address);
        wire = Task.Run(async () => new HttpsBackendWire(await Address));
    }

    public Task<ServerAddress> Address { get; }

    public void Post(string path, string json, Action<WireReply> done) => wire.ContinueWith(
        ready =>
        {
            if (ready.Exception is { } failure)
                done(new WireReply(IsNetworkError: true, failure.GetBaseException().Message));
            else
                ready.Result.Post(path, json, done);
        },
        TaskScheduler.Default);

    /// <summary>No retry can help a built-in server that did not start, so that ends the launch.</summary>
    public void ThrowIfServerFailed()
    {
        if (builtIn?.Exception?.InnerException is { } failure)
            throw new LaunchException(failure.Message, failure);
    }

    public void Dispose()
    {
        Task.WaitAny(wire);
        if (builtIn is { IsCompletedSuccessfully: true })
            builtIn.Result.DisposeAsync().AsTask().Wait();
        if (wire.IsCompletedSuccessfully)
            wire.Result.Dispose();
        claim?.Dispose();
    }
}
