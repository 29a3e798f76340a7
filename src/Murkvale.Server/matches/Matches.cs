namespace Murkvale.Server;

/// <summary>
/// A match's way through the backend: started with a list of players, joined by each, finalized, ranked, and ended by
/// each. A match is open for a player while their profile's <c>BattleId</c> names it.
/// </summary>
sealed class Matches(Database database, Payouts payouts, GameRandom random, ILogger log)
{
    public StartBattleResult Start(Player player, StartBattleRequest request)
    {
        var listed = request.SafeIds;
        var isValid = listed.Length <= BackendRules.Seats && listed.Contains(player.SafeId)
            && listed.Distinct().Count() == listed.Length && listed.All(database.Players.Exists);
        Refusal.Unless(isValid, BackendError.InvalidPlayerList);

        var match = new Match { Id = random.PublicId(), SafeIds = listed };
        database.Matches.Save(match);
        return new() { BattleId = match.Id };
    }

    public SimpleResult Join(Player player, JoinBattleRequest request)
    {
        var match = MatchOf(player, request.BattleId);
        if (match.SeatOf(player.SafeId) is { } taken)
        {
            // Taking the seat anew would open a match that has been paid.
            Refusal.Unless(player.BattleId == match.Id, BackendError.MatchAlreadyClosed);
            Refusal.Unless(taken.ActorNumber == request.ActorNumber, BackendError.InvalidSeat);
            return new();
        }

        Refusal.Unless(!match.IsFinalized, BackendError.MatchAlreadyFinalized);
        var isFree = request.ActorNumber is > 0 and < BackendRules.FirstComputerActorNumber
            && match.SeatOf(request.ActorNumber) is null;
        Refusal.Unless(isFree, BackendError.InvalidSeat);

        // A player who went on without ending their last match keeps what it earned them.
        payouts.CloseOpenMatch(player);
        player.BattleId = match.Id;
        match.Seats.Add(SeatFor(player, request.ActorNumber));
        database.Matches.Save(match);
        return new();
    }

    public FinalizeBattleResult FillSeats(Player player, FinalizeBattleRequest request)
    {
        var match = MatchOf(player, request.BattleId);
        Refusal.Unless(match.SeatOf(player.SafeId) is not null, BackendError.NotInMatch);
        if (match.IsFinalized)
            return new();

        log.LogInformation("Match {Id} begins with {Count} human players", match.Id, match.Seats.Count);
        match.Seats.AddRange(ComputerPlayers.Opposing(match.Seats, random));
        match.IsFinalized = true;
        database.Matches.Save(match);
        return new();
    }

    public GetBattleResult Get(Player player, GetBattleRequest request) =>
        new() { BattleData = FinalizedMatchOf(player, request.BattleId).ToBattleData() };

    /// <summary>A seat's first rank stands. A later one is no error: a new master repeats the ranks that it knows.</summary>
    public SimpleResult Rank(Player player, BattleRankPlayerRequest request)
    {
        var match = FinalizedMatchOf(player, request.BattleId);
        var seat = match.SeatOf(request.ActorNumber) ?? throw new Refusal(BackendError.InvalidSeat);
        Refusal.Unless(request.FinalRank is >= 1 and <= BackendRules.Seats, BackendError.InvalidRank);
        if (seat.FinalRank != 0)
            return new();

        seat.FinalRank = request.FinalRank;
        database.Matches.Save(match);
        return new();
    }

    public EndBattleResult End(Player player, EndBattleRequest request)
    {
        var match = MatchOf(player, request.BattleId);
        Refusal.Unless(match.SeatOf(player.SafeId) is not null, BackendError.NotInMatch);
        Refusal.Unless(player.BattleId == match.Id, BackendError.MatchAlreadyClosed);

        // The one error that is returned and not thrown, because the closing must be kept.
        return payouts.CloseOpenMatch(player) ?? new() { Error = BackendError.Unranked };
    }

    Match MatchOf(Player player, string battleId)
    {
        var match = database.Matches.Find(battleId) ?? throw new Refusal(BackendError.MatchNotFound);
        Refusal.Unless(match.SafeIds.Contains(player.SafeId), BackendError.NotInMatch);
        return match;
    }

    Match FinalizedMatchOf(Player player, string battleId)
    {
        var match = MatchOf(player, battleId);
        Refusal.Unless(match.IsFinalized, BackendError.MatchNotFinalized);
        return match;
    }

    static ShareablePlayer SeatFor(Player player, int actorNumber) => new()
    {
        SafeId = player.SafeId,
        ActorNumber = actorNumber,
        Username = player.Username,
        Rating = player.Rating,
        MonsterInfoPointers = player.MonsterInfoPointers,
        SelectedBattleCardId = CardUtil.GetSelectedBattleCardInfoPointer(player).CardId,
        SelectedUtilityCardId = CardUtil.GetSelectedUtilityCardInfoPointer(player).CardId,
        SelectedStickerIds = StickerInfoUtil.GetSelectedStickerIds(player),
    };
}
