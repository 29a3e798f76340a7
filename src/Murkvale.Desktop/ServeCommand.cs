/*
 * Runs the server in the console until SIGTERM or SIGINT arrives. Serve registers the signals,
 * claims the data folder and blocks on Run, which starts the server, prints the invitation and
 * waits for the stop task that the signal handler completes. It returns 0 after a requested stop
 * and 1 when the launch is refused.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Murkvale.Server;

namespace Murkvale.Desktop;

/// <summary><c>murkvale serve</c>: the server alone, for friends to join, until it is told to stop.</summary>
public sealed class ServeCommand : Command
{
    const int DefaultPort = 7413;

    readonly Option<IPEndPoint> listen = new("--listen")
    {
        Description = "Where to listen. Port 0 takes any free port.",
        HelpName = "ADDRESS:PORT",
        DefaultValueFactory = _ => new IPEndPoint(IPAddress.Any, DefaultPort),
        CustomParser = argument =>
        {
            // Without this check a missing port would read as port 0.
            var text = argument.Tokens[0].Value;
            if (IPEndPoint.TryParse(text, out var endPoint) && text.EndsWith($":{endPoint.Port}", StringComparison.Ordinal))
                return endPoint;

            argument.AddError($"'{text}' is not an IP address with a port, such as 0.0.0.0:{DefaultPort}.");
            return null;
        },
    };

    public ServeCommand(Option<string> dataDir) : base("serve", "Runs the server alone, without a window, for friends to join.")
    {
        Add(listen);
        SetAction(parsed => Serve(parsed.GetRequiredValue(dataDir), parsed.GetRequiredValue(listen)));
    }

    static int Serve(string dataDir, IPEndPoint listen)
    {
        // Without this option the signal handler's thread could go on to run the rest of Run,
        // including the server's shutdown, inside TrySetResult.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the server starts, so a signal during startup is remembered and Run
        // stops as soon as it reaches its wait.
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        try
        {
            var folder = DataFolder.Open(dataDir);
            // The game's built-in server claims the same role, so the two cannot share a data
            // folder. The claim is released only after Run has disposed the server.
            using var claim = folder.Claim("server");
            // GetResult rethrows the exception itself and not an AggregateException, which the
            // filter below would not match.
            Run(new ServerOptions(folder.Root, listen) { Logging = LogToConsole }, stop.Task).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is LaunchException or ServerStartException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        Console.WriteLine("The server has stopped.");
        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive long enough to shut
            // down in order.
            signal.Cancel = true;
            // A second signal finds the task already completed, which SetResult would answer with
            // an exception.
            stop.TrySetResult();
        }
    }

    static async Task Run(ServerOptions options, Task stop)
    {
        // The certificate check replaces this during startup, but the text needs the running
        // server's address, so it is a function called only after StartAsync returns.
        Func<MurkvaleServer, string[]> invitation = _ => [];
        await using var server =
            await MurkvaleServer.StartAsync(options with { CheckCertificate = name => invitation = InvitationTo(name) });
        Console.WriteLine($"Murkvale is being served from {options.DataDir}. Friends join with:");
        Array.ForEach(invitation(server), Console.WriteLine);
        await stop;
    }

    /// <summary>
    /// What friends will be told once the server is up. An issued certificate is checked by its name and not pinned, so
    /// that renewing it keeps the address; one that names no host is refused before anything starts.
    /// </summary>
    static Func<MurkvaleServer, string[]> InvitationTo(string? issuedName) => issuedName switch
    {
        null => server => [$"  murkvale --server \"{server.Address}\""],
        var name when IsHost(name) => server =>
            [$"  murkvale --server \"{ServerAddress.Of(name, PortOf(server), pinned: null)}\""],
        ['*', '.', .. var domain] when IsHost(domain) => server =>
        [
            $"  murkvale --server \"https://HOST.{domain}:{PortOf(server)}/\"",
            $"with this computer's name under {domain} in place of HOST: "
                + $"the certificate is for *.{domain} and names no host.",
        ],
        var name => throw new LaunchException(
            $"The certificate that server.json names is for '{name}', which is not a host name for friends to join."),
    };

    static int PortOf(MurkvaleServer server) => server.Address.BaseUrl.Port;

    /// <summary>
    /// '*.example.org' is no valid host name, so it fails here and falls to the wildcard case,
    /// which tests 'example.org' instead.
    /// </summary>
    static bool IsHost(string name) =>
        Uri.CheckHostName(name) is UriHostNameType.Dns or UriHostNameType.IPv4 or UriHostNameType.IPv6;

    static void LogToConsole(ILoggingBuilder logging) => logging.AddSimpleConsole(console =>
    {
        console.SingleLine = true;
        console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ";
    });
}
