using System.Globalization;
using System.Net;

namespace Orvanta.Server;

/// <summary>
/// Ends a request with a reason for the player, and undoes whatever it had changed. The game shows the reason in
/// full only for a bad request, so that is the status unless another means something to it.
/// </summary>
/// <param name="retryAfter">For a refusal that time may mend: when to ask again.</param>
internal sealed class Refusal(
    string reason, HttpStatusCode status = HttpStatusCode.BadRequest, TimeSpan? retryAfter = null) : Exception(reason)
{
    /// <summary>How long a client is asked to wait when the server has more to do than it can do in time.</summary>
    public static readonly TimeSpan BusyFor = TimeSpan.FromSeconds(2);

    public HttpStatusCode Status => status;

    public TimeSpan? RetryAfter => retryAfter;

    /// <summary>The server has more to do than it can do in time, so it does none of this request.</summary>
    public static Refusal Busy() =>
        new("The server is too busy just now. Try again in a moment.", HttpStatusCode.ServiceUnavailable, BusyFor);

    /// <summary>A wait as <c>Retry-After</c> gives it: whole seconds, never less than the wait.</summary>
    public static string Seconds(TimeSpan wait) =>
        ((long)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
}
