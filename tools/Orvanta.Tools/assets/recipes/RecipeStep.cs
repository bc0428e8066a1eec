/*
 * Splits a recipe line into its name, its options and its other words, and parses option values on
 * request. Reading a value through `Text`, on which the number methods rest, records its key as
 * used. `UnusedOption` then reports a key that nobody read, so it means something only after the
 * asset has been made.
 */
using System.Globalization;

namespace Orvanta.Tools;

/// <summary>One line of a recipe: a name, options of the form key=value, and any further words.</summary>
public sealed class RecipeStep
{
    private readonly string _place;
    private readonly Dictionary<string, string> _options = [];
    private readonly HashSet<string> _used = [];

    public RecipeStep(string place, string line)
    {
        // Set first, because `Error` below already puts the place in its message.
        _place = place;
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Name = words.FirstOrDefault() ?? throw Error("The line names nothing.");
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        // When a key is repeated, the last value wins.
        foreach (var option in words.Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
            _options[option[0]] = option[1];
    }

    public string Name { get; }
    public string[] Words { get; }
    public string? UnusedOption => _options.Keys.Except(_used).FirstOrDefault();

    /// <summary>
    /// Asking does not count as using: an option that is only tested here is still reported as
    /// unused.
    /// </summary>
    public bool Has(string key) => _options.ContainsKey(key);

    public string Text(string key)
    {
        _used.Add(key);
        return _options.GetValueOrDefault(key) ?? throw Error($"\"{Name}\" needs \"{key}\".");
    }

    public double[] Numbers(string key) => [.. Text(key).Split(',').Select(ParseNumber)];

    public double Number(string key) => ParseNumber(Text(key));

    public double Number(string key, double otherwise) => Has(key) ? Number(key) : otherwise;

    /// <summary>Two numbers; one alone stands for both.</summary>
    public (double X, double Y) Pair(string key) => Numbers(key) switch
    {
        [var both] => (both, both),
        [var x, var y] => (x, y),
        _ => throw Error($"\"{key}\" takes one number or two."),
    };

    public (double X, double Y) Pair(string key, (double, double) otherwise) => Has(key) ? Pair(key) : otherwise;

    public double ParseNumber(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Error($"\"{text}\" is not a number.");

    public InvalidDataException Error(string message) => new($"{_place}: {message}");
}
