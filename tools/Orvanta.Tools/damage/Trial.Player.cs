using System.Text.RegularExpressions;
using Orvanta.Characters;
using Orvanta.Engine;
using Orvanta.Logic;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Logic.Utilities;
using Orvanta.Primitives;

namespace Orvanta.Tools.Damages;

// What a player does with it, and what must hold afterwards.
internal sealed partial class Trial
{
    private const float AnswerSeconds = 2;
    private const float ButtonPatience = 4;
    private const float MatchPatience = 900;
    private const float TutorialSeconds = 20;

    /// <summary>The buttons that lead on to the board, in the order they are tried.</summary>
    private static readonly string[] WaysOn = ["Great!", "Start", "Watch their turn", "OK", "Random team"];

    private static bool IsInMenu => Scene.Name is MenuScene.Name or MenuScene.FallbackName;

    private static UIController UI => UIController.Instance;

    private static bool CanEndTurn => UI.EndTurnButton.IsReachable && !GameManager.game.turnEnded
        && GameManager.Instance is { IsPlaying: false, IsDecided: false };

    private bool HasPolledInVain => _host.Logged.Exists(entry =>
        entry.Message.StartsWith("Could not deserialize response") || entry.Message == "No updates yet!");

    /// <summary>Follows a route, plays on if it leads to a board, and tries the menu if it does not.</summary>
    /// <exception cref="InvalidDataException">The game has failed its player.</exception>
    public Outcome Follow(Route route)
    {
        route.Before?.Invoke(this);
        route.Plant(this);
        _host.Load(MenuScene.Name);
        Pass(2 * AnswerSeconds);
        var arrived = route.Clicks.All(Click);
        Pass(AnswerSeconds);
        if (!IsInMenu)
            PlayOn();

        var sawError = Widgets.Texts.Any(ErrorText().IsMatch);
        var log = _host.Logged.Where(entry => entry.Message != NetworkRequest.NoAuthError).ToList();
        var complaints = log.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message).ToList();
        Require(complaints.Find(IsCrash) is null, $"Crashed. {complaints.Find(IsCrash)}");
        Require(
            _damagedPath is null || _server.Requests.Exists(request => request.IsFor(_damagedPath)),
            "The answer was never asked for.");
        Require(_isDamaged || (arrived && !sawError && complaints.Count == 0),
            $"Failed. {complaints.FirstOrDefault()}");
        if (IsInMenu)
        {
            Require(!route.OpensMatch || sawError, $"Neither a match nor an error. {complaints.FirstOrDefault()}");
            Require(MenuWorks(), "The menu does not work.");
        }

        return sawError ? Outcome.ErrorShown : complaints.Count > 0 ? Outcome.ErrorLogged : Outcome.Played;
    }

    /// <summary>An exception that was logged, but for those with which the rules refuse a move.</summary>
    private static bool IsCrash(string message) => message.Contains("\n   at ") && !Refusal().IsMatch(message);

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException($"{fault}\n   On the screen: {string.Join(" | ", Widgets.Texts)}");
    }

    private static Widget? Usable(string name) => Widgets.FindAll(name).FirstOrDefault(widget =>
        widget is Control && widget.Lineage().OfType<Control>().All(it => it.Interactable) && widget.IsReachable);

    [GeneratedRegex("error|failed|damaged|can't|cannot|could not|too old", RegexOptions.IgnoreCase)]
    private static partial Regex ErrorText();

    [GeneratedRegex(@"^[^\n]*(doesn't have (a path to|ability)|ability on cooldown|InvalidTextException)")]
    private static partial Regex Refusal();

    private void Pass(float seconds)
    {
        for (var start = Time.Now; Time.Now - start < seconds;)
            _host.Step();
    }

    private bool Click(string name)
    {
        for (var start = Time.Now; Time.Now - start < ButtonPatience; _host.Step(4))
        {
            if (TryClick(name))
                return true;
        }

        return false;
    }

    private bool TryClick(string name)
    {
        if (Usable(name) is not { } button)
            return false;
        _host.Click(button);
        return true;
    }

    /// <summary>Whether a player can put away what is open, and gets to the offer of a skirmish.</summary>
    private bool MenuWorks()
    {
        while (Usable("Skirmish") is null && (TryClick("OK") || TryClick("Close")))
            _host.Step();
        return TryClick("Games") && TryClick("Skirmish") && Usable("Easy") is not null;
    }

    private void PlayOn()
    {
        if (Scene.Name == WatchManager.SceneName)
            Require(Await(() => WatchManager.Instance.GameOverButton.Active), "The replay is stuck.");
        else if (GameManager.Current is { isTutorial: true })
            FollowTutorial();
        else
            PlayRound();
    }

    private void PlayRound()
    {
        Require(ReachTurn(), "Stuck before the player's turn.");
        if (IsInMenu || !CanEndTurn)
            return;

        if (GameManager.game.currPlayer.LiveFighters.ToList() is [_, ..] fighters)
            Move(Pick(fighters));
        Require(ReachTurn(), "Stuck after a move.");
        if (!CanEndTurn)
            return;

        Require(TryClick("End Turn"), "The turn cannot be ended.");
        TryClick("Yes, end turn");
        Require(!CanEndTurn, "The turn does not end.");
        Require(ReachTurn(), "Stuck after the player's turn.");
    }

    /// <summary>Selects a fighter, shows a move and makes it, as far as the squares are not under a panel.</summary>
    private void Move(Fighter fighter)
    {
        if (GameManager.game.GetMoves(fighter).ToList() is not [_, ..] moves)
            return;

        var target = Pick(moves);
        foreach (var point in ((Coords[])[fighter.coords, target, target]).Select(square => square.ToVector3()))
        {
            if (Camera.Main is { } camera && Widgets.At(camera.WorldToScreen(point)) is null)
                _host.ClickWorld(point);
        }
    }

    /// <summary>A lesson waits for moves of its own, so it is only read as far as the first.</summary>
    private void FollowTutorial()
    {
        for (var start = Time.Now; !IsInMenu && Time.Now - start < TutorialSeconds; _host.Step(4))
        {
            if (UI.TutorialInfoOverlay is { IsShown: true, IsReachable: true } overlay)
                _host.Click(overlay);
        }

        Require(IsInMenu || UI.TutorialInfoOverlay.IsReachable || (Usable("Menu") ?? Usable("Random team")) is not null,
            "The lesson is stuck.");
    }

    /// <summary>Whether the player gets a turn, a result, or the offer to go back to the menu.</summary>
    private bool ReachTurn() => Await(() =>
    {
        var prompts = MultiplayerTurnPrompts.Instance;
        if (UI.gameOverPopup.SceneObject.Active || CanEndTurn)
            return true;
        if (prompts.WaitOrGoBackObj.Active || prompts.ErrorSubmittingTurnObj.Active)
            return Usable("Back to menu") is not null;

        // A player who waits for a turn that does not come can leave at any time.
        if (prompts.WaitingForOpponentText.Active && HasPolledInVain)
            return Usable("Menu") is not null;

        if (Widgets.Shown.OfType<Button>().Any(button => WaysOn.Contains(button.Text)))
            _ = WaysOn.Any(TryClick);
        return false;
    });

    /// <summary>Whether a condition comes to hold in a match's scene, or the game returns to the menu.</summary>
    private bool Await(Func<bool> condition)
    {
        for (var start = Time.Now; Time.Now - start < MatchPatience; _host.Step(12))
        {
            if (IsInMenu || condition())
                return true;
        }

        return false;
    }
}
