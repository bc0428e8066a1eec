namespace Orvanta.Engine.Tests;

public class MixerTests
{
    private const int Rate = 48000, Block = 480;

    [Theory]
    [InlineData(12, 220)] // a dozen hits at once, in step
    [InlineData(40, 55)] // a pile of low booms, whose slow cycle would make a careless limiter wobble
    public void A_pile_of_full_scale_sounds_stays_under_full_scale_and_keeps_its_shape(int count, float hertz)
    {
        var mixer = new Mixer(Rate, channels: 2);
        var tone = Tone(hertz, amplitude: 1, seconds: 1);
        for (var i = 0; i < count; i++)
            mixer.Play(tone, volume: 1, pitch: 1, loop: false);
        var output = Render(mixer, seconds: 0.6f);

        Assert.All(output, sample => Assert.True(Math.Abs(sample) < 1, $"{sample} is past full scale"));

        // Once the gain has settled the wave is the tone turned down, not one flattened at the top.
        var settled = Enumerable.Range(Rate / 10, Rate / 2).ToList();
        var wave = settled.Select(frame => (double)output[2 * frame]).ToList();
        var pure = settled.Select(frame => Math.Cos(2 * Math.PI * hertz * frame / Rate)).ToList();
        var fit = wave.Zip(pure, (a, b) => a * b).Sum() / Math.Sqrt(wave.Sum(a => a * a) * pure.Sum(b => b * b));
        Assert.True(fit > 0.9999, $"the shape has changed: {fit}");
        Assert.InRange(wave.Max(), 0.5, 0.9); // turned down, to a decibel under full scale, not to a whisper
    }

    [Fact]
    public void A_quiet_sound_passes_unchanged_in_both_channels()
    {
        var mixer = new Mixer(Rate, channels: 2);
        var tone = Tone(330, amplitude: 0.4f, seconds: 0.2f);
        mixer.Play(tone, volume: 1, pitch: 1, loop: false);
        var output = Render(mixer, seconds: 0.2f);
        for (var frame = 0; frame < tone.Samples.Length; frame++)
        {
            Assert.Equal(tone.Samples[frame] / 32768f, output[2 * frame]);
            Assert.Equal(output[2 * frame], output[2 * frame + 1]);
        }
    }

    [Theory]
    [InlineData(1, false, 1)] // a clip made at half the device's rate
    [InlineData(2, false, 0.5f)] // an octave up
    [InlineData(1, true, 2)] // a loop never ends
    public void A_clip_sounds_for_as_long_as_its_rate_and_pitch_say(float pitch, bool loop, float seconds)
    {
        var mixer = new Mixer(Rate, channels: 1);
        var halfRate = Tone(440, amplitude: 0.4f, seconds: 0.5f) with { SampleRate = Rate / 2 };
        mixer.Play(halfRate, volume: 1, pitch, loop);
        var output = Render(mixer, seconds: 2);
        var last = Array.FindLastIndex(output, sample => sample != 0);
        Assert.InRange(last, Rate * seconds - Block, Rate * seconds);
    }

    [Fact]
    public void A_change_of_volume_glides_rather_than_clicking()
    {
        var mixer = new Mixer(Rate, channels: 1);
        var voice = mixer.Play(Tone(0, amplitude: 0.4f, seconds: 1), volume: 1, pitch: 1, loop: true);
        var before = Render(mixer, seconds: 0.1f);
        voice.Update(volume: 0, pitch: 1);
        var after = Render(mixer, seconds: 0.1f);

        Assert.Equal(0.4f, before[^1], precision: 3);
        Assert.Equal(0, after[^1]);
        var steps = after.Prepend(before[^1]).Zip(after, (a, b) => Math.Abs(b - a));
        Assert.True(steps.Max() < 0.01f, $"the volume jumped by {steps.Max()}");
    }

    private static float[] Render(Mixer mixer, float seconds)
    {
        var output = new float[(int)(seconds * Rate) * mixer.Channels];
        for (var start = 0; start < output.Length; start += Block * mixer.Channels)
            mixer.Render(output.AsSpan(start, Math.Min(Block * mixer.Channels, output.Length - start)));
        return output;
    }

    /// <summary>A sine, or for no frequency a steady level, that starts at a peak, where a limiter meets it.</summary>
    private static AudioClip Tone(float hertz, float amplitude, float seconds) => new(
        $"{hertz} Hz",
        [.. Enumerable.Range(0, (int)(seconds * Rate))
            .Select(i => (short)Math.Round(amplitude * short.MaxValue * Math.Cos(2 * Math.PI * hertz * i / Rate)))],
        Channels: 1,
        SampleRate: Rate);
}
