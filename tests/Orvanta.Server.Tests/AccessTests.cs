/*
 * Checks whom the server lets in, and what it makes of the names and bodies they send. The tests
 * act through clients: Ada and Bo, who are at hand from the start, and others made by SignedIn or
 * NewDevice. A sign-in names a profile and its secret and yields a token, which later requests
 * carry. A refusal arrives as an HttpRequestException with a status code, and AssertRefused hands
 * back its text.
 */
using System.Text;

namespace Orvanta.Server.Tests;

public class AccessTests : ServerTest
{
    [Fact]
    public void A_profile_is_the_same_player_again_only_with_its_secret()
    {
        // The restart keeps the settings, and with them the database path, so the profile has to
        // come back from storage.
        Restart(Settings);
        var again = SignedIn("Ada");
        Assert.Equal((Ada.UserId, "Ada"), (again.UserId, again.Name));
        Assert.NotEqual(Ada.Token, again.Token);
        Assert.Equal(Ada.UserId, Ada.Profile.userId);

        // The wrong secret comes with a new name, and the next line shows that the refused sign-in
        // did not rename the profile.
        AssertRefused(() => NewDevice().SignIn("Ada", "Mallory", "guess"), HttpStatusCode.Unauthorized);
        Assert.Equal("Ada", Ada.Profile.username);
    }

    [Fact]
    public void Neither_secrets_nor_tokens_are_stored_as_they_came()
    {
        Ada.SignIn("Cy", "Cyrano", secret: "open-sesame");
        Restart(Settings);

        // The server still has its database open, so the file must be shared for writing as well
        // as reading.
        using var file = File.Open(Settings.Database, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Latin-1 turns each byte into one character, so plain text can be searched for in a
        // binary file. Finding "Cyrano" first proves that the search works and the data has
        // reached the file.
        var stored = new StreamReader(file, Encoding.Latin1).ReadToEnd();
        Assert.Contains("Cyrano", stored);
        Assert.DoesNotContain("open-sesame", stored);
        Assert.DoesNotContain(Ada.Token!, stored);
    }

    [Theory]
    [InlineData("""{"iOSAuthObject": {"playerId": "Ada", "signature": "AQI="}}""")]
    [InlineData("""{"encryptedAppTicket": {"buffer": "AQI="}}""")]
    [InlineData("""{"username": "Ada", "password": "secret"}""")]
    [InlineData("""{"androidAuthObject": {"playerId": "Cy", "serverAuthCode": ""}}""")]
    [InlineData("""{"androidAuthObject": {"serverAuthCode": "secret"}}""")]
    public void An_identity_that_cannot_be_verified_is_refused(string login) =>
        AssertRefused(() => NewDevice().Send(Endpoints.Login, login), HttpStatusCode.Unauthorized);

    [Fact]
    public void Every_sign_in_without_an_identity_is_a_new_guest()
    {
        // Both clients were signed in already, yet without an identity neither keeps its old
        // profile, and they do not share one.
        Ada.SignIn();
        Bo.SignIn();

        Assert.NotEqual(Ada.Profile.userId, Bo.Profile.userId);
        Assert.StartsWith("Guest ", Ada.Name);
    }

    /// <summary>
    /// Names are compared without regard to case, so "ada" clashes with "Ada" but keeps its own
    /// spelling. Signs that show nothing are dropped before the comparison, and a name with nothing
    /// left becomes "Player". The quote and dashes stay, as they are ordinary text.
    /// </summary>
    [Theory]
    [InlineData("ada", "ada 2")]
    [InlineData(" \n", "Player")]
    [InlineData("Zo\0ë'); --\n", "Zoë'); --")]
    [InlineData("A name that goes on for ever", "A name that goes on")]
    [InlineData("Ada\u200B", "Ada 2")] // a zero-width space
    [InlineData("\u202EBo\u200E", "Bo 2")] // direction marks
    [InlineData("\u2060\uFEFF", "Player")]
    [InlineData("Ada\u3164", "Ada 2")] // letters that show nothing
    [InlineData("A\u115Fda\u2800", "Ada 2")]
    [InlineData("Ada\u00A0", "Ada 2")] // spaces of other widths
    [InlineData("Ada\u3000\u2003", "Ada 2")]
    [InlineData("Bo\u1680Bo", "Bo Bo")]
    [InlineData("\uFF21\uFF44\uFF41", "Ada 2")] // full width
    [InlineData("\uFF71\uFF99", "\u30A2\u30EB")] // half-width signs become their usual forms
    public void A_name_is_made_unique_and_short_and_stays_so(string asked, string given)
    {
        // The second sign-in meets its own name in the store and must keep it: "ada 2" may not
        // move on to "ada 3".
        Assert.Equal(given, SignedIn("Cy", asked).Name);
        Assert.Equal(given, SignedIn("Cy", asked).Profile.username);
    }

    [Fact]
    public void A_taken_name_gets_the_number_after_the_highest_and_nothing_that_only_looks_like_one_counts()
    {
        // Only "ada 3" counts as a numbered Ada, so the next is 4. The others fail by a leading
        // zero, a double space, a trailing letter, a sign, another base name or too many digits.
        string[] lookalikes = ["ada 3", "Ada 03", "Ada  4", "Ada 4x", "Ada -1", "Ad 5", "Ada 12345678901"];
        foreach (var (i, name) in lookalikes.Index())
            Assert.Equal(name, SignedIn($"Look-alike {i}", name).Name);

        var askers = Enumerable.Range(0, 3).Select(i => SignedIn($"Asker {i}", "ADA")).ToList();

        Assert.Equal(["ADA 4", "ADA 5", "ADA 6"], askers.Select(asker => asker.Name));
        // Giving up "ADA 6" leaves 5 as the highest, so 6 is handed out again. Asker 1 asks for
        // the bare name and keeps its 5.
        askers[2].SignIn("Asker 2", "Cy");
        Assert.Equal("Ada 6", SignedIn("Latecomer", "Ada").Name);
        Assert.Equal("ADA 5", SignedIn("Asker 1", "ADA").Name);

        // Past the highest number there is only the first free one.
        SignedIn("Top", "Bo 999999999");
        Assert.Equal("Bo 2", SignedIn("Next", "Bo").Name);
    }

    [Fact]
    public void A_player_who_changes_name_has_the_new_one_in_old_turns()
    {
        var id = BeginGame(turns: 1);

        // Bo holds that name, so Ada becomes "Bo 2". The turn was stored while she was still
        // "Ada", so the new name must be put in when it is read.
        Ada.SignIn("Ada", "Bo");
        Ada.Open(Ada.Join(id));

        Assert.Equal(["Bo 2", "Bo"], Ada.Game.Players.Select(player => player.Username));
        Assert.False(Ada.IsToMove);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0123")]
    public void Only_the_sign_in_and_the_version_need_no_token(string? token)
    {
        Ada.Token = token;
        // The paths are read from the constants of Endpoints, so a new one is tested without a
        // change here. Profiles is only a prefix, so a full profile path stands in for it.
        var paths = typeof(Endpoints).GetFields().Select(field => $"{field.GetValue(null)}")
            .Except([Endpoints.DefaultServer, Endpoints.Login, Endpoints.Version, Endpoints.Profiles])
            .Append(Endpoints.ProfileOf(Ada.UserId));

        // Each path answers to one of the two methods.
        Assert.All(paths, path => Assert.Equal(
            [HttpStatusCode.Unauthorized, HttpStatusCode.MethodNotAllowed],
            new[] { null, "{}" }
                .Select(body => Assert.Throws<HttpRequestException>(() => Ada.Send(path, body)).StatusCode).Order()));
    }

    [Theory]
    [InlineData(Endpoints.Login, "")]
    [InlineData(Endpoints.Login, "null")]
    [InlineData(Endpoints.Join, """{"gameId": """)]
    [InlineData(Endpoints.Join, """{"gameId": "' OR 1 --"}""")]
    [InlineData(Endpoints.Create, "{}")]
    [InlineData(Endpoints.SubmitTurn, """{"gameId": "ID"}""")]
    [InlineData(Endpoints.SubmitTurn, """{"gameId": "ID", "turnChoices": 3}""")]
    [InlineData(Endpoints.SubmitTurn, """{"gameId": "ID", "turnChoices": [null]}""")]
    [InlineData(Endpoints.Surrender, "{}")]
    [InlineData(Endpoints.Logs, """{"logEntries": [null]}""")]
    [InlineData(Endpoints.Updates + "?gameId=ID&playerTurn=x", null)]
    [InlineData(Endpoints.Updates, null)]
    [InlineData(Endpoints.Profiles + "nobody", null)]
    public void Bad_input_gets_a_reason_and_changes_nothing(string path, string? body)
    {
        // After two turns it is Ada's move, so a bad SubmitTurn cannot be refused merely for
        // coming out of turn. "ID" in a case is replaced by this game's id.
        var id = BeginGame(turns: 2);
        var before = Ada.Send(Endpoints.Entries, null);

        // The full stop shows that the answer is a written sentence.
        Assert.EndsWith(".", AssertRefused(() => Ada.Send(path.Replace("ID", id), body?.Replace("ID", id))));
        Assert.Equal(before, Ada.Send(Endpoints.Entries, null));
    }
}
