/*
 * Turns a recipe's "play" lines into one run of samples. The lines that are neither "play" nor
 * "order" become layers when the object is made, grouped by the voice they name. Play picks the
 * lines of one phrase, PlayLine walks their words and yields each rendered note with its start,
 * and Signal.Mix adds the notes up. Positions are counted in beats and become samples as a note is
 * yielded.
 */
using System.Text.RegularExpressions;

namespace Orvanta.Tools;

/// <summary>Plays the "play" lines of a recipe on the voices that its other lines make up.</summary>
internal sealed partial class Score(Recipe recipe)
{
    private const int BeatsInBar = 4;
    private const string Semitones = "C.D.EF.G.A.B";

    private readonly double _beat = 60 / recipe.Heading.Number("tempo");

    /// <summary>
    /// The noise gets the line's place among all steps, "play" lines included, so inserting a line
    /// changes that number for the layers after it.
    /// </summary>
    private readonly ILookup<string, SoundLayer> _voices = recipe.Steps.Index()
        .Where(line => line.Item.Name is not ("play" or "order"))
        .ToLookup(line => line.Item.Text("voice"), line => new SoundLayer(line.Item, new Noise(line.Index)));

    /// <summary>
    /// Repeated notes hand out the same array, so a receiver must only read it, as Signal.Mix does.
    /// </summary>
    private readonly Dictionary<(SoundLayer Layer, string Note, double Beats), double[]> _played = [];

    /// <summary>
    /// Where the music loops, not where it stops: notes from Play may ring on past it.
    /// </summary>
    public int Length => Signal.Samples(recipe.Heading.Number("bars") * BeatsInBar * _beat);

    public double Beat => _beat;

    /// <summary>
    /// The play lines of one phrase, with their bars counted from its start; or, for none, those of no phrase.
    /// </summary>
    public double[] Play(string? phrase = null) => Signal.Mix(recipe.Steps
        .Where(step => step.Name == "play" && (step.Has("phrase") ? step.Text("phrase") : null) == phrase)
        .SelectMany(PlayLine));

    /// <summary>The phrases that the play lines name, in the order in which they first appear.</summary>
    public IEnumerable<string> Phrases => recipe.Steps
        .Where(step => step.Name == "play" && step.Has("phrase")).Select(step => step.Text("phrase")).Distinct();

    private IEnumerable<(int Start, double[] Samples)> PlayLine(RecipeStep line)
    {
        var voice = line.Text("voice");
        if (!_voices.Contains(voice))
            throw line.Error($"No layer has the voice \"{voice}\".");

        // A length holds until another is given, even into the next repeat: in "C4:2 E4" both
        // notes last two beats.
        var beats = 1.0;
        var now = (line.Number("bar") - 1) * BeatsInBar;
        foreach (var word in Enumerable.Repeat(line.Words, (int)line.Number("times", 1)).SelectMany(words => words))
        {
            if (word == "|")
            {
                if (now % BeatsInBar != 0)
                    throw line.Error($"A bar line stands inside bar {(int)now / BeatsInBar + 1}.");
                continue;
            }

            var parts = word.Split(':');
            beats = parts is [_, var length] ? line.ParseNumber(length) : beats;
            foreach (var note in parts[0].Split('+').Where(note => note != "-"))
            {
                foreach (var layer in _voices[voice])
                {
                    if (!_played.TryGetValue((layer, note, beats), out var samples))
                        _played[(layer, note, beats)] = samples = layer.Render(Hertz(note, line), beats * _beat);
                    yield return (Signal.Samples(now * _beat), samples);
                }
            }
            // Notes joined by "+" share one start, and the rest "-" yields nothing but still takes
            // its time.
            now += beats;
        }
    }

    private static double Hertz(string note, RecipeStep line)
    {
        if (!NoteName().IsMatch(note))
            throw line.Error($"\"{note}\" is not a note.");
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Octaves begin at C, so C4 is 0 - 9 = -9 semitones from A4, about 261.6 hertz.
        var aboveA4 = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + accidental + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
