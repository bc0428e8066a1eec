namespace Orvanta.Logic.Implementations;

/// <summary>A value in the data folder, as JSON that is scrambled just enough to put off a casual editor.</summary>
internal sealed class ScrambledFile<T>(string name) where T : class
{
    private const int Scramble = 0x5A;

    private readonly string _path = Path.Combine(Storage.Folder, name);

    /// <summary>The file holds something that was not read, and so must not be overwritten.</summary>
    private bool _isUnread;

    /// <summary>None when there is no file, or none that can be understood.</summary>
    public T? Read()
    {
        SafeFile.RemoveUnfinished(Storage.Folder, name);
        if (!File.Exists(_path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(Scrambled(File.ReadAllText(_path)))
                ?? throw new InvalidTextException("The file holds nothing.");
        }
        catch (Exception error) when (error is InvalidTextException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to read {_path} with exception {error}");
            _isUnread = true;
            Change(SetAsideIfUnread);
            return null;
        }
    }

    public void Write(T value) => Change(() =>
    {
        SetAsideIfUnread();
        SafeFile.Write(_path, Scrambled(JsonSerializer.Serialize(value)));
    });

    private static string Scrambled(string text) => string.Concat(text.Select(unit => (char)(unit ^ Scramble)));

    private void SetAsideIfUnread()
    {
        if (_isUnread)
            File.Move(_path, Enumerable.InfiniteSequence(1, 1).Select(n => $"{_path}.unreadable{n}").First(IsFree));
        _isUnread = false;

        static bool IsFree(string path) => !Path.Exists(path);
    }

    private void Change(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to write to {_path} with exception {error}");
        }
    }
}
