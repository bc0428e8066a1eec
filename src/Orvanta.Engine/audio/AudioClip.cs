namespace Orvanta.Engine;

/// <summary>A sound in memory: 16-bit samples, with the channels interleaved.</summary>
public sealed record AudioClip(string Name, short[] Samples, int Channels, int SampleRate)
{
    public float Seconds => (float)Samples.Length / Channels / SampleRate;
}
