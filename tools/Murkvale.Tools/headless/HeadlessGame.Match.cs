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
        message is Protocol.ClientMessage.Call call && call.Name switch
        {
            "UpdateSelectedMonsters" => monsters,
            "UpdateSelectedItems" => items ?? [],
            "UpdateSelectedRunes" => runes ?? [],
            _ => null,
        } is { } loadout ? call with { Arguments = Protocol.CallArguments.Pack([loadout]) } : message;
}
