using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Opens the matches that the game server hands out.</summary>
public static class OnlineGames
{
    /// <param name="gameId">Null asks for any open game.</param>
    public static void Join(string? gameId, Action? failed = null) =>
        ServerCalls.Post(Endpoints.Join, new JoinGameRequest { gameId = gameId }, answer =>
        {
            if (TryOpen(answer.Read<JoinGameResponse>()?.gameTurn))
                return;

            Log.Info(answer.Failure());
            ErrorNotice.ShowIfDamaged(answer);
            failed?.Invoke();
        });

    /// <summary>Opens a turn, unless it holds no online match.</summary>
    public static bool TryOpen(GameTurn? turn)
    {
        if (turn is not { preTurnState.multiplayerSettings: not null })
            return false;

        GameManager.LoadGameTurn(turn);
        return true;
    }
}
