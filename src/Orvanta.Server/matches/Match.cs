using Orvanta.Maps;

namespace Orvanta.Server;

/// <summary>What the server knows of a match without unpacking its board.</summary>
internal sealed record Match(string Id, MatchKind Kind, MapLayout Layout, TeamColor HostColor)
{
    /// <summary>By side: the host, and the opponent once one has joined.</summary>
    public List<Seat> Seats { get; init; } = [];

    /// <summary>The number of the last stored turn. A surrender is a turn of the side that was to move.</summary>
    public int Turns { get; set; }

    /// <summary>When the current turn's clock started, or when the match ended.</summary>
    public long ChangedAt { get; set; }

    public Ending? Ending { get; set; }
    public int? Winner { get; set; }

    public bool IsOpen => Seats.Count == 1;
    public bool IsOver => Ending is not null;
    public int SideToMove => Turns % 2;

    public static int Other(int side) => 1 - side;

    public Seat? SeatOf(User user) => Seats.Find(seat => seat.User.Id == user.Id);

    public TeamColor ColorOf(int side) => (side == 0) == (HostColor == TeamColor.Blue) ? TeamColor.Blue : TeamColor.Red;

    /// <summary>The match as a row of a list, seen from one side.</summary>
    public GameEntry EntryFor(int side)
    {
        var timedOut = Ending == Server.Ending.Timeout;
        return new GameEntry
        {
            gameId = Id,
            gameType = Kind == MatchKind.Ranked ? "ranked" : "friendly",
            mapLayout = Layout,
            myName = Seats[side].User.Name,
            myColorIsBlue = ColorOf(side) == TeamColor.Blue,
            mySprites = Portraits(side),
            // Empty, not null: the list only notices that someone has joined if both rows have a name.
            opponentName = IsOpen ? "" : Seats[Other(side)].User.Name,
            opponentColorIsBlue = ColorOf(Other(side)) == TeamColor.Blue,
            theirSprites = Portraits(Other(side)),
            winnerIdx = Winner,
            // A time-out flips this for both sides, since nothing else about it makes the list redraw a row.
            isMyTurn = timedOut ? side == Winner : IsOver || side == SideToMove,
            didTimeout = timedOut,
            didOpponentTimeout = timedOut && side == Winner,
        };
    }

    /// <summary>A turn for a client to replay, from the state that the turn before it left.</summary>
    public GameTurn Replay(StoredTurn previous, StoredTurn turn, int? viewer)
    {
        var before = Show(previous, viewer);
        if (turn.Team is { } team)
            Referee.RecordTeam(before, team);
        return new GameTurn { preTurnState = before, chosenTeam = turn.Team, turnChoices = [.. turn.Choices] };
    }

    /// <summary>The state after a turn, with the players as they are now.</summary>
    /// <param name="viewer">The side that it is sent to; none for a spectator.</param>
    public Game Show(StoredTurn turn, int? viewer)
    {
        var game = turn.After.Unpack();
        foreach (var (seat, player) in Seats.Zip(game.Players))
            (player.UserId, player.Username, player.EloRating) = (seat.User.Id, seat.User.Name, seat.User.Rating);
        game.multiplayerSettings?.HostName = Seats[0].User.Name;
        game.multiplayerSettings?.IsHost = viewer == 0;
        return game;
    }

    private List<SpriteEntry> Portraits(int side) =>
    [
        .. (Seats.ElementAtOrDefault(side)?.Team?.fighterChoices ?? []).Select(AllFighters.Lookup).Select(kind =>
            new SpriteEntry { team = kind.team, color = ColorOf(side), offset = kind.SpriteOffset }),
    ];
}
