using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.ResponseCompression;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Orvanta.Server;

/// <summary>Puts the server together.</summary>
public static class GameServer
{
    /// <summary>Room for a long log; a turn needs a thousandth of it.</summary>
    public const int LargestBody = 2 << 20;

    /// <summary>A server that is still to be started. Nothing but the settings decides where it listens.</summary>
    public static WebApplication Create(ServerSettings settings, TimeProvider clock)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls)
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestBody);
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
            });

        var app = builder.Build();
        // A match's state is mostly terrain, which packs well: a watched game shrinks to a seventh.
        app.UseResponseCompression();
        new Api(app, settings, app.Services.GetRequiredService<Database>(), clock).MapEndpoints();
        return app;
    }
}
