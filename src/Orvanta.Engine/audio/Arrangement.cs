using System.Globalization;

namespace Orvanta.Engine;

/// <summary>
/// A long piece of music laid out from short phrases, which are each held in memory once and mixed as it plays. After
/// <see cref="Frames"/> it starts again, while the last phrases ring on over the first.
/// </summary>
public sealed record Arrangement(string Name, IReadOnlyList<Cue> Cues, int Frames, int SampleRate)
{
    /// <summary>
    /// Reads a layout of a first line "length" and the frames of one round, then a line of a start frame and a phrase's
    /// resource path for each cue.
    /// </summary>
    /// <exception cref="InvalidDataException">The layout is damaged, or names a phrase that is not there.</exception>
    public static Arrangement Parse(string name, string layout, Func<string, AudioClip?> phrase)
    {
        var lines = layout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (lines is not [var first, ..] || first.Split(' ') is not ["length", var length]
            || !int.TryParse(length, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
        {
            throw new InvalidDataException($"The music \"{name}\" does not begin with its length.");
        }

        var phrases = new Dictionary<string, AudioClip>();
        var cues = lines.Skip(1).Select(line =>
        {
            if (line.Split(' ') is not [var start, var path] || !int.TryParse(start, CultureInfo.InvariantCulture,
                    out var at) || at < 0 || at >= frames)
            {
                throw new InvalidDataException($"The music \"{name}\" has a damaged line \"{line}\".");
            }
            if (!phrases.TryGetValue(path, out var clip))
            {
                phrases[path] = clip = phrase(path) is { Samples.Length: > 0, Channels: 1 } found ? found
                    : throw new InvalidDataException($"The music \"{name}\" has no phrase \"{path}\".");
            }
            return new Cue(at, clip);
        }).ToList();

        var rates = phrases.Values.Select(clip => clip.SampleRate).Distinct().ToList();
        return rates is [var rate]
            ? new Arrangement(name, cues, frames, rate)
            : throw new InvalidDataException($"The phrases of the music \"{name}\" are not all at one rate.");
    }
}
