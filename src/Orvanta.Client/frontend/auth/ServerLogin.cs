using Orvanta.Auth.Requests;
using Orvanta.Auth.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>What the platforms' sign-ins say to the game server. It goes on when the player leaves the menu.</summary>
internal static class ServerLogin
{
    /// <summary>Logs in with an identity that a platform vouches for.</summary>
    public static void WithIdentity(LoginRequest request, SuccessCallback cb)
    {
        LoginStatusBar.Current?.ShowStatusLoggingIn();
        Send(request, failure =>
        {
            Log.Info(failure ?? $"Successfully logged in! Username: {UserInfo.Instance.Username}");
            cb(failure is null);
        });
    }

    /// <param name="done">Hears why the login failed, or null once the sign-in state holds the user.</param>
    public static void Send(LoginRequest request, Action<string?> done)
    {
        var isAndroid = request.androidAuthObject is not null;
        Post(Endpoints.Login, request, authNeeded: isAndroid, answer =>
        {
            var login = answer.Read<LoginResponse>();
            var token = isAndroid ? login?.googlePlayAuthToken : login?.iOSAuthToken;
            if (login is null || string.IsNullOrEmpty(token))
            {
                done(answer.Failure());
                return;
            }

            var user = UserInfo.Instance;
            (user.UserId, user.Username) = (login.userId ?? "", login.username ?? "");
            if (isAndroid)
                user.GooglePlayAuthToken = token;
            else
                user.iOSAuthToken = token;
            done(null);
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
