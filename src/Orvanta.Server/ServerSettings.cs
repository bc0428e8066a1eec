using Microsoft.Extensions.Configuration;

namespace Orvanta.Server;

/// <summary>What the operator decides. Each is an option of the same name: <c>--minimumVersion 16</c>.</summary>
public sealed record ServerSettings
{
    /// <summary>The addresses to listen on, separated by semicolons.</summary>
    public string Urls { get; init; } = Endpoints.DefaultServer;

    /// <summary>The SQLite file that holds everything.</summary>
    public string Database { get; init; } = Path.Combine(DataFolder(), "server.db");

    public int MinimumVersion { get; init; } = GameVersion.VersionNumber;

    /// <summary>How long a player may take over a turn, as <c>days.hours:minutes:seconds</c>.</summary>
    public TimeSpan TurnTimeLimit { get; init; } = TimeSpan.FromDays(3);

    /// <summary>When a maintenance begins, such as <c>2030-01-31T06:00Z</c>. It is announced until then.</summary>
    public DateTimeOffset? MaintenanceStart { get; init; }

    /// <summary>Without an end, a maintenance lasts until the server is started without it.</summary>
    public DateTimeOffset? MaintenanceEnd { get; init; }

    /// <summary>"update" announces a version that older clients cannot play with.</summary>
    public string MaintenanceType { get; init; } = "maintenance";

    /// <summary>The id of a process that the server does not outlive.</summary>
    public int? StopWith { get; init; }

    /// <exception cref="InvalidOperationException">An option is unknown, or its value cannot be read.</exception>
    public static ServerSettings Parse(string[] args) =>
        new ConfigurationBuilder().AddCommandLine(args).Build()
            .Get<ServerSettings>(binder => binder.ErrorOnUnknownConfiguration = true) ?? new ServerSettings();

    // The game's own folder, so that a player's profile and the server that knows it stay together.
    private static string DataFolder() =>
        Environment.GetEnvironmentVariable("ORVANTA_DATA") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Orvanta");
}
