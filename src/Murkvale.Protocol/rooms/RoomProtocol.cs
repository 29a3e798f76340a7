using MessagePack;

namespace Murkvale.Protocol;

/// <summary>What both ends of a room connection agree on: where it lives, its limits, and one frame per message.</summary>
public static class RoomProtocol
{
    public const string HubPath = "rooms";

    /// <summary>The one hub method: it takes a stream of frames and gives one back.</summary>
    public const string HubMethod = "Exchange";

    /// <summary>The largest frame that a client may send. The largest real one is about a tenth of this.</summary>
    public const int MaxFrameBytes = 2048;

    public const double PingInterval = 1;

    /// <summary>Seconds without a word after which either end gives the other up.</summary>
    public const double SilenceLimit = 8;

    static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>
    /// The serialiser builds its code on first use, which would otherwise freeze the first search for a moment.
    /// </summary>
    public static void WarmUp()
    {
        var (player, settings) = (new PlayerProperties("", 0, ""), new RoomSettings(1, IsVisible: false, IsOpen: false, []));
        Encode(new ClientMessage.CreateRoom(player, Name: null, settings));
        Decode<ServerMessage>(Encode(new ServerMessage.Joined("", settings, [new RoomPlayer(1, "", player)], 1, 1)));
    }

    public static byte[] Encode(ClientMessage message) => MessagePackSerializer.Serialize(message, Options);

    public static byte[] Encode(ServerMessage message) => MessagePackSerializer.Serialize(message, Options);

    /// <summary>The message in a frame, or null when it holds none.</summary>
    public static T? Decode<T>(byte[] frame) where T : class
    {
        try
        {
            return MessagePackSerializer.Deserialize<T>(frame, Options);
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }
}
