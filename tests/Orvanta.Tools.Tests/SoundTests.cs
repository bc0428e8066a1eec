using System.Runtime.InteropServices;
using Orvanta.Abstract.Contexts.Interfaces;

namespace Orvanta.Tools.Tests;

public class SoundTests
{
    private const string Music = "Music/Theme";

    private static readonly string[] Effects = [.. Enum.GetNames<Sound>().Select(name => $"SFX/{name}")];

    [Fact]
    public void The_sounds_in_the_assets_are_those_that_their_recipes_make()
    {
        // Another processor may round a sine the other way.
        const double Rounding = 2.0 / short.MaxValue;
        var made = SoundMaker.MakeAll().ToList();

        Assert.Equal(AssetFiles.PathsOf(".wav"), made.Select(clip => clip.ResourcePath).Order(StringComparer.Ordinal));
        Assert.All(made, clip =>
        {
            var stored = Load(clip.ResourcePath);
            var difference = Signal.Mix([(0, stored), (0, Signal.Scale(clip.Samples, -1))]);
            Assert.True(Signal.Peak(difference) < Rounding, $"{clip.ResourcePath} is out of date.");
        });
    }

    [Fact]
    public void No_sound_is_silent_or_clips() => Assert.All(Effects.Append(Music), path =>
    {
        var samples = Load(path);
        Assert.InRange(Signal.Loudness(samples), Signal.FromDecibels(-32), Signal.FromDecibels(-8));
        Assert.InRange(Signal.Peak(samples), 0, 0.88);
    });

    [Fact]
    public void No_effect_clicks_at_either_end() => Assert.All(Effects, path =>
    {
        var samples = Load(path);
        Assert.InRange(Signal.Peak(samples[..2]), 0, 0.02);
        Assert.InRange(Signal.Peak(samples[^Signal.Samples(0.002)..]), 0, 0.002);
    });

    [Fact]
    public void No_two_effects_share_a_waveform()
    {
        var openings = Effects.Select(path => (Path: path, Shape: Opening(Load(path)))).ToArray();

        Assert.Empty(
            from first in openings
            from second in openings
            where first.Path != second.Path && first.Shape.Zip(second.Shape, (a, b) => a * b).Sum() > 0.95
            select $"{first.Path} and {second.Path}");

        static double[] Opening(double[] samples)
        {
            var opening = samples[..Signal.Samples(0.1)];
            return Signal.Scale(opening, 1 / Math.Sqrt(opening.Sum(sample => sample * sample)));
        }
    }

    [Fact]
    public void The_music_runs_from_its_end_into_its_beginning_without_a_jump_or_a_gap()
    {
        var music = Load(Music);
        var moment = Signal.Samples(0.005);
        double[] seam = [.. music[^moment..], .. music[..moment]];
        var bends = seam.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * seam[i + 1] + seam[i]));

        // Measured against the music's own level, so that mastering it louder or softer does not move the bar.
        Assert.InRange(bends.Max(), 0, 0.0055 * Signal.Peak(music));
        Assert.InRange(Signal.Peak(seam[..moment]), 0.01, 1);
        Assert.InRange(Signal.Peak(seam[moment..(moment + moment / 5)]), 0.005, 1);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.5)]
    [InlineData("C#5", 554.4)]
    public void A_note_sounds_at_its_pitch(string note, double hertz)
    {
        var second = Make($"@ Tune tempo=60 bars=1 loud=-20;sine voice=v len=0;play voice=v bar=1 {note}:2")
            .Samples[..Signal.Rate];

        Assert.Equal(hertz, second.Zip(second.Skip(1)).Count(pair => pair is ( <= 0, > 0)), tolerance: 1.5);
    }

    [Theory]
    [InlineData("sine len=1", "line 1: A recipe begins with")]
    [InlineData("@ Beep loud=-20;sine hz=440", "line 2: \"sine\" needs \"len\"")]
    [InlineData("@ Beep loud=-20;sine hz=440 len=1 gian=2", "line 2: \"sine\" has no option \"gian\"")]
    [InlineData("@ Beep loud=-20;# A remark.;sine hz=high len=1", "line 3: \"high\" is not a number")]
    [InlineData("@ Beep loud=-20;sine hz=0 len=1", "line 2: The layer makes no sound")]
    [InlineData("@ Tune tempo=60 bars=1 loud=-20;sine voice=v len=0;play voice=v bar=1 H4", "\"H4\" is not a note")]
    [InlineData("@ Tune tempo=60 bars=1 loud=-20;sine voice=v len=0;play voice=v bar=1 A4:3 |", "inside bar 1")]
    public void A_faulty_recipe_says_what_is_wrong_and_where(string lines, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Make(lines)).Message);

    private static Clip Make(string lines) => SoundMaker.Make(Recipe.Parse("test.snd", lines.Split(';')).Single());

    private static double[] Load(string resourcePath)
    {
        var file = File.ReadAllBytes(AssetFiles.FileOf(resourcePath, ".wav")).AsSpan();
        var data = file[(file.IndexOf("data"u8) + "data"u8.Length + sizeof(int))..];
        return [.. MemoryMarshal.Cast<byte, short>(data).ToArray().Select(sample => (double)sample / short.MaxValue)];
    }
}
