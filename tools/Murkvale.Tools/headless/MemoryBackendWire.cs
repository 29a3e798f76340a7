using Murkvale.Protocol;

namespace Murkvale.Tools;

/// <summary>One game's way to the backend of its world. Requests and replies travel as text, on the world's clock.</summary>
public sealed class MemoryBackendWire(World world) : IBackendWire
{
    static readonly WireReply Unreachable = new(IsNetworkError: true, "Connection refused");

    /// <summary>Gives the seconds that the next request or reply takes, one way.</summary>
    public Func<double> Delay { get; set; } = () => 0;

    /// <summary>While set, requests fail as they arrive, and replies on their way are lost.</summary>
    public bool IsCut { get; set; }

    /// <summary>Answers in the backend's place whenever it returns a text, as a gateway on the way might.</summary>
    public Func<REQUEST_TYPE, string?> Intercept { get; set; } = _ => null;

    /// <summary>Every request that has left the game, in order.</summary>
    public List<(REQUEST_TYPE Type, string Json)> Sent { get; } = [];

    public int CountOf(REQUEST_TYPE type) => Sent.Count(request => request.Type == type);

    public void Post(string path, string json, Action<WireReply> done)
    {
        var type = Enum.Parse<REQUEST_TYPE>(Path.GetFileName(path), ignoreCase: true);
        Sent.Add((type, json));
        world.Clock.After(Delay(), () =>
        {
            var reply = IsCut || !world.IsServerUp
                ? Unreachable
                : new WireReply(IsNetworkError: false, Intercept(type) ?? world.Backend.Handle(path, json).Json);
            world.Clock.After(Delay(), () => done(IsCut ? Unreachable : reply));
        });
    }
}
