namespace Orvanta.Tools;

/// <summary>
/// A long piece of music, made as short phrases and a layout of them, so that the game holds minutes of music in a few
/// phrases' memory. Its "play" lines each belong to a phrase, and its "order" lines name the phrases that start
/// together in each stretch of <c>bars</c> bars, one stretch after another, through a round.
/// </summary>
public sealed record Piece(List<Clip> Phrases, string Layout)
{
    private const int BeatsInBar = 4;

    public static bool IsPiece(Recipe recipe) => recipe.Steps.Any(step => step.Name == "order");

    /// <summary>Every phrase at one gain, which brings the round to the loudness the heading asks for.</summary>
    public static Piece Make(Recipe recipe)
    {
        var heading = recipe.Heading;
        var score = new Score(recipe);
        var stretch = Signal.Samples(heading.Number("bars") * BeatsInBar * score.Beat);
        var phrases = score.Phrases.ToDictionary(name => name, name => SoundMaker.Finish(score.Play(name), heading));

        var cues = recipe.Steps.Where(step => step.Name == "order").SelectMany(step => step.Words.Select(word =>
            word.Split('+').Select(name => phrases.ContainsKey(name) || name == "-"
                ? name
                : throw step.Error($"There is no phrase \"{name}\".")).Where(name => name != "-").ToList()))
            .SelectMany((names, index) => names.Select(name => (Start: index * stretch, Name: name))).ToList();
        var length = stretch * recipe.Steps.Where(step => step.Name == "order").Sum(step => step.Words.Length);
        if (phrases.Keys.Except(cues.Select(cue => cue.Name)).FirstOrDefault() is { } unused)
            throw heading.Error($"The phrase \"{unused}\" is never played.");

        // Measured on a round that the one before rings into, as the game plays it.
        var round = Signal.Mix(cues.SelectMany(cue => new[] { cue.Start, cue.Start + length }
            .Select(start => (start, phrases[cue.Name]))));
        round = round[length..(2 * length)];
        var level = Math.Sqrt(round.Sum(sample => sample * sample) / round.Length);
        var gain = Signal.FromDecibels(heading.Number("loud")) / level;
        var peak = Signal.TruePeak(Signal.Scale(round, gain));
        gain *= Math.Min(1, SoundMaker.TruePeakCeiling / peak);
        recipe.RejectUnusedOptions();

        var folder = recipe.ResourcePath;
        return new Piece(
            [.. phrases.Select(phrase => new Clip($"{folder}/{phrase.Key}",
                SoundMaker.Trim(Signal.Scale(phrase.Value, gain))))],
            string.Join('\n', cues.Select(cue => $"{cue.Start} {folder}/{cue.Name}").Prepend($"length {length}"))
                + "\n");
    }
}
