namespace Orvanta.Engine;

/// <summary>Something that a <see cref="Mixer"/> adds into its stream, on the device's thread.</summary>
internal interface IMixed
{
    /// <summary>Adds the next frames; false once there is nothing more to play, and it can be let go.</summary>
    bool AddInto(Span<float> frames, int sampleRate, int channels);
}
