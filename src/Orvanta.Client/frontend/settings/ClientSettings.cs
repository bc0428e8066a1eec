/*
 * Keeps named switches as 1 or 0 in the preference store, behind a cache that belongs to one run.
 * Get answers through the cache, while Set drops the cached answer and writes the store. The
 * volumes share the key names here but are floats that their users read straight from Preferences.
 */
namespace Orvanta.Logic.Settings;

/// <summary>Named switches in the preference store. All are off unless the store holds 1 under their name.</summary>
public static class ClientSettings
{
    public const string LowSpecMode = "LowSpecMode";
    public const string DontShowTurnIndicator = "DontShowTurnIndicator";
    public const string AutoChooseTeams = "AutoChooseTeams";
    public const string SkipSpawnAnimation = "SkipSpawnAnimation";
    public const string FastPassivesCheat = "FastPassivesCheat";
    public const string InfiniteActionsCheat = "InfiniteActionsCheat";
    public const string ZeroCooldownsCheat = "ZeroCooldownsCheat";
    public const string NoReadyAttackCheat = "NoReadyAttackCheat";
    public const string ShowMapCoords = "ShowMapCoords";
    public const string DebugTutorial = "DebugTutorial";
    public const string DebugTutorialLevel = "DebugTutorialLevel";
    public const string DebugLocalGame = "DebugLocalGame";
    public const string DebugLocalEnemyIsAI = "DebugLocalEnemyIsAI";
    public const string MusicVolume = "MusicVolume";
    public const string SFXVolume = "SFXVolume";

    public const float DefaultMusicVolume = 0.1f;
    public const float DefaultSFXVolume = 0.2f;

    /// <summary>
    /// Building the cache also clears low-spec mode in the store, so a 1 saved by an earlier run
    /// does not carry over.
    /// </summary>
    private static readonly PerRun<SimpleCache<string, bool>> _cache = new(() =>
    {
        // Every run starts with the full looks.
        Preferences.SetInt(LowSpecMode, 0);
        return new SimpleCache<string, bool>();
    });

    public static bool Get(string settingName) =>
        _cache.Value.Get(settingName, static name => Preferences.GetInt(name) == 1);

    public static void Set(string settingName, bool value)
    {
        // The cache is touched before the store is written: if this call is what builds it, the
        // reset of low-spec mode comes first and cannot undo the value being set.
        _cache.Value.ClearKey(settingName);
        Preferences.SetInt(settingName, value ? 1 : 0);
    }

    public static string GetString(string settingName) => Preferences.GetString(settingName);
}
