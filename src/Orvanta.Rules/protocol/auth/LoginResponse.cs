namespace Orvanta.Auth.Responses;

/// <summary>Who the server takes the player for, and the token for later requests.</summary>
public sealed class LoginResponse
{
    public string? userId;
    public string? username;

    /// <summary>The token after a sign-in with an <c>androidAuthObject</c>.</summary>
    public string? googlePlayAuthToken;

    /// <summary>The token after any other sign-in.</summary>
    public string? iOSAuthToken;
}
