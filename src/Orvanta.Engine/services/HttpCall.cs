using System.Collections;
using System.Net;
using System.Text;

namespace Orvanta.Engine;

/// <summary>One HTTP request and its outcome. The network works in the background; a routine waits for it.</summary>
public sealed class HttpCall(HttpMethod method, string url, string? body = null)
{
    private const int LargestAnswer = 64 << 20;

    // Asks for the answer compressed: a finished game to watch is a few hundred kilobytes of text otherwise.
    private static readonly PerRun<(HttpClient Client, bool StaysOnThread)> _carrier =
        new(() => (ClientOf(new HttpClientHandler { AutomaticDecompression = DecompressionMethods.All }), false));

    public string Url => url;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public bool IsDone { get; private set; }

    /// <summary>0 where no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The body of the answer.</summary>
    public string Text { get; private set; } = "";

    /// <summary>How long the server asked to be left alone before the next try; null where it did not say.</summary>
    public TimeSpan? RetryAfter { get; private set; }

    /// <summary>Why no answer came; null where one did, whatever its status.</summary>
    public string? ConnectionError { get; private set; }

    /// <summary>Lets every later call of this run go through a handler.</summary>
    /// <param name="staysOnThread">For one that answers from memory, so that a run can be repeated.</param>
    public static void Use(HttpMessageHandler handler, bool staysOnThread = false) =>
        _carrier.Value = (ClientOf(handler), staysOnThread);

    /// <summary>Sends the request at once. The routine ends when the outcome is known.</summary>
    public IEnumerator Send()
    {
        var (client, staysOnThread) = _carrier.Value;
        return Await(staysOnThread ? Exchange(client) : Task.Run(() => Exchange(client)));
    }

    private static HttpClient ClientOf(HttpMessageHandler handler) =>
        new(handler) { MaxResponseContentBufferSize = LargestAnswer };

    private IEnumerator Await(Task<(int, string, string?, TimeSpan?)> exchange)
    {
        while (!exchange.IsCompleted)
            yield return null;
        (Status, Text, ConnectionError, RetryAfter) = exchange.Result;
        IsDone = true;
    }

    private async Task<(int Status, string Text, string? Error, TimeSpan? RetryAfter)> Exchange(HttpClient client)
    {
        try
        {
            using var patience = new CancellationTokenSource(Timeout);
            using var request = Compose();
            using var answer = await client.SendAsync(request, patience.Token).ConfigureAwait(false);
            var text = await answer.Content.ReadAsStringAsync(patience.Token);
            var retryAfter = answer.Headers.RetryAfter is { } wait
                ? wait.Delta ?? wait.Date - DateTimeOffset.Now
                : null;
            return ((int)answer.StatusCode, text, null, retryAfter);
        }
        catch (OperationCanceledException)
        {
            return (0, "", "Request timed out", null);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or FormatException
            or InvalidOperationException or NotSupportedException)
        {
            return (0, "", error.Message.TrimEnd('.'), null);
        }
    }

    private HttpRequestMessage Compose()
    {
        var request = new HttpRequestMessage(method, url);
        if (method != HttpMethod.Get)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body ?? ""));
        foreach (var (name, value) in Headers)
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                request.Content?.Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }
        return request;
    }
}
