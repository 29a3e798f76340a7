/*
 * Fills the database of a local server with players and times requests to it. The clients sign in
 * as the last players stored and exchange gems all at once, first as a warm-up and then for the
 * measurement. The two leaderboard reads come afterwards, one request at a time from a single
 * client, so the changes do not slow them. Each client keeps count of the gems it should have
 * left, and comparing that with the database at the end shows lost changes. The bench passes only
 * if the rate, the three latencies and that comparison all do.
 */
using System.CommandLine;
using System.Diagnostics;
using Murkvale.Protocol;
using Murkvale.Server;
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Tools;

/// <summary>Times the real server over HTTPS, with its database on disk and full of players.</summary>
sealed class BackendBench : Command
{
    const int Players = 100_000;
    const int Clients = 64;
    const int Reads = 200;
    /// <summary>
    /// Has to outlast the exchanges of both runs, since a refused exchange throws and ends the
    /// bench.
    /// </summary>
    const int StartingGems = 10_000_000;
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2), Duration = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The two times are limits for the 99th percentile. Of 200 reads, that is the 199th when
    /// sorted from the fastest.
    /// </summary>
    const double LeastChangesPerSecond = 500, LongestChangeMs = 250, LongestReadMs = 20;

    public BackendBench() : base("backend", "Durable changes from many clients, and the leaderboard of a full server.") =>
        SetAction(_ => BenchServer.Run(Measure));

    static async Task<bool> Measure(string dataDir)
    {
        Console.WriteLine($"Storing {Players} players in {dataDir}");
        await using var server = await MurkvaleServer.StartAsync(ServerOptions.Local(dataDir));
        Fill(server.Backend.Database);

        // The last player stands last, which is the dearest rank to count.
        var clients =
            await Task.WhenAll(Enumerable.Range(Players - Clients, Clients).Select(index => Client.SignIn(server, index)));
        // The times are dropped, but these exchanges still lower each client's Gems, so the check
        // for lost changes covers them too.
        await Exchange(clients, WarmUp);
        var watch = Stopwatch.StartNew();
        var changes = await Exchange(clients, Duration);
        // Requests under way when the time is up are still awaited and counted, so the rate
        // divides by the real time and not by Duration.
        var perSecond = changes.Count / watch.Elapsed.TotalSeconds;
        var topTen = await Repeat(() => clients[^1].Time(REQUEST_TYPE.GETTOPTEN, new EmptyRequest()));
        var rankRequest = new SimpleTokenRequest { Token = clients[^1].Token };
        var ownRank = await Repeat(() => clients[^1].Time(REQUEST_TYPE.REDISRANKPLAYER, rankRequest));

        var database = server.Backend.Database;
        // Differences are summed without their sign, so that a client with too many gems cannot
        // cancel one with too few: one exchange over and one under make 2 lost, not 0.
        var lost = clients.Sum(client => Math.Abs(client.Gems - StoredGems(client))) / ShopOffers.SmallExchangeGems;
        foreach (var client in clients)
            client.Dispose();

        Console.WriteLine(
            $"changes:  {perSecond:0} a second from {Clients} clients (at least {LeastChangesPerSecond}), {lost} lost");
        // The single & evaluates every operand, so all three lines are printed even when the first
        // limit is missed.
        return BenchServer.Report("change:  ", changes, LongestChangeMs)
            & BenchServer.Report("top ten: ", topTen, LongestReadMs)
            & BenchServer.Report("own rank:", ownRank, LongestReadMs)
            & perSecond >= LeastChangesPerSecond & lost == 0;

        // Reads the database directly, not over the wire. The player is found because Fill stored
        // it under the same DeviceOf name that the client signed in with.
        int StoredGems(Client client) => database.InTransaction(() => database.Players.FindByIdentity(client.Id))!.Gems;
    }

    static void Fill(Database database)
    {
        var random = new GameRandom(seed: 1);
        // A transaction for every 2,000 players makes 50 in all, where one for each player would
        // make 100,000.
        foreach (var batch in Enumerable.Range(0, Players).Chunk(2000))
        {
            database.InTransaction(() =>
            {
                foreach (var index in batch)
                {
                    var player = Profiles.Create($"safe-{index}", index + 1, isSocial: false);
                    // The rating of 0 puts the last player below the others, who draw theirs from
                    // 1000 up.
                    player.Rating = index == Players - 1 ? 0 : random.Range(1000, 2000);
                    player.Gems = StartingGems;
                    database.Players.Add(player, DeviceOf(index));
                }
            });
        }
    }

    static string DeviceOf(int index) => $"device-{index}";

    /// <summary>Every client changes its profile as fast as it is answered.</summary>
    static async Task<List<double>> Exchange(Client[] clients, TimeSpan duration)
    {
        var watch = Stopwatch.StartNew();
        var times = await Task.WhenAll(clients.Select(async client =>
        {
            // Each client fills a list of its own, because continuations may run on several
            // threads at once and a List does not allow concurrent adds.
            List<double> own = [];
            while (watch.Elapsed < duration)
                own.Add(await client.Exchange());
            return own;
        }));
        return [.. times.SelectMany(own => own)];
    }

    static async Task<List<double>> Repeat(Func<Task<double>> read)
    {
        // The first read goes unrecorded, to keep one-time costs out of the times.
        await read();
        List<double> times = [];
        while (times.Count < Reads)
            times.Add(await read());
        return times;
    }

    sealed class Client(HttpsBackendWire wire, string id, string token) : IDisposable
    {
        public string Id => id;

        public string Token => token;

        /// <summary>What the server has to hold after the exchanges that it acknowledged.</summary>
        public int Gems { get; private set; } = StartingGems;

        public static async Task<Client> SignIn(MurkvaleServer server, int index)
        {
            var wire = new HttpsBackendWire(server.Address);
            var signedIn = await wire.Ask<GetPlayerResult>(REQUEST_TYPE.GETPLAYER, new SimpleIdRequest { Id = DeviceOf(index) });
            return new Client(wire, DeviceOf(index), signedIn.Token);
        }

        public Task<double> Exchange()
        {
            // Counted before the answer is known. That holds because a refusal or a network error
            // throws and ends the bench, so no count is compared after a failed exchange.
            Gems -= ShopOffers.SmallExchangeGems;
            return Time(
                REQUEST_TYPE.EXCHANGEGEMS, new ExchangeGemsRequest { Token = token, Gems = ShopOffers.SmallExchangeGems });
        }

        public async Task<double> Time(REQUEST_TYPE type, object request)
        {
            // The time includes writing the request and reading the reply as JSON, which Ask does.
            var start = Stopwatch.GetTimestamp();
            var result = await wire.Ask<ErrorResult>(type, request);
            return result.Error == BackendError.None
                ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
                : throw new InvalidOperationException($"{type} was refused with error {result.Error}.");
        }

        public void Dispose() => wire.Dispose();
    }
}
