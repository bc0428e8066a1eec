namespace Orvanta.Engine;

/// <summary>Mixes and plays clips. A machine without sound has no device.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip, which plays until it ends or the voice is disposed of.</summary>
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}
