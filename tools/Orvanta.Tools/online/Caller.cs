using System.Buffers;
using System.Net;
using System.Text;
using System.Text.Json;
using Orvanta.Auth.Requests;
using Orvanta.Auth.Responses;
using Orvanta.Games;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using JsonSerializer = Orvanta.Utilities.JsonSerializer;

namespace Orvanta.Tools.Online;

/// <summary>Speaks to a server as the game does, but waits for each answer. A refusal is an exception.</summary>
public class Caller(string address)
{
    /// <summary>Enough of an answer to hold its flag, and a refusal's reason.</summary>
    private const int HeadLength = 4096;

    private static readonly HttpClient Http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        AutomaticDecompression = DecompressionMethods.All,
    });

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

    /// <summary>Sends a turn without waiting, as a busy server's many players do.</summary>
    public Task SubmitAsync(string? gameId, ChosenTeam? team, List<Choice>? choices) => SendAsync(
        Endpoints.SubmitTurn,
        JsonSerializer.Serialize(new SubmitTurnRequest { gameId = gameId, chosenTeam = team, turnChoices = choices }));

    /// <returns>Whether the opponent's turn has come, which is all that this reads of the answer.</returns>
    /// <remarks>
    /// The answer is read to its end all the same, but not kept, so that many games cost the caller little.
    /// </remarks>
    public async Task<bool> HasUpdateAsync(string? gameId, int side)
    {
        using var request = Request(Endpoints.UpdatesOf(gameId, side), null);
        using var answer = await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        await using var body = await answer.Content.ReadAsStreamAsync();
        var buffer = ArrayPool<byte>.Shared.Rent(1 << 16);
        try
        {
            var start = await body.ReadAtLeastAsync(buffer, HeadLength, throwOnEndOfStream: false);
            if (answer.StatusCode != HttpStatusCode.OK)
                throw new HttpRequestException(Encoding.UTF8.GetString(buffer, 0, start), null, answer.StatusCode);
            var hasUpdate = HasUpdate(buffer.AsSpan(0, start));
            while (await body.ReadAsync(buffer) > 0)
            {
            }
            return hasUpdate;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public T Get<T>(string path) => Sent(JsonSerializer.Deserialize<T>(Send(path, null)));

    public T Post<T>(string path, object record) =>
        Sent(JsonSerializer.Deserialize<T>(Send(path, JsonSerializer.Serialize(record))));

    /// <summary>Posts a body, or gets where there is none.</summary>
    /// <exception cref="HttpRequestException">With the status and the reason, for any answer but 200.</exception>
    public string Send(string path, string? body)
    {
        using var request = Request(path, body);
        using var answer = Http.Send(request);
        return Answered(answer, new StreamReader(answer.Content.ReadAsStream()).ReadToEnd());
    }

    /// <inheritdoc cref="Send"/>
    public async Task<string> SendAsync(string path, string? body)
    {
        using var request = Request(path, body);
        using var answer = await Http.SendAsync(request);
        return Answered(answer, await answer.Content.ReadAsStringAsync());
    }

    private HttpRequestMessage Request(string path, string? body)
    {
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Address + path);
        request.Content = body is null ? null : new StringContent(body);
        request.Headers.Add(GameVersion.Header, Version);
        request.Headers.Authorization = Token is null ? null : new("Bearer", Token);
        // A server hangs up on a body that is too large, and its answer may be lost unless it can answer first.
        request.Headers.ExpectContinue = body?.Length > ushort.MaxValue;
        return request;
    }

    private static string Answered(HttpResponseMessage answer, string text) =>
        answer.StatusCode == HttpStatusCode.OK ? text : throw new HttpRequestException(text, null, answer.StatusCode);

    /// <summary>Reads the flag, which comes first, from the head of an answer.</summary>
    private static bool HasUpdate(ReadOnlySpan<byte> head)
    {
        var reader = new Utf8JsonReader(head, isFinalBlock: false, default);
        while (reader.Read())
        {
            if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 } &&
                reader.ValueTextEquals("hasUpdate"))
            {
                return reader.Read() && reader.TokenType == JsonTokenType.True;
            }
        }
        throw new InvalidDataException("The answer has no hasUpdate.");
    }

    private static T Sent<T>(T? record) =>
        record ?? throw new InvalidDataException($"The answer has no {typeof(T).Name}.");
}
