/*
 * Turns an HTTP POST into one call of Backend.Handle and writes the JSON reply with a status that
 * suits its error. The path without its leading slash goes in as the operation, and the body as
 * its text. Answer reads the body before it waits for its turn, so a slow sender holds up no other
 * request, and Serve writes the reply after the turn has been released.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Murkvale.Server;

/// <summary>Carries HTTP requests to the <see cref="Backend"/> and its replies back.</summary>
sealed class BackendEndpoint(Backend backend)
{
    // The database takes one transaction at a time. Waiting here, in order, ties up no thread that the rooms need.
    readonly SemaphoreSlim turn = new(1);

    public async Task Serve(HttpContext context)
    {
        var reply = await Answer(context.Request);
        var body = Encoding.UTF8.GetBytes(reply.Json);
        context.Response.StatusCode = StatusOf(reply.Error);
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }

    async Task<BackendReply> Answer(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
            return BackendReply.Refused(BackendError.UnknownOperation);

        // The extra byte tells a body that just fits from one that is too long: if it gets filled,
        // the request is refused without reading the rest here.
        var body = new byte[Backend.MaxRequestBytes + 1];
        int length;
        try
        {
            length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
        }
        catch (IOException)
        {
            return BackendReply.Refused(BackendError.MalformedRequest);
        }

        if (length > Backend.MaxRequestBytes)
            return BackendReply.Refused(BackendError.RequestTooLarge);

        await turn.WaitAsync();
        try
        {
            return backend.Handle(request.Path.Value![1..], Encoding.UTF8.GetString(body, 0, length));
        }
        finally
        {
            // An exception from the backend would otherwise keep the only turn, and later requests
            // would wait for good.
            turn.Release();
        }
    }

    /// <summary>
    /// An error without an arm of its own, such as MalformedRequest after a broken read, answers
    /// 400.
    /// </summary>
    static int StatusOf(int error) => error switch
    {
        BackendError.None => StatusCodes.Status200OK,
        BackendError.UnknownOperation => StatusCodes.Status404NotFound,
        BackendError.RequestTooLarge => StatusCodes.Status413PayloadTooLarge,
        BackendError.ServerFault => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status400BadRequest,
    };
}
