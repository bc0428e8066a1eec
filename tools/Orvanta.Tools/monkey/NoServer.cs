using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>Refuses every request while it lasts, so that a tool cannot reach a server that happens to run.</summary>
internal sealed class NoServer : HttpMessageHandler
{
    private readonly HttpClient _usual = HttpCall.Client;

    public NoServer() => HttpCall.Use(this);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
        throw new HttpRequestException("Connection refused");

    protected override void Dispose(bool disposing)
    {
        HttpCall.Client = _usual;
        base.Dispose(disposing);
    }
}
