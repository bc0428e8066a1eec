namespace Orvanta;

/// <summary>Where the game server is to be found, and the paths that it answers.</summary>
public static class Endpoints
{
    /// <summary>Where the server listens and the game looks for it, unless they are told otherwise.</summary>
    public const string DefaultServer = "http://127.0.0.1:27615";

    public const string Login = "/api/auth/login";
    public const string RegisterAndroidNotifications = "/api/game/registerAndroidNotifications";
    public const string RegisterIOSNotifications = "/api/game/registerIOSNotifications";
    public const string Version = "/api/version/getVersionAndMaintenanceInfo";
    public const string Entries = "/api/game/entries";
    public const string Join = "/api/game/join";
    public const string JoinStats = "/api/game/joinStats";
    public const string Create = "/api/game/create";
    public const string Ranked = "/api/game/ranked";
    public const string SubmitTurn = "/api/game/submitTurn";
    public const string Surrender = "/api/game/surrender";
    public const string AckTimeout = "/api/game/ackTimeout";
    public const string Updates = "/api/game/getUpdates";
    public const string TVEntries = "/api/game/tvEntries";
    public const string TVEntrySearch = "/api/game/tvEntrySearch";
    public const string TVEntryWatch = "/api/game/tvEntryWatch";
    public const string RatingsLeaderboard = "/api/leaderboards/ratings";
    public const string TotalGamesLeaderboard = "/api/leaderboards/totalGames";
    public const string ResponseTimeLeaderboard = "/api/leaderboards/responseTime";
    public const string Profiles = "/api/profiles/";
    public const string Logs = "/api/logs";

    /// <summary>Asks whether it has become the given side's turn.</summary>
    public static string UpdatesOf(string? gameId, int playerTurn) =>
        $"{Updates}?gameId={Uri.EscapeDataString(gameId ?? "")}&playerTurn={playerTurn}";

    public static string ProfileOf(string? userId) => Profiles + Uri.EscapeDataString(userId ?? "");
}
