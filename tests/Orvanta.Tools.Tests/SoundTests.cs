/*
 * Tests the stored sounds and the recipes behind them. Effects and phrases are loaded from the
 * assets as samples between about -1 and 1, then measured with Signal, Meter and Cepstrum for
 * level, clean ends, likeness and rank. The remaining tests feed short recipes through Make, with
 * semicolons for line breaks, to check pitch and error messages.
 */
using System.Runtime.InteropServices;
using Orvanta.Abstract.Contexts.Interfaces;

namespace Orvanta.Tools.Tests;

public class SoundTests
{
    private static readonly string[] Effects = [.. Enum.GetNames<Sound>().Select(name => $"SFX/{name}")];

    private static readonly string[] Pieces = ["Music/Menu", "Music/Match"];

    /// <summary>
    /// This must stay below Pieces: static fields are set in the order of the text, and the filter
    /// runs at once. The slash keeps to files inside a piece's own folder.
    /// </summary>
    private static readonly string[] Phrases =
        [.. AssetFiles.PathsOf(".wav").Where(path => Pieces.Any(piece => path.StartsWith(piece + "/")))];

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
            // Adding the made clip upside down cancels what the two have in common, so the peak of
            // the sum is their largest difference. It must stay below two steps of a 16-bit
            // sample.
            var difference = Signal.Mix([(0, stored), (0, Signal.Scale(clip.Samples, -1))]);
            Assert.True(Signal.Peak(difference) < Rounding, $"{clip.ResourcePath} is out of date.");
        });
        // Layouts are plain text, so here no rounding is allowed for.
        Assert.All(SoundMaker.MakeLayouts(), layout =>
            Assert.Equal(layout.Text, File.ReadAllText(AssetFiles.FileOf(layout.ResourcePath, ".txt"))));
    }

    [Fact]
    public void No_sound_is_silent_or_clips()
    {
        // Only effects have a least loudness; phrases are held to the two peak limits alone.
        Assert.All(Effects, path => Assert.InRange(Signal.Loudness(Load(path)), Signal.FromDecibels(-32), 0.4));
        Assert.All(Effects.Concat(Phrases), path =>
        {
            var samples = Load(path);
            Assert.InRange(Signal.Peak(samples), 0, 0.88);
            // The wave between two samples can rise above both of them, so a limit on the samples
            // alone would not be enough.
            Assert.InRange(Signal.TruePeak(samples), 0, Signal.FromDecibels(-1));
        });
    }

    [Fact]
    public void No_effect_or_phrase_clicks_at_either_end() => Assert.All(Effects.Concat(Phrases), path =>
    {
        var samples = Load(path);
        // A sound that starts or stops away from zero is heard as a click. Only two samples are
        // tested at the start, so a sharp attack may follow, but the last 2 ms must have faded
        // almost to nothing.
        Assert.InRange(Signal.Peak(samples[..2]), 0, 0.02);
        Assert.InRange(Signal.Peak(samples[^Signal.Samples(0.002)..]), 0, 0.002);
    });

    [Fact]
    public void No_two_effects_share_a_waveform()
    {
        // The shapes have unit length, so the sum of products below is 1 for equal waveforms,
        // however loud each is. Pairs are taken both ways round, so one likeness is listed twice.
        var openings = Effects.Select(path => (Path: path, Shape: Opening(Load(path)))).ToArray();

        Assert.Empty(
            from first in openings
            from second in openings
            where first.Path != second.Path && first.Shape.Zip(second.Shape, (a, b) => a * b).Sum() > 0.95
            select $"{first.Path} and {second.Path}");

        static double[] Opening(double[] samples)
        {
            // An effect must last at least 0.1 s, or the slice throws. Scaling removes loudness:
            // [3, 4] and [6, 8] both become [0.6, 0.8], whose product sum is 0.36 + 0.64 = 1.
            var opening = samples[..Signal.Samples(0.1)];
            return Signal.Scale(opening, 1 / Math.Sqrt(opening.Sum(sample => sample * sample)));
        }
    }

    [Fact]
    public void A_step_sounds_under_a_hurt_cry_a_cry_under_a_shot_and_a_shot_under_a_blast()
    {
        // The ranks run from quiet to loud, and sounds within one rank may have any order. A new
        // sound whose name begins with Walk or WaterDrip joins the first rank by itself.
        string[][] ranks =
        [
            [.. Enum.GetNames<Sound>().Where(name => name.StartsWith("Walk") || name.StartsWith("WaterDrip")),
                "TechBeep", "ReadyGun"],
            ["HumanMaleDamage", "HumanFemaleDamage", "RobotDamage", "CritterDamage"],
            ["PistolGunshot", "RifleGunshot", "Shotgun", "BusterShotHit"],
            ["BazookaExplosion", "NexusFinalExplosion"],
        ];
        var loudness = ranks
            .Select(rank => rank.ToDictionary(name => name, name => Meter.LoudestMoment(Load($"SFX/{name}")))).ToList();

        // Comparing neighbouring ranks is enough: if each sound lies under all of the next rank,
        // it lies under the later ones too.
        Assert.Empty(
            from pair in loudness.Zip(loudness.Skip(1))
            from quieter in pair.First
            from louder in pair.Second
            where quieter.Value >= louder.Value
            select $"{quieter.Key} ({quieter.Value:F1} LUFS) is as loud as {louder.Key} ({louder.Value:F1} LUFS)");
    }

    [Theory]
    [InlineData("Walk1", "Walk2", "Walk3", "Walk4", "Walk5", "Walk6")]
    [InlineData("WalkSquish1", "WalkSquish2", "WalkSquish3")]
    public void Each_footstep_is_farther_from_the_others_than_the_random_pitch_takes_it_from_itself(
        params string[] names)
    {
        var steps = names.ToDictionary(name => name, name => Load($"SFX/{name}"));
        var shapes = steps.ToDictionary(step => step.Key, step => Cepstrum.Of(step.Value));
        // A step's spread is how far it moves from its own shape when played at 0.8 or 1.2 of its
        // pitch, whichever takes it farther.
        var spread = steps.ToDictionary(step => step.Key, step => new[] { 0.8, 1.2 }
            .Max(pitch => Cepstrum.Distance(Cepstrum.Of(Cepstrum.Pitched(step.Value, pitch)), shapes[step.Key])));

        // The ordinal comparison takes each pair once and no step with itself. With spreads of 5
        // and 8, steps 7 apart are listed and steps 9 apart are not.
        Assert.Empty(
            from first in names
            from second in names
            where string.CompareOrdinal(first, second) < 0
            let apart = Cepstrum.Distance(shapes[first], shapes[second])
            where apart <= Math.Max(spread[first], spread[second])
            select $"{first} and {second} are {apart:F0} apart, closer than a change of pitch makes either");
    }

    [Fact]
    public void Each_piece_of_music_goes_for_minutes_before_it_comes_round_and_plays_all_its_phrases()
    {
        Assert.All(Pieces, piece =>
        {
            var lines = File.ReadAllLines(AssetFiles.FileOf(piece, ".txt"));
            // The second word of the first line is the length in samples, which must come to
            // between 3 and 10 minutes.
            Assert.InRange(int.Parse(lines[0].Split(' ')[1]) / (double)Signal.Rate, 180, 600);
            // Each later line has a phrase's path as its second word. The sets must agree, so a
            // stored phrase that is never played fails just as a played one that is not stored.
            Assert.Equal(
                Phrases.Where(path => path.StartsWith(piece + "/")),
                lines.Skip(1).Select(line => line.Split(' ')[1]).Distinct().Order(StringComparer.Ordinal));
        });
        Assert.DoesNotContain(Pieces[0] + "/", string.Join(' ', Phrases.Where(path => path.StartsWith(Pieces[1]))));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.5)]
    [InlineData("C#5", 554.4)]
    public void A_note_sounds_at_its_pitch(string note, double hertz)
    {
        var second = Make($"@ Tune tempo=60 bars=1 loud=-20;sine voice=v len=0;play voice=v bar=1 {note}:2")
            .Samples[..Signal.Rate];

        // A wave crosses zero upwards once in each cycle, so over one second the crossings count
        // the hertz. The tolerance covers a cycle cut off at either end and the rounded pitches
        // above.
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
    [InlineData("@ Piece tempo=60 bars=1 loud=-20;sine voice=v len=0;play voice=v phrase=a bar=1 A4;order a b",
        "There is no phrase \"b\"")]
    [InlineData("@ Piece tempo=60 bars=1 loud=-20;sine voice=v len=0;play voice=v phrase=a bar=1 A4;order -",
        "The phrase \"a\" is never played")]
    public void A_faulty_recipe_says_what_is_wrong_and_where(string lines, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Make(lines)).Message);

    /// <summary>
    /// The pattern "is var" always matches and only gives the recipe a name, so the test for an
    /// "order" step alone decides. With one, the recipe is made as a piece and its first phrase
    /// returned; without, it becomes a single clip.
    /// </summary>
    private static Clip Make(string lines) => Recipe.Parse("test.snd", lines.Split(';')).Single() is var recipe
        && recipe.Steps.Any(step => step.Name == "order")
            ? Piece.Make(recipe).Phrases[0]
            : SoundMaker.Make(recipe);

    private static double[] Load(string resourcePath)
    {
        var file = File.ReadAllBytes(AssetFiles.FileOf(resourcePath, ".wav")).AsSpan();
        // Skips the four letters of the tag and the four bytes of the size after it: a tag at byte
        // 36 puts the first sample at byte 44. Everything from there to the end is read as 16-bit
        // samples, so no other chunk may follow the data.
        var data = file[(file.IndexOf("data"u8) + "data"u8.Length + sizeof(int))..];
        return [.. MemoryMarshal.Cast<byte, short>(data).ToArray().Select(sample => (double)sample / short.MaxValue)];
    }
}
