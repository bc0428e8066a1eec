/*
 * Applies the saved music volume, or the default, to the sibling audio source on waking, and lets
 * other code change it through Instance.
 */
namespace Orvanta;

/// <summary>Keeps the music beside it at the player's volume.</summary>
public sealed class MusicMaker : Component
{
    private static readonly PerRun<MusicMaker?> _instance = new(() => null);

    /// <summary>
    /// Null before one has woken and after its object is gone, so callers must check.
    /// </summary>
    public static MusicMaker? Instance => _instance.Value is { Exists: true } music ? music : null;

    public void SetVolume(float volume) => Sibling<AudioSource>().Volume = volume;

    protected override void OnWake()
    {
        _instance.Value = this;
        SetVolume(Preferences.GetFloat(ClientSettings.MusicVolume, ClientSettings.DefaultMusicVolume));
    }
}
