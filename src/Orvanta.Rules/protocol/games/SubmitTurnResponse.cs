namespace Orvanta.Games.Responses;

/// <summary>The game server's answer to a submitted turn or a surrender. That it arrives is all it says.</summary>
public sealed class SubmitTurnResponse;
