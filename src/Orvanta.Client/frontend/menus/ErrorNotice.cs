using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Tells the player that something is damaged. What is said in another scene waits for the menu.</summary>
public sealed class ErrorNotice : Component
{
    public const string DamagedAnswer = "The server's answer is damaged. Please try again.";
    public const string DamagedMap = "The map's file is damaged or missing. Installing the game again restores it.";
    public const string DamagedMatch = "The game or its map is damaged, and cannot be set up.";

    private static readonly PerRun<string?> _pending = new(() => null);

    public static string LostProfile(string keptAs) =>
        $"Your profile could not be read, so you play under a new one. The old file is kept as {keptAs}";

    public static string ChangedProfile(string keptAs) =>
        $"Your profile had changed and could not be used, so you play under the one that last signed in here. " +
        $"The changed file is kept as {keptAs}";

    public required SceneObject Popup { get; init; }
    public required Label Text { get; init; }

    public static void Show(string text) => _pending.Value = text;

    /// <summary>For an answer that was of no use: unless the request itself failed, it was damaged.</summary>
    public static void ShowIfDamaged(WebRequestWrapper answer)
    {
        if (!answer.DidError)
            Show(DamagedAnswer);
    }

    /// <summary>Leaves a scene that cannot go on for the menu, and says why there.</summary>
    public static void ShowInMenu(string text)
    {
        Show(text);
        Scene.Load(MenuScene.FallbackName);
    }

    /// <summary>Reads map files. A failure is logged and shown, and gives null.</summary>
    public static T? UnlessMapIsDamaged<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (MapUtils.IsMapTrouble(error))
        {
            Log.Error($"Can't load map: {error.Message}");
            Show(DamagedMap);
            return null;
        }
    }

    protected override void OnUpdate()
    {
        if (_pending.Value is { } text)
            (Text.Text, Popup.Active, _pending.Value) = (text, true, null);
    }
}
