namespace Orvanta.Auth;

/// <summary>Tells the server where the messaging service reaches this device.</summary>
public sealed class RegisterAndroidNotificationsRequest
{
    public string? deviceRegistrationToken;
}
