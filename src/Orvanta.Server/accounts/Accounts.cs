using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Orvanta.Auth.Requests;
using Orvanta.Auth.Responses;
using OrvantaDunmere.Auth;

namespace Orvanta.Server;

/// <summary>Who gets in: signing in, and the tokens that later requests carry.</summary>
internal sealed class Accounts(Database database)
{
    private const string Scheme = "Bearer ";
    private const int TokenDigits = 64;
    private const int TokensPerUser = 8;
    private const int LongestCredential = 256;
    private const int LongestName = 20;

    /// <summary>The highest number that a taken name is given, so that the next is still a number.</summary>
    private const long LargestNumber = 999_999_999;

    private static readonly Rune Blank = new(' ');

    /// <summary>Letters and marks that are drawn as nothing, though they are neither format signs nor spaces.</summary>
    private static readonly (int First, int Last)[] Blanks =
    [
        (0x034F, 0x034F), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F), (0x2800, 0x2800), (0x3164, 0x3164),
        (0xFE00, 0xFE0F), (0xFFA0, 0xFFA0), (0xE0100, 0xE01EF),
    ];

    public LoginResponse SignIn(LoginRequest login)
    {
        if (login is not { iOSAuthObject: null, encryptedAppTicket: null, username: null, password: null })
            throw Unauthorised("This server cannot verify that kind of identity.");

        var user = login.androidAuthObject is { } profile
            ? SignIn(profile)
            : Register(null, null, $"Guest {RandomNumberGenerator.GetInt32(10_000):D4}");
        var answer = new LoginResponse { userId = user.Id, username = user.Name };
        if (login.androidAuthObject is null)
            answer.iOSAuthToken = IssueToken(user);
        else
            answer.googlePlayAuthToken = IssueToken(user);
        return answer;
    }

    /// <param name="authorization">The request's header of that name.</param>
    public User Authenticate(string? authorization)
    {
        var token = authorization?.StartsWith(Scheme, StringComparison.Ordinal) == true
            ? authorization[Scheme.Length..]
            : "";
        return database.Query(
                $"SELECT users.* FROM tokens JOIN users ON users.id = user_id WHERE hash = {Hash(token)}", User.Read)
            .SingleOrDefault() ?? throw Unauthorised("Sign in first.");
    }

    /// <summary>Whoever first signs in with a profile's id owns it, by the secret that came with it.</summary>
    private User SignIn(AndroidAuthObject profile)
    {
        if (profile is not
            {
                playerId: { Length: > 0 and <= LongestCredential } playerId,
                serverAuthCode: { Length: > 0 and <= LongestCredential } secret,
            })
        {
            throw Unauthorised("A profile needs an id and a secret.");
        }

        var name = Tidy(profile.displayName);
        var known = database.Query(
            $"SELECT * FROM users WHERE player_id = {playerId}",
            row => (User.Read(row), row.Get<byte[]>("secret_hash"), row.Get<string>("asked_name")));
        if (known is not [var (user, secretHash, askedName)])
            return Register(playerId, Hash(secret), name);
        if (!CryptographicOperations.FixedTimeEquals(secretHash, Hash(secret)))
            throw Unauthorised("That is not the profile's secret.");
        if (name == askedName)
            return user;

        user = user with { Name = FreeName(name, user.Id) };
        database.Execute($"UPDATE users SET name = {user.Name}, asked_name = {name} WHERE id = {user.Id}");
        return user;
    }

    private User Register(string? playerId, byte[]? secretHash, string name)
    {
        var id = $"{Guid.NewGuid():N}";
        var user = new User(id, FreeName(name, id), Elo.Initial);
        database.Execute($"""
            INSERT INTO users (id, player_id, secret_hash, asked_name, name, rating, updated_at)
            VALUES ({id}, {playerId}, {secretHash}, {name}, {user.Name}, {user.Rating}, {database.Now})
            """);
        return user;
    }

    /// <summary>
    /// The game tells its own side by the name, so no two players may share one. The next asks for a taken name get
    /// it with the number after the highest in use: "Ada 2", "Ada 3", and so on. The index of names by their stem and
    /// number hands that over at once, however many share the name.
    /// </summary>
    private string FreeName(string wanted, string userId)
    {
        var numbered = $"{wanted} ";
        var (taken, highest) = database.Query($"""
            SELECT EXISTS (SELECT * FROM users WHERE name = {wanted} AND id <> {userId}) AS taken,
                coalesce((SELECT CAST(substr(name, length(rtrim(name, '0123456789')) + 1) AS INTEGER) FROM users
                 WHERE rtrim(name, '0123456789') COLLATE NOCASE = {numbered}
                     AND CAST(substr(name, length(rtrim(name, '0123456789')) + 1) AS INTEGER) <= {LargestNumber}
                     AND substr(name, length({numbered}) + 1)
                         = CAST(CAST(substr(name, length(rtrim(name, '0123456789')) + 1) AS INTEGER) AS TEXT)
                     AND id <> {userId}
                 ORDER BY CAST(substr(name, length(rtrim(name, '0123456789')) + 1) AS INTEGER) DESC
                 LIMIT 1), 0) AS highest
            """, row => (row.Get<long>("taken") != 0, row.Get<long>("highest"))).Single();
        if (!taken)
            return wanted;
        return $"{wanted} {(highest < LargestNumber ? Math.Max(highest + 1, 2) : FirstFreeNumber(wanted, userId))}";
    }

    /// <summary>
    /// The first number that is free, for a name that somebody has numbered to the end of the numbers; this reads
    /// every name like it.
    /// </summary>
    private long FirstFreeNumber(string wanted, string userId)
    {
        // The names that begin with the wanted one and a blank sort between it with a blank and it with a "!".
        var (numbered, afterNumbered) = ($"{wanted} ", $"{wanted}!");
        return database.Query($"""
            WITH taken (number) AS (
                SELECT CAST(substr(name, length({numbered}) + 1) AS INTEGER) FROM users
                WHERE name >= {numbered} AND name < {afterNumbered} AND id <> {userId}
                    AND substr(name, length({numbered}) + 1)
                        = CAST(CAST(substr(name, length({numbered}) + 1) AS INTEGER) AS TEXT))
            SELECT min(number + 1) AS free FROM (SELECT 1 AS number UNION ALL SELECT number FROM taken)
            WHERE number >= 1 AND number + 1 NOT IN taken
            """, row => row.Get<long>("free")).Single();
    }

    private string IssueToken(User user)
    {
        var token = RandomNumberGenerator.GetHexString(TokenDigits);
        database.Execute($"""
            INSERT INTO tokens (hash, user_id) VALUES ({Hash(token)}, {user.Id});
            DELETE FROM tokens WHERE id IN (
                SELECT id FROM tokens WHERE user_id = {user.Id} ORDER BY id DESC LIMIT -1 OFFSET {TokensPerUser})
            """);
        return token;
    }

    // By runes, which mends half a surrogate pair too: the name must come back from the file as it went in. Marks
    // and letters that show nothing, such as a zero-width space or a filler, and spaces of other widths would let a
    // name pass for another one, and so would a name in full-width or another compatible form of its letters.
    private static string Tidy(string? name)
    {
        var mended = string.Concat((name ?? "").EnumerateRunes()).Normalize(NormalizationForm.FormKC);
        var runes = mended.Trim().EnumerateRunes().Where(IsSeen).Select(rune => Rune.IsWhiteSpace(rune) ? Blank : rune);
        return string.Concat(runes.Take(LongestName)).Trim() is { Length: > 0 } tidy ? tidy : "Player";
    }

    private static bool IsSeen(Rune rune) =>
        !Rune.IsControl(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format &&
        !Blanks.Any(range => rune.Value >= range.First && rune.Value <= range.Last);

    // Secrets and tokens are long and random, not chosen by people, so a plain hash cannot be searched.
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static Refusal Unauthorised(string reason) => new(reason, HttpStatusCode.Unauthorized);
}
