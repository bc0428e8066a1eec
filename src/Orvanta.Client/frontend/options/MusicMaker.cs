namespace Orvanta;

/// <summary>Keeps the music beside it at the player's volume.</summary>
public sealed class MusicMaker : SceneSingleton<MusicMaker>
{
    public void SetVolume(float volume) => Sibling<MusicSource>().Volume = volume;

    protected override void OnWake()
    {
        base.OnWake();
        SetVolume(Preferences.GetFloat(ClientSettings.MusicVolume, ClientSettings.DefaultMusicVolume));
    }
}
