/*
 * Renders one recipe line into samples. Render makes each repeat through RenderOnce, scales it to
 * its own peak and mixes the repeats at their starts. RenderOnce takes the bare wave from Waves,
 * sends it sample by sample through the optional filters and the envelope, and then through the
 * optional drive. Frequencies given as several stops glide through them over the length of one
 * repeat. The fields hold only settings, so one layer can be rendered many times at different
 * pitches.
 */
using static System.Math;

namespace Orvanta.Tools;

/// <summary>One line of a sound's recipe: a wave, through filters, under an envelope.</summary>
internal sealed class SoundLayer(RecipeStep step, Noise noise)
{
    private const double ShortestAttack = 0.001;
    private const double Release = 0.008;
    private const double VowelResonance = 7;
    private const double RaspHertz = 190;
    private const int Oversampling = 4;

    /// <summary>
    /// The default of 1 makes a note's wave sound at the very pitch that Render is given.
    /// </summary>
    private readonly double[] _hertz = Optional(step, "hz") ?? [1];
    private readonly double[]? _low = Optional(step, "low");
    private readonly double[]? _band = Optional(step, "band");
    private readonly double[]? _high = Optional(step, "high");
    private readonly double[] _vowel = Optional(step, "vowel") ?? [];
    private readonly double _resonance = step.Number("q", Filter.Flat);
    private readonly (double Ratio, double Depth) _bell = step.Pair("fm", (0, 0));
    private readonly (double Rate, double Depth) _vibrato = step.Pair("vibrato", (0, 0));
    private readonly (double Rate, double Depth) _tremolo = step.Pair("tremolo", (0, 0));
    private readonly double _rasp = step.Number("rasp", 0);
    private readonly double _drive = step.Number("drive", 0);
    private readonly double _attack = step.Number("attack", ShortestAttack);
    private readonly double _fall = step.Number("fall", 3);
    private readonly double _gain = step.Number("gain", 1);

    /// <summary>
    /// The layer with its repeats. For a note of music, its frequencies are multiples of <paramref name="pitch"/>
    /// and it lasts <paramref name="held"/> seconds longer.
    /// </summary>
    public double[] Render(double pitch = 1, double held = 0)
    {
        var (count, gap) = step.Pair("repeat", (1, 0));
        var scatter = step.Number("scatter", 0);
        return Signal.Mix(Enumerable.Range(0, (int)count).Select(index =>
        {
            // The last factor is 0 for the first repeat, so scatter never moves it off its "at"
            // time; later ones drift by a part of the gap.
            var start = step.Number("at", 0) + gap * (index + scatter * noise.At(index, -1) * Min(index, 1));
            // With a "step" of 2 and no scatter, the third repeat (index 2) sounds at four times
            // the frequency. Scatter bends the first repeat too.
            var shift = Pow(step.Number("step", 1), index) * Pow(2, scatter * (noise.At(index, -2) - 0.5));
            var once = RenderOnce(pitch, shift, step.Number("len") + held, index);
            // The pattern also catches NaN. A silent wave with drive gives it, since RenderOnce
            // then multiplies 0 by an infinite push, and a plain test for 0 would let it through
            // to the division below.
            if (Signal.Peak(once) is not > 0)
                throw step.Error("The layer makes no sound.");
            var gain = _gain * Pow(step.Number("fade", 1), index);
            // Dividing by the peak makes "gain" the level reached, whatever the filters and drive
            // did: gain 1 and fade 0.5 put the third repeat's peak at 0.25.
            return (Signal.Samples(start), Signal.Scale(once, gain / Signal.Peak(once)));
        }));
    }

    private double[] RenderOnce(double pitch, double shift, double seconds, int take)
    {
        var samples = Waves(pitch, shift, seconds, take);
        // Filters remember past samples, so each repeat gets new ones and starts from rest. The
        // high cut ignores "q". All three cutoffs follow the repeat's shift but not the note's
        // pitch.
        Filter low = new(_resonance), band = new(_resonance), high = new(Filter.Flat);
        var mouth = _vowel.Select(_ => new Filter(VowelResonance)).ToArray();
        for (var i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Signal.Rate, progress = time / seconds;
            var sample = samples[i];
            if (_low is not null)
                sample = low.Pass(sample, Glide(_low, progress) * shift).Low;
            if (_band is not null)
                sample = band.Pass(sample, Glide(_band, progress) * shift).Band;
            if (_high is not null)
                sample = high.Pass(sample, Glide(_high, progress) * shift).High;
            if (mouth.Length > 0)
                sample = Speak(mouth, sample, progress);
            samples[i] = sample * Envelope(time, seconds);
        }

        // Measured after the envelope, so the loudest sample meets the curve at exactly the drive:
        // with a drive of 2 it comes out at tanh 2, about 0.96.
        var push = _drive / Signal.Peak(samples);
        return _drive > 0 ? [.. samples.Select(sample => Tanh(sample * push))] : samples;
    }

    /// <summary>
    /// The bare wave. One rich in overtones is made at a higher rate and filtered down, or the overtones past half the
    /// rate would fold back as tones that belong to nothing.
    /// </summary>
    private double[] Waves(double pitch, double shift, double seconds, int take)
    {
        var rich = step.Name is "saw" or "square" || (step.Name == "sine" && _bell.Depth > 0);
        var over = rich ? Oversampling : 1;
        var rate = (double)Signal.Rate * over;
        // A whole multiple of the final length, so that Decimate returns exactly
        // Signal.Samples(seconds) samples.
        var waves = new double[Signal.Samples(seconds) * over];
        var phase = 0.0;
        for (var i = 0; i < waves.Length; i++)
        {
            double time = i / rate, progress = time / seconds;
            // A fraction of the frequency: a vibrato depth of 0.01 sways it by one percent each
            // way.
            var waver = _vibrato.Depth * Sin(Tau * _vibrato.Rate * time)
                + _rasp * (noise.Smooth(time * RaspHertz, take) - 0.5);
            var stride = Glide(_hertz, progress) * pitch * shift * (1 + waver) / rate;
            waves[i] = Wave(phase, stride, progress, i / over, take);
            // Phase counts cycles and is summed step by step, so a gliding or wavering frequency
            // bends the wave without a jump. Working it out from time and the current frequency
            // would break that.
            phase += stride;
        }
        return over == 1 ? waves : Signal.Decimate(waves, over);
    }

    /// <summary>
    /// Square is the difference of two saws half a cycle apart, which leaves -1 and 1. The depth of
    /// a sine's "fm" falls with the cube of the time left, to an eighth at the middle. Noise
    /// ignores phase and stride, while crackle sounds only where its draw is below the stride, so a
    /// higher frequency makes it denser.
    /// </summary>
    private double Wave(double phase, double stride, double progress, int index, int take) => step.Name switch
    {
        "sine" => Sin(Tau * phase + _bell.Depth * Pow(1 - progress, 3) * Sin(Tau * phase * _bell.Ratio)),
        "triangle" => 4 * Abs((phase + 0.75) % 1 - 0.5) - 1,
        "saw" => Saw(phase, stride),
        "square" => Saw(phase, stride) - Saw(phase + 0.5, stride),
        "noise" => 2 * noise.At(index, take) - 1,
        "crackle" => noise.At(index, ~take) < stride ? 2 * noise.At(index, take) - 1 : 0,
        _ => throw step.Error($"There is no wave \"{step.Name}\"."),
    };

    // The mouth closes a little as a cry ends, and each resonance is weaker than the one below it.
    private double Speak(Filter[] mouth, double sample, double progress) => mouth
        .Select((filter, index) => filter.Pass(sample, _vowel[index] * (1.06 - 0.24 * progress)).Band / (index + 1))
        .Sum();

    /// <summary>
    /// Rises from 0 to 1 over the attack, then falls as a power of the time left: with a fall of 3,
    /// half the way down leaves an eighth. The release brings the end to zero even when the fall is
    /// 0. Tremolo starts at full level and dips by its depth in mid-cycle.
    /// </summary>
    private double Envelope(double time, double seconds) =>
        (time < _attack ? Pow(Sin(time / _attack * PI / 2), 2) : Pow((seconds - time) / (seconds - _attack), _fall))
        * Min(1, (seconds - time) / Release)
        * (1 - _tremolo.Depth * (0.5 - 0.5 * Cos(Tau * _tremolo.Rate * time)));

    // The jump is rounded over two samples: a sharp one would whistle with overtones too high for the rate.
    private static double Saw(double phase, double stride)
    {
        // Right after the jump the first power lifts -1 to 0, and right before it the second
        // lowers 1 to 0, so both sides meet. Further than one stride away both are 0.
        var at = phase % 1;
        return 2 * at - 1 + Pow(Max(0, 1 - at / stride), 2) - Pow(Max(0, 1 - (1 - at) / stride), 2);
    }

    /// <summary>Slides through evenly spaced frequencies, by equal musical steps.</summary>
    private static double Glide(double[] stops, double progress)
    {
        // Progress must stay below 1, or the stop after the index would lie outside the array.
        // Halfway from 400 to 100 hertz this gives 200, not 250.
        var place = progress * (stops.Length - 1);
        var index = (int)place;
        return stops.Length == 1 ? stops[0] : stops[index] * Pow(stops[index + 1] / stops[index], place - index);
    }

    private static double[]? Optional(RecipeStep step, string key) => step.Has(key) ? step.Numbers(key) : null;
}
