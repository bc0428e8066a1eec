/*
 * Follows the sign-in from the start of the menu to a logged-in user, on a local profile, an
 * Android or iOS device, and the helpers for the store and the developer. The menu plays the
 * server and records what it is sent, while the fake device supplies identities, push tokens and
 * notifications. Device and answers must be set up before Start, because the sign-in begins there.
 * Tests then wait on visible text, request counts or the shared UserInfo, and compare the recorded
 * logins. Queued actions live in the static MobileLifecycle.OnSuccessfulLogin list, outside any
 * one scene.
 */
using System.Net;
using Orvanta.Auth;
using Orvanta.Auth.Requests;
using Orvanta.Games.Requests;
using Orvanta.Logic;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.Mobile;
using OrvantaDunmere.orvgamelogic.Auth;
using OrvantaDunmere.orvgamelogic.Notifications;

namespace Orvanta.Client.Tests;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// The notice is also the retry button, so tests both wait for this text and click it.
    /// </summary>
    private const string Failed = "Login failed! Tap here to retry.";

    private readonly Menu _menu = new();
    private readonly FakeDevice _device = new();

    private static UserInfo User => UserInfo.Instance;

    /// <summary>
    /// Read from the recorded requests at each use, so the list grows as further logins arrive.
    /// </summary>
    private List<LoginRequest> Logins => _menu.Sent<LoginRequest>(Endpoints.Login);

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void A_new_player_is_welcomed_once_and_is_signed_in_even_after_going_straight_to_the_tutorial()
    {
        _menu.Host.Load(MenuScene.Name);
        // The welcome covers the menu, and no lifecycle exists yet, so no sign-in has begun before
        // the player chooses.
        Assert.False(_menu.CanClick("Skirmish"));
        Assert.Null(MobileLifecycle.Current);

        // The tutorial opens at once and the login finishes while it is on screen.
        _menu.Click("Play the tutorial").Until(User.IsLoggedIn);
        Assert.True(GameManager.Instance.isTutorial);

        // Coming back must show the menu itself, not the welcome again, and must reuse the
        // session: one login is recorded for both scenes.
        _menu.Host.Load(MenuScene.FallbackName);
        _menu.Until(() => _menu.Count(Endpoints.Entries) > 0);
        Assert.True(_menu.CanClick("Skirmish"));
        Assert.True(Preferences.Has(AppStartup.OnceEverKey));
        Assert.Single(Logins);
    }

    [Fact]
    public void A_clean_start_logs_one_error_and_no_secret_and_forgets_dismissed_notices()
    {
        // Plants a dismissed notice from an earlier run, which the start has to forget.
        Preferences.SetInt(PlannedMaintenanceMessage.OTHER_PREFS_KEY, 1);

        _menu.SignIn().Until(() => _menu.Count(Endpoints.Entries) > 0);

        // The whole list is compared, so any further error during a normal start fails the test.
        Assert.Equal([NetworkRequest.NoAuthError], _menu.Host.TakeErrors());
        Assert.Equal(("me", "Me", "play-token"), (User.UserId, User.Username, User.GooglePlayAuthToken));
        var secret = Assert.Single(Logins).androidAuthObject!.serverAuthCode!;
        // Looks for the login secret and for the ending that the scripted tokens share, such as
        // "play-token", in everything logged and not just in errors.
        Assert.DoesNotContain(_menu.Host.Logged, it => it.Message.Contains(secret) || it.Message.Contains("-token"));
        Assert.False(Preferences.Has(PlannedMaintenanceMessage.OTHER_PREFS_KEY));
    }

    [Fact]
    public void A_data_folder_is_one_player()
    {
        var folder = Storage.Folder;
        var first = IdentityIn(folder);

        Assert.NotEqual(first.Id, IdentityIn(Path.Combine(folder, "other")).Id);
        Assert.NotEqual(first.Secret, IdentityIn(Path.Combine(folder, "other")).Secret);
        // Going back to the first folder must read the same id and secret from disk, although
        // another identity was in use in between.
        Assert.Equal(first, IdentityIn(folder));

        static (string Id, string Secret) IdentityIn(string folder)
        {
            // Setting the folder makes the next sign-in read its files afresh, so each call
            // behaves like a new start there.
            Storage.Folder = folder;
            var service = new LocalGameService().With(it => it.SignIn(_ => { }));
            return (service.PlayerId, service.ServerAuthCode);
        }
    }

    [Fact]
    public void A_profile_that_lacks_its_id_is_kept_and_its_last_good_copy_signs_in_as_before()
    {
        _menu.SignIn();
        var file = Path.Combine(Storage.Folder, "credentials.json");
        // This is valid JSON with a secret but no id, so parsing alone would not reject it.
        var damage = "{\"LocalProfileSecret\": \"another\"}";
        File.WriteAllText(file, damage);
        // As at the next start, which reads the files afresh.
        Storage.Folder = Storage.Folder;

        // Retrying runs the sign-in again within the same menu, which gives a second login to
        // compare with the first.
        MobileLifecycle.Current!.RetryLogin();
        _menu.Until(() => Logins.Count == 2);

        var (first, second) = (Logins[0].androidAuthObject!, Logins[1].androidAuthObject!);
        Assert.Equal((first.playerId, first.serverAuthCode), (second.playerId, second.serverAuthCode));
        // The damaged file is set aside unchanged under a new name, so nothing the player had is
        // lost. As the copy restores the profile, no loss is announced.
        Assert.Equal(damage, File.ReadAllText(file + ".unreadable1"));
        Assert.False(_menu.Shows(ErrorNotice.LostProfile("")));
    }

    [Theory]
    [InlineData("LocalProfileId")]
    [InlineData("LocalProfileSecret")]
    public void A_profile_changed_in_one_letter_is_kept_and_the_one_that_last_signed_in_takes_its_place(string key)
    {
        _menu.SignIn();
        var file = Path.Combine(Storage.Folder, "credentials.json");
        var profile = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        // Swaps only the first letter, for "b" if it was "a" and for "a" otherwise, so the value
        // always differs. The file stays well formed and complete, and only a comparison with the
        // last accepted profile can reveal the change.
        profile[key] = (profile[key][0] == 'a' ? "b" : "a") + profile[key][1..];
        File.WriteAllText(file, System.Text.Json.JsonSerializer.Serialize(profile));
        Storage.Folder = Storage.Folder;

        MobileLifecycle.Current!.RetryLogin();
        _menu.Until(() => Logins.Count == 2).UntilShown(ErrorNotice.ChangedProfile(file + ".unreadable1"));

        var (first, second) = (Logins[0].androidAuthObject!, Logins[1].androidAuthObject!);
        // The second login must carry the old id and secret, not the altered ones.
        Assert.Equal((first.playerId, first.serverAuthCode), (second.playerId, second.serverAuthCode));
        Assert.Empty(Widgets.Overflowing());
        // This overload counts the entries equal to NoAuthError and demands exactly one, so the
        // retry must not add another.
        Assert.Single(_menu.Host.TakeErrors(), NetworkRequest.NoAuthError);
    }

    [Fact]
    public void A_profile_damaged_with_its_copy_is_kept_and_the_player_is_told_where_under_a_new_one()
    {
        var folder = Directory.CreateDirectory(Storage.Folder).FullName;
        // After an accepted sign-in both the profile and its copy are on disk, so the loop below
        // damages the two of them.
        var first = new LocalGameService().With(it => it.SignIn(_ => it.Accepted()));
        foreach (var file in Directory.GetFiles(folder, "credentials*"))
            File.WriteAllText(file, "{\"LocalProfileId\": ");
        // Assigning the same folder again drops what was read before the damage.
        Storage.Folder = folder;

        _menu.SignIn().UntilShown(ErrorNotice.LostProfile(Path.Combine(folder, "credentials.json.unreadable1")));
        Assert.Empty(Widgets.Overflowing());
        _menu.Click("OK");

        Assert.False(_menu.Shows(ErrorNotice.LostProfile("")));
        // With both files unreadable no identity is left to restore, so the login carries a new
        // one, and both files are kept for the player.
        Assert.NotEqual(first.PlayerId, Assert.Single(Logins).androidAuthObject!.playerId);
        Assert.Equal(2, Directory.GetFiles(folder, "credentials*.unreadable1").Length);
    }

    /// <summary>
    /// Covers a missing, null, empty, cut off and wrongly shaped answer, and a refusal by status.
    /// None of them may leave the user half signed in.
    /// </summary>
    [Theory]
    [InlineData("", HttpStatusCode.OK)]
    [InlineData("null", HttpStatusCode.OK)]
    [InlineData("{}", HttpStatusCode.OK)]
    [InlineData("{\"userId\":", HttpStatusCode.OK)]
    [InlineData("[1]", HttpStatusCode.OK)]
    [InlineData("{}", HttpStatusCode.Unauthorized)]
    public void A_useless_answer_fails_the_sign_in_and_one_click_tries_once_more(string body, HttpStatusCode status)
    {
        _menu.Answer(Endpoints.Login, body, status);
        _menu.Start().UntilShown(Failed).Click(Failed).UntilShown(Failed);
        Assert.False(User.IsLoggedIn());

        _menu.AcceptLogin();
        _menu.Click(Failed).Until(User.IsLoggedIn);

        // One attempt at the start and one for each of the two clicks. A retry that ran by itself
        // or twice would raise the count.
        Assert.Equal(3, Logins.Count);
        Assert.False(_menu.Shows(Failed));
    }

    [Fact]
    public void The_offer_to_try_again_outlasts_a_change_of_focus_and_of_scene()
    {
        _menu.GoOffline();
        _menu.Start().UntilShown(Failed);

        // Losing and regaining focus is what a phone reports when the player switches apps, and it
        // must not clear the offer.
        _menu.Host.Send(new FocusEvent(false));
        _menu.Host.Send(new FocusEvent(true));
        Assert.True(_menu.Shows(Failed));

        // The new scene has to show the offer too, or there would be nothing to click below.
        _menu.Host.Load(MenuScene.Name);
        _menu.AcceptLogin();
        _menu.Click(Failed).Until(User.IsLoggedIn);
    }

    [Fact]
    public void Queued_actions_run_once_and_in_order_past_those_that_throw_or_whose_screen_has_closed()
    {
        var done = "";
        _menu.GoOffline();
        // Opening the profile while signed out leaves a refresh waiting for the login. Loading the
        // scene anew closes that pane, so its refresh must be dropped and not run.
        _menu.Start().UntilShown(Failed).Click("Profile");
        _menu.Host.Load(MenuScene.Name);
        // The second action throws. The expected "aba" shows that the others still run, each once
        // and in the order they were added.
        MobileLifecycle.OnSuccessfulLogin.AddRange(
            [() => done += "a", () => throw new IOException("broken"), () => done += "b", () => done += "a"]);

        _menu.AcceptLogin();
        _menu.Click(Failed).Until(User.IsLoggedIn);

        Assert.Equal("aba", done);
        Assert.Contains("broken", Assert.Single(_menu.TakeErrors()));
        Assert.DoesNotContain(_menu.Host.Logged, entry => entry.Message.StartsWith("PlayerProfile Refresh"));
        Assert.Empty(MobileLifecycle.OnSuccessfulLogin);
    }

    [Fact]
    public void A_cancelled_game_service_sign_in_never_reaches_the_server()
    {
        _device.AsAndroid().Status = SignInStatus.Canceled;

        // Waiting for the version request lets the start get on with its other traffic, so the
        // absence of a login is not just a matter of checking too early.
        _menu.Start().UntilShown(Failed).Until(() => _menu.Count(Endpoints.Version) > 0);

        Assert.Empty(Logins);
        // The flag must be down again after a cancelled attempt, or the game would still seem to
        // be signing in.
        Assert.False(MobileLifecycle.Instance.loaderHelper.IsCurrentlyAuthenticating());
    }

    /// <summary>
    /// Unavailable dependencies cost one logged error, but the tokens are registered all the same.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available, 0)]
    [InlineData(DependencyStatus.Unavailable, 1)]
    public void A_push_token_waits_for_the_sign_in_and_a_later_one_goes_at_once(DependencyStatus status, int errors)
    {
        const string Path = Endpoints.RegisterAndroidNotifications;
        _menu.Answer(Path, "{}");
        _device.AsAndroid().Dependencies = status;
        _menu.Start();

        // The token arrives right after the start, before the login is done, so it has to be held
        // until then.
        _device.DeliverToken!("early");
        _menu.Until(() => _menu.Count(Path) == 1);
        Assert.True(User.IsLoggedIn());
        // With the user signed in, the renewed token needs no further login to be sent.
        _device.DeliverToken("renewed");
        _menu.Until(() => _menu.Count(Path) == 2);

        Assert.Equal(
            ["early", "renewed"],
            _menu.Sent<RegisterAndroidNotificationsRequest>(Path).Select(it => it.deviceRegistrationToken));
        Assert.Equal(errors, _menu.TakeErrors().Length);
    }

    /// <summary>
    /// Without a player id the second id, "team", is sent in its place. When notifications are not
    /// allowed the registration still goes out, saying so and carrying an empty token.
    /// </summary>
    [Theory]
    [InlineData("id", true, "id", "abc")]
    [InlineData(null, false, "team", "")]
    public void A_signed_identity_logs_in_and_reports_whether_notifications_are_allowed(
        string? playerId, bool allowed, string sentId, string sentToken)
    {
        const string Path = Endpoints.RegisterIOSNotifications;
        _menu.Answer(Path, "{}");
        _device.AsIOS().LocalPlayer = new LocalPlayer(playerId, "team", "Ann");
        (_device.AllowsNotifications, _device.DeviceToken) = (allowed, "abc"u8.ToArray());

        _menu.SignIn().Until(() => _menu.Count(Path) > 0);

        var identity = Assert.Single(Logins).iOSAuthObject!;
        Assert.Equal(
            (sentId, 7ul, 1, 2), (identity.playerId, identity.timestamp, identity.salt![0], identity.signature![0]));
        var registration = Assert.Single(_menu.Sent<RegisterIOSNotificationsRequest>(Path));
        Assert.Equal(
            (allowed, sentToken, 7),
            (registration.allowNotifications, registration.deviceToken, (int)_device.AskedFor));
        Assert.Equal("other-token", User.iOSAuthToken);
        Assert.Empty(_menu.Host.TakeErrors());
    }

    [Fact]
    public void Notifications_are_not_set_up_for_a_device_that_is_not_signed_in()
    {
        // The fake device fills all three roles of the helper, so the test can see whether the
        // player was asked for permission.
        new iOSLoaderHelper(_device, _device, _device).RequestNotifications();

        Assert.Equal(["Can't register iOS notifications until user is logged in"], _menu.TakeErrors());
        // The check for a login comes first, so the player is not asked at all.
        Assert.Equal(0, (int)_device.AskedFor);
    }

    /// <summary>
    /// Three ways to fail before any login: no result, a refusal with its code and text, and a
    /// success whose signature cannot be made because CanSign is false.
    /// </summary>
    [Theory]
    [InlineData(null, "Authenticate failed! iOSAuthResult is null")]
    [InlineData(false, "Authenticate failed! Error with code: 3 and description: denied")]
    [InlineData(true, "IdentityVerificationSignature has failed: no key")]
    public void An_identity_that_cannot_be_signed_fails_at_once(bool? authenticated, string error)
    {
        _device.AsIOS().Authentication = authenticated is { } success ? new PlatformResult(success, 3, "denied") : null;
        _device.CanSign = false;

        _menu.Start().UntilShown(Failed);

        Assert.Equal([error], _menu.TakeErrors());
        Assert.False(MobileLifecycle.Instance.loaderHelper.IsCurrentlyAuthenticating());
    }

    [Fact]
    public void A_notification_opens_its_game_in_place_of_the_menu_and_leaves_the_queue_for_later()
    {
        _menu.Answer(Endpoints.RegisterIOSNotifications, "{}");
        _menu.AcceptJoin();
        _device.AsIOS().LastResponseContent = new NotificationData { GameId = "called" };
        // A queued action that would log an error if it ran. It must still be in the list at the
        // end.
        MobileLifecycle.OnSuccessfulLogin.Add(() => Log.Error("The queue ran."));

        _menu.Start();
        // Only the loading text may be on screen, so the menu does not flash up before the game
        // opens.
        Assert.Equal(["Loading ..."], Widgets.Texts);
        _menu.Until(() => GameManager.Current is not null);

        Assert.Equal("called", Assert.Single(_menu.Sent<JoinGameRequest>(Endpoints.Join)).gameId);
        // The notification is used up, so a later start cannot open the same game again.
        Assert.Null(_device.LastResponseContent);
        Assert.Single(MobileLifecycle.OnSuccessfulLogin);
    }

    /// <summary>
    /// With a good login the join is tried once and refused. With a failed login no join is sent,
    /// and the menu also shows the offer to retry.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, 1)]
    [InlineData(HttpStatusCode.Unauthorized, 0)]
    public void A_notification_whose_game_cannot_be_opened_gives_the_menu_back(HttpStatusCode login, int joins)
    {
        _menu.Answer(Endpoints.RegisterIOSNotifications, "{}");
        _menu.Answer(Endpoints.Join, "No such game.", HttpStatusCode.BadRequest);
        if (login != HttpStatusCode.OK)
            _menu.Answer(Endpoints.Login, "", login);
        _device.AsIOS().LastResponseContent = new NotificationData { GameId = "gone" };

        _menu.Start().Until(() => _menu.CanClick("Skirmish"));

        Assert.Equal((joins, false), (_menu.Count(Endpoints.Join), _menu.Shows("Loading ...")));
        Assert.Equal(joins == 0, _menu.Shows(Failed));
    }

    [Fact]
    public void The_store_needs_no_login_and_the_developer_gives_no_identity()
    {
        List<bool> outcomes = [];

        new SteamLoaderHelper().Authenticate(outcomes.Add);
        // The store helper reports success without signing the user in, so this must be checked
        // before the developer helper logs in.
        Assert.False(User.IsLoggedIn());
        new DummyLoaderHelper().Authenticate(outcomes.Add);
        // The answer is replaced only once the second outcome is in, so that "null" meets the
        // third attempt alone.
        _menu.Until(() => outcomes.Count == 2).Answer(Endpoints.Login, "null");
        new DummyLoaderHelper().Authenticate(outcomes.Add);
        _menu.Until(() => outcomes.Count == 3);

        Assert.Equal([true, true, false], outcomes);
        // The failed third attempt leaves the token from the successful one in place.
        Assert.Equal("other-token", User.iOSAuthToken);
        Assert.All(Logins, login => Assert.True(login is { androidAuthObject: null, iOSAuthObject: null }));
        Assert.Equal(["Invalid response from server"], _menu.Host.TakeErrors());
    }
}
