using System.Net;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Keeps the list of the player's games, saved and online, up to date while it is shown.</summary>
public sealed class MobileGameEntryLoader : SceneSingleton<MobileGameEntryLoader>
{
    public const string RowTemplate = "UI/MobileGameEntry";

    private const float RefreshSeconds = 5;

    public required EntryRows GameEntryContainer { get; init; }
    public required SceneObject NoGamesMessage { get; init; }
    public required Label DamagedGamesText { get; init; }
    public required PlayLocalGamePane PlayLocalGamePane { get; init; }
    public required SceneObject GameTimedOutPane { get; init; }
    public required Label GameTimedOutText { get; init; }

    public string? currTimedOutGameId { get; private set; }

    public void RefreshEntries()
    {
        GameEntryContainer.RestartColors();
        RefreshLocalEntries();
        if (VersionChecker.AllowsOnlinePlay)
            MobileLifecycle.WhenLoggedIn(RequestOnlineEntries);
    }

    public void ShowGameTimedOutPane(string? gameId, bool wasOpponent)
    {
        currTimedOutGameId = gameId;
        GameTimedOutText.Text = TimedOutText(wasOpponent);
        GameTimedOutPane.Active = true;

        Log.Info("sending ack timeout");
        ServerCalls.Post(Endpoints.AckTimeout, new AckTimeoutRequest { gameId = gameId }, answer =>
        {
            Log.Info($"wr: {(int)answer.Status}");
            if (answer.DidError)
                Log.Info(answer.GetErrorString());
        });
    }

    /// <summary>What a time-out means for the player, who may be the one who ran out of time.</summary>
    public static string TimedOutText(bool wasOpponent)
    {
        var (who, result) = wasOpponent
            ? ("Your opponent", "<color=#8888ff><b>win</b></color>")
            : ("You", "<color=#ff4466><b>loss</b></color>");
        return $"{who} took too long to submit a turn and the game timed out.\n\n"
            + $"This game will count as a\n{result}\nfor you.";
    }

    public void AcknowledgeTimeoutButtonClicked() => GameTimedOutPane.Active = false;

    protected override void OnEnable() => StartRoutine(KeepFresh());

    protected override void OnDisable() => StopRoutines();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            return;

        // Where no request goes out, nothing would take the line away, and it would cover the offer to sign in again.
        if (VersionChecker.AllowsOnlinePlay && UserInfo.Instance.IsLoggedIn())
            LoginStatusBar.Current?.ShowStatusLoadingGames();
        RefreshEntries();
    }

    private IEnumerator KeepFresh()
    {
        while (true)
        {
            RefreshEntries();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void RefreshLocalEntries()
    {
        var saves = UOperationsContext.Instance;
        List<GameEntry> entries = [.. saves.LoadAllGames().Select(EntryOf).OfType<GameEntry>()];
        if (entries.Count > 0)
            NoGamesMessage.Active = false;
        Show(entries, local: true);

        var damaged = saves.ListedFileCount - GameEntryContainer.Rows.Count(row => row.Entry.isLocal);
        DamagedGamesText.Active = damaged > 0;
        DamagedGamesText.Text =
            $"{damaged} saved {(damaged == 1 ? "game is" : "games are")} damaged and can't be opened.";
    }

    private static GameEntry? EntryOf(Game game)
    {
        if (game.passNPlaySettings is not { } settings)
        {
            Log.Error("Can't load local game entry, passnplaysettings is null!");
            return null;
        }

        return new GameEntry
        {
            mapLayout = settings.MapLayout,
            gameType = "local",
            opponentName = settings is { PlayerOneIsHuman: true, PlayerTwoIsHuman: true } ? "player" : "A.I.",
            mySprites = SpritesOf(game.Players.ElementAtOrDefault(0)),
            theirSprites = SpritesOf(game.Players.ElementAtOrDefault(1)),
            isLocal = true,
            gameId = game.GameId,
        };

        static List<SpriteEntry> SpritesOf(Player? side) =>
            [.. side?.Fighters.Where(it => !it.WasSummoned).Select(fighter => new SpriteEntry(fighter)) ?? []];
    }

    // A refresh that waited for the sign-in may come after online play was switched off.
    private void RequestOnlineEntries()
    {
        if (VersionChecker.AllowsOnlinePlay)
            ServerCalls.Get(Endpoints.Entries, populateEntries);
    }

    private void populateEntries(WebRequestWrapper answer)
    {
        // The request went out before online play was switched off; its rows and its failure are of no more use.
        if (!VersionChecker.AllowsOnlinePlay)
            return;

        if (answer.Read<GameEntryResponse>() is not { } response)
        {
            LoginStatusBar.Current?.ShowStatusLoadGameListFailed();
            Log.Info($"populateEntries: {answer.Failure()}");
            if (answer.Status == HttpStatusCode.Unauthorized)
            {
                Log.Info("Retrying login");
                MobileLifecycle.Instance.Authenticate();
            }

            return;
        }

        LoginStatusBar.Current?.HideStatusBar();
        List<GameEntry> entries = [.. response.myGames?.OfType<GameEntry>() ?? []];

        // An answer that was on its way still lists the time-out that the player has just seen.
        entries.RemoveAll(entry => entry.didTimeout && entry.gameId == currTimedOutGameId);
        var badge = entries.Count > 0 ? GameEntryContainer.Rows.Count(row => row.Entry.isMyTurn) : 0;
        Show(entries, local: false);
        NoGamesMessage.Active = GameEntryContainer.Rows.Count == 0;
        MobileLifecycle.Current?.ResetBadgeNumber(badge);
    }

    /// <summary>Makes the local or the online rows those of the entries. A row that still holds is kept.</summary>
    private void Show(List<GameEntry> entries, bool local)
    {
        foreach (var row in GameEntryContainer.Rows)
        {
            if (!entries.Remove(row.Entry) && row.Entry.isLocal == local)
                row.SceneObject.Destroy();
        }

        GameEntryContainer.Add(RowTemplate, entries, local ? OpenLocalGame : null);
    }

    private void OpenLocalGame(string gameId)
    {
        if (UOperationsContext.Instance.LoadGame(gameId) is { } game)
            PlayLocalGamePane.EnableForGame(game);
    }
}
