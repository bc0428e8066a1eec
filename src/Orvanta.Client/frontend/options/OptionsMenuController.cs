/*
 * Ties two volume sliders to the stored preferences and to the live players of music and effects.
 * OnWake subscribes the handlers, and OnStart then loads the stored values. Each change passes
 * through a handler that applies the volume and saves it.
 */
namespace Orvanta;

/// <summary>The two volumes, in the match and in the menu.</summary>
public sealed class OptionsMenuController : Component
{
    public required Slider MusicVolumeSlider { get; init; }
    public required Slider SFXVolumeSlider { get; init; }

    protected override void OnWake()
    {
        MusicVolumeSlider.Changed += OnChange_MusicVolume;
        SFXVolumeSlider.Changed += OnChange_SFXVolume;
    }

    protected override void OnStart()
    {
        MusicVolumeSlider.Value = Preferences.GetFloat(ClientSettings.MusicVolume, ClientSettings.DefaultMusicVolume);
        SFXVolumeSlider.Value = Preferences.GetFloat(ClientSettings.SFXVolume, ClientSettings.DefaultSFXVolume);
        // Applies the loaded volumes whether or not assigning Value raised Changed; a repeat only
        // sets and stores the same number.
        OnChange_MusicVolume(MusicVolumeSlider.Value);
        OnChange_SFXVolume(SFXVolumeSlider.Value);
    }

    private static void OnChange_MusicVolume(float volume)
    {
        if (MusicMaker.Current is { } music)
            music.SetVolume(volume);
        else
            Log.Info("Couldn't set music volume because there is no active MusicMaker Instance");
        // Saved even when no MusicMaker is there, since it reads this preference when it wakes.
        Preferences.SetFloat(ClientSettings.MusicVolume, volume);
    }

    private static void OnChange_SFXVolume(float volume)
    {
        if (USoundContext.Current is { } sound)
            sound.SetVolume(volume);
        else
            Log.Info("Couldn't set SFX volume because there is no active USoundContext Instance");
        Preferences.SetFloat(ClientSettings.SFXVolume, volume);
    }
}
