namespace Orvanta.Engine;

/// <summary>Keeps the newest messages of the log, and once installed writes them to a file and shows them.</summary>
public static class DebugConsole
{
    public const int Capacity = 1000;
    public const int LongestMessage = 4000;
    public const Key Hotkey = Key.F12;
    public const string FileName = "orvanta.log";

    private const long LargestFile = 8 << 20;
    private const string StackTraceStart = "\n   at ";

    private static readonly Queue<ConsoleEntry> Buffer = [];
    private static StreamWriter? _file;

    /// <summary>Oldest first.</summary>
    public static ConsoleEntry[] Entries
    {
        get
        {
            lock (Buffer)
                return [.. Buffer];
        }
    }

    /// <summary>Changes with every message.</summary>
    internal static int Version { get; private set; }

    /// <summary>Begins the log file, keeping that of the run before, and puts the console on its key.</summary>
    public static void Install()
    {
        Scene.Keep(new ConsoleView());
        var path = Path.Combine(Storage.Folder, FileName);
        try
        {
            Directory.CreateDirectory(Storage.Folder);
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            _file = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"There will be no log file: {error.Message}");
        }
    }

    /// <summary>Forgets the last run, and listens to the log of the next.</summary>
    internal static void Reset()
    {
        lock (Buffer)
        {
            Buffer.Clear();
            _file?.Dispose();
            _file = null;
        }
        Log.Written += Record;
    }

    private static void Record(LogLevel level, string text)
    {
        text = text.Length > LongestMessage ? text[..LongestMessage] + "…" : text;
        var split = text.IndexOf(StackTraceStart, StringComparison.Ordinal) is >= 0 and var at ? at : text.Length;
        lock (Buffer)
        {
            if (Buffer.Count == Capacity)
                Buffer.Dequeue();
            Buffer.Enqueue(new ConsoleEntry(level, text[..split], text[split..].TrimStart('\n')));
            Version++;
            WriteToFile($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {text}");
        }
    }

    private static void WriteToFile(string line)
    {
        try
        {
            if (_file?.BaseStream.Position < LargestFile)
                _file.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            // A full disk must not turn every message into an exception.
            _file = null;
            Log.Warning($"The log file ends here: {error.Message}");
        }
    }
}
