namespace OrvantaDunmere.Auth;

/// <summary>The identity that the game service vouches for.</summary>
public sealed class AndroidAuthObject
{
    public string? playerId;
    public string? displayName;
    public string? serverAuthCode;
}
