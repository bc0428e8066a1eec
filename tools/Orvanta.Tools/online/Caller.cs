using System.Net;
using Orvanta.Auth.Requests;
using Orvanta.Auth.Responses;
using Orvanta.Games;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Utilities;

namespace Orvanta.Tools.Online;

/// <summary>Speaks to a server as the game does, but waits for each answer. A refusal is an exception.</summary>
public class Caller(string address)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Address { get; set; } = address;
    public string Version { get; set; } = GameVersion.VersionStr;
    public string? Token { get; set; }
    public string? UserId { get; private set; }
    public string? Name { get; private set; }

    /// <summary>Signs in with a local profile, or with none as a guest.</summary>
    public void SignIn(string? playerId = null, string? name = null, string secret = "secret")
    {
        var answer = Post<LoginResponse>(Endpoints.Login, new LoginRequest
        {
            androidAuthObject = playerId is null ? null : new()
            {
                playerId = playerId,
                displayName = name ?? playerId,
                serverAuthCode = secret,
            },
        });
        (UserId, Name) = (answer.userId, answer.username);
        Token = playerId is null ? answer.iOSAuthToken : answer.googlePlayAuthToken;
    }

    public Game Create(MultiplayerSettings settings) =>
        Sent(Post<CreateGameResponse>(Endpoints.Create, new CreateGameRequest { multiplayerSettings = settings }).game);

    public GameTurn Join(string? gameId) =>
        Sent(Post<JoinGameResponse>(Endpoints.Join, new JoinGameRequest { gameId = gameId }).gameTurn);

    public void Submit(string? gameId, ChosenTeam? team, List<Choice>? choices) => Post<SubmitTurnResponse>(
        Endpoints.SubmitTurn, new SubmitTurnRequest { gameId = gameId, chosenTeam = team, turnChoices = choices });

    public void Surrender(string? gameId) =>
        Post<SubmitTurnResponse>(Endpoints.Surrender, new SurrenderRequest { gameId = gameId });

    public GetUpdatesResponse Poll(string? gameId, int side) =>
        Get<GetUpdatesResponse>(Endpoints.UpdatesOf(gameId, side));

    public T Get<T>(string path) => Sent(JsonSerializer.Deserialize<T>(Send(path, null)));

    public T Post<T>(string path, object record) =>
        Sent(JsonSerializer.Deserialize<T>(Send(path, JsonSerializer.Serialize(record))));

    /// <summary>Posts a body, or gets where there is none.</summary>
    /// <exception cref="HttpRequestException">With the status and the reason, for any answer but 200.</exception>
    public string Send(string path, string? body)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Address + path);
        request.Content = body is null ? null : new StringContent(body);
        request.Headers.Add(GameVersion.Header, Version);
        request.Headers.Authorization = Token is null ? null : new("Bearer", Token);
        // A server hangs up on a body that is too large, and its answer may be lost unless it can answer first.
        request.Headers.ExpectContinue = body?.Length > ushort.MaxValue;

        using var answer = Http.Send(request);
        var text = new StreamReader(answer.Content.ReadAsStream()).ReadToEnd();
        return answer.StatusCode == HttpStatusCode.OK
            ? text
            : throw new HttpRequestException(text, null, answer.StatusCode);
    }

    private static T Sent<T>(T? record) =>
        record ?? throw new InvalidDataException($"The answer has no {typeof(T).Name}.");
}
