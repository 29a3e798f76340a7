/*
 * Defines the messages for accounts and rankings as plain data holders. Those that derive from
 * TokenRequest or TokenResult add their fields to what the base carries, while SimpleIdRequest,
 * CreatePlayerRequest and EmptyRequest stand alone. Strings and arrays start empty instead of
 * null.
 */
using System.Text.Json.Serialization;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Protocol;

// Signing in, names and the leaderboard.
public static partial class AWSModels
{
    public sealed class SimpleIdRequest
    {
        public string Id = "";
    }

    public sealed class CreatePlayerRequest
    {
        public string Id = "";
        public bool IsSocial;
    }

    public sealed class TransferSocialPlayerRequest : TokenRequest
    {
        public string SocialId = "";
    }

    public sealed class GetPlayerResult : TokenResult
    {
        /// <summary>
        /// Lower orders are written first and the default is 0, so the player precedes members
        /// without an order.
        /// </summary>
        [JsonPropertyOrder(-2)]
        public Player? Player;
    }

    /// <summary>
    /// Adds nothing to its base, whose contents are the whole message.
    /// </summary>
    public sealed class TokenCheckRequest : TokenRequest;

    public sealed class UpdateUsernameRequest : TokenRequest
    {
        public string Username = "";
    }

    public sealed class UpdateUsernameResult : TokenResult
    {
        public string Username = "";
        public string MVUUID = "";
    }

    public sealed class RedisRankPlayerResult : TokenResult
    {
        public int GlobalRank;
    }

    public sealed class EmptyRequest
    {
        public bool Empty = true;
    }

    public sealed class GetTopTenResult : Result
    {
        public TopTenData[] TopTenResults = [];
    }
}
