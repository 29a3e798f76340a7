using Murkvale.Protocol;

namespace Murkvale.Tools;

public sealed partial class World
{
    /// <summary>
    /// Makes the master fight a given rival, as side A, in every round. Call it after any other rewrite of its wire.
    /// </summary>
    public void Pair(HeadlessGame master, HeadlessGame rival)
    {
        var earlier = master.RoomWire.Rewrite ?? (message => message);
        int[] pair = [master.Seat.ActorNumber, rival.Seat.ActorNumber];
        master.RoomWire.Rewrite = message =>
        {
            if (message is not ClientMessage.Call { Name: "UpdateRandomBattleOrder" } call)
                return earlier(message);
            var drawn = CallArguments.Unpack(call.Arguments, [typeof(int[]), typeof(int)])!;
            return call with { Arguments = CallArguments.Pack([pair.Union((int[])drawn[0]).ToArray(), drawn[1]]) };
        };
    }
}
