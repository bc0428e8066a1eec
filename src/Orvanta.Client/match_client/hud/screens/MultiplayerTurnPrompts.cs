using Orvanta.Logic.UI.Mobile;

namespace Orvanta.Logic.UI.InGame;

/// <summary>What an online player sees between sending a turn and playing the next.</summary>
public sealed class MultiplayerTurnPrompts : SceneSingleton<MultiplayerTurnPrompts>
{
    public required Widget WaitOrGoBackObj { get; init; }
    public required Widget NewTurnReadyObj { get; init; }
    public required Widget ErrorSubmittingTurnObj { get; init; }
    public required Widget WaitingForOpponentText { get; init; }
    public required Label ErrorReasonText { get; init; }
    public required Widget GameTimedOutObj { get; init; }
    public required Label GameTimedOutText { get; init; }

    public void WaitOrGoBack() => WaitOrGoBackObj.Active = true;

    public void Wait()
    {
        (WaitingForOpponentText.Active, WaitOrGoBackObj.Active) = (true, false);
        StartRoutine(GameManager.Instance.PollForUpdates(swap: true));
    }

    public void GoBack() => UIController.Instance.BackToMainMenu();

    public void OpenDiscord() => Links.Open(CommunityLinks.Current.Discord);

    public void NewTurnReady() => (WaitingForOpponentText.Active, NewTurnReadyObj.Active) = (false, true);

    public void StartNewTurn()
    {
        NewTurnReadyObj.Active = false;
        StartRoutine(GameManager.Instance.PlayMultiplayerTurnInScene());
    }

    public void StopWaiting()
    {
        HideTurnPrompts();
        GameManager.Instance.ShouldPollForUpdates = false;
    }

    /// <param name="reason">The server's own, where it gave one.</param>
    public void ErrorSubmittingTurn(string? reason = null)
    {
        (ErrorReasonText.Text, ErrorReasonText.Active) = (Markup.Literal(reason ?? ""), reason is not null);
        ErrorSubmittingTurnObj.Active = true;
    }

    /// <summary>Ends the wait for a match that has timed out, in the words of the games list.</summary>
    /// <param name="alreadyTold">The refusal of the player's own late turn is on the screen, and says so.</param>
    public void GameTimedOut(bool alreadyTold)
    {
        HideTurnPrompts();
        if (alreadyTold)
            return;

        // Only the side to move can run out of time, and that is never the one waiting here.
        GameTimedOutText.Text = MobileGameEntryLoader.TimedOutText(wasOpponent: true);
        GameTimedOutObj.Active = true;
    }

    protected override void OnEnable() => HideTurnPrompts();

    private void HideTurnPrompts() =>
        WaitingForOpponentText.Active = NewTurnReadyObj.Active = WaitOrGoBackObj.Active = false;
}
