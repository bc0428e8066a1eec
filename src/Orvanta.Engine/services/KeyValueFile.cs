using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>A table of texts in a JSON file. An unreadable file is set aside, and the table starts empty.</summary>
internal sealed class KeyValueFile
{
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly string _path;
    private readonly bool _secret;
    private readonly Dictionary<string, string?> _entries;
    private bool _changed;

    public KeyValueFile(string path, bool secret = false)
    {
        (_path, _secret) = (path, secret);
        _entries = Read();
    }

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

    public void Save()
    {
        if (!_changed)
            return;
        // A failure is reported once, and tried again at the next change.
        _changed = false;
        try
        {
            SafeFile.Write(_path, JsonSerializer.Serialize(_entries, Json), _secret);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {_path}: {error.Message}");
        }
    }

    private Dictionary<string, string?> Read()
    {
        if (!File.Exists(_path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(_path)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside();
            return [];
        }
    }

    private void SetAside()
    {
        var aside = _path + ".unreadable";
        try
        {
            File.Move(_path, aside, overwrite: true);
            Log.Warning($"Could not read {_path}. It is kept as {aside}, and the defaults apply.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {_path} nor set it aside ({error.Message}). The defaults apply.");
        }
    }
}
