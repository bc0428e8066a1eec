namespace Orvanta.Games;

/// <summary>A turn as the menus, the game server and the match scene hand it to each other.</summary>
public sealed class GameTurn
{
    /// <summary>The fighters of the side that made the turn, for a replay of its first.</summary>
    public ChosenTeam? chosenTeam;

    /// <summary>The match before the turn; all that is set when a match is opened from the menus.</summary>
    public Game? preTurnState { get; set; }

    public Game? postTurnState { get; set; }

    /// <summary>The choices to replay on <see cref="preTurnState"/>.</summary>
    public List<Choice>? turnChoices { get; set; }
}
