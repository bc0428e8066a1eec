using System.Collections;
using Orvanta.Abstract.Contexts.InMemory;
using Orvanta.Abstract.Contexts.Interfaces;
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Abstract.Providers.Interfaces;

namespace Orvanta.Server.Tests;

/// <summary>
/// A player without a screen. It opens, replays and submits turns in the match scene's own steps, on a match of its
/// own, so that a record of the wrong shape goes wrong here as it would there.
/// </summary>
public sealed class Device(string address) : Caller(address), INetworkContext
{
    private bool _typesAreSwapped;
    private HttpRequestException? _refusal;

    public Game Game { get; private set; } = new();
    public MatchDigest Digest => new(Game);
    public bool IsToMove => !Game.gameEnded && !_typesAreSwapped && Game.currPlayer.PlayerType == PlayerType.Player;
    public List<GameEntry> Games => Get<GameEntryResponse>(Endpoints.Entries).myGames!;
    public PlayerProfile Profile => Get<PlayerProfile>(Endpoints.ProfileOf(UserId));

    private string Id => Game.multiplayerSettings!.GameId!;

    public static void Run(IEnumerator routine) => InstantRunContext.Instance.Start(routine);

    public string Host(MultiplayerSettings settings) => Open(new GameTurn { preTurnState = Create(settings) });

    public string PlayRanked()
    {
        var answer = Post<PlayRankedGameResponse>(Endpoints.Ranked, new PlayRankedGameRequest());
        return Open(answer.gameTurn ?? new GameTurn { preTurnState = answer.game });
    }

    /// <returns>The game's id.</returns>
    public string Open(GameTurn turn)
    {
        (Game, _typesAreSwapped) = (turn.preTurnState!, false);
        Assert.Equal(GameMode.OnlineMultiplayer, Game.gameMode);
        Game.Hydrate(new Connected(this));
        if (turn.turnChoices is not null && Game.currPlayer.Username != Name)
            Game.SwapPlayerOrder();
        Assert.Equal(UserId, Game.GetMyPlayer()?.UserId);

        Run(Game.StartTurn(isReplay: turn.turnChoices is not null));
        if (turn.turnChoices is { } choices)
            Replay(choices);
        return Id;
    }

    /// <param name="team">Counts only if the side has still to choose.</param>
    public void Play(ChosenTeam team, List<Choice> choices) => Assert.Null(TryPlay(team, choices));

    /// <summary>Plays a turn on the device and submits it, as the game does, whatever the server says to it.</summary>
    /// <returns>The server's refusal, if it refused.</returns>
    public HttpRequestException? TryPlay(ChosenTeam team, List<Choice> choices)
    {
        Assert.True(IsToMove);
        if (!Game.currPlayer.HasChosenTeam)
            Run(Game.currPlayer.ChooseTeam(team, restartTurn: true));
        choices.ForEach(choice => Run(Game.SubmitChoice(choice)));
        _refusal = null;
        Run(Game.EndTurn(isReplay: false));
        _typesAreSwapped = !Game.gameEnded;
        return _refusal;
    }

    /// <summary>Polls once, and replays the opponent's turn if it has come.</summary>
    public bool Wait()
    {
        if (_typesAreSwapped)
            Game.SwapPlayerOrder();
        _typesAreSwapped = false;
        if (Poll(Id, Game.nextPlayerTurn) is not { hasUpdate: true, gameTurn: { } turn })
            return false;

        foreach (var (ours, theirs) in Game.Players.Zip(turn.postTurnState!.Players))
            (ours.UserId, ours.Username) = (theirs.UserId, theirs.Username);
        Run(Begin(Game, turn));
        Replay(turn.turnChoices!);
        return true;
    }

    /// <summary>Replays a finished game as the watch scene does, from one of its records on.</summary>
    public WatchGameResponse Watch(string id, int from = 0)
    {
        var show = Post<WatchGameResponse>(Endpoints.TVEntryWatch, new WatchTVEntryRequest { gameId = id });
        Game = show.gameTurns![from].preTurnState!;
        Game.Hydrate(new InMemoryContextProvider());
        foreach (var turn in show.gameTurns.Skip(Math.Max(from, 1)))
        {
            Run(Begin(Game, turn));
            turn.turnChoices!.ForEach(choice => Run(Game.SubmitChoice(choice)));
            Run(Game.EndTurn(isReplay: false));
        }
        return show;
    }

    IEnumerator INetworkContext.SubmitTurn(
        Game game, Action<SubmitTurnResponse>? fn, Action<string>? errorFn, bool isAckingWin)
    {
        try
        {
            Submit(Id, game.GetMyOpponent()!.chosenTeam, game.turnChoices);
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode is not null)
        {
            _refusal = refusal;
            errorFn?.Invoke(refusal.Message);
        }
        yield break;
    }

    private static IEnumerator Begin(Game game, GameTurn turn) =>
        turn.chosenTeam is { } team && game.currPlayer.Fighters is []
            ? game.currPlayer.ChooseTeam(team, restartTurn: true)
            : game.StartTurn(isReplay: false);

    private void Replay(List<Choice> choices)
    {
        choices.ForEach(choice => Run(Game.SubmitChoice(choice)));
        Run(Game.EndTurn(isReplay: true));
    }

    private sealed class Connected(INetworkContext network) : InMemoryContextProvider, IContextProvider
    {
        INetworkContext IContextProvider.GetNetworkContext() => network;
    }
}
