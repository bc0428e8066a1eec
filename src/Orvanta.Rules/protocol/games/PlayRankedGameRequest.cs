namespace Orvanta.Games.Requests;

/// <summary>Asks for a ranked game against whoever waits for one.</summary>
public sealed class PlayRankedGameRequest;
