using System.Security.Cryptography;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>
/// A profile in the data folder. Its random secret is the authorisation code: the server remembers it from the first
/// sign-in, and so knows the player again.
/// </summary>
public sealed class LocalGameService : IGameService
{
    public const string NameVariable = "ORVANTA_NAME";

    private const string PlayerIdKey = "LocalProfileId";
    private const string SecretKey = "LocalProfileSecret";
    private const int SecretDigits = 64;

    public string PlayerId { get; private set; } = "";
    public string ServerAuthCode { get; private set; } = "";

    public string DisplayName =>
        Environment.GetEnvironmentVariable(NameVariable) is { Length: > 0 } name ? name : Environment.UserName;

    public void Initialize(bool requestServerAuthCode, bool forceRefresh) { }

    public void SignIn(Action<SignInStatus> done)
    {
        // Both halves lie in one file, as either is worthless without the other.
        if (Credentials.Get(PlayerIdKey) is not { } id || Credentials.Get(SecretKey) is not { } secret)
        {
            Credentials.Set(PlayerIdKey, id = Guid.NewGuid().ToString());
            Credentials.Set(SecretKey, secret = RandomNumberGenerator.GetHexString(SecretDigits));
        }

        (PlayerId, ServerAuthCode) = (id, secret);
        done(SignInStatus.Success);
    }

    public void SignOut() => PlayerId = ServerAuthCode = "";
}
