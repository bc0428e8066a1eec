using Orvanta.Engine;
using Orvanta.Games;
using Orvanta.Logic;
using Orvanta.Logic.Implementations;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.Utilities;
using Orvanta.Maps;
using Orvanta.Sdl;
using Orvanta.Tools.Online;
using Orvanta.Utilities;

namespace Orvanta.Tools;

/// <summary>One start of the game in the monkey's hands. No error may be logged, and no match get stuck.</summary>
public sealed class MonkeyRun
{
    private const int InputsBetweenChecks = 250;

    /// <summary>The inputs after which, on average, the monkey of the menus is fetched back from a match.</summary>
    private const int UsualVisit = 8;

    private const float Patience = 600;

    /// <summary>The buttons that lead from any dialog back to the board, in the order they are tried.</summary>
    private static readonly string[] WaysOn =
    [
        "No, play on", "Back", "Resume", "Keep playing", "Great!", "Close", "Start", "Choose team", "OK", "Random team",
    ];

    private static readonly string[] WaysOut = ["Main Menu", "Yes, end game", "Quit"];

    private readonly HeadlessHost _host = new() { FrameSeconds = 1 / 30f };
    private readonly Random _random;
    private readonly Monkey _monkey;
    private readonly Result _result = new();

    private MonkeyRun(int seed)
    {
        _random = new Random(seed);
        _monkey = new Monkey(_host, seed) { IsDrastic = widget => WaysOut.Intersect(TextsOf(widget)).Any() };
        Chance.Seed(seed);
        Randy.SeedSource = () => seed;
        FakeServer.Install();
        GameContent.Register();
    }

    private static UIController UI => UIController.Instance;

    private static bool IsOver => UI.gameOverPopup.SceneObject.Active;

    private static bool IsHumansTurn =>
        UI.EndTurnButton.IsReachable && GameManager.Instance is { IsPlaying: false, IsDecided: false };

    /// <summary>Skirmishes, matches of two people and tutorials: a new one whenever the last has been left.</summary>
    public static Result OverMatches(int seed, int inputs) => new MonkeyRun(seed).Play(inputs, staysInMatches: true);

    /// <summary>From the first screen through the menus and briefly into matches, with no server.</summary>
    public static Result OverMenus(int seed, int inputs) => new MonkeyRun(seed).Play(inputs, staysInMatches: false);

    private static IEnumerable<string> TextsOf(Widget widget) =>
        widget.Tree().OfType<Label>().Select(label => label.PlainText);

    private static string DescribeStuckMatch()
    {
        var game = GameManager.game;
        return $"Stuck on {game.GetMapLayout()} in the turn of {game.currPlayer}, after "
            + $"[{string.Join(", ", game.turnChoices)}]. On the screen: {string.Join(" | ", Widgets.Texts)}";
    }

    private Result Play(int inputs, bool staysInMatches)
    {
        using var host = _host;
        if (!staysInMatches)
            host.Load(MenuScene.Name);

        while (_result.Inputs < inputs && _result.Faults.Count == 0)
        {
            if (staysInMatches && (GameManager.Current is null || IsOver))
                OpenMatch();
            else if (!staysInMatches && GameManager.Current is not null && _random.Next(UsualVisit) == 0)
                host.Load(MenuScene.Name);
            Act();
            if (++_result.Inputs % InputsBetweenChecks == 0 && GameManager.Current is not null && !CanPlayOn())
                _result.Faults.Add(DescribeStuckMatch());

            _result.Faults.AddRange(host.TakeErrors().Except([NetworkRequest.NoAuthError]));
        }

        return _result;
    }

    private void Act()
    {
        var (scene, game) = (GameManager.Current, GameManager.HasGame ? GameManager.game : null);
        var choices = game?.turnChoices.Count;
        var wasHumans = scene is not null && UI.EndTurnButton.Active;
        _monkey.Act();
        if (wasHumans && scene == GameManager.Current && game != GameManager.game)
            _result.Undos++;
        else if (wasHumans && game?.turnChoices.Count > choices)
            _result.Choices++;
    }

    private void OpenMatch()
    {
        if (_random.Next(5) == 0)
            GameManager.StartTutorial(_random.Next(MapLayout.TutorialMaps.Count));
        else
            GameManager.LoadGameTurn(new GameTurn { preTurnState = NewSkirmish() });
        _host.Step();
    }

    private Game NewSkirmish()
    {
        var computerSide = _random.Next(3);
        var settings = new PassNPlaySettings
        {
            MapLayout = MapLayout.All[_random.Next(MapLayout.All.Count)],
            PlayerOneIsHuman = computerSide != 0,
            PlayerTwoIsHuman = computerSide != 1,
            PlayerOneNumFighters = _random.Next(1, 5),
            PlayerTwoNumFighters = _random.Next(1, 5),
            AIDifficulty = _random.Next(2),
            SaveGame = true,
        };
        var game = Game.CreateFromPassNPlaySettings(settings, MapUtils.LoadMap(settings.MapLayout), 0);
        game.GameId = UOperationsContext.GenerateId();

        // Weak nexuses, so that matches also end.
        foreach (var side in game.Players)
            side.nexus?.CurrHealth = _random.Next(1, side.nexus.MaxHealth + 1);
        return game;
    }

    /// <summary>Whether a person gets to the board, can end the turn and gets it back, or sees a result.</summary>
    private bool CanPlayOn()
    {
        if (!ReachBoard())
            return false;
        if (GameManager.Current is null || IsOver)
            return true;

        _host.Click(UI.EndTurnButton);
        if (UI.confirmEndTurn.SceneObject.Active)
            _host.Click("Yes, end turn");
        return ReachBoard();
    }

    private bool ReachBoard()
    {
        for (var start = Time.Now; Time.Now - start < Patience; _host.Step(10))
        {
            if (GameManager.Current is null || IsOver || IsHumansTurn)
                return true;

            var ways = WaysOn.SelectMany(Widgets.FindAll).Append(UI.TutorialInfoOverlay);
            if (ways.FirstOrDefault(way => way.IsReachable && IsLive(way)) is { } way)
                _host.Click(way);
            else if (UI.chooseTeamMenu.SceneObject.Tree().OfType<Button>().Any(button => button.IsReachable))
                _monkey.Act();
        }

        return false;

        static bool IsLive(Widget way) => way.Lineage().OfType<Control>().All(control => control.Interactable);
    }

    public sealed class Result
    {
        public List<string> Faults { get; } = [];

        public int Inputs { get; set; }

        /// <summary>How far the monkey got: the choices that it made, and those that it took back.</summary>
        public int Choices { get; set; }

        public int Undos { get; set; }
    }
}
