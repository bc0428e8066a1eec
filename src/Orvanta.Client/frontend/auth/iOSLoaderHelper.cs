/*
 * Turns the device's own authentication result, which must be set on MobileLifecycle before
 * Authenticate is called, into a signed identity that ServerLogin posts to the game server.
 * Control passes from Authenticate to Verify, and then through the signature callback to the
 * server's answer; a missing or failed result, a failed signature or a failed login reaches the
 * caller as false. Registering for notifications comes afterwards, since it needs the token that a
 * successful login stores in UserInfo.
 */
using System.Text;
using Orvanta.Auth.Requests;
using Orvanta.Logic.Networking;
using OrvantaDunmere.Auth;
using OrvantaDunmere.orvgamelogic.Auth;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Signs in with a signed identity, and receives notifications through the device's own centre.</summary>
public sealed class iOSLoaderHelper(IIdentityVerification verification, INotificationCenter notifications, IBadge badge)
    : ILoaderHelper
{
    private bool isCurrentlyAuthenticating;

    /// <summary>The player whom the device signed in last.</summary>
    public LocalPlayer? Player { get; private set; }

    /// <summary>The last proof of <see cref="Player"/>'s identity.</summary>
    public SignatureResult? SignatureResult { get; private set; }

    /// <summary>
    /// Null both when there is no MobileLifecycle and when no result has been set on it; Verify
    /// fails either way.
    /// </summary>
    private static PlatformResult? iOSAuthResult => MobileLifecycle.Current?.iOSAuthResult;

    public void Authenticate(SuccessCallback cb)
    {
        isCurrentlyAuthenticating = true;
        try
        {
            Verify(success =>
            {
                // Lowered before cb runs: if cb starts another sign-in, lowering it afterwards
                // would wipe out that one's flag.
                isCurrentlyAuthenticating = false;
                cb(success);
            });
        }
        catch
        {
            // After an exception the callback may never come, which would leave the flag raised.
            isCurrentlyAuthenticating = false;
            throw;
        }
    }

    public bool IsCurrentlyAuthenticating() => isCurrentlyAuthenticating;

    public void RevokeAccess(PlainCallback cb)
    {
        Log.Info("This isn't a thing on iOS");
        // There is nothing to sign out of, but a caller that waits for the callback must still go
        // on.
        cb();
    }

    public bool DidLaunchFromNotification() => notifications.LastResponseContent is not null;

    public void ClearLastReceivedNotification() => notifications.ClearLastResponse();

    /// <summary>
    /// Read this before ClearLastReceivedNotification, as both work on the same stored response.
    /// </summary>
    public string? GetGameIdFromLastNotification()
    {
        var gameId = notifications.LastResponseContent?.GameId;
        Log.Info($"In GetGameIdFromLastNotification -> gameId is {gameId}");
        return gameId;
    }

    public void ResetBadgeNumber(int value) => badge.Number = value;

    public void RequestNotifications()
    {
        if (!UserInfo.Instance.IsGameCenterLoggedIn())
        {
            Log.Error("Can't register iOS notifications until user is logged in");
            return;
        }

        var options = NotificationOptions.Badge | NotificationOptions.Sound | NotificationOptions.Alert;
        notifications.RequestAuthorization(options, granted =>
        {
            if (granted)
                notifications.RegisterForRemoteNotifications(OnRegistered, failed: Log.Error);
            else
            {
                Log.Info("Authorization not successful, sending failing register result");
                // A refusal is sent too, with an empty device token, so that the server hears of
                // the player's choice.
                SendRegisterRequest(allowNotifications: false, "");
            }
        });
    }

    public static void SendRegisterRequest(bool allowNotifications, string deviceToken) => ServerLogin.RegisterDevice(
        Endpoints.RegisterIOSNotifications,
        new RegisterIOSNotificationsRequest { allowNotifications = allowNotifications, deviceToken = deviceToken });

    private static void OnRegistered(byte[] deviceToken)
    {
        Log.Info("Sending successful register result");
        SendRegisterRequest(allowNotifications: true, Encoding.UTF8.GetString(deviceToken));
    }

    private void Verify(SuccessCallback cb)
    {
        // The default case is left with only a result that is present and succeeded. For example,
        // PlatformResult(false, 7, "offline") logs code 7 and calls back false, and no signature
        // is asked for.
        switch (iOSAuthResult)
        {
            case null:
                Fail("Authenticate failed! iOSAuthResult is null");
                break;
            case { Succeeded: false } result:
                Fail($"Authenticate failed! Error with code: {result.ErrorCode} and description: {result.Message}");
                break;
            default:
                Log.Info("Authenticate succeeded!");
                // The local copy keeps the signature with the player it was requested for, even if
                // a later sign-in has replaced Player before the callback runs.
                var player = Player = verification.LocalPlayer;
                verification.GenerateSignature(
                    signature =>
                    {
                        SignatureResult = signature;
                        ServerLogin.WithIdentity(LoginOf(player, signature), cb);
                    },
                    failed: message => Fail($"IdentityVerificationSignature has failed: {message}"));
                break;
        }

        void Fail(string reason)
        {
            Log.Error(reason);
            cb(false);
        }
    }

    /// <summary>
    /// TeamPlayerId stands in only for a null PlayerId; an empty one is sent as it is.
    /// </summary>
    private static LoginRequest LoginOf(LocalPlayer player, SignatureResult result) => new()
    {
        iOSAuthObject = new iOSAuthObject
        {
            playerId = player.PlayerId ?? player.TeamPlayerId,
            displayName = player.DisplayName,
            publicKeyURL = result.PublicKeyUrl,
            timestamp = result.Timestamp,
            salt = result.Salt,
            signature = result.Signature,
        },
    };
}
