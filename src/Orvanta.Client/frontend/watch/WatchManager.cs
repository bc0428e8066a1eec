using Orvanta.Abstract.Contexts.InMemory;
using Orvanta.Logic.Levels;

namespace Orvanta.Logic.UI.Mobile;

// Playing the recorded turns, and the viewer's buttons.
public sealed partial class WatchManager
{
    /// <summary>Record 0 is the starting state.</summary>
    private const int FirstTurn = 1;

    /// <summary>The two turns before it place the teams, and cannot be skipped or stepped back to.</summary>
    private const int FirstSteppableTurn = 3;

    private float originalTimeScale;
    private MapSettings? mapSettings;

    public required Button PauseBtn { get; init; }
    public required Button NextBtn { get; init; }
    public required Button PrevBtn { get; init; }
    public required Widget ButtonBox { get; init; }
    public required Label NamesText { get; init; }
    public required Label IDText { get; init; }
    public int DebugStartingTurn { get; init; }

    public int turn { get; private set; } = FirstTurn;
    public bool isPaused { get; private set; }

    private static Game LastPreTurnState => StateBefore(gameTurns.Count - 1);

    public void TogglePause()
    {
        isPaused = !isPaused;
        Time.Scale = isPaused ? 0 : originalTimeScale;
        (PauseBtn.Text, PauseBtn.Icon.Sprite) = isPaused ? ("Play", Icons.Play) : ("Pause", Icons.Pause);
    }

    public void NextTurn() => ResetAndPlay(turn + 1);

    public void PrevTurn() => ResetAndPlay(turn - 1);

    public void BackToMainMenu() => Scene.Load(MenuScene.Name);

    protected override void OnWake()
    {
        base.OnWake();
        (originalTimeScale, mapSettings) = (Time.Scale, Scene.Find<MapSettings>());
        NamesText.Text = string.Join("\nvs ", LastPreTurnState.Players.Select(side =>
            $"<color={(side.teamColor == TeamColor.Red ? "#E10600" : "#0096FF")}>{NameOf(side)}</color>"));
        IDText.Text = $"ID: {Markup.Literal(LastPreTurnState.multiplayerSettings?.GameId)}";
    }

    protected override void OnStart()
    {
        Host.Current.FrameCap = GameManager.FramesPerSecond;
        ResetAndPlay(DebugStartingTurn);
    }

    // A nexus that has begun to explode takes its view with it, so from then on there is no way back.
    protected override void OnUpdate()
    {
        var canStep = turn >= FirstSteppableTurn && !GameManager.HasNexusFallen;
        NextBtn.Interactable = canStep && turn < gameTurns.Count - 1;
        PrevBtn.Interactable = canStep && turn > FirstSteppableTurn;
    }

    // The clock outlives the scene.
    protected override void OnDestroy() => Time.Scale = originalTimeScale;

    private static Game StateBefore(int number) => gameTurns[number].preTurnState
        ?? throw new InvalidDataException($"The recording lacks the state before turn {number}.");

    private static string NameOf(Player side) => Markup.Literal(side.Username);

    private void SetTurn(int t)
    {
        // The first turn is played on the starting state, unless the replay is asked to begin there.
        var from = turn == FirstTurn ? 0 : turn;
        if (t >= FirstTurn && t < gameTurns.Count)
            (turn, from) = (t, t);

        // On a copy, so that the record is still as it was when the viewer steps back to it.
        game = StateBefore(Math.Min(from, gameTurns.Count - 1)).CloneInMemory();
    }

    private void ResetAndPlay(int t)
    {
        StopRoutines();
        if (game.isHydrated)
            GameManager.DestroyViews();
        SetTurn(t);

        var provider = GetContextProvider();
        var level = mapSettings ?? throw GameManager.Missing("LevelSettings object");
        foreach (var side in game.Players)
        {
            var view = level.nexi.ElementAtOrDefault((int)side.teamColor);
            side.nexus?.virtualActor = view;
            view?.RefreshSprite(side.team, side.teamColor);
        }

        game.Hydrate(provider);
        StartRoutine(Replay());
    }

    /// <summary>A replay tells the server nothing, and earns the viewer no achievement.</summary>
    private SceneContextProvider GetContextProvider() => new(
        GameManager.Required<UAnimationContext>(), new URunContext(this), GameManager.Required<USoundContext>(),
        this, HollowNetworkContext.Instance, UOperationsContext.Instance, new HollowAchievementTracker());

    private IEnumerator Replay()
    {
        for (; turn < gameTurns.Count; turn++)
        {
            Log.Info($"Playing turn {turn}");
            var record = gameTurns[turn];
            if (record.chosenTeam is { } team && game.currPlayer.Fighters.Count == 0)
                yield return game.currPlayer.ChooseTeam(team, restartTurn: true);
            else
                yield return game.StartTurn(isReplay: true);

            foreach (var choice in record.turnChoices ?? [])
                yield return game.SubmitChoice(choice);
            yield return game.EndTurn(isReplay: false);
        }

        if (game.gameEnded)
            yield break;
        game.winnerIdx = LastPreTurnState.winnerIdx = gameWinnerIdx;
        gameTurns[^1].postTurnState?.winnerIdx = gameWinnerIdx;
        GameOver();
    }
}
