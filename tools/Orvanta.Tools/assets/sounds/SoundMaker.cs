namespace Orvanta.Tools;

/// <summary>Makes every sound of the game from its recipe in art/sounds.</summary>
public static class SoundMaker
{
    private const double Inaudible = 0.001;
    private const double LowestHertz = 30;
    private const double FadeSeconds = 0.02;
    private const double DullHertz = 16000;

    // A converter may swing past the samples, and a bright sound between the points measured: a clip's true peak
    // stays this far under full scale.
    internal static readonly double TruePeakCeiling = Signal.FromDecibels(-2);

    // Half a decibel under the true peak's ceiling, which a limited sound's swing between its samples seldom passes.
    private static readonly double LimiterCeiling = Signal.FromDecibels(-2.5);

    /// <summary>The effects, and the phrases of each piece of music.</summary>
    public static IEnumerable<Clip> MakeAll() => Recipe.ReadAll("sounds", "*.snd")
        .SelectMany(recipe => Piece.IsPiece(recipe) ? Piece.Make(recipe).Phrases : [Make(recipe)]);

    /// <summary>The layout of each piece of music, by its resource path.</summary>
    public static IEnumerable<(string ResourcePath, string Text)> MakeLayouts() => Recipe.ReadAll("sounds", "*.snd")
        .Where(Piece.IsPiece).Select(recipe => (recipe.ResourcePath, Piece.Make(recipe).Layout));

    public static void WriteInto(string assetsFolder)
    {
        foreach (var recipe in Recipe.ReadAll("sounds", "*.snd"))
        {
            if (!Piece.IsPiece(recipe))
            {
                Make(recipe).WriteInto(assetsFolder);
                continue;
            }
            var piece = Piece.Make(recipe);
            piece.Phrases.ForEach(phrase => phrase.WriteInto(assetsFolder));
            File.WriteAllText(Path.Combine(assetsFolder, recipe.ResourcePath + ".txt"), piece.Layout);
        }
    }

    public static Clip Make(Recipe recipe)
    {
        var heading = recipe.Heading;
        var score = heading.Has("tempo") ? new Score(recipe) : null;
        var samples = Finish(score?.Play() ?? PlayEffect(recipe), heading);
        if (score is null)
            samples = Dulled(samples);
        if (score is not null)
            samples = Loop(samples, score.Length);

        var gain = Signal.FromDecibels(heading.Number("loud")) / Signal.Loudness(samples);
        samples = UnderTruePeak(PeakLimiter.Apply(Signal.Scale(samples, gain), LimiterCeiling));
        recipe.RejectUnusedOptions();
        return new Clip(recipe.ResourcePath, score is null ? Trim(samples) : samples);
    }

    /// <summary>
    /// Softens what lies near the top of hearing, where a noise that reaches it swings far past its samples between
    /// them as a device plays it, and would pass full scale when many sound at once.
    /// </summary>
    private static double[] Dulled(double[] samples)
    {
        Filter first = new(Filter.Flat), second = new(Filter.Flat);
        return [.. samples.Select(sample => second.Pass(first.Pass(sample, DullHertz).Low, DullHertz).Low)];
    }

    /// <summary>Turns a sound down as far as its true peak is over the ceiling.</summary>
    private static double[] UnderTruePeak(double[] samples) =>
        Signal.TruePeak(samples) is var peak && peak > TruePeakCeiling
            ? Signal.Scale(samples, TruePeakCeiling / peak)
            : samples;

    /// <summary>Takes off the inaudible and faint end of a sound, and fades out what is left.</summary>
    internal static double[] Trim(double[] samples)
    {
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible);
        var fade = (double)Signal.Samples(FadeSeconds);
        return [.. samples.Take(last + 1).Select((sample, index) => sample * Math.Min(1, (last - index) / fade))];
    }

    /// <summary>The room and the cut below the lowest note, which both a clip and a phrase get.</summary>
    internal static double[] Finish(double[] samples, RecipeStep heading)
    {
        if (heading.Has("room") && heading.Pair("room") is var (share, seconds))
            samples = Reverb.Add(samples, share, seconds);
        var rumble = new Filter(Filter.Flat);
        return [.. samples.Select(sample => rumble.Pass(sample, LowestHertz).High)];
    }

    // Each layer has noise of its own, so that no two sounds share a waveform.
    private static double[] PlayEffect(Recipe recipe)
    {
        var seed = recipe.ResourcePath.Aggregate(0, (hash, letter) => hash * 31 + letter);
        return Signal.Mix(recipe.Steps.Select(step => (0, new SoundLayer(step, new Noise(seed++)).Render())));
    }

    /// <summary>What rings on after the last bar sounds over the first, so that the music has no seam.</summary>
    private static double[] Loop(double[] samples, int length) =>
        Signal.Mix(samples.Chunk(length).Append(new double[length]).Select(lap => (0, lap)));
}
