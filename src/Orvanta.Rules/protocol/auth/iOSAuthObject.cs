namespace OrvantaDunmere.Auth;

/// <summary>An identity with the signature by which a server can verify it.</summary>
public sealed class iOSAuthObject
{
    public string? playerId;
    public string? displayName;
    public string? publicKeyURL;
    public ulong timestamp;
    public byte[]? salt;
    public byte[]? signature;
}
