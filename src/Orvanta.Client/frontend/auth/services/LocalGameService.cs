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
        var profile = Credentials.GetAll(PlayerIdKey, SecretKey);
        // The two are made together: where only one differs from the profile that last signed in, it was damaged, and
        // a damaged id would make a new profile on the server.
        if (profile is [var fileId, var fileSecret] && LastGood is [var goodId, var goodSecret]
            && (fileId == goodId) != (fileSecret == goodSecret))
        {
            profile = PutBackLastGood();
        }

        if (profile is not [var id, var secret])
        {
            (id, secret) = (Guid.NewGuid().ToString(), RandomNumberGenerator.GetHexString(SecretDigits));
            Credentials.SetAll((PlayerIdKey, id), (SecretKey, secret));
            if (Credentials.SetAsideFile is { } damaged)
                ErrorNotice.Show(ErrorNotice.LostProfile(damaged));
        }

        (PlayerId, ServerAuthCode) = (id, secret);
        done(SignInStatus.Success);
    }

    public void SignOut() => PlayerId = ServerAuthCode = "";

    public void Accepted() => Credentials.KeepAsLastGood();

    public bool TakeAnother()
    {
        if (LastGood is not [var goodId, var goodSecret] || (goodId, goodSecret) == (PlayerId, ServerAuthCode))
            return false;
        PutBackLastGood();
        return true;
    }

    private static string[]? LastGood => Credentials.LastGood(PlayerIdKey, SecretKey);

    private static string[]? PutBackLastGood()
    {
        if (Credentials.PutBackLastGood() is { } changed)
            ErrorNotice.Show(ErrorNotice.ChangedProfile(changed));
        return Credentials.GetAll(PlayerIdKey, SecretKey);
    }
}
