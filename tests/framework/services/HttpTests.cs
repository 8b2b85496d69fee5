/*
 * Runs Http.DownloadText against a real TCP listener on the loopback address that plays back
 * prepared responses. A test calls Serve first, which accepts one connection per response on a
 * background task and queues the raw request text. Fetch then starts the download and advances the
 * run until the callback has added to answers. The requests queue is concurrent because the server
 * task fills it while the test thread reads it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Mervix;

namespace Ravok.Tests;

public sealed class HttpTests : TestRun
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Url can read the real one because the constructor
    /// has already started the listener.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> requests = [];
    private readonly List<(Http.Status Status, string? Text)> answers = [];

    public HttpTests() : base("Framework") => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/page";

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(200, Http.Status.Done, "héllo")]
    [InlineData(299, Http.Status.Done, "héllo")]
    [InlineData(300, Http.Status.ServerError, null)]
    [InlineData(404, Http.Status.ServerError, null)]
    public void TheResponseCodeDecidesTheOutcome(int code, Http.Status status, string? text)
    {
        // The byte order mark takes 3 bytes and "héllo" 6, hence "9 Bytes" in the log, yet the
        // mark must be gone from the text handed over.
        Serve(Response(code, "\uFEFFhéllo"));
        Fetch(Url);
        Assert.Equal([(status, text)], answers);
        Assert.StartsWith("GET /page ", Assert.Single(requests));
        Assert.Contains(Messages, message => message.StartsWith($"\nDownloaded 9 Bytes from GET {Url}\nResponseCode: {code}\n"));
    }

    [Fact]
    public void APostCarriesItsBodyAndTheCallersHeadersWhoseValuesAreNotLogged()
    {
        Serve(Response(200, ""));
        Fetch(Url, "{\"a\":1}", new() { ["Authorization"] = "secret", ["accept"] = "text/plain" });

        var request = Assert.Single(requests);
        string[] expected =
        [
            "POST /page ", "Content-Type: application/json\r\n", "Accept: text/plain\r\n", "Authorization: secret\r\n",
            "Cache-Control: no-cache, no-store, must-revalidate\r\n", "\r\n\r\n{\"a\":1}",
        ];
        Assert.All(expected, part => Assert.Contains(part, request));
        // Each header is logged as an empty pair of braces, so two headers read {{} {}} and
        // neither value shows. The whole message has to match.
        Assert.Contains($"\nPOST {Url}\nHeader: {{{{}} {{}}}}\nPostData:{{\"a\":1}}\n", Messages);
    }

    [Fact]
    public void FailedAttemptsAreRepeatedASecondApartAndReportedOnce()
    {
        // Two failures mean two waits, so at least 2 seconds pass. The callback hears of the third
        // attempt alone, and the two spare efforts go unused.
        Serve(Response(500, ""), Response(500, ""), Response(200, "third"));
        Fetch(Url, efforts: 5);
        Assert.Equal([(Http.Status.Done, "third")], answers);
        Assert.Equal(3, requests.Count);
        Assert.True(Clock.Time >= 2);
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOutInRealSecondsEvenWhileTimeStandsStill()
    {
        Clock.TimeScale = 0;
        // Serve isn't called, so the system completes the connection but nobody replies. Steps of
        // 0.25 seconds let the timeout of 1 be noticed up to one step late, which the upper bound
        // of 1.3 allows for.
        Http.DownloadText(Url, null, null, (status, text) => answers.Add((status, text)), null, timeout: 1);
        while (answers.Count == 0 && Clock.RealTime < 5)
            Step(1, frameTime: 0.25f);
        Assert.Equal([(Http.Status.NetworkError, null)], answers);
        Assert.InRange(Clock.RealTime, 1, 1.3f);
    }

    [Fact]
    public void ABodyCutShortABadAddressOrAnInjectedHeaderIsANetworkError()
    {
        // Promises 50 bytes, sends 5 and closes. The three fetches after it have no response
        // waiting and must fail by themselves.
        Serve("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\nshort");
        Fetch(Url);
        Fetch("not an address");
        Fetch("file:///etc/passwd");
        Fetch(Url, header: new() { ["X"] = "a\r\nInjected: b" });
        Assert.Equal(Enumerable.Repeat((Http.Status.NetworkError, (string?)null), 4), answers);
        Assert.Single(requests);
    }

    /// <summary>
    /// The length counts bytes, not characters, and "Connection: close" makes each attempt open a
    /// new connection, as Serve expects.
    /// </summary>
    private static string Response(int code, string body) =>
        $"HTTP/1.1 {code} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    private void Fetch(
        string url, string? body = null, Dictionary<string, string>? header = null, int timeout = 0, int efforts = 1)
    {
        var before = answers.Count;
        Http.DownloadText(url, body, header, (status, text) => answers.Add((status, text)), null, timeout, efforts);
        RunUntil(limit: 120, condition: () =>
        {
            // Gives the sockets real time to work; otherwise the simulated clock could race to its
            // limit first.
            Thread.Sleep(2);
            return answers.Count > before;
        });
    }

    private void Serve(params string[] responses) => Task.Run(async () =>
    {
        foreach (var response in responses)
        {
            using var client = await server.AcceptTcpClientAsync();
            var (stream, buffer, request) = (client.GetStream(), new byte[4096], "");
            // A request may arrive in pieces. A POST counts as complete once it ends in a brace,
            // so bodies sent here must be JSON objects. A connection closed early makes the read
            // throw instead of looping forever.
            while (!request.Contains("\r\n\r\n") || (request.StartsWith("POST") && !request.EndsWith('}')))
                request += Encoding.UTF8.GetString(buffer, 0, await stream.ReadAtLeastAsync(buffer, 1));
            requests.Enqueue(request);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(response));
        }
    });
}
