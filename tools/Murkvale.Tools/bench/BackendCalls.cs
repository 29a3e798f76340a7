using Murkvale.Protocol;
using Murkvale.Server;

namespace Murkvale.Tools;

public static class BackendCalls
{
    /// <summary>Makes a player without a game or a wire in between.</summary>
    public static AWSModels.GetPlayerResult CreatePlayer(this Backend backend, string deviceId)
    {
        var request = BackendJson.Write(new AWSModels.CreatePlayerRequest { Id = deviceId });
        return BackendJson.Read<AWSModels.GetPlayerResult>(backend.Handle(REQUEST_TYPE.CREATEPLAYER.Path(), request).Json)!;
    }

    /// <summary>Asks a real server without a game in between. A refusal is a result like any other.</summary>
    /// <exception cref="IOException">No result came back.</exception>
    public static async Task<TResult> Ask<TResult>(this HttpsBackendWire wire, REQUEST_TYPE type, object request)
        where TResult : AWSModels.Result
    {
        var reply = await wire.PostAsync(type.Path(), BackendJson.Write(request));
        return (reply.IsNetworkError ? null : BackendJson.Read<TResult>(reply.Text))
            ?? throw new IOException($"{type}: {reply.Text}");
    }
}
