using OrvantaDunmere.Auth;

namespace Orvanta.Auth.Requests;

/// <summary>Asks to sign in with one identity. With none, it is the development sign-in.</summary>
public sealed class LoginRequest
{
    public string? username;
    public string? password;
    public string? platform;
    public EncryptedAppTicket? encryptedAppTicket;
    public iOSAuthObject? iOSAuthObject;
    public AndroidAuthObject? androidAuthObject;
}
