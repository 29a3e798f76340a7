using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>
/// Shows a screen's choices at once and saves them afterwards. Several may be on their way together, so when one fails, all
/// are taken back and only those that the backend has accepted are made again: the profile ends as the backend has it.
/// </summary>
public sealed class ChoiceSaver(Node screen, Action redraw)
{
    readonly Stack<Action> takeBacks = new();
    readonly List<Action> accepted = [];
    int awaited;
    bool hasFailed;

    /// <param name="choose">Puts the choice into the profile.</param>
    /// <param name="takeBack">Sets what the choice changes to what it was before.</param>
    /// <param name="failureText">None to fail without a message.</param>
    public void Save<TResult>(Action choose, Action takeBack, string? failureText, Action<string, BackendCallback<TResult>> send)
        where TResult : TokenResult
    {
        if (awaited++ == 0)
        {
            takeBacks.Clear();
            accepted.Clear();
            hasFailed = false;
        }
        takeBacks.Push(takeBack);
        choose();
        if (screen.IsShown)
            redraw();
        new Errand<TResult>(screen, send)
        {
            Store = (_, _) =>
            {
                accepted.Add(choose);
                Settle();
            },
            Undo = _ =>
            {
                hasFailed = true;
                Settle();
            },
            FailureText = _ => failureText,
            OfflineText = failureText,
        }.Send();
    }

    /// <summary>
    /// Brings in a change that the backend has made of its own accord, such as the selection that comes with a purchase. The
    /// choices still on their way were sent after it, one request going at a time, and overwrite it there; so it waits for
    /// them, and the profile takes it only if one of them fails.
    /// </summary>
    public void Follow(Action change)
    {
        if (awaited == 0)
            change();
        else
            accepted.Add(change);
    }

    void Settle()
    {
        awaited--;
        if (!hasFailed)
            return;
        foreach (var step in takeBacks.Concat(accepted))
            step();
        if (screen.IsShown)
            redraw();
    }
}
