using System.Security.Cryptography;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Murkvale.Server;

/// <summary>The profiles, and the identities that sign in to them. An identity is a secret: only its hash is kept.</summary>
public sealed class PlayerStore(SqliteConnection connection, byte[] secret)
{
    readonly byte[] key = HKDF.Expand(HashAlgorithmName.SHA256, secret, SHA256.HashSizeInBytes, "identities"u8.ToArray());

    public Player? FindByIdentity(string identity) => StoredJson.Read<Player>(connection.ExecuteScalar<string>(
        "SELECT profile FROM identities JOIN players USING (safe_id) WHERE hash = @hash", new { hash = Hash(identity) }));

    public bool Exists(string safeId) =>
        connection.ExecuteScalar<bool>("SELECT count(*) FROM players WHERE safe_id = @safeId", new { safeId });

    public long NextNumber() => connection.ExecuteScalar<long>("SELECT coalesce(max(number), 0) + 1 FROM players");

    public void Add(Player player, string identity)
    {
        connection.Execute(
            "INSERT INTO players (safe_id, username, rating, profile) VALUES (@safeId, @username, @rating, @profile)",
            Row(player, StoredJson.Write(player)));
        AddIdentity(player.SafeId, identity);
    }

    public void AddIdentity(string safeId, string identity) =>
        connection.Execute(
            "INSERT INTO identities (hash, safe_id) VALUES (@hash, @safeId)", new { hash = Hash(identity), safeId });

    /// <summary>Hands a profile to <paramref name="change"/> and saves what that did to it; null for an unknown player.</summary>
    public T? Change<T>(string safeId, Func<Player, T> change) where T : class
    {
        var before = connection.ExecuteScalar<string>("SELECT profile FROM players WHERE safe_id = @safeId", new { safeId });
        if (StoredJson.Read<Player>(before) is not { } player)
            return null;

        var result = change(player);
        var after = StoredJson.Write(player);
        if (after != before)
        {
            connection.Execute(
                "UPDATE players SET username = @username, rating = @rating, profile = @profile WHERE safe_id = @safeId",
                Row(player, after));
        }

        return result;
    }

    /// <summary>Of two players with one rating, the one who came first stands higher.</summary>
    public TopTenData[] TopTen() =>
        [.. connection.Query<TopTenData>("SELECT username, rating FROM players ORDER BY rating DESC, number LIMIT 10")];

    /// <summary>How many stand higher in the order of <see cref="TopTen"/>.</summary>
    public int CountAheadOf(string safeId) => connection.ExecuteScalar<int>(
        """
        SELECT (SELECT count(*) FROM players WHERE rating > me.rating)
             + (SELECT count(*) FROM players WHERE rating = me.rating AND number < me.number)
        FROM players AS me WHERE safe_id = @safeId
        """,
        new { safeId });

    byte[] Hash(string identity) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(identity));

    static object Row(Player player, string profile) =>
        new { safeId = player.SafeId, username = player.Username, rating = player.Rating, profile };
}
