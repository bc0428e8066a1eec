using Orvanta.Logic.Messages;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>
/// Signs the player in. It wakes once the welcome pane has been left, and then outlives every scene, as do the
/// routines that are started on it.
/// </summary>
public sealed class MobileLifecycle : SceneSingleton<MobileLifecycle>
{
    private static readonly PerRun<List<Action>> _onSuccessfulLogin = new(() => []);
    private static readonly PerRun<SignInPlatform> _platform = new(() => SignInPlatform.LocalProfile);

    private ILoaderHelper? _loaderHelper;

    /// <summary>What is to be done, once and in order, after the next successful sign-in.</summary>
    public static List<Action> OnSuccessfulLogin => _onSuccessfulLogin.Value;

    /// <summary>To sign in another way, set this before the menu is first loaded.</summary>
    public static SignInPlatform Platform { get => _platform.Value; set => _platform.Value = value; }

    /// <summary>How the device's own authentication of the player went, where the platform has one.</summary>
    public PlatformResult? iOSAuthResult { get; set; }

    public ILoaderHelper loaderHelper => _loaderHelper ??= Platform.MakeLoaderHelper();

    /// <summary>Runs the requests whose answers must arrive even if the player has left the menu.</summary>
    public NetworkRequest Requests { get; } = new();

    /// <summary>Whether the last sign-in failed, and no other has begun.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Acts at once for a player who is signed in, and otherwise after the next successful sign-in.</summary>
    public static void WhenLoggedIn(Action action)
    {
        if (UserInfo.Instance.IsLoggedIn())
            action();
        else
            OnSuccessfulLogin.Add(action);
    }

    public void Authenticate()
    {
        HasFailed = false;
        loaderHelper.Authenticate(AfterAuthenticate);
    }

    public void RetryLogin()
    {
        LoginStatusBar.Current?.ShowRetryLogin();
        Authenticate();
    }

    public bool DidLaunchFromNotification() => loaderHelper.DidLaunchFromNotification();

    public void ClearLastReceivedNotification() => loaderHelper.ClearLastReceivedNotification();

    public void ResetBadgeNumber(int value) => _loaderHelper?.ResetBadgeNumber(value);

    protected override void OnWake()
    {
        base.OnWake();
        if (!Exists)
            return;

        Scene.Keep(SceneObject);
        SceneObject.Add(Requests);
    }

    protected override void OnStart()
    {
        LoginStatusBar.Current?.ShowStatusLoggingInWith(Platform.ServiceName);
        StartRoutine(AuthenticateAfterFirstFrame());
    }

    // The first frame shows nothing that the sign-in or the message texts bring, so it does not wait for their work.
    private IEnumerator AuthenticateAfterFirstFrame()
    {
        yield return null;
        Mess.InitMessages();
        Authenticate();
    }

    private void AfterAuthenticate(bool success)
    {
        HasFailed = !success;
        if (!success)
        {
            LoginStatusBar.Current?.ShowStatusLoginFailed();
            Log.Info("Authenticate failed! Clearing user info");
            UserInfo.Instance.Clear();

            // The offer to try again is in the menu, which a notification's loading message would hide.
            MenuStartupSelector.ShowMainContent();
            return;
        }

        LoginStatusBar.Current?.HideStatusBar();
        loaderHelper.RequestNotifications();
        if (DidLaunchFromNotification())
            JoinNotifiedGame();
        else
            RunQueuedActions();
    }

    private void JoinNotifiedGame()
    {
        Log.Info("In AfterAuthenticate -> DidLaunchFromNotification was true");
        LoginStatusBar.Current?.ShowStatusJoiningGame();
        var gameId = loaderHelper.GetGameIdFromLastNotification();
        ClearLastReceivedNotification();
        OnlineGames.Join(gameId, failed: () =>
        {
            LoginStatusBar.Current?.ShowStatusJoinFailed();
            MenuStartupSelector.ShowMainContent();
        });
    }

    private static void RunQueuedActions()
    {
        var queued = OnSuccessfulLogin.ToList();
        OnSuccessfulLogin.Clear();
        foreach (var action in queued.Where(action => action.Target is not Component { Exists: false }))
            Log.Guard(action);
    }
}
