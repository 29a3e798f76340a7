using Dapper;
using Microsoft.Data.Sqlite;

namespace Murkvale.Server;

public sealed class MatchStore(SqliteConnection connection)
{
    public Match? Find(string? id) =>
        StoredJson.Read<Match>(connection.ExecuteScalar<string>("SELECT match FROM matches WHERE id = @id", new { id }));

    public void Save(Match match) => connection.Execute(
        "INSERT INTO matches (id, match) VALUES (@id, @json) ON CONFLICT DO UPDATE SET match = excluded.match",
        new { id = match.Id, json = StoredJson.Write(match) });
}
