namespace Orvanta.Engine;

/// <summary>Secrets that last from one run to the next, in a file that only the user can read.</summary>
public static class Credentials
{
    public static string? Get(string key) => Storage.Credentials[key];

    public static void Set(string key, string secret) => Store(key, secret);

    public static void Delete(string key) => Store(key, null);

    private static void Store(string key, string? secret)
    {
        Storage.Credentials[key] = secret;
        Storage.Credentials.Save();
    }
}
