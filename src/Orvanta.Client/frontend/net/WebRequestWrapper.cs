using System.Net;
using System.Text.RegularExpressions;

namespace Orvanta.Logic.Networking;

/// <summary>One request to the game server: sent once, and then asked how it went.</summary>
public sealed partial class WebRequestWrapper(HttpCall webRequest)
{
    private const int ShortTextLength = 100;
    private const int ErrorBodyLength = 30;

    public HttpCall webRequest { get; } = webRequest;

    public bool DidError => webRequest.ConnectionError is not null || Status != HttpStatusCode.OK;

    /// <summary>The status of the answer; 0 where none came.</summary>
    public HttpStatusCode Status => (HttpStatusCode)webRequest.Status;

    /// <summary>Calls back a second after the request has finished, unless the scene has closed by then.</summary>
    public void Send(Callback callback) => NetworkRequest.Instance.Send(webRequest, callback);

    /// <summary>Waits for the request to finish and yields its outcome, which this wrapper then shows too.</summary>
    public IEnumerator Send()
    {
        yield return webRequest.Send();
        yield return new WebRequestWrapper(webRequest);
    }

    /// <summary>What went wrong. It may quote the server, so it is never to be shown as markup.</summary>
    public string GetErrorString()
    {
        var path = $"Path: {webRequest.Url},";
        if (webRequest.ConnectionError is { } error)
            return $"{path} Network error: {error}. Try again!";
        if (Status is HttpStatusCode.BadRequest or HttpStatusCode.TooManyRequests)
            return $"{path} {Escape().Replace(webRequest.Text, escape => Regex.Unescape(escape.Value))}";
        if (Status is HttpStatusCode.Unauthorized)
            return $"{path} Error authenticating user. Please log out and back in, then try again.";

        if (webRequest.Text.Length > ErrorBodyLength)
            Log.Error(webRequest.Text);
        return $"{path} Error {webRequest.Status}: {TextCutTo(ErrorBodyLength)}. Please let us know in discord.";
    }

    public string GetShortText() => TextCutTo(ShortTextLength);

    /// <summary>
    /// The server's reason for refusing the request, one sentence for the player; null where it gave none. A server
    /// too busy to say asks to be tried later. Like the error text, it is never to be shown as markup.
    /// </summary>
    public string? Reason => webRequest.ConnectionError is not null || (int)Status < 400
        || Status == HttpStatusCode.Unauthorized
            ? null
            : webRequest.Text.Trim() is [_, ..] reason
                ? reason
                : Status == HttpStatusCode.ServiceUnavailable
                    ? Busy(webRequest.RetryAfter)
                    : null;

    private static string Busy(TimeSpan? retryAfter) =>
        "The server is too busy just now. Try again " + (Math.Ceiling(retryAfter?.TotalSeconds ?? 0) switch
        {
            <= 0 => "in a moment.",
            1 => "in a second.",
            var seconds => $"in {seconds} seconds.",
        });

    /// <summary>The answer's record, or null for an answer that is empty, cut, wrongly typed or "null".</summary>
    public T? Deserialize<T>() where T : class
    {
        if (webRequest.Text.Length == 0)
        {
            Log.Warning("response body from network request was null or empty!");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(webRequest.Text);
        }
        catch (InvalidTextException error)
        {
            Log.Warning($"Could not read the answer of {webRequest.Url}: {error.Message}");
            return null;
        }
    }

    private string TextCutTo(int length) =>
        webRequest.Text.Length > length ? webRequest.Text[..length] + "..." : webRequest.Text;

    // Any other backslash is left as it stands.
    [GeneratedRegex("""\\(u[0-9a-fA-F]{4}|[nrtbf"'\\/])""")]
    private static partial Regex Escape();
}
