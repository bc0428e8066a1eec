/*
 * Holds one run's sign-in state: the name and password remembered from earlier runs, and the
 * tokens that sign-ins write into its public fields. Whether someone is signed in is not stored
 * but worked out from which of those fields are filled, so setting or emptying one changes the
 * answer at once.
 */
using OrvantaDunmere.Auth;

namespace Orvanta.Logic.Networking;

/// <summary>Who is signed in to the game server. The tokens last for one run and are never written down.</summary>
public sealed class UserInfo
{
    public const string UsernameKey = "RememberedUsername";
    public const string PasswordKey = "RememberedPassword";

    private static readonly PerRun<UserInfo> _instance = new(() => new UserInfo());

    public string UserId = "";
    public string Username = "";
    public string SavedPassword = "";
    public string Auth0Token = "";
    public EncryptedAppTicket? EncryptedAppTicket;
    public string SteamId = "";
    public string iOSAuthToken = "";
    public string GooglePlayAuthToken = "";

    private UserInfo()
    {
        // Name and password count only as a pair: if either is missing, the other is deleted too
        // and both fields stay empty.
        if (Preferences.Has(UsernameKey) && Credentials.Get(PasswordKey) is { } password)
            (Username, SavedPassword) = (Preferences.GetString(UsernameKey), password);
        else
            ForgetCredentials();
    }

    public static UserInfo Instance => _instance.Value;

    /// <summary>The token that requests carry, if there is any.</summary>
    public string? BearerToken =>
        IsAuth0LoggedIn() ? Auth0Token
        : IsGameCenterLoggedIn() ? iOSAuthToken
        : IsGooglePlayLoggedIn() ? GooglePlayAuthToken
        : null;

    /// <summary>
    /// A Steam ticket alone is enough, and BearerToken is then null, so true here does not promise
    /// a token.
    /// </summary>
    public bool IsLoggedIn() => IsSteamLoggedIn() || BearerToken is not null;

    public bool IsAuth0LoggedIn() => !string.IsNullOrEmpty(Auth0Token);

    public bool IsSteamLoggedIn() => EncryptedAppTicket is { length: > 0 };

    public bool IsGameCenterLoggedIn() => !string.IsNullOrEmpty(iOSAuthToken);

    public bool IsGooglePlayLoggedIn() => !string.IsNullOrEmpty(GooglePlayAuthToken);

    /// <summary>Signs out. The user's id stays.</summary>
    public void Clear()
    {
        Username = SavedPassword = Auth0Token = SteamId = iOSAuthToken = GooglePlayAuthToken = "";
        EncryptedAppTicket = null;
        // Emptying the fields alone would let the next run read the old name and password back.
        ForgetCredentials();
    }

    private static void ForgetCredentials()
    {
        Preferences.Delete(UsernameKey);
        Credentials.Delete(PasswordKey);
    }
}
