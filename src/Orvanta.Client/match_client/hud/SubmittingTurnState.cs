namespace Orvanta.Logic.UI.InGame;

/// <summary>What the game is sending to the server while the player waits.</summary>
public enum SubmittingTurnState
{
    SubmittingTurn = 0,
    AcknowledgingWin = 1,
    Surrendering = 2,
}
