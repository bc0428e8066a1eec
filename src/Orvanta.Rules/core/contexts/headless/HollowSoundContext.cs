/*
 * Drops every sound; pausable sounds all share the handle 0, which Stop ignores, so handles cannot
 * tell playbacks apart.
 */
namespace Orvanta.Abstract.Contexts.InMemory;

/// <summary>Silence.</summary>
public sealed class HollowSoundContext : ISoundContext
{
    public static readonly HollowSoundContext Instance = new();

    public void PlayOneShot(Sound s) { }
    public void PlayOneShotVaryPitch(Sound s) { }
    public void PlayOneShot(Sound s, float pitch) { }
    public int PlayPausable(Sound s) => 0;
    public void Stop(int playback) { }
}
