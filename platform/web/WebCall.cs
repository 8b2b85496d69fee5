using System.Net;

namespace Platform;

/// <summary>One web request. It runs in the background from its creation, and the main thread polls it.</summary>
public sealed class WebCall : IDisposable
{
    private const int ChunkSize = 16 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() =>
    {
        var handler = new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    });

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<WebAnswer> exchange;
    private volatile float progress;

    /// <summary>A later header replaces an earlier one of the same name.</summary>
    public WebCall(string method, string url, IEnumerable<KeyValuePair<string, string>> headers, byte[]? body = null)
    {
        var (fixedHeaders, token) = (headers.ToArray(), cancellation.Token);
        exchange = Task.Run(() => Exchange(() => Compose(method, url, fixedHeaders, body), token));
    }

    /// <summary>From 0 to 1; it stays at 0 while the length of the answer is unknown.</summary>
    public float Progress => exchange.IsCompleted ? 1 : progress;

    /// <summary>Null until the call is over, one way or the other.</summary>
    public WebAnswer? Answer => exchange.IsCompleted ? exchange.Result : null;

    /// <summary>Abandons the call if it still runs.</summary>
    public void Dispose() => cancellation.Cancel();

    private static HttpRequestMessage Compose(string method, string url, KeyValuePair<string, string>[] headers, byte[]? body)
    {
        var request =
            new HttpRequestMessage(new HttpMethod(method), url) { Content = body == null ? null : new ByteArrayContent(body) };
        foreach (var namesakes in headers.GroupBy(header => header.Key, StringComparer.OrdinalIgnoreCase))
        {
            var (name, value) = namesakes.Last();
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private async Task<WebAnswer> Exchange(Func<HttpRequestMessage> compose, CancellationToken token)
    {
        try
        {
            using var request = compose();
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            return new WebAnswer
            {
                Code = (int)response.StatusCode,
                Headers =
                    response.Headers.Concat(response.Content.Headers).ToDictionary(h => h.Key, h => string.Join(", ", h.Value)),
                Bytes = await Receive(response.Content, token),
                Error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
            };
        }
        catch (Exception exception)
        {
            // From a malformed address to a dropped connection, the caller sees a call that got no answer.
            return new WebAnswer { Error = exception.Message };
        }
    }

    private async Task<byte[]> Receive(HttpContent content, CancellationToken token)
    {
        using var received = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(token);
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            progress = content.Headers.ContentLength is > 0 and var length ? received.Length / (float)length : 0;
        }
        return received.ToArray();
    }
}
