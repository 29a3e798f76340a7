namespace Murkvale.Server;

/// <summary>
/// The backend without its socket: a path and a JSON request in, a JSON reply out. Any thread may call it. Each
/// request is one transaction, committed before its reply is returned.
/// </summary>
public sealed class Backend
{
    public const int MaxRequestBytes = 8 * 1024;

    readonly SessionTokens tokens;
    readonly Operations operations;
    readonly ILogger log;

    /// <param name="random">Draws public ids, computer players and chests; secrets never come from it.</param>
    public Backend(Database database, TimeProvider time, GameRandom random, ILogger log)
    {
        Database = database;
        this.log = log;
        tokens = new SessionTokens(database.Secret, time);
        operations = new Operations(database, tokens, time, random, log);
    }

    public Database Database { get; }

    /// <summary>The <c>SafeId</c> that a token signs in; null when it is forged or has expired. Reads no storage.</summary>
    public string? SafeIdOf(string? token) => tokens.SafeIdOf(token);

    /// <param name="path">The part of the address below the base URL, such as "prod6/getplayer".</param>
    public BackendReply Handle(string path, string json)
    {
        if (operations.Find(path) is not { } operation)
            return BackendReply.Refused(BackendError.UnknownOperation);
        if (json.Length > MaxRequestBytes)
            return BackendReply.Refused(BackendError.RequestTooLarge);

        try
        {
            var result = Database.InTransaction(() => operation(json));
            return result.Error == BackendError.None ? BackendReply.Of(result) : BackendReply.Refused(result.Error);
        }
        catch (Refusal refusal)
        {
            log.LogInformation("{Path} refused with error {Error}", path, refusal.Error);
            return BackendReply.Refused(refusal.Error);
        }
        catch (StorageException failure)
        {
            log.LogError("{Path} failed: {Reason}", path, failure.Message);
            return BackendReply.Refused(BackendError.ServerFault);
        }
    }
}

/// <summary>A reply's body, and the error code inside it.</summary>
public readonly record struct BackendReply(int Error, string Json)
{
    public static BackendReply Of(Result result) => new(result.Error, BackendJson.Write(result));

    public static BackendReply Refused(int error) => Of(new ErrorResult { Error = error });
}
