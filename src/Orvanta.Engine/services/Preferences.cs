/*
 * Keeps typed values as text in the table of Storage.Preferences. Setters change only that table
 * in memory, and Storage writes it out when it saves or resets. Numbers are written and parsed in
 * the invariant culture, so a change of the system's language does not alter what they read as.
 */
using System.Globalization;

namespace Orvanta.Engine;

/// <summary>Small values that last from one run to the next. They are saved by themselves.</summary>
public static class Preferences
{
    public static bool Has(string key) => Storage.Preferences[key] is not null;

    public static string GetString(string key, string fallback = "") => Storage.Preferences[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>
    /// Text such as "NaN" parses as a float, so a value that is not finite is replaced by the
    /// fallback too.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => Storage.Preferences[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Storage.Preferences[key] = null;

    /// <summary>
    /// A missing key gives null, which fails to parse just as malformed text does: "1.5" read as an
    /// int gives the fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback) where T : struct, IParsable<T> =>
        T.TryParse(Storage.Preferences[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
