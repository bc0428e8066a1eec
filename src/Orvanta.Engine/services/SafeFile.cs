using System.Text;

namespace Orvanta.Engine;

/// <summary>Replaces files so that a kill at any moment leaves the old content or the new.</summary>
public static class SafeFile
{
    private const string UnfinishedExtension = ".tmp";

    /// <summary>Whether this is new content that is still being written, or was when the game was killed.</summary>
    public static bool IsUnfinished(FileInfo file) => file.Extension == UnfinishedExtension;

    /// <summary>Writes UTF-8 text, making the folder if need be. Only its owner can read a secret file.</summary>
    public static void Write(string path, string text, bool secret = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var beside = $"{path}.{Environment.ProcessId}{UnfinishedExtension}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // On Windows the user's profile folder already keeps others out.
        if (secret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(beside);
        try
        {
            using (var file = new FileStream(beside, options))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(beside, path, overwrite: true);
        }
        finally
        {
            File.Delete(beside);
        }
    }
}
