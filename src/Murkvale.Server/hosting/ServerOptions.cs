using System.Net;

namespace Murkvale.Server;

/// <param name="DataDir">An existing folder for the database, the certificate and the optional settings file.</param>
/// <param name="Listen">Port 0 takes any free port.</param>
public sealed record ServerOptions(string DataDir, IPEndPoint Listen)
{
    /// <summary>Adds the places where the log goes; without any, the server is silent.</summary>
    public Action<ILoggingBuilder> Logging { get; init; } = _ => { };

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// Sees what the certificate is for, as <see cref="MurkvaleServer.IssuedName"/>, before the database is opened or the
    /// port is taken, and may refuse it by throwing.
    /// </summary>
    public Action<string?> CheckCertificate { get; init; } = _ => { };

    public string DatabasePath => Path.Combine(DataDir, "murkvale.db");

    /// <summary>
    /// Whether a server.json that cannot be used is passed over, with a warning, for the certificate that the server made
    /// and keeps. Only a server that is pinned and that this computer alone reaches can do without the one it was given.
    /// </summary>
    public bool FallsBackOnKeptCertificate { get; init; }

    /// <summary>The server inside the game: a free port that only this computer reaches.</summary>
    public static ServerOptions Local(string dataDir) =>
        new(dataDir, new IPEndPoint(IPAddress.Loopback, 0)) { FallsBackOnKeptCertificate = true };
}

/// <summary>The server cannot start. The message is one line, fit to show to whoever runs it.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause);
