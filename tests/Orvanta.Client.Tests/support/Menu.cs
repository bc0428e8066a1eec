/*
 * Leads the game's menu from start-up through sign-in to a match, against a fake server and
 * without real waiting. The constructor gives enough answers for a plain sign-in; a test then
 * replaces or adds some, calls Start or SignIn, and chains clicks and waits. Until steps the host
 * frame by frame, and the other waits rest on it. Disposing of the menu fails the test if
 * unexpected errors are left.
 */
using System.Net;
using Orvanta.Auth.Responses;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta.Client.Tests;

/// <summary>The game's menu, before a server that answers each path as the test tells it to.</summary>
public sealed class Menu : IDisposable
{
    /// <summary>
    /// At the 0.05 seconds a frame set in the constructor, 1200 frames make 60 seconds of game
    /// time.
    /// </summary>
    private const int MostFrames = 1200;

    public Menu(int width = 1280, int height = 720)
    {
        Play = new Play(width, height);
        Host.FrameSeconds = 0.05f;
        AcceptLogin();
        foreach (var path in (string[])[Endpoints.Version, Endpoints.Entries, Endpoints.JoinStats, Endpoints.TVEntries])
            Answer(path, "{}");
    }

    public Play Play { get; }

    public HeadlessHost Host => Play.Host;

    /// <summary>The rows of the games list or the watch list, whichever is shown.</summary>
    public List<MobileEntryBase> Rows => [.. Scene.FindAll<MobileEntryBase>()];

    public static GameEntry Entry(string id, bool isMyTurn = true, string opponent = "Mira") => new()
    {
        gameId = id,
        gameType = "friendly",
        myName = "Me",
        opponentName = opponent,
        isMyTurn = isMyTurn,
    };

    /// <summary>
    /// Starts as a local match and is then turned into an online one: the local settings give way
    /// to multiplayer ones, and the second side becomes the remote opponent.
    /// </summary>
    public static Game OnlineGame() =>
        Play.NewMatch(MapLayout.All[0]).With(game =>
        {
            (game.passNPlaySettings, game.multiplayerSettings) = (null, new MultiplayerSettings { GameId = "online" });
            game.Players[1].PlayerType = PlayerType.OnlineOpponent;
        });

    /// <summary>Sets the answer to a path: a text or a record. A path without one cannot be reached.</summary>
    public void Answer(string path, object body, HttpStatusCode status = HttpStatusCode.OK) =>
        Play.Server.Answer(path, body as string ?? JsonSerializer.Serialize(body), status);

    public void AcceptLogin() => Answer(Endpoints.Login, new LoginResponse
    {
        userId = "me",
        username = "Me",
        googlePlayAuthToken = "play-token",
        iOSAuthToken = "other-token",
    });

    public void List(params GameEntry[] games) =>
        Answer(Endpoints.Entries, new GameEntryResponse { myGames = [.. games] });

    public void AcceptJoin() =>
        Answer(Endpoints.Join, new JoinGameResponse { gameTurn = new GameTurn { preTurnState = OnlineGame() } });

    /// <summary>
    /// The login answer goes too, so AcceptLogin has to be called again before a new sign-in can
    /// succeed.
    /// </summary>
    public void GoOffline() => Play.Server.ForgetAnswers();

    public List<T> Sent<T>(string path) where T : class =>
        [.. Play.Server.Requests.Where(it => it.Path == path).Select(it => JsonSerializer.Deserialize<T>(it.Body)!)];

    public int Count(string path) => Play.Server.Requests.Count(request => request.Path == path);

    /// <summary>Starts the game as a player who has been welcomed before.</summary>
    public Menu Start()
    {
        // Must be set before the scene loads, as start-up would otherwise treat the player as new.
        Preferences.SetInt(AppStartup.OnceEverKey, 1);
        Host.Load(MenuScene.Name);
        return this;
    }

    /// <summary>
    /// Start runs before UserInfo.Instance is read, so the wait watches the instance that exists
    /// once the scene has been loaded.
    /// </summary>
    public Menu SignIn() => Start().Until(UserInfo.Instance.IsLoggedIn);

    public Menu Click(params string[] textsOrNames)
    {
        Play.Click(textsOrNames);
        return this;
    }

    public Menu Until(Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds costs no frame.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MostFrames, $"Still waiting. On the screen: {string.Join(" | ", Widgets.Texts)}");
            Host.Step();
        }

        return this;
    }

    public Menu UntilShown(string text) => Until(() => Shows(text));

    public Menu UntilLogged(string text) => Until(() => Host.Logged.Exists(entry => entry.Message.Contains(text)));

    public bool Shows(string text) => Widgets.Texts.Any(shown => shown.Contains(text));

    public bool CanClick(string button) => Widgets.Find(button) is Button { Interactable: true, IsReachable: true };

    /// <summary>The errors so far, but for the one that a run's first sign-in always logs.</summary>
    public string[] TakeErrors() => [.. Host.TakeErrors().Except([NetworkRequest.NoAuthError])];

    public void Dispose()
    {
        // Errors are taken first because disposing of Play fails on any still untaken, even the
        // expected sign-in one. The assertion comes last so that the host is closed even when it
        // fails.
        var errors = TakeErrors();
        Play.Dispose();
        Assert.Empty(errors);
    }
}
