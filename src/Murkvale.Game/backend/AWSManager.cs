using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>Hears how an operation ended. A success always has a result; a failure may have none.</summary>
public delegate void BackendCallback<in TResult>(bool success, TResult? result) where TResult : Result;

/// <summary>
/// The game's one client of the backend. It sends one request at a time, in order, and calls back inside a step, even
/// when the scene that asked has gone. Bodies carry secrets and are never logged.
/// </summary>
public sealed partial class AWSManager : Manager<AWSManager>
{
    const string NotConnected = "NOT_CONNECTED";

    readonly Queue<PendingRequest> requestQueue = new();
    bool isWaiting;

    public bool IsBusy => requestQueue.Count > 0;

    /// <param name="callback">Gets whether a reply came, and its text.</param>
    public void Request(REQUEST_TYPE requestType, string json, Action<bool, string> callback)
    {
        requestQueue.Enqueue(new PendingRequest(requestType, json, callback));
        CheckQueue();
    }

    void CheckQueue()
    {
        if (isWaiting || !requestQueue.TryPeek(out var request))
            return;

        isWaiting = true;
        if (Game.Device.IsNetworkReachable)
            Game.Services.Backend.Post(request.Type.Path(), request.Json, reply => Stage.Post(() => Receive(reply)));
        else
            Finish(false, NotConnected);
    }

    void Receive(WireReply reply)
    {
        if (reply.IsNetworkError)
            Log.LogWarning("Network error: {Reason}", reply.Text);
        Finish(!reply.IsNetworkError, reply.IsNetworkError ? "" : reply.Text);
    }

    /// <summary>The request stays at the head until its callback is done, so what that asks for goes to the back.</summary>
    void Finish(bool hasReply, string text)
    {
        try
        {
            Stage.Guard(() => requestQueue.Peek().Callback(hasReply, text));
        }
        finally
        {
            requestQueue.Dequeue();
            isWaiting = false;
            CheckQueue();
        }
    }

    sealed record PendingRequest(REQUEST_TYPE Type, string Json, Action<bool, string> Callback);
}
