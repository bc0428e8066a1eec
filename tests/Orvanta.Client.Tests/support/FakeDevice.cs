/*
 * Stands in for the sign-in, messaging, identity and notification services of a phone, with one
 * object playing all the roles. A test sets the properties, then calls AsAndroid or AsIOS to make
 * it the platform that MobileLifecycle builds its helper from. Requests call back before they
 * return, so a test has no waiting to do on the device's side.
 */
using Orvanta.Logic.UI.Mobile;
using OrvantaDunmere.orvgamelogic.Notifications;

namespace Orvanta.Client.Tests;

/// <summary>A phone's services, which answer at once and as the test has set them.</summary>
public sealed class FakeDevice : IGameService, IMessagingService, IIdentityVerification, INotificationCenter, IBadge
{
    public SignInStatus Status { get; set; }
    public DependencyStatus Dependencies { get; set; }
    public PlatformResult? Authentication { get; set; } = new(Succeeded: true);
    public bool CanSign { get; set; } = true;
    public bool AllowsNotifications { get; set; }
    public byte[]? DeviceToken { get; set; }
    /// <summary>
    /// Null until the game has registered its listener through OnToken. The test then calls it to
    /// hand over a token at a moment of its choosing.
    /// </summary>
    public Action<string>? DeliverToken { get; private set; }
    public NotificationOptions AskedFor { get; private set; }

    public string PlayerId => "player";
    public string DisplayName => "Ann";
    public string ServerAuthCode => "code";
    public LocalPlayer LocalPlayer { get; set; } = new(null, "team", "Ann");
    public NotificationData? LastResponseContent { get; set; }
    /// <summary>
    /// Starts below zero, so that a 0 written by the game can be told from no write at all.
    /// </summary>
    public int Number { get; set; } = -1;

    public FakeDevice AsAndroid() =>
        this.With(_ => MobileLifecycle.Platform = new("fake", () => new AndroidLoaderHelper(this, this)));

    public FakeDevice AsIOS() => this.With(_ => MobileLifecycle.Platform = new("fake", () =>
    {
        // Runs when the platform's factory is called, so a test can still change Authentication
        // after AsIOS.
        MobileLifecycle.Instance.iOSAuthResult = Authentication;
        return new iOSLoaderHelper(this, this, this);
    }));

    public void Initialize(bool requestServerAuthCode, bool forceRefresh) { }

    public void SignIn(Action<SignInStatus> done) => done(Status);

    public void SignOut() { }

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(Dependencies);

    public void Connect() { }

    public void OnToken(Action<string> listener) => DeliverToken = listener;

    public void OnMessage(Action<string?> listener) { }

    public void GenerateSignature(Action<SignatureResult> signed, Action<string> failed)
    {
        if (CanSign)
            signed(new SignatureResult("https://key", 7, [1], [2]));
        else
            failed("no key");
    }

    public void ClearLastResponse() => LastResponseContent = null;

    public void RequestAuthorization(NotificationOptions options, Action<bool> granted)
    {
        // Kept even when permission is refused, so that a test can check what was asked for in
        // both cases.
        AskedFor = options;
        granted(AllowsNotifications);
    }

    public void RegisterForRemoteNotifications(Action<byte[]> registered, Action<string> failed)
    {
        if (DeviceToken is { } token)
            registered(token);
        else
            failed("no token");
    }
}
