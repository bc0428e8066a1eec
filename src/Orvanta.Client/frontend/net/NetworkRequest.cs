using System.Globalization;

namespace Orvanta.Logic.Networking;

/// <summary>
/// Builds the requests to the game server, and runs those that have a completion. The runner belongs to the current
/// scene, so a screen that has closed hears of no answer.
/// </summary>
public sealed class NetworkRequest : Component
{
    /// <summary>Logged for a request that needs a sign-in and has none, as the first sign-in of every run is.</summary>
    public const string NoAuthError = "No auth on this request! Not logged in yet?";

    // Long enough for a screen's waiting state to be read.
    private const float CompletionDelay = 1;

    public static NetworkRequest Instance =>
        field is { Exists: true } ? field : field = Scene.Add("Network Request", new NetworkRequest());

    /// <param name="url">One of the <see cref="Endpoints"/>.</param>
    /// <param name="data">The JSON text of the request's record.</param>
    public static WebRequestWrapper Post(string url, string data, bool authNeeded)
    {
        var request = new HttpCall(HttpMethod.Post, DebugOptions.serverHost + url, data.Length > 0 ? data : null);
        request.Headers["Content-Type"] = "application/json";
        setCommonHeaders(request, authNeeded);
        return new WebRequestWrapper(request);
    }

    public static WebRequestWrapper Get(string url, bool authNeeded)
    {
        var request = new HttpCall(HttpMethod.Get, DebugOptions.serverHost + url);
        setCommonHeaders(request, authNeeded);
        return new WebRequestWrapper(request);
    }

    public void Send(HttpCall request, Callback callback) => StartRoutine(send(request, callback));

    private static IEnumerator send(HttpCall request, Callback callback)
    {
        yield return request.Send();
        yield return Wait.Seconds(CompletionDelay);
        callback(new WebRequestWrapper(request));
    }

    private static void setCommonHeaders(HttpCall request, bool authNeeded)
    {
        request.Headers["X-Steam-AppId"] = DebugOptions.SteamAppId.ToString(CultureInfo.InvariantCulture);
        request.Headers[GameVersion.Header] = GameVersion.VersionStr;
        if (!authNeeded)
            return;

        var user = UserInfo.Instance;
        if (user.IsSteamLoggedIn())
            request.Headers["X-Steam-Auth"] = $"{user.EncryptedAppTicket}";
        else if (user.BearerToken is { } token)
            request.Headers["Authorization"] = $"Bearer {token}";
        else
            Log.Error(NoAuthError);
    }
}
