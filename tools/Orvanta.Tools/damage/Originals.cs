/*
 * Builds saved games from recorded matches, then plays two games between two callers on a server
 * process and keeps the answers as text. The property initializers run before the constructor
 * body, so the saved games and the empty collections exist before the server starts. In the body
 * the order of requests matters: Post keeps just the last answer for a path, and later requests
 * need the token and the game ids that earlier ones brought.
 */
using Orvanta.Auth.Requests;
using Orvanta.Auth.Responses;
using Orvanta.Games;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Players;
using Orvanta.Tools.Online;
using Orvanta.Tools.Soak;
using Orvanta.Utilities;

namespace Orvanta.Tools.Damages;

/// <summary>The sound texts that are damaged: saved games, and what the real server answered in a real game.</summary>
internal sealed class Originals
{
    /// <summary>
    /// Trial puts this id in the file's name too, so the name agrees with the id inside the game.
    /// </summary>
    public const string SavedGameId = "saved";

    private const int SavedMatches = 6;
    private const int WatchedTurns = 3;
    /// <summary>
    /// Even, as each pass of the loop plays two turns: 6 gives three rounds, from turns 0 and 1, 2
    /// and 3, 4 and 5.
    /// </summary>
    private const int TurnsToMidGame = 6;

    public Originals()
    {
        using var server = new ServerProcess();
        var (me, other) = (new Caller(server.Address), new Caller(server.Address));
        other.SignIn("other");
        // Goes through Post and not SignIn, so that the answer to a login is recorded as well.
        Post(Endpoints.Login, new LoginRequest
        {
            androidAuthObject = new() { playerId = "me", displayName = "me", serverAuthCode = "secret" },
        });
        var login = Read<LoginResponse>(Answers[Endpoints.Login]);
        me.Token = login.googlePlayAuthToken;

        var script = new RecordedMatch(seed: 0);
        var watched = StartGame();
        for (var turn = 0; turn < WatchedTurns; turn++)
            Play(watched, turn);
        // Finishes the first game, so that the second is the one under way when the lists are
        // fetched.
        Post(Endpoints.Surrender, new SurrenderRequest { gameId = watched });
        Post(Endpoints.TVEntrySearch, new SearchTVEntryRequest { gameId = watched });
        Post(Endpoints.TVEntryWatch, new WatchTVEntryRequest { gameId = watched });

        // This answer replaces the watched game's under Create, so the recorded one belongs to the
        // game that stays under way.
        var running = StartGame();
        for (var turn = 0; turn < TurnsToMidGame; turn += 2)
        {
            Play(running, turn);
            // Asked between the two turns, while the other player is to move. The same request
            // after the other's turn gives the text for ToMove.
            var waiting = Post(Endpoints.Join, new JoinGameRequest { gameId = running });
            Play(running, turn + 1);
            var update = Answers[Endpoints.Updates] = me.Send(Endpoints.UpdatesOf(running, 0), null);
            Rounds.Add(new(waiting, update, Post(Endpoints.Join, new JoinGameRequest { gameId = running })));
        }

        // Fetched before the ranked request below, so that nothing it starts can turn up in these
        // answers.
        foreach (var path in (string[])[Endpoints.Version, Endpoints.Entries, Endpoints.JoinStats, Endpoints.TVEntries,
            Endpoints.RatingsLeaderboard, Endpoints.TotalGamesLeaderboard, Endpoints.ResponseTimeLeaderboard])
        {
            Answers[path] = me.Send(path, null);
        }

        Answers[Endpoints.Profiles] = me.Send(Endpoints.ProfileOf(login.userId), null);
        Post(Endpoints.Ranked, new PlayRankedGameRequest());
        // Just the Android path is really called; its answer is stored for the other three as
        // well.
        Answers[Endpoints.AckTimeout] = Answers[Endpoints.Logs] = Answers[Endpoints.RegisterIOSNotifications] =
            Post(Endpoints.RegisterAndroidNotifications, new object());

        string Post(string path, object record) => Answers[path] = me.Send(path, JsonSerializer.Serialize(record));

        string? StartGame()
        {
            var answer = Post(Endpoints.Create, new CreateGameRequest { multiplayerSettings = script.Settings });
            var id = Read<CreateGameResponse>(answer).game?.GameId;
            other.Join(id);
            return id;
        }

        // Even turns belong to the first player and are recorded. Odd ones go through the other
        // caller and leave Answers alone.
        void Play(string? id, int turn)
        {
            var (team, choices) = (script.Teams[turn % 2], script.Turns[turn].Choices);
            var request = new SubmitTurnRequest { gameId = id, chosenTeam = team, turnChoices = choices };
            if (turn % 2 == 0)
                Post(Endpoints.SubmitTurn, request);
            else
                other.Submit(id, team, choices);
        }
    }

    /// <summary>By path, to a player who has one game under way and has finished another.</summary>
    public Dictionary<string, string> Answers { get; } = [];

    /// <summary>The game under way, from its first round on.</summary>
    public List<Round> Rounds { get; } = [];

    /// <summary>Games against the computer: one that has not begun, and others further and further on.</summary>
    public List<string> SavedGames { get; } = [.. Enumerable.Range(0, SavedMatches).Select(SavedGame)];

    /// <summary>The list of games, had the one under way timed out.</summary>
    public string TimedOutEntries()
    {
        // Reading the text makes a fresh copy to change, so the recorded answer keeps its own
        // state for other routes.
        var list = Read<GameEntryResponse>(Answers[Endpoints.Entries]);
        list.myGames?.ForEach(entry => entry.didTimeout = true);
        return JsonSerializer.Serialize(list);
    }

    /// <summary>
    /// The JSON text null is valid and deserializes to null, so it is refused here and not passed
    /// on.
    /// </summary>
    private static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text) ?? throw new InvalidDataException($"The answer is no {typeof(T).Name}.");

    /// <summary>
    /// Numbers 0 to 5 ask for matches with a longest of 0, 2, 4, 6, 8 and 10.
    /// </summary>
    private static string SavedGame(int number)
    {
        var game = new RecordedMatch(number, longest: 2 * number).Game;
        (game.GameId, game.gameMode) = (SavedGameId, GameMode.PassNPlay);
        game.Players[0].PlayerType = PlayerType.Player;
        (game.Players[1].PlayerType, game.Players[1].aiType) = (PlayerType.AI, AIType.RandomMoves);
        game.passNPlaySettings?.SaveGame = true;
        // A side without fighters is set back to before its choice of team, so that the loaded
        // game still has a team to ask for.
        foreach (var side in game.Players.Where(side => side.Fighters.Count == 0))
            (side.HasChosenTeam, side.chosenTeam, side.numFightersToChoose) = (false, null, MatchPlan.TeamSize);
        return JsonSerializer.Serialize(game);
    }

    /// <summary>The answers to joining after the player's turn, to polling, and to joining again.</summary>
    public sealed record Round(string Waiting, string Update, string ToMove);
}
