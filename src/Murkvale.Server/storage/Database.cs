using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Murkvale.Server;

/// <summary>The backend's SQLite database: one connection, used by one transaction at a time.</summary>
public sealed class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly Lock gate = new();

    Database(SqliteConnection connection)
    {
        this.connection = connection;
        connection.Open();
        Secret = Schema.Prepare(connection);
        Players = new PlayerStore(connection, Secret);
        Matches = new MatchStore(connection);
    }

    /// <summary>For use inside <see cref="InTransaction{T}"/>.</summary>
    public PlayerStore Players { get; }

    /// <summary>For use inside <see cref="InTransaction{T}"/>.</summary>
    public MatchStore Matches { get; }

    /// <summary>Made with the database; signs tokens and keys the hashes of identities.</summary>
    internal byte[] Secret { get; }

    /// <summary>A database that lasts until it is disposed, for tests and soaks.</summary>
    public static Database InMemory() => Connect(":memory:");

    /// <summary>Opens the file, or creates it. One that cannot be used is left as it is.</summary>
    /// <exception cref="StorageException"/>
    public static Database Open(string path)
    {
        try
        {
            // Made here and not by SQLite, so that only its owner can read the secret inside.
            if (!File.Exists(path))
                AtomicFile.Write(path, "", overwrite: false);
            return Connect(path);
        }
        catch (Exception failure)
            when (failure is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"Cannot use the database {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Runs the work alone and returns once it is on disk. If it throws, nothing is changed.</summary>
    /// <exception cref="StorageException"/>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            try
            {
                connection.Execute("BEGIN IMMEDIATE");
                var result = work();
                connection.Execute("COMMIT");
                return result;
            }
            catch (Exception failure) when (failure is SqliteException or JsonException)
            {
                throw new StorageException(failure.Message, failure);
            }
            finally
            {
                // SQLite has already rolled back after some failures, a full disk among them.
                if (connection.Handle is { } handle && SQLitePCL.raw.sqlite3_get_autocommit(handle) == 0)
                    connection.Execute("ROLLBACK");
            }
        }
    }

    /// <inheritdoc cref="InTransaction{T}"/>
    public void InTransaction(Action work) => InTransaction(() =>
    {
        work();
        return true;
    });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    static Database Connect(string source)
    {
        var connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
