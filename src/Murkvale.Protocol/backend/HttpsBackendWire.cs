using System.Net.Http.Headers;
using System.Text;

namespace Murkvale.Protocol;

/// <summary>Posts requests to a real server. A request that has been sent is neither timed out nor repeated.</summary>
public sealed class HttpsBackendWire(ServerAddress address) : IBackendWire, IDisposable
{
    const int MaxReplyBytes = 1 << 20;

    readonly HttpClient client = new(address.CreateHandler())
    {
        BaseAddress = address.BaseUrl,
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    // Even the first steps of a request, which set up TLS, are kept off the caller's thread: it is drawing frames.
    public void Post(string path, string json, Action<WireReply> done) => Task.Run(async () => done(await PostAsync(path, json)));

    public async Task<WireReply> PostAsync(string path, string json)
    {
        try
        {
            using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
            body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            using var reply = await client.PostAsync(path, body);
            return new WireReply(IsNetworkError: false, Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync()));
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the caller must hear of it: its queue waits for this reply.
            return new WireReply(IsNetworkError: true, failure.GetBaseException().Message);
        }
    }

    public void Dispose() => client.Dispose();
}
