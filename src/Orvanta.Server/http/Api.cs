/*
 * Binds each path to a handler and carries a request from its headers to the sent answer. Map
 * wraps every endpoint: it buffers the answer and turns a Refusal into a status and plain text.
 * Within it, Get and Post find the caller, read any body and let Run call the handler inside a
 * database read or write, while PostInSteps leaves the database calls to the handler. These three
 * end overdue matches before the handler runs; the version and login endpoints are mapped directly
 * and do not.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Orvanta.Auth;
using Orvanta.Auth.Requests;
using OrvantaDunmere.orvgamelogic.Auth;

namespace Orvanta.Server;

/// <summary>The endpoints, and what every request goes through on its way to one.</summary>
internal sealed class Api
{
    /// <summary>
    /// Names the flag where endpoints are mapped: the handler is tried as a read first. Such a
    /// handler may run twice, so it must do nothing lasting outside the database before its first
    /// write.
    /// </summary>
    private const bool Reads = true;

    private static readonly object Nothing = new();

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly IEndpointRouteBuilder _routes;
    private readonly Database _database;
    private readonly Availability _availability;
    private readonly Accounts _accounts;
    private readonly Profiles _profiles;
    private readonly ClientLogs _logs;
    private readonly Results _results;
    private readonly Turns _turns;
    private readonly Lobby _lobby;
    private readonly Television _television;

    public Api(IEndpointRouteBuilder routes, ServerSettings settings, Database database, TimeProvider clock)
    {
        // One match store is shared by the parts below. The order matters: the results need the
        // profiles, the turns need the results, and the lobby needs the turns.
        var matches = new MatchStore(database);
        (_routes, _database) = (routes, database);
        _availability = new Availability(settings, clock);
        _accounts = new Accounts(database);
        _profiles = new Profiles(database);
        _logs = new ClientLogs(database);
        _results = new Results(database, matches, _profiles, settings.TurnTimeLimit);
        _turns = new Turns(database, matches, _profiles, _results);
        _lobby = new Lobby(database, matches, _turns);
        _television = new Television(matches);
    }

    public void MapEndpoints()
    {
        // No version check here, so that a client that is too old, or shut out by maintenance, can
        // still learn why.
        Map(HttpMethods.Get, Endpoints.Version, _ => Task.FromResult<object>(_availability.Describe()));
        Map(HttpMethods.Post, Endpoints.Login, async request =>
        {
            // Nobody is signed in yet, so only the version and maintenance are checked, before the
            // body is read.
            _availability.Admit(request.Headers[GameVersion.Header]);
            var login = await Read<LoginRequest>(request);
            return await _database.Written(() => _accounts.SignIn(login));
        });

        // This server sends no push messages, so it keeps no addresses for them.
        Post<RegisterAndroidNotificationsRequest>(Endpoints.RegisterAndroidNotifications, (_, _) => Nothing, Reads);
        Post<RegisterIOSNotificationsRequest>(Endpoints.RegisterIOSNotifications, (_, _) => Nothing, Reads);
        Post<ExportLogsRequest>(Endpoints.Logs, _logs.Keep);

        Get(Endpoints.Entries, (user, _) => _lobby.GamesOf(user));
        Get(Endpoints.JoinStats, (user, _) => _lobby.CountOpenGames(user));
        PostInSteps<CreateGameRequest>(
            Endpoints.Create, (user, body) => _lobby.Create(user, body.multiplayerSettings));
        // Joining is mapped as a read although it may change something; Run repeats it as a write
        // when the database asks for one.
        Post<JoinGameRequest>(Endpoints.Join, (user, body) => _lobby.Join(user, body.gameId), Reads);
        PostInSteps<PlayRankedGameRequest>(Endpoints.Ranked, (user, _) => _lobby.PlayRanked(user));

        PostInSteps<SubmitTurnRequest>(Endpoints.SubmitTurn, _turns.Submit);
        PostInSteps<SurrenderRequest>(Endpoints.Surrender, (user, body) => _turns.Surrender(user, body.gameId));
        Post<AckTimeoutRequest>(Endpoints.AckTimeout, (user, body) => _results.AcknowledgeTimeout(user, body.gameId));
        Get(Endpoints.Updates, (user, get) => _turns.Poll(user, get.Query["gameId"], get.Query["playerTurn"]));

        Get(Endpoints.TVEntries, (_, _) => _television.Latest());
        Post<SearchTVEntryRequest>(Endpoints.TVEntrySearch, (_, body) => _television.Search(body.gameId), Reads);
        Post<WatchTVEntryRequest>(Endpoints.TVEntryWatch, (_, body) => _television.Watch(body.gameId), Reads);

        Get(Endpoints.RatingsLeaderboard, (_, _) => _profiles.ByRating());
        Get(Endpoints.TotalGamesLeaderboard, (_, _) => _profiles.ByTotalGames());
        Get(Endpoints.ResponseTimeLeaderboard, (_, _) => _profiles.ByResponseTime());
        Get(Endpoints.Profiles + "{id}", (_, get) => _profiles.Of($"{get.RouteValues["id"]}"));
    }

    private void Get(string path, Func<User, HttpRequest, object> handle) =>
        Map(HttpMethods.Get, path, request => Run(Caller(request), request, handle, Reads));

    /// <summary>
    /// Arguments are evaluated from left to right, so a caller without a valid token is refused
    /// before the body is read.
    /// </summary>
    private void Post<T>(string path, Func<User, T, object> handle, bool reads = false) where T : class =>
        Map(HttpMethods.Post, path, async request =>
            await Run(Caller(request), await Read<T>(request), handle, reads));

    private void Post<T>(string path, Action<User, T> handle) where T : class =>
        Post<T>(path, (user, body) =>
        {
            // The lambda returns a value, which selects the overload above. Its flag stays false,
            // so these handlers go straight to a write.
            handle(user, body);
            return Nothing;
        });

    /// <summary>A handler that plans its own reads and writes.</summary>
    private void PostInSteps<T>(string path, Func<User, T, Task<object>> handle) where T : class =>
        Map(HttpMethods.Post, path, async request =>
        {
            var (user, body) = (Caller(request), await Read<T>(request));
            await EndOverdueMatches();
            return await handle(user, body);
        });

    private User Caller(HttpRequest request)
    {
        // The version comes before the token, so an outdated client hears about its version and
        // not about signing in.
        _availability.Admit(request.Headers[GameVersion.Header]);
        return _database.Read(() => _accounts.Authenticate(request.Headers.Authorization));
    }

    /// <summary>
    /// A handler that reads is run again as a write if it turns out to change something. One whose answer is slow to
    /// put together returns it lazily, and holds nobody up.
    /// </summary>
    private async Task<object> Run<T>(User user, T input, Func<User, T, object> handle, bool reads)
    {
        // Done first, so that the handler already sees matches whose time has run out as ended.
        await EndOverdueMatches();
        object answer;
        try
        {
            answer = reads
                ? _database.Read(() => handle(user, input))
                : await _database.Written(() => handle(user, input));
        }
        catch (WriteNeeded)
        {
            answer = await _database.Written(() => handle(user, input));
        }
        // The lazy value is made here, after the database call has returned. Only a Lazy<object>
        // is unwrapped; a Lazy of another type would be serialised as it stands.
        return answer is Lazy<object> lazy ? lazy.Value : answer;
    }

    // Only a match that is overdue needs the writer, and that is rare.
    private async Task EndOverdueMatches()
    {
        if (_database.Read(_results.AnyOverdue))
            await _database.Written(_results.EndOverdueMatches);
    }

    private void Map(string method, string path, Func<HttpRequest, Task<object>> answer) =>
        _routes.MapMethods(path, [method], async (HttpContext http) =>
        {
            var (status, type) = (StatusCodes.Status200OK, "application/json");
            // Set before the handler is called, because an async-local value flows only into the
            // calls made after it.
            Departure.Watch(http.RequestAborted);
            // Nothing reaches the client until the whole answer is in the buffer, so a refusal can
            // still choose the status and headers.
            await using var text = new AnswerBuffer();
            // Left open, since closing the buffer with the writer would give its pieces back
            // before they are sent.
            await using (var writer = new StreamWriter(text, Utf8, leaveOpen: true))
            {
                try
                {
                    var record = await answer(http.Request);
                    JsonSerializer.Serialize(record, writer);
                }
                catch (Refusal refusal)
                {
                    (status, type) = ((int)refusal.Status, "text/plain");
                    // A busy server's two seconds become the header value "2".
                    if (refusal.RetryAfter is { } wait)
                        http.Response.Headers.RetryAfter = Refusal.Seconds(wait);
                    await writer.WriteAsync(refusal.Message);
                }
                catch (OperationCanceledException) when (http.RequestAborted.IsCancellationRequested)
                {
                    // Its client has gone, and nobody is left to answer.
                    return;
                }
            }
            (http.Response.StatusCode, http.Response.ContentType) = (status, $"{type}; charset=utf-8");
            // The writer's disposal above has flushed its last characters, so the length is
            // complete only from here on.
            http.Response.ContentLength = text.Length;
            await text.SendTo(http.Response.Body);
        });

    /// <summary>
    /// The JSON literal null is thrown as malformed text and caught below, so handlers never get a
    /// null body; their fields may still be null.
    /// </summary>
    private static async Task<T> Read<T>(HttpRequest request) where T : class
    {
        try
        {
            using var body = new StreamReader(request.Body);
            return JsonSerializer.Deserialize<T>(await body.ReadToEndAsync())
                ?? throw new InvalidTextException("The body is null.");
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            // This case has to stand before the wider one, which also takes
            // BadHttpRequestException and would answer with a plain bad request.
            throw new Refusal("The request is too large", System.Net.HttpStatusCode.RequestEntityTooLarge);
        }
        catch (Exception error) when (error is InvalidTextException or BadHttpRequestException)
        {
            throw new Refusal($"The request is not a well-formed {typeof(T).Name}.");
        }
    }
}
