using System.Net;
using Orvanta.Auth.Requests;
using Orvanta.Auth.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>What the platforms' sign-ins say to the game server. It goes on when the player leaves the menu.</summary>
internal static class ServerLogin
{
    /// <summary>Logs in with an identity that a platform vouches for.</summary>
    /// <param name="triedAnother">
    /// Hears that the server refused the identity, and says whether it has started a sign-in with another in place of
    /// the outcome.
    /// </param>
    public static void WithIdentity(LoginRequest request, SuccessCallback cb, Func<bool>? triedAnother = null)
    {
        LoginStatusBar.Current?.ShowStatusLoggingIn();
        Send(request, (failure, refused) =>
        {
            Log.Info(failure ?? $"Successfully logged in! Username: {UserInfo.Instance.Username}");
            if (!refused || triedAnother?.Invoke() != true)
                cb(failure is null);
        });
    }

    /// <param name="done">
    /// Hears why the login failed, or null once the sign-in state holds the user, and whether the server refused the
    /// identity itself.
    /// </param>
    public static void Send(LoginRequest request, Action<string?, bool> done)
    {
        var isAndroid = request.androidAuthObject is not null;
        Post(Endpoints.Login, request, authNeeded: isAndroid, answer =>
        {
            var login = answer.Read<LoginResponse>();
            var token = isAndroid ? login?.googlePlayAuthToken : login?.iOSAuthToken;
            if (login is null || string.IsNullOrEmpty(token))
            {
                done(answer.Failure(), answer.Status == HttpStatusCode.Unauthorized);
                return;
            }

            var user = UserInfo.Instance;
            (user.UserId, user.Username) = (login.userId ?? "", login.username ?? "");
            if (isAndroid)
                user.GooglePlayAuthToken = token;
            else
                user.iOSAuthToken = token;
            done(null, false);
        });
    }

    /// <summary>Tells the server where notifications reach this device.</summary>
    public static void RegisterDevice(string path, object record) => Post(path, record, authNeeded: true, answer =>
    {
        if (answer.DidError)
            Log.Error(answer.GetErrorString());
    });

    private static void Post(string path, object record, bool authNeeded, Callback callback) =>
        (MobileLifecycle.Current?.Requests ?? NetworkRequest.Instance)
        .Send(ServerCalls.Posting(path, record, authNeeded).webRequest, callback);
}
