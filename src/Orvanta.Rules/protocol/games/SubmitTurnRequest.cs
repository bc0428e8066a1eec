namespace Orvanta.Games.Requests;

/// <summary>A played turn. For a game that is over, it says that the player has seen the end.</summary>
public sealed class SubmitTurnRequest
{
    public string? gameId;

    /// <summary>Counts only on a side's first turn.</summary>
    public ChosenTeam? chosenTeam;

    public List<Choice>? turnChoices;
}
