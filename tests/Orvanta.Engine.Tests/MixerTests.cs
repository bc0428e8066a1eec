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
        for (var i = 0; i < count; i++)
            mixer.Play(Tone(hertz, amplitude: 1, seconds: 1), volume: 1, pitch: 1, loop: false);
        var output = Render(mixer, seconds: 0.6f);

        // Looking ahead, the gain is down before the sudden peak arrives, and the knee need not bend it.
        Assert.All(output, sample => Assert.True(Math.Abs(sample) < 0.79f, $"{sample} is past the ceiling"));

        // Once the gain has settled the wave is the tone turned down, not one flattened at the top.
        var settled = Enumerable.Range(Rate / 10, Rate / 2).ToList();
        var wave = settled.Select(frame => (double)output[2 * frame]).ToList();
        var pure = settled.Select(frame => Math.Cos(2 * Math.PI * hertz * (frame - mixer.LatencyFrames) / Rate)).ToList();
        var fit = wave.Zip(pure, (a, b) => a * b).Sum() / Math.Sqrt(wave.Sum(a => a * a) * pure.Sum(b => b * b));
        Assert.True(fit > 0.9999, $"the shape has changed: {fit}");
        Assert.InRange(wave.Max(), 0.5, 0.85); // turned down, to a couple of decibels under full scale, not to a whisper
    }

    [Fact]
    public void A_bright_sound_is_held_under_the_ceiling_between_its_samples_too()
    {
        // A quarter of the rate, half a sample off its peaks: the samples show 0.64 of the wave's 0.9.
        var mixer = new Mixer(Rate, channels: 1);
        var samples = Enumerable.Range(0, Rate / 2)
            .Select(i => (short)Math.Round(0.9 * short.MaxValue * Math.Cos(Math.PI / 2 * i + Math.PI / 4))).ToArray();
        mixer.Play(new AudioClip("Bright", samples, 1, Rate), volume: 1, pitch: 1, loop: false);
        var output = Render(mixer, seconds: 0.5f);

        var settled = output[(Rate / 10)..(Rate * 2 / 5)];
        var wave = Math.Sqrt(2) * settled.Max(Math.Abs);
        Assert.InRange(wave, 0.5, 0.84); // left to its samples, the wave would stand at 0.88
    }

    [Fact]
    public void Copies_of_a_clip_started_together_do_not_add_up_in_step()
    {
        var mixer = new Mixer(Rate, channels: 1);
        short[] once = [.. Enumerable.Range(0, Rate / 10).Select(i => (short)(i == 0 ? 8000 : 0))];
        var tick = new AudioClip("Tick", once, Channels: 1, SampleRate: Rate);
        for (var i = 0; i < 3; i++)
            mixer.Play(tick, volume: 1, pitch: 1, loop: false);
        var output = Render(mixer, seconds: 0.2f);

        Assert.Equal(3, output.Count(sample => Math.Abs(sample - 8000 / 32768f) < 0.001f));
        Assert.InRange(output.Max(), 0, 0.25f);

        // Fire over a whole oil field starts one clip on every square: only the first few are heard.
        for (var i = 0; i < 12; i++)
            mixer.Play(tick, volume: 1, pitch: 1, loop: false);
        Assert.Equal(4, Render(mixer, seconds: 0.2f).Count(sample => Math.Abs(sample - 8000 / 32768f) < 0.001f));
    }

    [Fact]
    public void A_quiet_sound_passes_unchanged_in_both_channels()
    {
        var mixer = new Mixer(Rate, channels: 2);
        var tone = Tone(330, amplitude: 0.4f, seconds: 0.2f);
        mixer.Play(tone, volume: 1, pitch: 1, loop: false);
        var output = Render(mixer, seconds: 0.2f);
        var late = mixer.LatencyFrames;
        Assert.All(output[..(2 * late)], sample => Assert.Equal(0, sample));
        for (var frame = 0; frame + late < tone.Samples.Length; frame++)
        {
            Assert.Equal(tone.Samples[frame] / 32768f, output[2 * (frame + late)]);
            Assert.Equal(output[2 * (frame + late)], output[2 * (frame + late) + 1]);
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
        var last = Array.FindLastIndex(output, sample => sample != 0) - mixer.LatencyFrames;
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

    [Fact]
    public void Every_tenth_of_a_sliders_travel_is_heard_and_its_bottom_is_silent()
    {
        var decibels = Enumerable.Range(0, 11).Select(tenth => 20 * Math.Log10(Mixer.GainOf(tenth / 10f))).ToList();

        Assert.Equal((double.NegativeInfinity, 0), (decibels[0], decibels[10]));
        Assert.All(decibels.Skip(1).Zip(decibels.Skip(2)), step => Assert.InRange(step.Second - step.First, 1, 12));
        Assert.InRange(decibels[10] - decibels[2], 10, 16);

        // The defaults, music at a tenth and effects at a fifth, keep the effects well over the music.
        Assert.InRange(decibels[2] - decibels[1], 4, 8);
    }

    [Fact]
    public void After_a_loud_stretch_the_limiter_gives_the_level_back_slowly_and_then_whole()
    {
        var mixer = new Mixer(Rate, channels: 1);
        var boom = Tone(55, amplitude: 1, seconds: 0.2f);
        for (var i = 0; i < 4; i++)
            mixer.Play(boom, volume: 1, pitch: 1, loop: false);
        mixer.Play(Tone(0, amplitude: 0.3f, seconds: 3), volume: 1, pitch: 1, loop: false);
        var output = Render(mixer, seconds: 2.5f);

        // A steady level below the knee shows the gain: turned down just after the boom, as it is when the release
        // takes a tenth of a second or more, and back to the level in a second or so, not left down.
        var gainAt = (float seconds) => output[(int)(seconds * Rate)] / 0.3f;
        Assert.InRange(gainAt(0.45f), 0.2, 0.9);
        Assert.InRange(gainAt(0.6f), gainAt(0.45f), 0.97);
        Assert.InRange(gainAt(2.4f), 0.995, 1.001);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.1f)] // where a fade in steps leaves it before it stops the sound
    public void A_sound_stopped_midway_falls_to_silence_without_a_step(float volume)
    {
        var mixer = new Mixer(Rate, channels: 1);
        var voice = mixer.Play(Tone(0, amplitude: 0.8f, seconds: 1), volume, pitch: 1, loop: true);
        var before = Render(mixer, seconds: 0.1f);
        voice.Dispose();
        voice.Update(volume: 1, pitch: 1);
        var after = Render(mixer, seconds: 0.1f);

        var steps = after.Prepend(before[^1]).Zip(after, (a, b) => Math.Abs(b - a));
        Assert.True(steps.Max() < 0.01f, $"the sound stopped with a step of {steps.Max()}");

        // A meter sees it fall far under hearing before the silence, not stop from a whisper in a few milliseconds.
        var end = Array.FindLastIndex(after, sample => sample != 0);
        Assert.InRange(after[(end - Rate / 1000)..(end + 1)].Max(), 0, 0.001f);
        Assert.InRange(end, Rate / 100, Rate / 20);
    }

    [Fact]
    public void A_piece_plays_each_phrase_at_its_cue_and_rings_the_last_on_into_the_next_round()
    {
        var mixer = new Mixer(Rate, channels: 1);
        Cue[] cues = [new(0, Tone(0, amplitude: 0.1f, seconds: 0.5f)), new(Rate * 3 / 4, Tone(0, 0.05f, seconds: 1))];
        var piece = new Arrangement("Piece", cues, Frames: Rate, SampleRate: Rate);
        var voice = mixer.Play(piece, volume: 1, fadeSeconds: 0, inStepWith: null);
        var output = Render(mixer, seconds: 0.5f);

        // A second voice of the piece joins in step: the two add up as one, with no echo between them.
        mixer.Play(piece, volume: 1, fadeSeconds: 0, inStepWith: voice);
        output = [.. output, .. Render(mixer, seconds: 1.5f).Select(sample => sample / 2)];

        var levels = new[] { 0.25f, 0.6f, 0.9f, 1.1f, 1.6f, 1.9f }.Select(at => MathF.Round(output[(int)(at * Rate)], 3));
        Assert.Equal([0.1f, 0, 0.05f, 0.15f, 0.05f, 0.05f], levels);
    }

    [Fact]
    public void A_piece_rises_over_its_fade_and_falls_as_long_once_let_go()
    {
        var mixer = new Mixer(Rate, channels: 1);
        var piece = new Arrangement("Drone", [new Cue(0, Tone(0, amplitude: 0.4f, seconds: 1))], Rate, Rate);
        var voice = mixer.Play(piece, volume: 1, fadeSeconds: 0.5f, inStepWith: null);
        var rising = Render(mixer, seconds: 0.75f);
        voice.Dispose();
        var falling = Render(mixer, seconds: 0.75f);

        float[] levels = [rising[Rate / 4], rising[^1], falling[Rate / 4], falling[^1]];
        Assert.Equal([0.2f, 0.4f, 0.2f, 0], levels.Select(level => MathF.Round(level, 2)));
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
