using Orvanta.AI;
using Orvanta.Engine;
using Orvanta.Games;
using Orvanta.Logic;
using Orvanta.Logic.Levels;
using Orvanta.Logic.UI.InGame;
using Orvanta.Players;
using Orvanta.Sdl;
using Orvanta.Tools.Soak;
using Orvanta.Utilities;

namespace Orvanta.Tools.Pace;

/// <summary>
/// A person against the computer in the real scene, on a stepped clock. The person plays as
/// the hard computer would, at once; each computer turn is timed from the press of "End turn" to the button's return.
/// </summary>
public sealed class PaceMatch : IDisposable
{
    /// <summary>A frame at the 60 frames a second to which the match caps the screen.</summary>
    public const float UsualFrameSeconds = 1 / 60f;

    private const float LongestTurnSeconds = 300;

    private readonly HeadlessHost _host;
    private readonly Randy _person;

    private PaceMatch(int seed, float frameSeconds) =>
        (_person, _host) = (new Randy(seed), new HeadlessHost { FrameSeconds = frameSeconds });

    private static Game Game => GameManager.game;

    /// <summary>Plays a skirmish on one of the maps, and gives its computer turns.</summary>
    public static List<TurnPace> PlaySkirmish(
        AIType strength, int seed, int computerTurns, float frameSeconds = UsualFrameSeconds)
    {
        var plan = MatchPlan.For(seed);
        var settings = new PassNPlaySettings
        {
            PlayerOneIsHuman = true,
            PlayerTwoIsHuman = false,
            AIDifficulty = strength - AIType.RandomMoves,
            MapLayout = plan.Layout,
        };
        var game = Game.CreateFromPassNPlaySettings(settings, MapFile.Load($"{plan.Layout}"), seed);
        foreach (var side in game.Players)
            side.chosenTeam = plan.Teams[side.Idx];

        using var scope = new SoakScope(seed);
        using var match = new PaceMatch(seed, frameSeconds);
        GameContent.Register();
        Chance.Seed(seed);
        GameManager.LoadGameTurn(new GameTurn { preTurnState = game });
        match._host.RunUntil(() => GameManager.Current is { IsSetUp: true });
        return match.Play(computerTurns, scope);
    }

    /// <summary>Plays a level of a campaign that the seed draws, and gives its computer turns.</summary>
    public static List<TurnPace> PlayCampaign(int seed, int computerTurns, float frameSeconds = UsualFrameSeconds)
    {
        using var scope = new SoakScope(seed);
        using var match = new PaceMatch(seed, frameSeconds);
        GameContent.Register();
        Chance.Seed(seed);
        CampaignDirector.Finish();
        GameManager.StartCampaign();
        CampaignDirector.Initialize(new Randy(seed));
        for (var level = 0; level < seed % LevelList.ProcGenLevels.Length; level++)
            CampaignDirector.Instance.AdvanceLevel(addNewFighter: true);
        match._host.RunUntil(() => GameManager.Current is { IsSetUp: true });
        GameManager.Instance.StartGame();
        return match.Play(computerTurns, scope);
    }

    public void Dispose()
    {
        CampaignDirector.Finish();
        _host.Dispose();
    }

    private List<TurnPace> Play(int computerTurns, SoakScope scope)
    {
        var turns = new List<TurnPace>();
        while (turns.Count < computerTurns && AwaitPerson() && scope.Faults.Count == 0)
        {
            PlayPersonsTurn();
            if (IsOver)
                break;
            turns.Add(TimeComputerTurn());
        }

        if (scope.Faults.Concat(_host.TakeErrors()).ToList() is [_, ..] faults)
            throw new InvalidOperationException($"The match went wrong:\n{string.Join('\n', faults)}");
        return turns;
    }

    private static bool IsOver =>
        GameManager.Current is not { IsDecided: false } || UIController.Instance.gameOverPopup.SceneObject.Active;

    private static bool IsPersonsTurn => GameManager.Current is { IsSetUp: true, IsPlaying: false }
        && UIController.Instance.EndTurnButton.Active && Game is { turnEnded: false, isFirstTurn: false };

    /// <summary>Waits for the person's turn, and says whether it came before the end of the match.</summary>
    private bool AwaitPerson()
    {
        RunUntil(() => IsPersonsTurn || IsOver, (_, _) => { });
        return !IsOver;
    }

    private void PlayPersonsTurn()
    {
        var side = Game.currPlayer;
        foreach (var id in side.LiveFighters.Select(fighter => fighter.id).ToList())
        {
            if (IsOver || Game.FighterById(id) is not { IsDead: false } fighter)
                continue;
            var mind = new HardAI(Game, _person);
            foreach (var choice in mind.Choose([.. mind.PreviewCandidates(fighter)])?.choices ?? [])
            {
                if (IsOver || Game.FighterById(id) is not { IsDead: false })
                    break;
                GameManager.Instance.SubmitChoice(choice);
                RunUntil(() => !GameManager.Instance.IsPlaying, (_, _) => { });
            }
        }
    }

    private TurnPace TimeComputerTurn()
    {
        var pace = new TurnPace();
        InputManager.Instance.EndTurnImmediate();
        RunUntil(() => UIController.Instance.EndTurnButton.Active || IsOver, pace.Add);
        return pace;
    }

    /// <summary>Steps until the condition holds, telling each frame's time and what it went to.</summary>
    private void RunUntil(Func<bool> condition, Action<PaceKind, float> spent)
    {
        for (var waited = 0f; !condition(); waited += _host.FrameSeconds)
        {
            if (waited > LongestTurnSeconds)
                throw new TimeoutException($"The match has stalled in {Busyness.Describe()}.");
            var kind = Busyness.Now() ?? PaceKind.Other;
            _host.Step();
            spent(kind, _host.FrameSeconds);
        }
    }
}
