/*
 * Sends requests over a real socket to a raw listener, so that the tests see the exact lines a
 * server would receive and can reply with any text, broken HTTP included. A request is sent first,
 * then the listener answers it, and then frames are stepped until the callback has run. Two clocks
 * are involved: the network needs real time, whereas delays inside the game pass only as the host
 * runs frames. Most tests go through Exchange, which does these steps in order and returns the
 * outcome.
 */
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;
using OrvantaDunmere.Auth;

namespace Orvanta.Client.Tests;

public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// Exactly 30 characters, the longest body that an error text quotes whole. One more character
    /// gets it cut.
    /// </summary>
    private const string Thirty = "123456789 123456789 1234567890";

    private readonly HeadlessHost _host = new();
    private readonly RawListener _server = new();
    private WebRequestWrapper? _outcome;

    /// <summary>
    /// Field initializers run before this body, so the listener already has its address when
    /// requests are pointed at it.
    /// </summary>
    public RequestTests() => DebugOptions.serverHost = _server.Address;

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData("\"Zoë\"")]
    [InlineData("")]
    public void A_post_carries_its_body_and_the_common_headers(string body)
    {
        // A token is present, yet it must stay out of a request that did not ask for
        // authentication.
        UserInfo.Instance.iOSAuthToken = "unasked";

        NetworkRequest.Post("/api/logs", body, authNeeded: false).Send(_ => { });

        // The listener returns the request as lines: the request line comes first and the body
        // last, which is an empty string for an empty body.
        var heard = _server.Answer(RawListener.Http(200, "{}"));
        Assert.Equal(("POST /api/logs HTTP/1.1", body), (heard[0], heard[^1]));
        // Superset accepts further headers and only demands that these three are there.
        Assert.Superset(
            new HashSet<string> { "Content-Type: application/json", "X-Client-Version: 15", "X-Steam-AppId: 0" },
            heard.ToHashSet());
        Assert.DoesNotContain(heard, line => line.Contains("unasked"));
    }

    /// <summary>
    /// The order is ticket, Auth0, iOS, Google Play, and the first one that is not empty wins. An
    /// empty ticket counts as none, so the second row falls through to the Auth0 token. Ticket
    /// bytes are written as hexadecimal pairs joined by hyphens.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x0A, 0xFF, 1 }, "a", "i", "g", "X-Steam-Auth: 0A-FF-01")]
    [InlineData(new byte[0], "a", "i", "g", "Authorization: Bearer a")]
    [InlineData(null, "", "i", "g", "Authorization: Bearer i")]
    [InlineData(null, "", "", "g", "Authorization: Bearer g")]
    [InlineData(null, "", "", "", null)]
    public void One_credential_is_sent_by_precedence(
        byte[]? ticket, string auth0, string ios, string play, string? sent)
    {
        var user = UserInfo.Instance;
        user.EncryptedAppTicket = ticket is null ? null : new EncryptedAppTicket { buffer = ticket };
        (user.Auth0Token, user.iOSAuthToken, user.GooglePlayAuthToken) = (auth0, ios, play);

        NetworkRequest.Get("/x", authNeeded: true).Send(_ => { });

        // SingleOrDefault throws when two lines match, so this also proves that no second
        // credential goes along.
        Assert.Equal(sent, _server.Answer(RawListener.Http(200, "{}")).SingleOrDefault(line => line.Contains("Auth")));
        Assert.Equal(sent is not null, user.IsLoggedIn());
        // Without a credential the request still goes out, but an error is logged.
        Assert.Equal(sent is null ? ["No auth on this request! Not logged in yet?"] : [], _host.TakeErrors());
    }

    [Fact]
    public void An_id_cannot_change_the_address_that_it_goes_into()
    {
        // Escaping turns & into %26 and # into %23, so the id cannot add a parameter or cut off
        // playerTurn. In the path, / becomes %2F, which keeps "../logs?" within one segment.
        Assert.Equal("/api/game/getUpdates?gameId=a%26b%23&playerTurn=1", Asked(Endpoints.UpdatesOf("a&b#", 1)));
        Assert.Equal("/api/profiles/..%2Flogs%3F", Asked(Endpoints.ProfileOf("../logs?")));

        string Asked(string path)
        {
            NetworkRequest.Get(path, authNeeded: false).Send(_ => { });
            // The request line is method, target and version, so the middle part is the address as
            // sent.
            return _server.Answer(RawListener.Http(200, "{}"))[0].Split(' ')[1];
        }
    }

    /// <summary>
    /// For 400 and 429 the body is the message: known escapes are decoded, and an unknown one such
    /// as \q stays as it is. For 401 the body is ignored. Other statuses quote at most 30
    /// characters, so 31 end in three dots, followed by the full stop of the sentence. Of these
    /// cases only the 500 logs its whole body.
    /// </summary>
    [Theory]
    [InlineData(400, @"No \q way\", @" No \q way\")]
    [InlineData(429, @"\""Slow\""\ndown \u00e9 \\n", " \"Slow\"\ndown é \\n")]
    [InlineData(401, Thirty + "!", " Error authenticating user. Please log out and back in, then try again.")]
    [InlineData(204, "", " Error 204: . Please let us know in discord.")]
    [InlineData(404, Thirty, $" Error 404: {Thirty}. Please let us know in discord.")]
    [InlineData(500, Thirty + "!", $" Error 500: {Thirty}.... Please let us know in discord.", true)]
    public void Any_status_but_200_has_its_error_text(int status, string body, string text, bool bodyIsLogged = false)
    {
        var response = Exchange(RawListener.Http(status, body));

        Assert.True(response.DidError);
        Assert.Equal($"Path: {_server.Address}/x,{text}", response.GetErrorString());
        Assert.Equal(bodyIsLogged ? [body] : [], _host.TakeErrors());
    }

    /// <summary>
    /// A body, trimmed, takes precedence over the Retry-After header, as the 503 with both shows.
    /// The header matters only for a 503 without a body, and the value 1 is worded "a second". An
    /// empty 500, a 401 and a success give no reason.
    /// </summary>
    [Theory]
    [InlineData(400, " No such game.\n", null, "No such game.")]
    [InlineData(409, "That game has timed out.", null, "That game has timed out.")]
    [InlineData(500, "The server could not store that. Try again later.", null,
        "The server could not store that. Try again later.")]
    [InlineData(503, "", "5", "The server is too busy just now. Try again in 5 seconds.")]
    [InlineData(503, "", "1", "The server is too busy just now. Try again in a second.")]
    [InlineData(503, "", null, "The server is too busy just now. Try again in a moment.")]
    [InlineData(503, "Closed for the night.", "60", "Closed for the night.")]
    [InlineData(500, "", null, null)]
    [InlineData(401, "Sign in first.", null, null)]
    [InlineData(200, "{}", null, null)]
    public void A_refusal_of_any_status_gives_its_reason(int status, string body, string? retryAfter, string? reason)
    {
        var answer = RawListener.Http(status, body);
        // The header goes in just before the blank line that ends the head. No body here contains
        // such a blank line, so nothing else is altered.
        if (retryAfter is not null)
            answer = answer.Replace("\r\n\r\n", $"\r\nRetry-After: {retryAfter}\r\n\r\n");

        Assert.Equal(reason, Exchange(answer).Reason);
    }

    /// <summary>
    /// The first answer promises 99 bytes and delivers one, the second is no HTTP at all, and null
    /// means that nobody listens.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{")]
    [InlineData("\0 this is not HTTP\r\n\r\n")]
    [InlineData(null)]
    public void A_dropped_connection_garbage_and_no_server_are_network_errors(string? answer)
    {
        // The class disposes of the listener again after the test, so RawListener has to tolerate
        // a second call.
        if (answer is null)
            _server.Dispose();

        var response = Exchange(answer);

        Assert.True(response.DidError);
        Assert.Matches(@"^Path: \S+/x, Network error: .+\. Try again!$", response.GetErrorString());
    }

    /// <summary>
    /// Unknown members are skipped. Empty, cut off or wrongly typed JSON gives null instead of an
    /// exception, and the ?. passes that null on.
    /// </summary>
    [Theory]
    [InlineData("""{"numAvailable": 3, "unknown": []}""", 3)]
    [InlineData("", null)]
    [InlineData("null", null)]
    [InlineData("""{"numAvailable": 3""", null)]
    [InlineData("""{"numAvailable": "many"}""", null)]
    [InlineData("<html>", null)]
    public void An_answer_that_cannot_be_read_is_no_record(string body, int? read) =>
        Assert.Equal(read, Exchange(RawListener.Http(200, body)).Deserialize<JoinStatsResponse>()?.numAvailable);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slow_answer_holds_no_frame_up_and_completes_a_second_later_if_its_scene_is_open(bool leaves)
    {
        Scene.Register("Other", () => new SceneObject());
        var request = NetworkRequest.Get("/x", authNeeded: false);
        request.Send(response => _outcome = response);
        // Nothing has answered yet, so a send that blocked would never get through these frames.
        _host.Run(20);
        _server.Answer(RawListener.Http(200, "{}"));
        StepUntil(() => request.webRequest.IsDone);

        _host.Run(0.9f);
        // The answer has arrived, but the callback is held back for a second of game time: nothing
        // after 0.9, done by 1.1.
        Assert.Null(_outcome);
        if (leaves)
            _host.Load("Other");
        _host.Run(0.2f);

        Assert.Equal(leaves, _outcome is null);
        // A request made afterwards still completes, so leaving a scene does not stall the sender.
        // Exchange clears _outcome, so this has to come after the check above.
        Assert.False(Exchange(RawListener.Http(200, "{}")).DidError);
    }

    [Fact]
    public void Sent_as_a_routine_a_request_ends_by_yielding_its_outcome()
    {
        var steps = NetworkRequest.Get("/x", authNeeded: false).Send();
        Assert.True(steps.MoveNext());
        // The first step yields an inner routine that does the waiting. The test runs it itself,
        // and only then moves the outer one on to its result.
        var waiting = NetworkRequest.Instance.StartRoutine((IEnumerator)steps.Current);
        _server.Answer(RawListener.Http(200, new string('x', 101)));
        StepUntil(() => waiting.IsDone);

        Assert.True(steps.MoveNext());
        // The short text keeps 100 characters, so a body of 101 is cut and gets three dots.
        Assert.Equal(new string('x', 100) + "...", Assert.IsType<WebRequestWrapper>(steps.Current).GetShortText());
        Assert.False(steps.MoveNext());
    }

    private WebRequestWrapper Exchange(string? answer)
    {
        // Clearing the last outcome makes the wait below end on this request's answer and not on
        // an earlier one.
        _outcome = null;
        NetworkRequest.Get("/x", authNeeded: false).Send(response => _outcome = response);
        if (answer is not null)
            _server.Answer(answer);
        StepUntil(() => _outcome is not null);
        return _outcome!;
    }

    // The network takes real time, however many frames pass.
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // A frame runs before each check, because callbacks are delivered by frames. If the
            // condition still fails after 30 seconds, SpinUntil returns false and the assertion
            // fails.
            _host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
