namespace Orvanta.Games.Requests;

/// <summary>Asks to host a friendly game.</summary>
public sealed class CreateGameRequest
{
    public MultiplayerSettings? multiplayerSettings;
}
