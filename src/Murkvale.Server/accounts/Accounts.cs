/*
 * Resolves the identity string in a request to a player, and changes what that player is known by.
 * Get, Create and Transfer pass the identity through Checked before the store sees it, so a blank
 * one is refused as malformed. A rule that fails throws a Refusal, and the checks come ahead of
 * any write to the player or the store.
 */
namespace Murkvale.Server;

/// <summary>Finding, creating, moving and naming players. An identity is a device id or a social id.</summary>
sealed class Accounts(PlayerStore players, GameRandom random, ILogger log)
{
    public Player Get(SimpleIdRequest request) =>
        players.FindByIdentity(Checked(request.Id)) ?? throw new Refusal(BackendError.PlayerNotFound);

    public Player Create(CreatePlayerRequest request)
    {
        // A repeated request gets the player that the first one made, so a retry after a lost
        // reply adds no second profile and uses up no number.
        if (players.FindByIdentity(Checked(request.Id)) is { } known)
            return known;

        var player = Profiles.Create(random.PublicId(), players.NextNumber(), request.IsSocial);
        players.Add(player, request.Id);
        log.LogInformation("Player {Number} is new", player.MVUUID);
        return player;
    }

    /// <summary>The device keeps its way in: a launch without the social sign-in must not look like a lost profile.</summary>
    public Player Transfer(Player player, TransferSocialPlayerRequest request)
    {
        if (players.FindByIdentity(Checked(request.SocialId)) is { } owner)
        {
            // A social id that already leads to this player passes, so the same transfer can be
            // sent twice.
            Refusal.Unless(owner.SafeId == player.SafeId, BackendError.SocialIdTaken);
        }
        else
        {
            Refusal.Unless(!player.IsSocial, BackendError.AlreadySocial);
            players.AddIdentity(player.SafeId, request.SocialId);
        }

        player.IsSocial = true;
        return player;
    }

    public static UpdateUsernameResult Rename(Player player, UpdateUsernameRequest request)
    {
        var name = request.Username;
        // All holds for an empty name, so refusing one is up to the length check. "Ana_7" has only
        // permitted letters, "Aña" does not.
        var isValid = Usernames.HasValidLength(name) && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');
        Refusal.Unless(isValid, BackendError.InvalidUsername);
        player.Username = name;
        return new() { Username = name, MVUUID = player.MVUUID };
    }

    static string Checked(string identity) =>
        string.IsNullOrWhiteSpace(identity) ? throw new Refusal(BackendError.MalformedRequest) : identity;
}
