/*
 * Translates between files under assets/ and resource paths, which have no extension and use
 * forward slashes; the ordinal sort keeps their order the same under any culture.
 */
namespace Orvanta.Tools.Tests;

/// <summary>The files that are committed in assets/.</summary>
internal static class AssetFiles
{
    public static string FileOf(string resourcePath, string extension) =>
        Path.Combine(Repository.Assets, resourcePath + extension);

    public static IEnumerable<string> PathsOf(string extension) => Repository
        .FilesIn(Repository.Assets, "*" + extension)
        .Select(file => Path.GetRelativePath(Repository.Assets, file)[..^extension.Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);
}
