using Orvanta.Logic.UI.InGame;

namespace Orvanta.Logic.Implementations;

/// <summary>Keeps local matches in the data folder, one file for each.</summary>
public sealed class UOperationsContext : IOperationsContext
{
    private const string Folder = "gamedata";
    private const string Prefix = "gamedata_";
    private const string Extension = ".dat";

    private static readonly PerRun<UOperationsContext> _instance = new(() => new UOperationsContext());

    private Dictionary<string, ListedFile> _listed = [];
    private bool _hasFailedToList;
    private bool _hasClearedUnfinished;

    public static UOperationsContext Instance => _instance.Value;

    /// <summary>How many files named as saved games the last listing met, whether or not they held one.</summary>
    public int ListedFileCount => _listed.Keys.Count(path => Path.GetExtension(path) == Extension);

    public static string GenerateId() => Guid.NewGuid().ToString();

    /// <summary>Replaces the match's file whole or not at all. A failure is logged, and told in the match.</summary>
    public void SaveGame(Game game)
    {
        if (string.IsNullOrEmpty(game.GameId))
        {
            Log.Error("Can't save, game ID not set!");
            return;
        }

        if (!Attempt("save", game.GameId, path => SafeFile.Write(path, JsonSerializer.Serialize(game))))
            UIController.Current?.ShowSaveFailed();
    }

    public void DeleteGame(string? gameId)
    {
        if (!string.IsNullOrEmpty(gameId))
            Attempt("delete", gameId, File.Delete);
    }

    /// <summary>The match as it was saved last, read afresh. Throws when its file is missing or unreadable.</summary>
    public Game? LoadGame(string? gameId)
    {
        if (!string.IsNullOrEmpty(gameId))
            return Read(GetFilePath(gameId));

        Log.Error("Can't load, game ID not provided!");
        return null;
    }

    /// <summary>
    /// The saved matches, to be looked at only: an unchanged file gives the same object again. A file that holds no
    /// match is logged once and left where it is.
    /// </summary>
    public List<Game> LoadAllGames()
    {
        _listed = SavedFiles().ToDictionary(file => file.FullName, Look);
        return [.. _listed.Values.Select(file => file.Game).OfType<Game>()];
    }

    private static string GetGameDirectory() =>
        Directory.CreateDirectory(Path.Combine(Storage.Folder, Folder)).FullName;

    // An id may come out of any file that was put into the folder, so it must not be able to lead out of it.
    private static string GetFilePath(string gameId) => gameId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
        ? Path.Combine(GetGameDirectory(), $"{Prefix}{gameId}{Extension}")
        : throw new ArgumentException($"\"{gameId}\" is not a game id.");

    private static Game Read(string path) =>
        JsonSerializer.Deserialize<Game>(File.ReadAllText(path)) ?? throw new InvalidTextException("It holds no game.");

    private static bool IsFileTrouble(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or InvalidTextException;

    private bool Attempt(string verb, string gameId, Action<string> change)
    {
        try
        {
            var path = GetFilePath(gameId);
            _listed.Remove(path);
            change(path);
            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Log.Error($"Can't {verb} game: {error.Message}");
            return false;
        }
    }

    private List<FileInfo> SavedFiles()
    {
        try
        {
            // The first listing comes as the game starts: the time to clear away what a kill cut short.
            var folder = GetGameDirectory();
            if (!_hasClearedUnfinished)
                SafeFile.RemoveUnfinished(folder, $"{Prefix}*");
            _hasClearedUnfinished = true;
            return [.. new DirectoryInfo(folder).EnumerateFiles().Where(it => !SafeFile.IsUnfinished(it))];
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // The menu asks again every few seconds.
            if (!_hasFailedToList)
                Log.Error($"Can't list saved games: {error.Message}");
            _hasFailedToList = true;
            return [];
        }
    }

    private ListedFile Look(FileInfo file)
    {
        var stamp = (file.LastWriteTimeUtc, file.Length);
        if (_listed.TryGetValue(file.FullName, out var known) && known.Stamp == stamp)
            return known;

        try
        {
            // A stray copy would be listed twice, and saved and deleted under another name.
            var game = Read(file.FullName);
            return GetFilePath(game.GameId ?? "") == file.FullName
                ? new ListedFile(stamp, game)
                : throw new InvalidTextException("It is not named for the game that it holds.");
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Log.Error($"Skipping {file.Name} among the saved games: {error.Message}");
            return new ListedFile(stamp, null);
        }
    }

    private sealed record ListedFile((DateTime Written, long Length) Stamp, Game? Game);
}
