using System.Diagnostics.CodeAnalysis;

namespace Murkvale.Server;

/// <summary>The bounds on what a client sends. Off the wire any reference may be null, whatever its type says.</summary>
static class MessageCheck
{
    const int MaxPlayers = 8;
    const int MaxNameLength = 64;
    const int MaxRoomProperties = 8;

    /// <summary>The message in a frame, or null when there is none or it is out of bounds.</summary>
    public static ClientMessage? Read(byte[]? frame) =>
        frame is { Length: <= RoomProtocol.MaxFrameBytes } && RoomProtocol.Decode<ClientMessage>(frame) is { } message
            && IsSound(message) ? message : null;

    static bool IsSound(ClientMessage message) => message switch
    {
        ClientMessage.Hello hello =>
            hello.Token is not null && IsName(hello.Region) && IsName(hello.Version) && IsName(hello.Lobby),
        ClientMessage.CreateRoom create => IsSound(create.Player) && IsName(create.Name ?? "") && IsSound(create.Settings),
        ClientMessage.JoinRoom join => IsSound(join.Player) && join.Name is not null,
        ClientMessage.JoinRandomRoom search => IsSound(search.Player) && search.Filter is not null,
        ClientMessage.ChangeRoom change => IsSound(change.Settings),
        ClientMessage.Call call =>
            IsName(call.Name) && Enum.IsDefined(call.Delivery) && double.IsFinite(call.SentAt) && call.Arguments is not null,
        _ => true,
    };

    static bool IsSound(PlayerProperties? player) => player is not null && IsName(player.NickName) && IsName(player.UUID);

    static bool IsSound(RoomSettings? settings) =>
        settings is { MaxPlayers: >= 1 and <= MaxPlayers, Properties.Count: <= MaxRoomProperties };

    static bool IsName([NotNullWhen(true)] string? text) => text is { Length: <= MaxNameLength };
}
