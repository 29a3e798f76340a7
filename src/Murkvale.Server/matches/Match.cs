namespace Murkvale.Server;

/// <summary>A match as it is stored.</summary>
public sealed class Match
{
    public required string Id;

    /// <summary>The players who may join, read and rank.</summary>
    public required string[] SafeIds;

    /// <summary>The players in the order in which they joined, then the computer players.</summary>
    public List<ShareablePlayer> Seats = [];

    public bool IsFinalized;

    /// <summary>The seat of a listed player, once they have joined.</summary>
    public ShareablePlayer? SeatOf(string safeId) => Seats.Find(seat => seat.SafeId == safeId);

    public ShareablePlayer? SeatOf(int actorNumber) => Seats.Find(seat => seat.ActorNumber == actorNumber);

    public BattleData ToBattleData() => new()
    {
        BattleId = Id,
        SafeIds = SafeIds,
        Player0 = Seats[0],
        Player1 = Seats[1],
        Player2 = Seats[2],
        Player3 = Seats[3],
        Player4 = Seats[4],
        Player5 = Seats[5],
        Player6 = Seats[6],
        Player7 = Seats[7],
    };
}
