namespace Orvanta.Server;

/// <summary>
/// Whether the client of the request at hand has gone away, so that what it waits for in a queue can be dropped. It
/// follows the request into every step that it awaits.
/// </summary>
internal static class Departure
{
    private static readonly AsyncLocal<CancellationToken> Current = new();

    public static CancellationToken Token => Current.Value;

    /// <param name="gone">Cancelled once the client has gone.</param>
    public static void Watch(CancellationToken gone) => Current.Value = gone;
}
