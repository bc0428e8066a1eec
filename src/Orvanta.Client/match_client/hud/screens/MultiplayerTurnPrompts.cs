using Orvanta.Logic.UI.Mobile;

namespace Orvanta.Logic.UI.InGame;

/// <summary>What an online player sees between sending a turn and playing the next.</summary>
public sealed class MultiplayerTurnPrompts : SceneSingleton<MultiplayerTurnPrompts>
{
    public const string WaitingText = "Waiting for your opponent ...";
    public const string UnreachableText = "The server cannot be reached. The game keeps trying ...";
    public const string UnconfirmedText = "The server did not confirm this.";
    public const string LookAgainText = "Open the game again from the menu to see where it stands.";

    public required Widget WaitOrGoBackObj { get; init; }
    public required Widget NewTurnReadyObj { get; init; }
    public required Widget ErrorSubmittingTurnObj { get; init; }
    public required Widget WaitingForOpponentText { get; init; }
    public required Label WaitingForOpponentLabel { get; init; }
    public required Label ErrorReasonText { get; init; }

    /// <summary>Says what is known of a failure beyond its reason.</summary>
    public required Label ErrorNoteText { get; init; }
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

    /// <param name="reason">The server's own, where it gave one: then it did answer.</param>
    public void ErrorSubmittingTurn(string? reason = null)
    {
        (ErrorReasonText.Text, ErrorReasonText.Active) = (Markup.Literal(reason ?? ""), reason is not null);
        ErrorNoteText.Text = reason is null ? $"{UnconfirmedText} {LookAgainText}" : LookAgainText;
        ErrorSubmittingTurnObj.Active = true;
    }

    /// <summary>Adds to the wait, or takes back, that the server has been out of reach for some polls.</summary>
    public void ServerUnreachable(bool unreachable) =>
        WaitingForOpponentLabel.Text = unreachable ? $"{WaitingText}\n{UnreachableText}" : WaitingText;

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
