/*
 * Runs two strands that meet at the login. The constructor sets up the game service and starts a
 * dependency check, after which Listen connects the messaging service and waits for a device
 * token. Authenticate signs in to the game service, sends the player's identity and authorisation
 * code to ServerLogin, and can start over with another sign-in. A token is registered with the
 * server through MobileLifecycle.WhenLoggedIn, so it may arrive before the login.
 */
using Orvanta.Auth;
using Orvanta.Auth.Requests;
using Orvanta.Logic.Networking;
using OrvantaDunmere.Auth;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Signs in with a game service's authorisation code, and registers a messaging service's token.</summary>
public sealed class AndroidLoaderHelper : ILoaderHelper
{
    private readonly IGameService _gameService;
    private readonly IMessagingService _messaging;
    private string playerId = "";
    private string displayName = "";
    private string serverAuthCode = "";
    private bool isCurrentlyAuthenticating;

    public AndroidLoaderHelper(IGameService gameService, IMessagingService messaging)
    {
        (_gameService, _messaging) = (gameService, messaging);
        // The authorisation code is requested here because Authenticate later sends it to the
        // server.
        gameService.Initialize(requestServerAuthCode: true, forceRefresh: false);
        // The continuation runs on whichever thread finishes the check, so Listen must not count
        // on the main one.
        messaging.CheckAndFixDependencies()
            .ContinueWith(check => Listen(check.Result), TaskContinuationOptions.ExecuteSynchronously);
    }

    public void Authenticate(SuccessCallback cb)
    {
        isCurrentlyAuthenticating = true;
        _gameService.SignIn(status =>
        {
            Log.Info($"Google Play Services sign-in status: {status}");
            // The flag covers only the game service's part: it is already false while the server
            // is still being asked, and a further attempt sets it again.
            isCurrentlyAuthenticating = false;
            if (status != SignInStatus.Success)
            {
                // A failed sign-in ends here, and the server is never asked.
                cb(false);
                return;
            }

            (playerId, displayName, serverAuthCode) =
                (_gameService.PlayerId, _gameService.DisplayName, _gameService.ServerAuthCode);
            var identity = new AndroidAuthObject
            {
                playerId = playerId,
                displayName = displayName,
                serverAuthCode = serverAuthCode,
            };
            ServerLogin.WithIdentity(new LoginRequest { androidAuthObject = identity }, success =>
            {
                // The game service hears of acceptance only once the server has taken the login,
                // and before the caller does.
                if (success)
                    _gameService.Accepted();
                cb(success);
            }, TryAnother);
        });

        // True means that a new sign-in has begun, which will answer the same callback itself.
        // False means that the game service has no other to offer, and that nothing was started.
        bool TryAnother()
        {
            if (!_gameService.TakeAnother())
                return false;
            Authenticate(cb);
            return true;
        }
    }

    public bool IsCurrentlyAuthenticating() => isCurrentlyAuthenticating;

    public void RevokeAccess(PlainCallback cb) => _gameService.SignOut();

    /// <summary>
    /// Arriving messages are only logged, by title, so there is no game to name.
    /// </summary>
    public string? GetGameIdFromLastNotification() => null;

    public static void RegisterForNotifications(string token)
    {
        Log.Info("Registering for notifications");
        ServerLogin.RegisterDevice(
            Endpoints.RegisterAndroidNotifications,
            new RegisterAndroidNotificationsRequest { deviceRegistrationToken = token });
    }

    // May run on any thread.
    private void Listen(DependencyStatus status)
    {
        Log.Info("Checking Firebase dependency status...");
        if (status == DependencyStatus.Available)
        {
            Log.Info("Firebase dependency is available");
            // Connecting is the one step that depends on the status; the callbacks below are added
            // in either case.
            _messaging.Connect();
        }
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");

        Log.Info("Adding TokenReceived callback");
        _messaging.OnToken(OnTokenReceived);
        Log.Info("Adding MessageReceived callback");
        _messaging.OnMessage(title => Log.Info($"got message: {title}"));
    }

    private static void OnTokenReceived(string token)
    {
        Log.Info("token received");
        Log.Info(UserInfo.Instance.IsLoggedIn()
            ? "User is logged in, registering token"
            : "User not logged in yet, scheduling token registration");
        // Used whether or not the player is logged in; the test above only chooses the words for
        // the log.
        MobileLifecycle.WhenLoggedIn(() => RegisterForNotifications(token));
    }
}
