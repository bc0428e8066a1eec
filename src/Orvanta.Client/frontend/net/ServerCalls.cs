namespace Orvanta.Logic.Networking;

/// <summary>Short ways to ask the game server as the signed-in player, and to read its answer.</summary>
public static class ServerCalls
{
    public static void Get(string path, Callback callback) => NetworkRequest.Get(path, authNeeded: true).Send(callback);

    public static void Post(string path, object record, Callback callback) => Posting(path, record).Send(callback);

    /// <summary>A request that posts a record, not yet sent.</summary>
    public static WebRequestWrapper Posting(string path, object record, bool authNeeded = true) =>
        NetworkRequest.Post(path, JsonSerializer.Serialize(record), authNeeded);

    /// <summary>The record of an answer, or null where the request failed or its answer cannot be read.</summary>
    public static T? Read<T>(this WebRequestWrapper answer) where T : class =>
        answer.DidError ? null : answer.Deserialize<T>();

    /// <summary>Why an answer was of no use: its error, or else that it could not be read.</summary>
    public static string Failure(this WebRequestWrapper answer, string unreadable = "Invalid response from server") =>
        answer.DidError ? answer.GetErrorString() : unreadable;
}
