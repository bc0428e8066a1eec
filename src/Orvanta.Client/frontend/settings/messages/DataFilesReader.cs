namespace Orvanta.Logic.Messages;

/// <summary>Reads one file of the game's data as text.</summary>
public sealed class DataFilesReader
{
    /// <summary>The text read last; empty when the file could not be read.</summary>
    public string data { get; private set; } = "";

    // The files are small, and the help cards are written as the menu wakes: so this never waits for a frame.
    public IEnumerator ReadFileContents(string path)
    {
        try
        {
            data = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            data = "";
        }
        yield break;
    }
}
