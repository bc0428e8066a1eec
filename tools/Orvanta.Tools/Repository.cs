namespace Orvanta.Tools;

/// <summary>The folders of the checkout that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();
    public static string Art { get; } = Path.Combine(Root, "art");
    public static string Assets { get; } = Path.Combine(Root, "assets");

    /// <summary>The files below a folder, in the same order on every machine.</summary>
    public static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvanta.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools must run inside a checkout of the game.");
    }
}
