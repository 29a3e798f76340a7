using System.Security.Cryptography;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Murkvale.Server;

/// <summary>The tables. Profiles and matches are JSON documents; only what is searched has a column of its own.</summary>
static class Schema
{
    const int Version = 1;
    const int SecretBytes = 32;

    const string Tables = """
        CREATE TABLE server (secret BLOB NOT NULL) STRICT;
        CREATE TABLE players (
            number   INTEGER PRIMARY KEY,
            safe_id  TEXT NOT NULL UNIQUE,
            username TEXT NOT NULL,
            rating   INTEGER NOT NULL,
            profile  TEXT NOT NULL
        ) STRICT;
        CREATE INDEX leaderboard ON players (rating DESC, number);
        CREATE TABLE identities (
            hash    BLOB PRIMARY KEY,
            safe_id TEXT NOT NULL REFERENCES players (safe_id)
        ) STRICT, WITHOUT ROWID;
        CREATE TABLE matches (id TEXT PRIMARY KEY, match TEXT NOT NULL) STRICT;
        """;

    /// <summary>Sets up an empty database or checks a used one, and returns its secret.</summary>
    public static byte[] Prepare(SqliteConnection connection)
    {
        // Nothing is written before the file is known to be ours.
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        var isEmpty = version == 0 && connection.ExecuteScalar<int>("SELECT count(*) FROM sqlite_schema") == 0;
        if (!isEmpty && version != Version)
            throw new InvalidDataException($"its schema has version {version}, and this server reads version {Version}.");

        var secret = isEmpty ? Create(connection) : connection.ExecuteScalar<byte[]>("SELECT secret FROM server");
        if (secret?.Length != SecretBytes)
            throw new InvalidDataException("its secret is damaged.");

        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        return secret;
    }

    static byte[] Create(SqliteConnection connection)
    {
        var secret = RandomNumberGenerator.GetBytes(SecretBytes);
        connection.Execute(
            $"BEGIN; {Tables} INSERT INTO server VALUES (@secret); PRAGMA user_version = {Version}; COMMIT", new { secret });
        return secret;
    }
}
