namespace Orvanta.Engine;

/// <summary>The folders that the game reads and writes.</summary>
public static class Storage
{
    public const string FolderVariable = "ORVANTA_DATA";

    private static string? _folder;
    private static KeyValueFile? _preferences;
    private static KeyValueFile? _credentials;
    private static KeyValueFile? _lastGoodCredentials;

    /// <summary>
    /// The folder whose files last from one run to the next; it may not exist yet. Setting it saves the preferences,
    /// and reads them afresh as a new run would.
    /// </summary>
    public static string Folder
    {
        get => _folder ??= UsualFolder();
        set
        {
            Reset();
            _folder = value;
        }
    }

    /// <summary>The files that come with the game.</summary>
    public static string ReadOnlyFolder => Assets.Folder;

    internal static KeyValueFile Preferences => _preferences ??= new(Path.Combine(Folder, "preferences.json"));

    internal static KeyValueFile Credentials =>
        _credentials ??= new(Path.Combine(Folder, "credentials.json"), secret: true);

    internal static KeyValueFile LastGoodCredentials =>
        _lastGoodCredentials ??= new(Path.Combine(Folder, "credentials.last-good.json"), secret: true);

    internal static void SavePreferences() => _preferences?.Save();

    internal static void Reset()
    {
        SavePreferences();
        (_folder, _preferences, _credentials, _lastGoodCredentials) = (null, null, null, null);
    }

    private static string UsualFolder() =>
        Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Orvanta");
}
