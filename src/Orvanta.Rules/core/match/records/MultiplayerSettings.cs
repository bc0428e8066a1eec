namespace Orvanta.Games;

/// <summary>What an online match was made from.</summary>
public sealed class MultiplayerSettings
{
    public OnlineGameMode OnlineGameMode { get; set; }
    public MapLayout MapLayout { get; set; }
    public MapBackground MapBackground { get; set; }

    /// <summary>How many fighters each side chooses.</summary>
    public int NumFighters { get; set; }

    /// <summary>The colour of the match's creator.</summary>
    public TeamColor Color { get; set; }

    public string? HostName { get; set; }

    /// <summary>The server's id of the match, under which turns are submitted.</summary>
    public string? GameId { get; set; }

    /// <summary>Whether the local player created the match.</summary>
    public bool IsHost { get; set; }

    public bool IsFirstTurn { get; set; }
}
