using System.Runtime.CompilerServices;
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

// How a reply becomes a success or a failure. The operation's name, for the log, is that of the calling method.
public sealed partial class AWSManager
{
    /// <summary>For the operations that begin a session, and so cannot find that it has ended.</summary>
    void AskForProfile(
        REQUEST_TYPE type, object request, BackendCallback<GetPlayerResult> callback, [CallerMemberName] string name = "") =>
        Ask(type, request, name, callback, result => callback(Judge(name, result, HasToken(result)), result));

    /// <summary>An ended session signs the player in anew instead of reaching the caller.</summary>
    void AskWithToken<TResult>(
        REQUEST_TYPE type, TokenRequest request, BackendCallback<TResult> callback, [CallerMemberName] string name = "")
        where TResult : TokenResult, new() =>
        Ask(type, request, name, callback, result =>
        {
            var success = Judge(name, result, HasToken(result));
            var hasSessionEnded = !success && result.Error == BackendError.SessionExpired;
            if (!hasSessionEnded || type == REQUEST_TYPE.TOKENCHECK)
                callback(success, result);
            if (hasSessionEnded)
                PlayerInfo.instance.SessionExpired();
        });

    /// <summary>The leaderboard's reply has no token to judge it by.</summary>
    void AskForLeaderboard(
        REQUEST_TYPE type, object request, BackendCallback<GetTopTenResult> callback, [CallerMemberName] string name = "") =>
        Ask(type, request, name, callback, result =>
        {
            var success = Judge(name, result, result.Error == BackendError.None);
            callback(success, success ? result : null);
        });

    /// <summary>Hands a readable reply to <paramref name="handle"/>, and reports everything else as a failure.</summary>
    void Ask<TResult>(REQUEST_TYPE type, object request, string name, BackendCallback<TResult> callback, Action<TResult> handle)
        where TResult : Result, new() =>
        Request(type, BackendJson.Write(request), (hasReply, text) =>
        {
            if (hasReply && BackendJson.Read<TResult>(text) is { } result)
            {
                handle(result);
            }
            else if (!hasReply && text == NotConnected)
            {
                Log.LogInformation("AWS call failed, no internet connection");
                callback(false, new TResult { Error = BackendError.NoNetwork });
            }
            else
            {
                Log.LogInformation("{Operation} fail", name);
                callback(false, null);
            }
        });

    static bool HasToken(TokenResult result) => !string.IsNullOrEmpty(result.Token);

    /// <summary>Logs the verdict and passes it on.</summary>
    bool Judge(string name, Result result, bool success)
    {
        Log.LogInformation("{Operation} {Verdict}", name, success ? "success" : "fail");
        if (!success)
            Log.LogInformation("Error {Error}", result.Error);
        return success;
    }
}
