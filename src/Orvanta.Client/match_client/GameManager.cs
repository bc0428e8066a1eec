using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.InGame;
using Orvanta.Preview.PreviewOutcomes;

namespace Orvanta.Logic;

/// <summary>
/// Owns the match on screen. The menus hand it a match through its static members; it binds that to the scene, and is
/// the one door through which board input reaches it.
/// </summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    public const string MatchSceneName = "Multiplayer";

    private static readonly PerRun<HandOver> _handOver = new(() => new HandOver());

    /// <summary>Runs the routines of the current match, and goes with it.</summary>
    private Component? _matchHost;

    private Routine? _choice;
    private bool _hasStarted;

    public static bool HasGame => _handOver.Value.Game is not null;

    public static Game game
    {
        get => _handOver.Value.Game ?? throw new InvalidOperationException("There is no match.");
        set => _handOver.Value.Game = value;
    }

    public static bool HasNexusFallen => game.Players.Exists(side => side.nexus is { CurrHealth: <= 0 });

    public static GameMap? map => _handOver.Value.Game?.map;

    /// <summary>The kind of match that the next scene sets up.</summary>
    public static GameMode gameMode { get => _handOver.Value.Mode; private set => _handOver.Value.Mode = value; }

    public static GameTurn? gameTurn { get => _handOver.Value.Turn; private set => _handOver.Value.Turn = value; }

    public static PassNPlaySettings? passNPlaySettings
    {
        get => _handOver.Value.Settings;
        private set => _handOver.Value.Settings = value;
    }

    public required UIController uiController { get; init; }

    /// <summary>Whether the match is bound to this scene.</summary>
    public bool IsSetUp { get; private set; }

    /// <summary>Whether a choice is still playing, or waits to be undone.</summary>
    public bool IsPlaying => IsChoicePlaying || _undosAsked > 0;

    /// <summary>Whether the match has ended, or will once a nexus has finished exploding.</summary>
    public bool IsDecided => game.gameEnded || HasNexusFallen;

    private bool IsChoicePlaying => _choice is { IsDone: false } || game.IsAnimating();

    /// <summary>Opens an online or a saved local match.</summary>
    public static void LoadGameTurn(GameTurn gt)
    {
        gameTurn = gt;
        _handOver.Value.Game = gt.preTurnState;
        switch (gt.preTurnState)
        {
            case { multiplayerSettings: not null }:
                if (gt.turnChoices is not null && game.currPlayer.Username == UserInfo.Instance.Username)
                    game.SwapPlayerOrder();
                gameMode = game.gameMode = GameMode.OnlineMultiplayer;
                break;
            case { passNPlaySettings: { } settings }:
                (passNPlaySettings, gameMode) = (settings, GameMode.PassNPlay);
                break;
            default:
                Log.Error("Couldn't load game, neither multiplayer nor passnplay settings were non-null");
                return;
        }

        Scene.Load(MatchSceneName);
    }

    public static void StartTutorial(int level)
    {
        _handOver.Value.tutorialLevel = level;
        Scene.Load(MatchSceneName);
    }

    /// <summary>Makes the level scenes that are loaded from now on set up the campaign.</summary>
    public static void StartCampaign() => gameMode = GameMode.Campaign;

    /// <summary>Leaves a campaign level's objective screen for its first turn.</summary>
    public void StartGame()
    {
        if (IsSetUp && !_hasStarted && !uiController.loadingScreen.IsLoading)
            StartRoutine(_StartGame(isReplay: false));
    }

    public List<PreviewOutcome> PreviewChoice(Choice choice) => game.PreviewChoice(choice).Outcomes;

    public void SubmitChoice(Choice choice)
    {
        undoStack.Push(game.CloneInMemory());
        uiController.ShowUndoButton(true);
        _choice = (_matchHost ?? this).StartRoutine(game.SubmitChoice(choice));
    }

    public IEnumerator EndTurn()
    {
        undoStack.Clear();
        uiController.ShowUndoButton(false);
        _submittingSide = game.currPlayer;
        yield return game.EndTurn(isReplay: false);

        // A match that has ended meanwhile, by a ready attack or a surrender, shows its result and nothing else.
        if (game.gameMode != GameMode.OnlineMultiplayer || game.gameEnded)
            yield break;

        uiController.SetPendingUnlockNextAction(ShowAfterEndTurnMultiplayerPrompts);
        uiController.ShowPendingUnlocks();
    }

    /// <summary>A provider for a new current match. It ends every routine of the match before.</summary>
    public SceneContextProvider GetContextProvider()
    {
        var (animation, sound) = (Required<UAnimationContext>(), Required<USoundContext>());
        if (!uiController.Exists)
            throw Missing(nameof(UIController));

        _matchHost?.SceneObject.Destroy();
        _matchHost = SceneObject.Add(new SceneObject("Match")).Add(new MatchHost());
        return new SceneContextProvider(animation, new URunContext(_matchHost), sound, uiController,
            UNetworkContext.Instance, UOperationsContext.Instance, AchievementTracker.Instance);
    }

    public static void SerializeGameState() => Log.Info(JsonSerializer.Serialize(game));

    internal static T Required<T>() where T : Component => Scene.Find<T>() ?? throw Missing(typeof(T).Name);

    internal static InvalidOperationException Missing(string what) => new($"Can't find {what}");

    private IEnumerator _StartGame(bool isReplay)
    {
        _hasStarted = true;
        yield return uiController.loadingScreen.FadeOut();
        yield return game.StartTurn(isReplay);
        if (tutorialMapScenario is { } scenario)
            yield return game.EnqueueTutorialPopups(scenario.GetTutorialPopups());
    }

    private sealed class MatchHost : Component;

    /// <summary>What the menus leave for the match scene. Each value stays until it is overwritten.</summary>
    private sealed class HandOver
    {
        public Game? Game;
        public GameMode Mode;
        public GameTurn? Turn;
        public PassNPlaySettings? Settings;
        public int? tutorialLevel;
    }
}
