using System.Net;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.InGame;

namespace Orvanta.Logic;

// An online match: waiting for the opponent's turn, and replaying it on this device's own copy.
public sealed partial class GameManager
{
    private const float PollSeconds = 2;

    /// <summary>Polls in a row that reach no server before the player is told; one alone may be a blip.</summary>
    private const int UnansweredPollsBeforeTelling = 3;

    /// <summary>The side that is played here, noted before a submission swaps the two.</summary>
    private Player? _submittingSide;

    /// <summary>The server refused the last turn because the match had ended: the next poll brings that end.</summary>
    private bool _turnCameTooLate;

    /// <summary>Once cleared, this scene asks the server for no more turns.</summary>
    public bool ShouldPollForUpdates { get; set; } = true;

    private static MultiplayerTurnPrompts Prompts => MultiplayerTurnPrompts.Instance;

    /// <summary>Plays the turn that polling has fetched.</summary>
    public IEnumerator PlayMultiplayerTurnInScene()
    {
        if (gameTurn?.chosenTeam is { } team && game.currPlayer.Fighters.Count == 0)
            yield return game.currPlayer.ChooseTeam(team, restartTurn: true);
        else
            yield return game.StartTurn(isReplay: false);
        yield return _ShowEnemyChoices(gameTurn?.turnChoices);
    }

    /// <param name="swap">Whether the sides are still swapped from submitting a turn.</param>
    public IEnumerator PollForUpdates(bool swap)
    {
        if (swap)
            SwapSidesBack();

        var path = Endpoints.UpdatesOf(game.multiplayerSettings?.GameId, game.nextPlayerTurn);
        var unanswered = 0;
        Prompts.ServerUnreachable(false);
        while (ShouldPollForUpdates)
        {
            yield return Wait.Seconds(PollSeconds);
            if (!ShouldPollForUpdates)
                break;

            var request = NetworkRequest.Get(path, authNeeded: true);
            yield return request.Send();
            if (!ShouldPollForUpdates)
                break;

            unanswered = request.webRequest.ConnectionError is null ? 0 : unanswered + 1;
            Prompts.ServerUnreachable(unanswered >= UnansweredPollsBeforeTelling);

            // A match that has timed out has no turn to come, however long this waits.
            if (request.Status == HttpStatusCode.Gone)
            {
                Log.Info(request.GetErrorString());
                ShouldPollForUpdates = false;
                Prompts.GameTimedOut(alreadyTold: _turnCameTooLate);
                break;
            }

            if (TurnIn(request) is { } turn)
            {
                Receive(turn);
                break;
            }
        }
    }

    public void ShowAfterEndTurnMultiplayerPrompts()
    {
        var network = UNetworkContext.Instance;
        _turnCameTooLate = network.ErrorSubmittingTurn && network.MatchHadEnded;
        if (!network.TryShowError())
            Prompts.WaitOrGoBack();
        else if (_turnCameTooLate)
            Prompts.StartRoutine(PollForUpdates(swap: true));
    }

    /// <summary>Plays the surrender that the server has accepted.</summary>
    public void SurrenderLocalSide()
    {
        // A turn that was submitted meanwhile has brought its prompt.
        Prompts.StopWaiting();
        SwapSidesBack();
        game.LocalPlayerSurrendered();
    }

    private void SwapSidesBack()
    {
        if (_submittingSide is { PlayerType: PlayerType.OnlineOpponent })
            game.SwapPlayerOrder();
    }

    private IEnumerator StartMultiplayerGame()
    {
        var isRewatch = game.currPlayer.PlayerType == PlayerType.OnlineOpponent && !game.gameEnded;
        if (isRewatch)
            uiController.ShowEndTurnButton(false);

        var recorded = gameTurn?.turnChoices;
        if (recorded is not null)
            game.SwapPlayerOrder();
        yield return _StartGame(isReplay: recorded is not null);
        yield return _ShowEnemyChoices(recorded);

        if (!isRewatch || game.gameEnded)
            yield break;
        Prompts.WaitingForOpponentText.Active = true;
        InputManager.Instance.EndTurnUIChanges();
        yield return PollForUpdates(swap: false);
    }

    private static IEnumerator _ShowEnemyChoices(List<Choice>? choices)
    {
        if (choices is null)
            yield break;

        foreach (var choice in choices.ToList())
            yield return game.SubmitChoice(choice);
        yield return game.EndTurn(isReplay: true);
    }

    /// <summary>The opponent's turn, or none once the reason has been logged.</summary>
    private static GameTurn? TurnIn(WebRequestWrapper answer)
    {
        var update = answer.Read<GetUpdatesResponse>();
        if (update is { hasUpdate: true, gameTurn: { postTurnState: not null, turnChoices: not null } turn })
            return turn;

        Log.Info(update is { hasUpdate: false }
            ? "No updates yet!"
            : answer.Failure($"Could not deserialize response: {nameof(WebRequestWrapper)}"));
        return null;
    }

    private void Receive(GameTurn turn)
    {
        // The opponent's surrender, which is why the turn played here was refused.
        if (_turnCameTooLate)
            Prompts.ErrorSubmittingTurnObj.Active = false;

        game.ClearAchievementActions();
        game.ClearSemiPersistentAchievementActions();
        gameTurn = turn;

        // The opponent may have joined only now.
        foreach (var (side, current) in game.Players.Zip(turn.postTurnState?.Players ?? []))
            (side.UserId, side.Username, side.EloRating) = (current.UserId, current.Username, current.EloRating);
        Prompts.NewTurnReady();
    }
}
