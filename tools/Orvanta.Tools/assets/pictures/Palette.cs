/*
 * Reads the palette file once into a lookup from letter to pixel, which the grid reader and the
 * painters share. Two lines with the same letter make the loading fail.
 */
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>The colours of art/palette.txt by their letters.</summary>
public static class Palette
{
    public static IReadOnlyDictionary<char, Pixel> Colors { get; } = File
        .ReadLines(Path.Combine(Repository.Art, "palette.txt"))
        .Where(line => line is not ([] or ['#', ..]))
        .ToDictionary(line => line[0], line => Color.FromHex(line.Split(' ')[1]).ToPixel());

    public static Pixel Of(char letter) => Colors.TryGetValue(letter, out var pixel)
        ? pixel
        : throw new InvalidDataException($"'{letter}' is not in the palette.");
}
