namespace Orvanta.Tools;

/// <summary>Makes every sound of the game from its recipe in art/sounds.</summary>
public static class SoundMaker
{
    private const double Ceiling = 0.89;
    private const double Knee = 0.5;
    private const double Inaudible = 0.001;
    private const double LowestHertz = 30;
    private const double FadeSeconds = 0.02;

    public static IEnumerable<Clip> MakeAll() => Recipe.ReadAll("sounds", "*.snd").Select(Make);

    public static void WriteInto(string assetsFolder)
    {
        foreach (var clip in MakeAll())
            clip.WriteInto(assetsFolder);
    }

    public static Clip Make(Recipe recipe)
    {
        var heading = recipe.Heading;
        var score = heading.Has("tempo") ? new Score(recipe) : null;
        var samples = score?.Play() ?? PlayEffect(recipe);
        if (heading.Has("room") && heading.Pair("room") is var (share, seconds))
            samples = Reverb.Add(samples, share, seconds);

        var rumble = new Filter(Filter.Flat);
        samples = [.. samples.Select(sample => rumble.Pass(sample, LowestHertz).High)];
        if (score is not null)
            samples = Loop(samples, score.Length);

        var gain = Signal.FromDecibels(heading.Number("loud")) / Signal.Loudness(samples);
        samples = [.. samples.Select(sample => Limit(sample * gain))];
        recipe.RejectUnusedOptions();
        return new Clip(recipe.ResourcePath, score is null ? Trim(samples) : samples);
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

    /// <summary>Rounds peaks off below full scale, where they would clip.</summary>
    private static double Limit(double sample) => Math.Abs(sample) <= Knee
        ? sample
        : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    private static double[] Trim(double[] samples)
    {
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible);
        var fade = (double)Signal.Samples(FadeSeconds);
        return [.. samples.Take(last + 1).Select((sample, index) => sample * Math.Min(1, (last - index) / fade))];
    }
}
