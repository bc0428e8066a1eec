namespace Orvanta.Logic.Networking;

/// <summary>Which game server the game talks to, and as what.</summary>
public static class DebugOptions
{
    private static readonly PerRun<string> _serverHost = new(() =>
        Environment.GetEnvironmentVariable("ORVANTA_SERVER") is { Length: > 0 } address
            ? address.TrimEnd('/')
            : Endpoints.DefaultServer);

    /// <summary>The server's scheme and host, without a closing slash.</summary>
    public static string serverHost { get => _serverHost.Value; set => _serverHost.Value = value; }

    /// <summary>The game's number in a desktop store; 0 while it is in none.</summary>
    public static int SteamAppId { get; set; }
}
