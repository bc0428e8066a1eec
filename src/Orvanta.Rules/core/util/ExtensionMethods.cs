namespace Orvanta.Utilities;

/// <summary>Shorthands for sequences and optional flags.</summary>
public static class ExtensionMethods
{
    public static HashSet<T> ToSet<T>(this IEnumerable<T> items) => [.. items];

    public static bool AsBool(this bool? flag, bool defaultValue) => flag ?? defaultValue;
}
