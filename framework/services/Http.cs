/*
 * Runs web requests as routines on one host object, which CreateHost makes before the first scene.
 * The download overloads all end in the one that starts Run, and Run sends a fresh WebCall for
 * each effort, polls it every frame, then closes it through Finish. The set of open calls lets
 * OnDestroy dispose what is still under way when the host goes.
 */
namespace Mervix;

/// <summary>
/// The host of web requests. A request is a GET, or a POST when it has a JSON body. It is tried up to <c>efforts</c>
/// times, each for <c>timeout</c> unscaled seconds (0 waits for ever), and answers with null when all of them fail.
/// </summary>
public sealed class Http : Behaviour
{
    private const float PauseBetweenEfforts = 1;
    private const DebugEx.MemberType DumpedMembers = DebugEx.MemberType.Field | DebugEx.MemberType.Property;

    /// <summary>
    /// Null until CreateHost has run, so no download may be started in an earlier start-up phase.
    /// </summary>
    private static Http instance = null!;

    /// <summary>
    /// The calls in flight. Send adds a call and Finish takes it out before disposing it, so
    /// OnDestroy meets only those that are still open.
    /// </summary>
    private readonly HashSet<WebCall> calls = [];

    public enum Status { Ready, Downloading, Done, NetworkError, ServerError }

    public static void Download(string url, Action<Status, WebAnswer?>? onCompleted, int timeout = 0, int efforts = 1) =>
        Download(url, null, null, onCompleted, null, timeout, efforts);

    public static void Download(
        string url, string? postdata, Dictionary<string, string>? header, Action<Status, WebAnswer?>? onCompleted,
        Action<float>? onProgress = null, int timeout = 0, int efforts = 1) =>
        instance.StartRoutine(instance.Run(new Request(url, postdata, header, onCompleted, onProgress, timeout, efforts)));

    public static void DownloadText(
        string url, string? postdata, Dictionary<string, string>? header, Action<Status, string?>? onCompleted,
        Action<float>? onProgress = null, int timeout = 0, int efforts = 1)
    {
        Download(url, postdata, header, Decode, onProgress, timeout, efforts);

        // A failed request comes with a null answer, and the ?. then skips the whole chain, so the
        // text is null as well.
        void Decode(Status status, WebAnswer? answer) => onCompleted?.Invoke(status, answer?.Text.GetWithoutBOM());
    }

    /// <summary>
    /// The status is dropped here, so null text is the caller's only sign of failure.
    /// </summary>
    public static void DownloadText(
        string url, string? postdata, Dictionary<string, string>? header, Action<string?>? onCompleted,
        Action<float>? onProgress = null, int timeout = 0, int efforts = 1) =>
        DownloadText(url, postdata, header, (_, text) => onCompleted?.Invoke(text), onProgress, timeout, efforts);

    public static void DownloadText(string url, Action<string?>? onCompleted, int timeout = 0, int efforts = 1) =>
        DownloadText(url, null, onCompleted, timeout, efforts);

    public static void DownloadText(
        string url, string? postdata, Action<string?>? onCompleted, int timeout = 0, int efforts = 1) =>
        DownloadText(url, postdata, null, onCompleted, null, timeout, efforts);

    protected override void OnDestroy()
    {
        foreach (var call in calls)
            call.Dispose();
    }

    private IEnumerator<Wait> Run(Request request)
    {
        // With efforts below 1 the loop is never entered, and onCompleted is not called. With 3
        // efforts and a timeout of 10, a dead server takes about 10 + 1 + 10 + 1 + 10 = 32 seconds
        // to report.
        for (var effort = 1; effort <= request.efforts; effort++)
        {
            var call = Send(request);
            var watch = Utils.StopWatch.Create();
            // A timeout of 0 or less skips the clock test. Progress is told only while there is no
            // answer, so a listener can't count on a last call with the full value.
            while (call.Answer == null && (request.timeout <= 0 || watch.RealtimeTimer <= request.timeout))
            {
                request.onProgress.SafeInvoke(call.Progress);
                yield return Wait.Frame;
            }

            var answer = Finish(request, call);
            // An error with a response code means that the server was reached: code 503 gives
            // ServerError, and code 0 gives NetworkError.
            var status = answer.Error == null ? Status.Done : answer.Code > 0 ? Status.ServerError : Status.NetworkError;
            // The caller hears once, at the first success or after the last effort. Failures
            // before that only reach the log, and no pause follows the last one.
            if (status == Status.Done || effort == request.efforts)
            {
                request.onCompleted?.Invoke(status, status == Status.Done ? answer : null);
                yield break;
            }
            yield return Wait.Seconds(PauseBetweenEfforts);
        }
    }

    private WebCall Send(Request request)
    {
        var header = request.header == null ? "" : "\nHeader: " + request.header.GetStringDebug(DumpedMembers);
        var body = request.postData == null ? "" : "\nPostData:" + request.postData;
        Log.Info($"\n{request.Method} {request.url}{header}{body}\n");

        var call = new WebCall(request.Method, request.url, request.AllHeaders(), request.postData?.GetBytes());
        calls.Add(call);
        return call;
    }

    private WebAnswer Finish(Request request, WebCall call)
    {
        // No answer by now means that the wait ran out. Disposing the call below ends it, so that
        // it doesn't run on beside the next effort.
        var answer = call.Answer ?? new WebAnswer { Error = "Request timeout" };
        calls.Remove(call);
        call.Dispose();
        Log.Info($"\nDownloaded {answer.Bytes.Length} Bytes from {request.Method} {request.url}\nResponseCode: {answer.Code}"
            + $"\nHeader: {answer.Headers.GetStringDebug(DumpedMembers)}\nError: {answer.Error ?? "No error"}\n{answer.Text}\n");
        return answer;
    }

    [StartUp(StartUpPhase.BeforeFirstScene)]
    private static void CreateHost() => instance = Hosts.Create<Http>("Internet");

    private sealed record Request(
        string url, string? postData, Dictionary<string, string>? header, Action<Status, WebAnswer?>? onCompleted,
        Action<float>? onProgress, int timeout, int efforts)
    {
        /// <summary>
        /// Only null makes a GET; an empty body is still sent as a POST.
        /// </summary>
        public string Method => postData == null ? "GET" : "POST";

        public IEnumerable<KeyValuePair<string, string>> AllHeaders()
        {
            if (postData != null)
                yield return new("Content-Type", "application/json");
            yield return new("Accept", "*/*");
            yield return new("Cache-Control", "no-cache, no-store, must-revalidate");
            // The caller's entries follow the built-in ones and are not checked against them, so a
            // caller's own Accept is listed as a second entry.
            foreach (var entry in header ?? [])
                yield return entry;
        }
    }
}
