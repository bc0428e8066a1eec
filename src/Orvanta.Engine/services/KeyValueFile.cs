using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>
/// A table of texts in a JSON file. A file that cannot be read is set aside under a name that nothing overwrites, and
/// the table starts empty.
/// </summary>
internal sealed class KeyValueFile
{
    private readonly string _path;
    private readonly bool _secret;
    private Dictionary<string, string?> _entries;
    private bool _changed;

    /// <summary>The file holds something that was not read, and must be set aside before it is written.</summary>
    private bool _isUnread;

    public KeyValueFile(string path, bool secret = false)
    {
        (_path, _secret) = (path, secret);
        SafeFile.RemoveUnfinished(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
        _entries = Read();
    }

    public string FilePath => _path;

    /// <summary>Where the file was set aside in this run, as damaged; null where it was not.</summary>
    public string? SetAsidePath { get; private set; }

    public bool IsEmpty => _entries.Count == 0;

    /// <summary>Setting null removes the entry.</summary>
    public string? this[string key]
    {
        get => _entries.GetValueOrDefault(key);
        set
        {
            _changed |= this[key] != value;
            if (value is null)
                _entries.Remove(key);
            else
                _entries[key] = value;
        }
    }

    public bool Holds(IEnumerable<string> keys) => keys.All(key => this[key] is not null);

    /// <summary>Takes every entry of the other, and no other.</summary>
    public void CopyFrom(KeyValueFile other)
    {
        _changed |= !_entries.OrderBy(it => it.Key).SequenceEqual(other._entries.OrderBy(it => it.Key));
        _entries = new(other._entries);
    }

    /// <summary>For a file that reads, but lacks what it must hold: it is kept, and the table starts empty.</summary>
    public void SetAside()
    {
        (_entries, _isUnread) = ([], true);
        TrySetAside();
    }

    public void Save()
    {
        if (!_changed)
            return;
        // A failure is reported once, and tried again at the next change.
        _changed = false;
        try
        {
            if (_isUnread && !TrySetAside())
                throw new IOException("The damaged file is in the way.");
            var text = JsonSerializer.Serialize(_entries, KeyValueJson.Default.DictionaryStringString);
            SafeFile.Write(_path, text, _secret);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {_path}: {error.Message}");
        }
    }

    private Dictionary<string, string?> Read()
    {
        // Nothing can be written in place of a folder, so one there is set aside as a damaged file is.
        if (Directory.Exists(_path))
        {
            _isUnread = true;
            TrySetAside();
            return [];
        }
        if (!File.Exists(_path))
            return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(_path), KeyValueJson.Default.DictionaryStringString)
                ?? throw new JsonException("It holds no table.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _isUnread = true;
            TrySetAside();
            return [];
        }
    }

    private bool TrySetAside()
    {
        // The player may have taken it away in the meantime.
        if (!Path.Exists(_path))
        {
            _isUnread = false;
            return true;
        }

        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{_path}.unreadable{n}").First(IsFree);
        try
        {
            // A plain rename: a move that may not overwrite falls back to copying where it cannot link, and leaves
            // the copy behind when the file then cannot be deleted. The name is free, so nothing is overwritten.
            if (Directory.Exists(_path))
                Directory.Move(_path, aside);
            else
                File.Move(_path, aside, overwrite: true);
            (SetAsidePath, _isUnread) = (aside, false);
            Log.Warning($"{_path} is damaged. It is kept as {aside}.");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} is damaged, and cannot be set aside: {error.Message}");
            return false;
        }

        static bool IsFree(string path) => !Path.Exists(path);
    }
}
