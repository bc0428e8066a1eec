namespace Orvanta.Engine;

/// <summary>Mixes and plays clips. A machine without sound has no device.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip, which plays until it ends or the voice is disposed of.</summary>
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>
    /// Starts a piece of music that rises over <paramref name="fadeSeconds"/>, and falls as long once disposed of; in
    /// step with another voice of the same piece when one is given.
    /// </summary>
    IMusicVoice Play(Arrangement music, float volume, float fadeSeconds, IMusicVoice? inStepWith);
}
