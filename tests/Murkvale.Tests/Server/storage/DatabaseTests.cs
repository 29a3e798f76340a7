/*
 * Tests that the database keeps transactions whole and that the server refuses to start on a file
 * it cannot use. Each case works in its own temporary folder, which Dispose deletes, and takes the
 * file's path from the same ServerOptions that the server starts with.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Murkvale.Server;

namespace Murkvale.Tests;

public sealed class DatabaseTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murkvale-");

    string DatabasePath => ServerOptions.Local(folder.FullName).DatabasePath;

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_transaction_that_fails_half_way_leaves_nothing_and_the_next_one_works()
    {
        using var database = Database.Open(DatabasePath);
        // Both players claim the identity "device", so the second Add throws after the first has
        // succeeded. The & evaluates both sides whatever the first returns.
        Assert.Throws<StorageException>(() => database.InTransaction(() => Add("first", "device") & Add("second", "device")));
        Assert.False(database.InTransaction(() => database.Players.Exists("first")));
        // Works only if the rollback also released the identity and left the connection usable.
        Assert.True(database.InTransaction(() => Add("first", "device")));

        bool Add(string safeId, string identity)
        {
            database.Players.Add(Profiles.Create(safeId, 1, isSocial: false), identity);
            return database.Players.Exists(safeId);
        }
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("cut short")]
    [InlineData("PRAGMA user_version = 2")]
    [InlineData("PRAGMA user_version = 0")]
    [InlineData("DELETE FROM server")]
    public async Task An_unreadable_database_stops_the_start_and_is_left_as_it_is(string damage)
    {
        // Creates a valid database first, so that the damage is the only thing wrong with it.
        Database.Open(DatabasePath).Dispose();
        Inflict(damage);
        var before = File.ReadAllBytes(DatabasePath);

        var failure =
            await Assert.ThrowsAsync<ServerStartException>(() => MurkvaleServer.StartAsync(ServerOptions.Local(folder.FullName)));

        Assert.Contains(DatabasePath, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
        // Comparing every byte shows that the failed start neither repaired nor replaced the file.
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    void Inflict(string damage)
    {
        if (damage == "garbage")
        {
            File.WriteAllText(DatabasePath, new string('x', 5000));
        }
        else if (damage == "cut short")
        {
            File.WriteAllBytes(DatabasePath, File.ReadAllBytes(DatabasePath)[..10_000]);
        }
        else
        {
            // Without pooling, disposing the connection really closes the file, so it is not held
            // open when the test reads it and the server starts.
            using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
            connection.Execute(damage);
        }
    }
}
