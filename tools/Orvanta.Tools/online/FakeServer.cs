using System.Net;
using System.Text;
using Orvanta.Engine;

namespace Orvanta.Tools.Online;

/// <summary>
/// Takes the place of the network for the rest of a run, so that no server which happens to be up is reached. It
/// needs no other thread and no real time. A path for which it has no answer cannot be reached.
/// </summary>
public sealed class FakeServer : HttpMessageHandler
{
    private readonly Dictionary<string, (byte[] Body, HttpStatusCode Status)> _answers = [];
    private readonly Queue<(Request Request, TaskCompletionSource<HttpResponseMessage> Reply)> _held = [];

    private FakeServer() { }

    /// <summary>All that it has been asked, oldest first.</summary>
    public List<Request> Requests { get; } = [];

    /// <summary>Whether a request without an answer waits for <see cref="AnswerOldest"/>, and is not refused.</summary>
    public bool HoldsRequests { get; set; }

    public bool IsHolding => _held.Count > 0;

    /// <summary>Call after making the host.</summary>
    public static FakeServer Install()
    {
        var server = new FakeServer();
        HttpCall.Use(server, staysOnThread: true);
        return server;
    }

    public void Answer(string path, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Answer(path, Encoding.UTF8.GetBytes(body), status);

    public void Answer(string path, byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        _answers[path] = (body, status);

    public void ForgetAnswers() => _answers.Clear();

    /// <summary>Answers the request that has been held longest, and gives it.</summary>
    public Request AnswerOldest(string body, HttpStatusCode status = HttpStatusCode.OK)
    {
        var (request, reply) = _held.Dequeue();

        // Under a synchronisation context, such as a test's, the call would go on in the thread pool.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        reply.SetResult(Response(Encoding.UTF8.GetBytes(body), status));
        SynchronizationContext.SetSynchronizationContext(context);
        return request;
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancel)
    {
        var address = message.RequestUri ?? throw new HttpRequestException("No address");
        var request = new Request(address, message.Content?.ReadAsStringAsync(cancel).Result ?? "");
        Requests.Add(request);
        if (_answers.Keys.FirstOrDefault(request.IsFor) is { } path)
            return Task.FromResult(Response(_answers[path].Body, _answers[path].Status));
        if (!HoldsRequests)
            throw new HttpRequestException("Connection refused");

        var reply = new TaskCompletionSource<HttpResponseMessage>();
        _held.Enqueue((request, reply));
        return reply.Task;
    }

    private static HttpResponseMessage Response(byte[] body, HttpStatusCode status) =>
        new(status) { Content = new ByteArrayContent(body) };

    public sealed record Request(Uri Address, string Body)
    {
        public string Path => Address.AbsolutePath;

        /// <summary>A path that ends in a slash stands for all below it.</summary>
        public bool IsFor(string path) =>
            path.EndsWith('/') ? Path.StartsWith(path, StringComparison.Ordinal) : Path == path;
    }
}
