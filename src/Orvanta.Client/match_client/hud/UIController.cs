/*
 * Gives the match scene one entry point for its interface: callers go through the singleton to
 * toggle widgets and set their texts, and button presses are handed on to GameManager or the
 * menus. OnStart begins with HideAll, and OnUpdate then runs each frame to handle Escape, blink
 * the end-turn button and lock the turn buttons once the match is decided. InitLoadingScreen and
 * ShowSubmittingTurn pick their wording from the state passed to them.
 */
using Orvanta.Logic.Levels;
using Orvanta.Logic.ProcGen;

namespace Orvanta.Logic.UI.InGame;

/// <summary>The interface of the match scene. It shows, hides and fills what the scene has laid out.</summary>
public sealed partial class UIController : SceneSingleton<UIController>, IUIController
{
    private const float SelectionSeconds = 0.35f;

    public required LoadingScreen loadingScreen { get; init; }
    public required ChooseTeamMenu chooseTeamMenu { get; init; }
    public required ConfirmEndTurn confirmEndTurn { get; init; }
    public required Button UndoButton { get; init; }
    public required Widget MenuButton { get; init; }
    public required Widget pauseMenu { get; init; }
    public required Widget optionsMenu { get; init; }
    public required Widget submittingTurn { get; init; }
    public required Label submittingTurnTxt { get; init; }

    private static Game game => GameManager.game;

    private static MapScenario? Scenario => GameManager.Instance.tutorialMapScenario;

    /// <summary>The shown parts of the interface that lie over the board rather than beside it.</summary>
    public IEnumerable<Widget> PanelsOverBoard() => Scene.FindAll<FighterMiniPortrait>()
        .Select(portrait => (Widget)portrait.SceneObject)
        .Concat(Scene.FindAll<NexusMiniPortrait>().Select(portrait => (Widget)portrait.SceneObject))
        .Concat([UnitSelectedHUD, EndTurnButton, UndoButton, TutorialHelpButton, MenuButton])
        .Where(panel => panel.IsShown);

    public void ShowChooseTeamMenu(Player player) => chooseTeamMenu.OpenFor(player);

    /// <summary>
    /// A routine, so nothing happens until it is run: the cursor shows on the fighter while the
    /// camera pans and for 0.35 seconds after, then goes off.
    /// </summary>
    public IEnumerator SelectUnit(Fighter f)
    {
        InputManager.Instance.CursorOn(f);
        yield return UCameraController.Instance.PanTilFighterIsCentered((UFighter)f.virtualActor);
        yield return Wait.Seconds(SelectionSeconds);
        InputManager.Instance.CursorOff();
    }

    public void UpdateAfterFighterSpawn() => MiniPortraitsManager.Instance.UpdateAfterFighterSpawn();

    public void MenuButtonPressed()
    {
        pauseMenu.Active = !pauseMenu.Active;
        // Closed on opening and on closing alike, so the options never outlast the pause menu or
        // greet the player when it reopens.
        optionsMenu.Active = false;
    }

    public void BackToMainMenu() => Scene.Load(MenuScene.Name);

    public void ShowUndoButton(bool show) => UndoButton.Active = show;

    public void UndoButtonPressed() => GameManager.Instance.UndoLastMove();

    /// <summary>Turns the loading screen into the objective screen of a campaign level.</summary>
    public void InitLoadingScreen(FloorGen? floorGen, Game level)
    {
        // A null floorGen fails the pattern, so a campaign level without one gets the nexus
        // objective; only a floorGen whose useNexi is false asks to kill all enemies.
        var killAll = level.gameMode == GameMode.Campaign && floorGen is { levelData.useNexi: false };
        loadingScreen.IsLoading = false;
        loadingScreen.SetText("Objective:\n\n" + (killAll ? "Kill all enemies" : "Destroy enemy nexus"));
        // Instance is read only after IsInitialized. The level number counts from zero, so level 0
        // reads "Mission 1".
        loadingScreen.Mission.Text = CampaignDirector.IsInitialized()
            ? $"Mission {CampaignDirector.Instance.levelNumber + 1} of {LevelList.ProcGenLevels.Length}"
            : "";
        loadingScreen.Briefing.Active = true;
    }

    public void ShowSubmittingTurn(SubmittingTurnState state)
    {
        submittingTurnTxt.Text = state switch
        {
            SubmittingTurnState.AcknowledgingWin => "Acknowledging win ...",
            SubmittingTurnState.Surrendering => "Surrendering ...",
            _ => "Submitting turn ...",
        };
        submittingTurn.Active = true;
    }

    public void HideSubmittingTurn() => submittingTurn.Active = false;

    protected override void OnStart() => HideAll();

    protected override void OnUpdate()
    {
        // Escape does nothing before the match is set up or once _ending is set.
        if (Input.WasPressed(Key.Escape) && GameManager.Instance.IsSetUp && _ending is null)
            MenuButtonPressed();
        BlinkEndTurnButton();

        // Both stay on the screen while a nexus explodes, but do nothing by then.
        var isDecided = GameManager.Current is { IsSetUp: true, IsDecided: true };
        // Written every frame, so the buttons come back by themselves if the match is no longer
        // decided. With no current match the pattern fails and both stay enabled.
        UndoButton.Interactable = EndTurnButton.Interactable = !isDecided;
    }
}
