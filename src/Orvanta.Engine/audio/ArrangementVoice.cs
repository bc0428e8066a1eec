/*
 * Streams a looping arrangement without ever rendering a whole round. For each request AddInto
 * works out which stretch of phrase frames it covers, has AddCue sum the cues into a scratch
 * block, then resamples that block to the device's rate under a gain and a fade. The position
 * counts phrase frames and is never wrapped, since AddCue derives the round from it.
 */
namespace Orvanta.Engine;

/// <summary>
/// An <see cref="Arrangement"/> in a <see cref="Mixer"/>: its phrases are added up a block at a time.
/// </summary>
internal sealed class ArrangementVoice(Arrangement music, float fadeSeconds, double startAt) : IMusicVoice, IMixed
{
    private const float FullScale = 32768;
    private const float GainGlideSeconds = 0.03f;

    private float[] _block = [];
    private double _position = startAt;
    private float _gain, _wantedGain, _fade;
    private bool _ending;

    public double Position => _position;

    public void Update(float volume, float pitch) => _wantedGain = Mixer.GainOf(volume);

    public void Settle() => _gain = _wantedGain;

    /// <summary>Fades out from wherever its fade stands, and then goes.</summary>
    public void Dispose() => _ending = true;

    public bool AddInto(Span<float> frames, int sampleRate, int channels)
    {
        var count = frames.Length / channels;
        var step = (double)music.SampleRate / sampleRate;
        var first = (long)Math.Floor(_position) - 1;
        // The curve reads one frame before and two after each point. From position 100.5, four
        // frames at step 0.5 give first 99 and length 6, which covers 99 to 104.
        var length = (int)((long)Math.Floor(_position + count * step) + 3 - first);
        if (_block.Length < length)
            _block = new float[length];
        var block = _block.AsSpan(0, length);
        block.Clear();
        foreach (var cue in music.Cues)
            AddCue(cue, first, block);

        var glide = 1 / (GainGlideSeconds * sampleRate);
        // Without a fade the step is 1, so the voice is at full level, or gone, within one frame.
        var fade = fadeSeconds > 0 ? 1 / (fadeSeconds * sampleRate) : 1;
        var wanted = _wantedGain;
        for (var frame = 0; frame < count; frame++)
        {
            _gain += Math.Clamp(wanted - _gain, -glide, glide);
            _fade = Math.Clamp(_fade + (_ending ? -fade : fade), 0, 1);
            if (_ending && _fade <= 0)
                return false;

            var at = _position + frame * step;
            var i = (int)((long)Math.Floor(at) - first);
            var part = (float)(at - Math.Floor(at));
            var sample = Interpolation.Between(block[i - 1], block[i], block[i + 1], block[i + 2], part);
            sample *= _gain * _fade / FullScale;
            for (var channel = 0; channel < channels; channel++)
                frames[frame * channels + channel] += sample;
        }
        _position += count * step;
        return true;
    }

    /// <summary>Adds what a cue sounds in the block, in this round and, ringing on, from the round before.</summary>
    private void AddCue(Cue cue, long first, Span<float> block)
    {
        var samples = cue.Phrase.Samples;
        // The earliest round whose phrase may still ring. With 1000 frames a round, a cue at 900
        // and 300 samples, first 1100 gives round 0, whose tail runs to 1200. Rounding may admit a
        // round that has already ended, and its inner loop then runs zero times.
        var earliest = Math.Max(0, (first - cue.Start - samples.Length) / music.Frames);
        for (var round = earliest; cue.Start + round * music.Frames < first + block.Length; round++)
        {
            var start = cue.Start + round * music.Frames;
            var from = Math.Max(first, start);
            var to = Math.Min(first + block.Length, start + samples.Length);
            for (var frame = from; frame < to; frame++)
                block[(int)(frame - first)] += samples[frame - start];
        }
    }
}
