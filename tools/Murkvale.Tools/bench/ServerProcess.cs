using System.Diagnostics;
using Murkvale.Protocol;

namespace Murkvale.Tools;

/// <summary>
/// The real program serving, on a free loopback port unless told otherwise, with the runtime settings that it ships with.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public ServerProcess(string dataDir, string listen = "127.0.0.1:0")
    {
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "murkvale.dll"), "serve", "--listen", listen, "--data-dir", dataDir,
        ];
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    /// <summary>Waits until the server prints its address.</summary>
    public async Task<ServerAddress> ReadAddressAsync()
    {
        while (await Process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.Split('"') is [_, var address, _])
                return ServerAddress.Parse(address);
        }

        throw new InvalidOperationException("The server ended without printing its address.");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
