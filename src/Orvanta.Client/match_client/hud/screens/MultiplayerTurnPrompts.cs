namespace Orvanta.Logic.UI.InGame;

/// <summary>What an online player sees between sending a turn and playing the next.</summary>
public sealed class MultiplayerTurnPrompts : SceneSingleton<MultiplayerTurnPrompts>
{
    public required Widget WaitOrGoBackObj { get; init; }
    public required Widget NewTurnReadyObj { get; init; }
    public required Widget ErrorSubmittingTurnObj { get; init; }
    public required Widget WaitingForOpponentText { get; init; }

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

    public void ErrorSubmittingTurn() => ErrorSubmittingTurnObj.Active = true;

    protected override void OnEnable() => HideTurnPrompts();

    private void HideTurnPrompts() =>
        WaitingForOpponentText.Active = NewTurnReadyObj.Active = WaitOrGoBackObj.Active = false;
}
