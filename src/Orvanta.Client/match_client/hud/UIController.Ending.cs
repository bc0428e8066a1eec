using Orvanta.Logic.Levels;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.InGame;

// The end of the match, and the fighters that it unlocks.
public sealed partial class UIController
{
    private const int MostFramesOfAnimation = 1000;
    private const float BeforeFadeSeconds = 0.75f;

    private Action? pendingUnlockNextAction;
    private Routine? _ending;

    public required GameOverPopup gameOverPopup { get; init; }
    public required AchievementPopup achievementPopup { get; init; }

    // One action can end a match twice over, and the screen must fade once.
    public void GameOver() => _ending ??= StartRoutine(GameOverRoutine());

    public void SetPendingUnlockNextAction(Action next) => pendingUnlockNextAction = next;

    /// <summary>Announces the unlocked fighters one by one, and then runs the action that waits for them.</summary>
    public void ShowPendingUnlocks()
    {
        var tracker = AchievementTracker.Instance;
        if (tracker.GetPendingUnlocks() is { Count: > 0 } pending)
        {
            var kind = pending.First();
            tracker.AcknowledgeUnlock(kind);
            achievementPopup.okayAction = ShowPendingUnlocks;
            achievementPopup.Show(kind);
            return;
        }

        HideAchievementPopup();
        (var next, pendingUnlockNextAction) = (pendingUnlockNextAction, null);
        next?.Invoke();
    }

    public void HideAchievementPopup() => achievementPopup.SceneObject.Active = false;

    private IEnumerator GameOverRoutine()
    {
        for (var frame = 0; frame < MostFramesOfAnimation && game.IsAnimating(); frame++)
            yield return null;
        yield return Wait.Seconds(BeforeFadeSeconds);
        yield return loadingScreen.FadeIn("");
        pauseMenu.Active = false;

        // An online match is not won until the server has said that it has the last turn.
        yield return Wait.Until(() => !submittingTurn.Active);
        ShowResult();
    }

    private void ShowResult()
    {
        var (isOnline, victory) = (game.gameMode == GameMode.OnlineMultiplayer, game.winnerIdx == 0);
        if (isOnline && UNetworkContext.Instance.TryShowError())
            return;

        if (game.isCampaign && victory && CampaignDirector.Instance.IsLastLevel())
        {
            CampaignDirector.Finish();
            gameOverPopup.ShowWithoutNextButton("Campaign Victory!\nTODO: high scores", false);
        }
        else if (game.isCampaign || GameManager.Instance.isTutorial)
            gameOverPopup.ShowWithNextButton(victory);
        else
            ShowWinner(isOnline);
    }

    private void ShowWinner(bool isOnline)
    {
        if (isOnline)
        {
            SetPendingUnlockNextAction(BackToMainMenu);
            gameOverPopup.okayAction = () =>
            {
                gameOverPopup.HideResult();
                ShowPendingUnlocks();
            };
        }

        if (game is not { HasSecondPlayer: true, winner: { } winner })
        {
            gameOverPopup.Trophy.Active = false;
            gameOverPopup.ShowWithoutNextButton("Game Over", false);
            return;
        }

        var name = string.IsNullOrEmpty(winner.Username) ? $"Player {winner.Idx + 1}" : Markup.Literal(winner.Username);
        var isMine = isOnline ? winner.UserId == UserInfo.Instance.UserId : winner.PlayerType == PlayerType.Player;
        var opponentSurrendered = isOnline && game.loser is { DidSurrender: true } && isMine;
        // The trophy is for someone at this screen, not for the computer or the far side.
        gameOverPopup.Trophy.Active = isMine;
        gameOverPopup.ShowWithoutNextButton($"{name} wins!", opponentSurrendered);
    }
}
