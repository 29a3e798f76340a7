using Murkvale.Protocol;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tools;

// A game's place in its match.
public sealed partial class HeadlessGame
{
    public MemoryRoomWire RoomWire => (MemoryRoomWire)Game.Services.Rooms;

    /// <summary>The match controller; null outside the game scene.</summary>
    public PUNManager? Match => Game.Find<PUNManager>();

    public OnlinePlayer Seat => Get<PUNManager>().GetMyPlayer();

    /// <summary>Makes every battle of this game's be fought with a loadout, such as ["6,2"], whatever the claw has won.</summary>
    public void FightWith(string[] monsters, string[]? items = null, string[]? runes = null) => RoomWire.Rewrite = message =>
        message is ClientMessage.Call call && call.Name switch
        {
            "UpdateSelectedMonsters" => monsters,
            "UpdateSelectedItems" => items ?? [],
            "UpdateSelectedRunes" => runes ?? [],
            _ => null,
        } is { } loadout ? call with { Arguments = CallArguments.Pack([loadout]) } : message;

    /// <summary>Closes the window, which closes the socket too.</summary>
    public void Leave()
    {
        Game.Rooms.Listener = null;
        Game.Rooms.Disconnect();
        World.Quit(this);
    }

    /// <summary>Cuts the wire just as a remote call, or another kind of message, of that name is sent.</summary>
    public void CutOffAt(string name) => RoomWire.Rewrite = message =>
    {
        RoomWire.IsCut |= MemoryRoomWire.NameOf(message) == name;
        return message;
    };

    /// <summary>Waits until a widget is there and nothing covers it, and taps it.</summary>
    public void TapWhenReady(string name)
    {
        World.RunUntil(() => TryFind(name) is { } node && CanTouch(node), what: $"\"{name}\" can be touched");
        Tap(name);
    }
}
