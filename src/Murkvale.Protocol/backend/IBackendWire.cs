namespace Murkvale.Protocol;

/// <summary>Carries requests to the backend: HTTPS for players, memory for tests.</summary>
public interface IBackendWire
{
    /// <summary>
    /// Posts a JSON body to a path below the backend's base URL, such as "prod6/getplayer".
    /// <paramref name="done"/> is called exactly once, on any thread.
    /// </summary>
    void Post(string path, string json, Action<WireReply> done);
}

/// <summary>The reply's text, whatever its HTTP status, or the transport's error text.</summary>
public readonly record struct WireReply(bool IsNetworkError, string Text);
