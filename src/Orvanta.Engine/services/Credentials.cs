namespace Orvanta.Engine;

/// <summary>Secrets that last from one run to the next, in a file that only the user can read.</summary>
public static class Credentials
{
    /// <summary>Where a damaged file of them, or of its copy, was set aside in this run; null where none was.</summary>
    public static string? SetAsideFile =>
        Storage.Credentials.SetAsidePath ?? Storage.LastGoodCredentials.SetAsidePath;

    public static string? Get(string key) => Storage.Credentials[key];

    public static void Set(string key, string secret) => Store(key, secret);

    public static void Delete(string key) => Store(key, null);

    /// <summary>
    /// Secrets that are worthless one without another: all of them, or null. A file that lacks one is damaged: it is
    /// set aside, and the last good copy of the file takes its place if that holds them all.
    /// </summary>
    public static string[]? GetAll(params string[] keys)
    {
        var (file, copy) = (Storage.Credentials, Storage.LastGoodCredentials);
        if (file.Holds(keys))
            return [.. keys.Select(key => file[key]!)];

        if (!file.IsEmpty)
            file.SetAside();
        // Also where the file is missing: a kill may have come between setting it aside and putting back the copy.
        if (!copy.Holds(keys))
        {
            if (!copy.IsEmpty)
                copy.SetAside();
            return null;
        }

        file.CopyFrom(copy);
        file.Save();
        Log.Warning($"The last good copy of {file.FilePath} took the place of a damaged or missing one.");
        return [.. keys.Select(key => file[key]!)];
    }

    /// <summary>Stores secrets that belong together at once.</summary>
    public static void SetAll(params (string Key, string Secret)[] secrets)
    {
        foreach (var (key, secret) in secrets)
            Storage.Credentials[key] = secret;
        Storage.Credentials.Save();
    }

    /// <summary>The secrets of the last good copy: all of them, or null.</summary>
    public static string[]? LastGood(params string[] keys) =>
        Storage.LastGoodCredentials is var copy && copy.Holds(keys) ? [.. keys.Select(key => copy[key]!)] : null;

    /// <summary>Keeps the file as it stands as the last good copy: for secrets that have just proved good.</summary>
    public static void KeepAsLastGood()
    {
        Storage.LastGoodCredentials.CopyFrom(Storage.Credentials);
        Storage.LastGoodCredentials.Save();
    }

    /// <summary>Sets the file aside as damaged, and puts the last good copy in its place. Gives where it is.</summary>
    public static string? PutBackLastGood()
    {
        var file = Storage.Credentials;
        file.SetAside();
        file.CopyFrom(Storage.LastGoodCredentials);
        file.Save();
        Log.Warning($"The last good copy of {file.FilePath} took the place of one that was no longer good.");
        return file.SetAsidePath;
    }

    private static void Store(string key, string? secret)
    {
        Storage.Credentials[key] = secret;
        Storage.Credentials.Save();
    }
}
