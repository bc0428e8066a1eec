using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.ResponseCompression;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Orvanta.Server;

/// <summary>Puts the server together.</summary>
public static class GameServer
{
    /// <summary>Room for a long log; a turn needs a thousandth of it.</summary>
    public const int LargestBody = 2 << 20;

    /// <summary>Under the file limit of 20,000 that a process had where it was tried; the file needs a few.</summary>
    public const int MostConnections = 15_000;

    /// <summary>
    /// A game keeps one or two; a busy shared address some hundreds, and the load test's ten thousand games from one
    /// address one for each request waiting, which is thousands on a machine that is busy with much else. Past that,
    /// one machine leaves a third of the room to the others.
    /// </summary>
    public const int MostConnectionsPerAddress = 10_000;

    /// <summary>
    /// Requests handled at once, and waiting for that. Past them the server cannot answer in time, and turns the next
    /// away at once with a time to ask again rather than keep everyone waiting longer.
    /// </summary>
    private static readonly int MostAtOnce = Environment.ProcessorCount * 16;

    private static readonly int MostWaiting = Environment.ProcessorCount * 64;

    /// <summary>
    /// One address may have half of them, so that one that floods the server leaves the rest to everyone else. The
    /// load test's ten thousand games from one address keep some fifty in hand when answers take a few milliseconds.
    /// </summary>
    internal static readonly int MostAtOnceFromOneAddress = MostAtOnce / 2;

    internal static readonly int MostWaitingFromOneAddress = MostWaiting / 2;

    /// <summary>A request's head comes in one packet or few: one that dawdles holds a connection for nothing.</summary>
    private static readonly TimeSpan SlowestHeaders = TimeSpan.FromSeconds(10);

    /// <summary>A server that is still to be started. Nothing but the settings decides where it listens.</summary>
    /// <exception cref="IOException">Its file cannot be written.</exception>
    public static WebApplication Create(ServerSettings settings, TimeProvider clock)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        var perAddress = new ConnectionsPerAddress(MostConnectionsPerAddress);
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            kestrel.Limits.MaxConcurrentConnections = MostConnections;
            // A connection that sends nothing is let go after the keep-alive time of 130 s, longer than a client
            // keeps an idle one, so that none finds its connection closed under it.
            kestrel.Limits.RequestHeadersTimeout = SlowestHeaders;
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(perAddress.Admit));
        });
        // The host's only complaint is a failure to start, which the caller hears of anyway.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        // At their quickest levels gzip packs a match's state to half of what Brotli does, so it is offered first.
        builder.Services.AddRoutingCore()
            .AddSingleton(services => new Database(
                settings.Database, clock, services.GetRequiredService<ILoggerFactory>().CreateLogger<Database>()))
            .AddSingleton<IResponseCompressionProvider, LargeAnswersPacked>()
            .AddResponseCompression(compression =>
            {
                compression.Providers.Add<GzipCompressionProvider>();
                compression.Providers.Add<BrotliCompressionProvider>();
            })
            .AddRateLimiter(limits =>
            {
                limits.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                    PartitionedRateLimiter.Create<HttpContext, IPAddress>(http => Limit(
                        http.Connection.RemoteIpAddress ?? IPAddress.None,
                        MostAtOnceFromOneAddress,
                        MostWaitingFromOneAddress)),
                    PartitionedRateLimiter.Create<HttpContext, bool>(_ => Limit(true, MostAtOnce, MostWaiting)));
                limits.OnRejected = (refused, _) => Busy(refused.HttpContext.Response);
            });

        var app = builder.Build();
        app.UseRateLimiter();
        // A match's state is mostly terrain, which packs well: a watched game shrinks to a seventh.
        app.UseResponseCompression();
        new Api(app, settings, app.Services.GetRequiredService<Database>(), clock).MapEndpoints();
        return app;
    }

    private static RateLimitPartition<T> Limit<T>(T key, int atOnce, int waiting) =>
        RateLimitPartition.GetConcurrencyLimiter(key, _ => new ConcurrencyLimiterOptions
        {
            PermitLimit = atOnce,
            QueueLimit = waiting,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        });

    private static async ValueTask Busy(HttpResponse answer)
    {
        var busy = Refusal.Busy();
        (answer.StatusCode, answer.ContentType) = ((int)busy.Status, "text/plain; charset=utf-8");
        answer.Headers.RetryAfter = Refusal.Seconds(busy.RetryAfter!.Value);
        await answer.WriteAsync(busy.Message);
    }
}
