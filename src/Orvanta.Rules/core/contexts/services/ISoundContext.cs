namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>Plays sound effects. A sound never delays the rules.</summary>
public interface ISoundContext
{
    void PlayOneShot(Sound s);

    /// <summary>Plays a sound at a pitch of the context's own choosing.</summary>
    void PlayOneShotVaryPitch(Sound s);

    void PlayOneShot(Sound s, float pitch);

    /// <summary>Plays a sound until <see cref="Stop"/> is given the handle returned.</summary>
    int PlayPausable(Sound s);

    /// <summary>Stops a sound; an unknown handle, or -1, is ignored.</summary>
    void Stop(int playback);
}
