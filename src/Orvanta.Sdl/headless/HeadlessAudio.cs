using Orvanta.Engine;

namespace Orvanta.Sdl;

/// <summary>A sound device that plays nothing and lists what it was given.</summary>
internal sealed class HeadlessAudio : IAudioDevice
{
    public List<PlayedSound> Played { get; } = [];

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Played.Add(new PlayedSound(clip.Name) { Volume = volume, Pitch = pitch });
        return Played[^1];
    }

    public IMusicVoice Play(Arrangement music, float volume, float fadeSeconds, IMusicVoice? inStepWith)
    {
        Played.Add(new PlayedSound(music.Name) { Volume = volume, Pitch = 1 });
        return Played[^1];
    }
}
