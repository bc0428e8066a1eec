using Orvanta.Logic.Levels;

namespace Orvanta.Logic.UI.InGame;

/// <summary>Tells the result of a match, and offers what may follow it.</summary>
public sealed class GameOverPopup : Component
{
    private const int FinalTutorial = 4;

    private Action? nextMission;

    public required Label mainTxt { get; init; }
    public required Button proceedBtn { get; init; }
    public required Widget opponentSurrenderedTxt { get; init; }
    public required Widget Trophy { get; init; }

    /// <summary>What OK does in place of going back to the menu.</summary>
    public Action? okayAction { get; set; }

    /// <summary>The result of a tutorial or of a campaign level.</summary>
    public void ShowWithNextButton(bool victory)
    {
        int? tutorial = GameManager.Instance is { isTutorial: true } match ? match._tutorialLevelIdx : null;
        Trophy.Active = victory;
        switch (tutorial, victory)
        {
            case ( >= FinalTutorial, true):
                ShowWithoutNextButton("Final Tutorial Complete!", false);
                break;
            case ({ } number, true):
                Show("Tutorial Stage Complete!", "Next tutorial", () => GameManager.StartTutorial(number + 1));
                break;
            case ({ } number, false):
                Show("Tutorial Stage Incomplete", "Try Again", () => GameManager.StartTutorial(number));
                break;
            case (null, true):
                Show("Victory!", "Next mission", StartNextLevel);
                break;
            case (null, false):
                Show("Defeat ...", "Try again", ReloadScene);
                break;
        }
    }

    public void ShowWithoutNextButton(string message, bool showOpponentSurrendered)
    {
        (mainTxt.Text, proceedBtn.Active, opponentSurrenderedTxt.Active) = (message, false, showOpponentSurrendered);
        SceneObject.Active = true;
    }

    /// <summary>Leaves only the sky, for the unlocked fighters to be announced before.</summary>
    public void HideResult() => mainTxt.Parent?.Active = false;

    public void Button1Pressed()
    {
        // Two clicks within a frame must not skip a level.
        (var proceed, nextMission) = (nextMission, null);
        proceed?.Invoke();
    }

    public void OkayButtonPressed() => (okayAction ?? UIController.Instance.BackToMainMenu)();

    private static void StartNextLevel()
    {
        // The director opens the scene that it has drawn for the level, unless a developer holds it back.
        CampaignDirector.Instance.AdvanceLevel(addNewFighter: true);
        if (GameManager.Instance.DebugStayInThisScene)
            ReloadScene();
    }

    private static void ReloadScene() => Scene.Load(Scene.Name);

    private void Show(string message, string proceedText, Action proceed)
    {
        (mainTxt.Text, proceedBtn.Text, nextMission) = (message, proceedText, proceed);
        SceneObject.Active = true;
    }
}
