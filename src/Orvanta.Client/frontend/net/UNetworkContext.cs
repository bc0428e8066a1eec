using System.Net;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.InGame;

namespace Orvanta.Logic.Implementations;

/// <summary>Sends the turns and the surrender of an online match to the game server, under a banner.</summary>
public sealed class UNetworkContext : INetworkContext
{
    private static readonly PerRun<UNetworkContext> _instance = new(() => new UNetworkContext());

    public static UNetworkContext Instance => _instance.Value;

    /// <summary>Whether the last submission failed, and the player has still to be told.</summary>
    public bool ErrorSubmittingTurn { get; private set; }

    /// <summary>Why the server refused the last submission, where it said.</summary>
    public string? Refusal { get; private set; }

    /// <summary>
    /// The server refused the last turn because the match had ended meanwhile, by a time-out or the opponent's
    /// surrender; the end itself comes with the next poll.
    /// </summary>
    public bool MatchHadEnded { get; private set; }

    /// <summary>Tells the player of a failed submission, and says whether there was one.</summary>
    public bool TryShowError()
    {
        if (!ErrorSubmittingTurn)
            return false;

        ErrorSubmittingTurn = false;
        MultiplayerTurnPrompts.Instance.ErrorSubmittingTurn(Refusal);
        return true;
    }

    public IEnumerator SubmitTurn(Game game, Action<SubmitTurnResponse>? fn, Action<string>? errorFn, bool isAckingWin)
    {
        var ui = UIController.Instance;
        ui.ShowSubmittingTurn(isAckingWin ? SubmittingTurnState.AcknowledgingWin : SubmittingTurnState.SubmittingTurn);
        var request = ServerCalls.Posting(Endpoints.SubmitTurn, new SubmitTurnRequest
        {
            gameId = game.multiplayerSettings?.GameId,
            // The sides are swapped at the end of a turn, so this is the one that has just played.
            chosenTeam = game.Players.Find(side => side.PlayerType == PlayerType.OnlineOpponent)?.chosenTeam,
            turnChoices = game.turnChoices,
        });
        yield return request.Send();
        ui.HideSubmittingTurn();

        var response = Judge(request, out var failure);
        (ErrorSubmittingTurn, Refusal) = (response is null, request.Reason);
        MatchHadEnded = request.Status == HttpStatusCode.Conflict;
        if (response is null)
        {
            errorFn?.Invoke(failure);
            yield break;
        }

        Log.Info("Submitted turn");
        fn?.Invoke(response);
    }

    /// <summary>Gives the current match up. The request may outlive the match's scene.</summary>
    public IEnumerator Surrender()
    {
        var (ui, gameId) = (UIController.Instance, GameManager.game.multiplayerSettings?.GameId);
        ui.ShowSubmittingTurn(SubmittingTurnState.Surrendering);
        var request = ServerCalls.Posting(Endpoints.Surrender, new SurrenderRequest { gameId = gameId });
        yield return request.Send();

        var accepted = Judge(request, out _) is not null;
        if (!ui.Exists)
            yield break;

        ui.HideSubmittingTurn();
        if (!accepted)
            (ErrorSubmittingTurn, Refusal, MatchHadEnded) = (true, request.Reason, false);
        if (!TryShowError())
            GameManager.Instance.SurrenderLocalSide();
    }

    private static SubmitTurnResponse? Judge(WebRequestWrapper answer, out string failure)
    {
        var response = answer.Read<SubmitTurnResponse>();
        failure = answer.Failure("Could not deserialize SubmitTurnResponse from server");
        if (response is null)
            Log.Info(failure);
        return response;
    }
}
