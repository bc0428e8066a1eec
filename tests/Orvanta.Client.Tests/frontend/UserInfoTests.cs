/*
 * Checks that a saved name and password count as a pair, and that signing out wipes what was saved
 * but leaves the id. The tests write to Preferences and Credentials under the keys that UserInfo
 * declares, read the result through UserInfo.Instance, and then look into both stores again
 * through Remembered.
 */
using Orvanta.Logic.Networking;

namespace Orvanta.Client.Tests;

public sealed class UserInfoTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_name_and_a_password_are_remembered_only_together(bool hasName, bool hasPassword)
    {
        if (hasName)
            Preferences.SetString(UserInfo.UsernameKey, "Ada");
        if (hasPassword)
            Credentials.Set(UserInfo.PasswordKey, "secret");

        // The stores are filled before Instance is read. With one half missing, name and password
        // both read as empty, and the stray half is gone from its store too.
        var (user, both) = (UserInfo.Instance, hasName && hasPassword);

        Assert.Equal(both ? ("Ada", "secret") : ("", ""), (user.Username, user.SavedPassword));
        Assert.Equal((both, both), Remembered());
        Assert.False(user.IsLoggedIn());
    }

    [Fact]
    public void Signing_out_forgets_all_but_the_id()
    {
        var user = UserInfo.Instance;
        user.UserId = user.Username = user.Auth0Token = user.iOSAuthToken = user.GooglePlayAuthToken = "x";
        user.EncryptedAppTicket = new() { buffer = [1] };
        Preferences.SetString(UserInfo.UsernameKey, "Ada");
        Credentials.Set(UserInfo.PasswordKey, "secret");

        user.Clear();

        Assert.Equal(("x", "", false), (user.UserId, user.Username, user.IsLoggedIn()));
        Assert.Equal((false, false), Remembered());
    }

    private static (bool, bool) Remembered() =>
        (Preferences.Has(UserInfo.UsernameKey), Credentials.Get(UserInfo.PasswordKey) is not null);
}
