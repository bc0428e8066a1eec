using System.Diagnostics;
using Orvanta.Logic;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Tools.Online;

namespace Orvanta.Client.Tests;

/// <summary>
/// Someone who has started the game against a real server. The network takes real time, so every step waits for what
/// it needs. The steps take and give only text, so that a <see cref="ClientProcess"/> can be told to take them.
/// </summary>
public sealed class OnlinePlayer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="dataFolder">None for an empty one.</param>
    public OnlinePlayer(string server, string? dataFolder = null, HttpMessageHandler? network = null)
    {
        Storage.Folder = dataFolder ?? Storage.Folder;
        DebugConsole.Install();
        HttpCall.Use(network ?? new SocketsHttpHandler { UseProxy = false });
        DebugOptions.serverHost = server;
        Play.Host.FrameSeconds = 1 / 20f;
        Play.Host.Load(MenuScene.Name);
        if (Widgets.Find("Go to the menu") is not null)
            Click("Go to the menu");
        Until(() => UserInfo.Instance.IsLoggedIn() || MobileLifecycle.Current is { HasFailed: true });
        Assert.Equal([NetworkRequest.NoAuthError], Play.Host.TakeErrors());
    }

    public Play Play { get; } = new();

    private Player Side => Play.Game.Players.Single(side => side.UserId == UserInfo.Instance.UserId);

    /// <summary>Clicks these one after another, each as soon as a player could.</summary>
    public void Click(params string[] textsOrNames)
    {
        foreach (var name in textsOrNames)
        {
            Until(() => Widgets.Find(name) is { IsReachable: true } and not Control { Interactable: false });
            Play.Click(name);
        }
    }

    /// <summary>Waits until the screen has shown each of these. A bar stands between two labels.</summary>
    public void See(params string[] texts)
    {
        foreach (var text in texts)
            Until(() => Texts().Contains(text));
    }

    /// <summary>Hosts a game with the usual settings, and gives its id.</summary>
    public string HostGame()
    {
        Click("Play online", "Host a game", "Create game");
        AwaitMatch();
        return Play.Game.multiplayerSettings!.GameId!;
    }

    public void Join(string gameId)
    {
        Click("Play online", "Game id");
        Play.Host.Type(gameId);
        Click("Join by id");
        AwaitMatch();
    }

    /// <summary>Opens the one game in the list by the button that its row must have.</summary>
    public void Resume(string button)
    {
        Click(button);
        AwaitMatch();
    }

    /// <summary>Plays and ends a turn that is given as text. Gives the digest of what it left.</summary>
    public string TakeTurn(string turnText)
    {
        var turn = JsonSerializer.Deserialize<GameTurn>(turnText)!;
        if (turn.chosenTeam is { } team && !Side.HasChosenTeam)
            Choose(team);

        foreach (var choice in turn.turnChoices ?? [])
            Make(choice);

        UntilIdle();
        if (!Play.IsOver)
            Play.EndTurn(wait: false);
        UntilPastUnlocks(() => Play.IsOver || Widgets.Find("Back to menu") is not null);
        return Digest();
    }

    /// <summary>Clicks the announcements of new fighters away, and gives their texts.</summary>
    public string AcknowledgeUnlocks()
    {
        var texts = "";
        for (; Widgets.Find("Great!") is not null; Click("Great!"))
            texts += Texts();
        return texts;
    }

    /// <summary>Sees the opponent's turn out. Gives its digest, before the next turn changes anything.</summary>
    public string WatchTurn()
    {
        Until(() => Play.Game.gameEnded
            || (Side.IsTurn && !(Play.Game.alreadyCalledUIStartTurn && Side.HasChosenTeam)));
        return Digest();
    }

    /// <summary>The match on screen, as two machines must agree on it.</summary>
    public string Digest() => $"{new MatchDigest(Play.Game)}";

    /// <summary>The server's state of a game, asked for directly with this player's token.</summary>
    public string ServerDigest(string gameId)
    {
        var caller = new Caller(DebugOptions.serverHost) { Token = UserInfo.Instance.BearerToken };
        return $"{new MatchDigest(caller.Join(gameId).postTurnState!)}";
    }

    public string Texts() => string.Join('|', Widgets.Texts);

    public void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Play.Host.Step())
        {
            if (clock.Elapsed > Patience)
                Assert.Fail($"Still waiting at: {Texts()}\n{string.Join('\n', Play.Host.Logged.TakeLast(9))}");

            // The menu asks the server every few seconds, which must not pass faster than it can answer.
            if (Scene.Name == MenuScene.Name)
                Thread.Sleep(1);
        }
    }

    public void Dispose() => Play.Dispose();

    private void Choose(ChosenTeam team)
    {
        Click($"{team.team}s");

        // The menu remembers the fighters that were picked last time.
        if (Widgets.Find("OK") is Button { Interactable: false })
            Click([.. team.fighterChoices.Select(kind => AllFighters.Lookup(kind).Name)]);
        Click("OK");
    }

    private void Make(Choice choice)
    {
        UntilIdle();
        var fighter = Side.Fighters.Single(it => it.id == choice.unitSelectedId);
        Play.Arm(fighter, choice.target, Play.ActionOf(choice));
        Play.Click(choice.target);
    }

    // The board takes up a finished choice in the frame after.
    private void UntilIdle()
    {
        UntilPastUnlocks(() => Play.IsIdle || Play.IsOver);
        Play.Host.Step();
    }

    private void UntilPastUnlocks(Func<bool> condition) => Until(() => AcknowledgeUnlocks() == "" && condition());

    private void AwaitMatch() => Until(() => GameManager.Current is { IsSetUp: true });
}
