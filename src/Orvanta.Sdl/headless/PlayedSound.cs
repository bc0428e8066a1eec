using Orvanta.Engine;

namespace Orvanta.Sdl;

/// <summary>A sound that a headless host was asked to play, by resource path, as it stands now.</summary>
public sealed record PlayedSound(string Path) : IMusicVoice
{
    double IMusicVoice.Position => 0;

    public float Volume { get; internal set; }
    public float Pitch { get; internal set; }
    public bool HasEnded { get; private set; }

    void IVoice.Update(float volume, float pitch) => (Volume, Pitch) = (volume, pitch);

    void IDisposable.Dispose() => HasEnded = true;
}
