using System.Collections;
using System.Text;

namespace Orvanta.Engine;

/// <summary>One HTTP request and its outcome. The network works in the background; a routine waits for it.</summary>
public sealed class HttpCall(HttpMethod method, string url, string? body = null)
{
    private const int LargestAnswer = 64 << 20;

    /// <summary>Carries every call. A test puts one with a handler of its own here.</summary>
    public static HttpClient Client { get; set; } = new() { MaxResponseContentBufferSize = LargestAnswer };

    /// <summary>For a handler that answers from memory: no other thread takes part, so a run can be repeated.</summary>
    public static bool StaysOnThread { get; set; }

    public HttpMethod Method => method;
    public string Url => url;
    public string? Body => body;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public bool IsDone { get; private set; }

    /// <summary>0 where no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The body of the answer.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why no answer came; null where one did, whatever its status.</summary>
    public string? ConnectionError { get; private set; }

    /// <summary>Lets every later call go through this handler.</summary>
    public static void Use(HttpMessageHandler handler) =>
        Client = new(handler) { MaxResponseContentBufferSize = LargestAnswer };

    /// <summary>Sends the request at once. The routine ends when the outcome is known.</summary>
    public IEnumerator Send() => Await(StaysOnThread ? Exchange() : Task.Run(Exchange));

    private IEnumerator Await(Task<(int, string, string?)> exchange)
    {
        while (!exchange.IsCompleted)
            yield return null;
        (Status, Text, ConnectionError) = exchange.Result;
        IsDone = true;
    }

    private async Task<(int Status, string Text, string? Error)> Exchange()
    {
        try
        {
            using var patience = new CancellationTokenSource(Timeout);
            using var request = Compose();
            using var answer = await Client.SendAsync(request, patience.Token);
            return ((int)answer.StatusCode, await answer.Content.ReadAsStringAsync(patience.Token), null);
        }
        catch (OperationCanceledException)
        {
            return (0, "", "Request timed out");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or FormatException
            or InvalidOperationException or NotSupportedException)
        {
            return (0, "", error.Message.TrimEnd('.'));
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
