/*
 * Stands in for the network by making itself the handler behind HttpCall. From construction to
 * disposal, SendAsync looks up each request's path in Answers, notes it in Asked, and returns the
 * bytes or a 404. Disposal must follow, since it puts the usual client back.
 */
using System.Net;
using System.Text;
using Orvanta.Engine;

namespace Orvanta.Tools.Damages;

/// <summary>While it lasts, answers every request at once with the bytes that it holds for the path.</summary>
internal sealed class CannedServer : HttpMessageHandler
{
    /// <summary>
    /// Set before the constructor's body runs, so it holds the client from before HttpCall.Use
    /// replaces it.
    /// </summary>
    private readonly HttpClient _usual = HttpCall.Client;

    public CannedServer(Dictionary<string, string> answers)
    {
        Answers = answers.ToDictionary(answer => answer.Key, answer => Encoding.UTF8.GetBytes(answer.Value));
        HttpCall.Use(this);
        HttpCall.StaysOnThread = true;
    }

    public Dictionary<string, byte[]> Answers { get; }

    public HashSet<string> Asked { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        // Every path that begins with the profiles endpoint shares that one entry.
        path = path.StartsWith(Endpoints.Profiles, StringComparison.Ordinal) ? Endpoints.Profiles : path;
        Asked.Add(path);
        return Task.FromResult(Answers.TryGetValue(path, out var body)
            ? new HttpResponseMessage { Content = new ByteArrayContent(body) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }

    protected override void Dispose(bool disposing)
    {
        (HttpCall.Client, HttpCall.StaysOnThread) = (_usual, false);
        base.Dispose(disposing);
    }
}
