using System.Net;

namespace Orvanta.Server;

/// <summary>
/// Ends a request with a reason for the player, and undoes whatever it had changed. The game shows the reason in
/// full only for a bad request, so that is the status unless another means something to it.
/// </summary>
internal sealed class Refusal(string reason, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(reason)
{
    public HttpStatusCode Status => status;
}
