using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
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

    /// <summary>
    /// Deletes the new content that writes cut off by a kill have left beside the files of a folder whose names match
    /// the pattern. What a running game is writing stays, and so does every complete file.
    /// </summary>
    public static void RemoveUnfinished(string folder, string pattern)
    {
        try
        {
            if (!Directory.Exists(folder))
                return;
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles($"{pattern}.*{UnfinishedExtension}"))
            {
                if (WriterOf(file) is { } writer && !IsRunning(writer))
                    file.Delete();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove what an interrupted save left in {folder}: {error.Message}");
        }
    }

    /// <summary>The process that wrote it, as its name tells.</summary>
    private static int? WriterOf(FileInfo file) =>
        int.TryParse(Path.GetExtension(Path.GetFileNameWithoutExtension(file.Name)).TrimStart('.'),
            NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    private static bool IsRunning(int processId)
    {
        if (processId == Environment.ProcessId)
            return true;
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
        catch (Win32Exception)
        {
            // A process that may not be looked into, as another user's may not on Windows, is taken to be alive.
            return true;
        }
    }
}
