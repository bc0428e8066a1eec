/*
 * Spoils a JSON text in one random way and says how. Damage.To draws the kind of mishap: Cut and
 * Flip work on the raw bytes, while Change parses the text, picks one token, lets Drop or Replace
 * alter it, and writes the tree out again. Every choice comes from the given Random, so the same
 * text and seed give the same damage.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvanta.Tools.Damages;

/// <summary>A JSON text after one mishap, and what that was.</summary>
internal sealed record Damage(byte[] Bytes, string Description)
{
    private const int Context = 40;

    private static readonly object[] WildNumbers =
        [-1, 0, 1, 2, 7, 12, 99, -99, 1000, 1_000_000, int.MaxValue, int.MinValue, long.MaxValue, 1e30, 0.5];

    public static Damage None(string text) => new(Encoding.UTF8.GetBytes(text), "undamaged");

    /// <summary>Most cuts and flips leave no JSON at all, so the other mishaps are the more frequent.</summary>
    public static Damage To(string text, Random random) => random.Next(10) switch
    {
        0 => Cut(text, random),
        1 or 2 => Flip(text, random),
        3 or 4 or 5 => Change(text, random, token => token.Parent is not null, Drop),
        6 => Change(text, random, token => token.Parent is not null, token => Replace(token, null)),
        _ => Change(text, random, token => token.Type is JTokenType.Integer or JTokenType.Float,
            token => Replace(token, WildNumbers[random.Next(WildNumbers.Length)])),
    };

    private static Damage Cut(string text, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // Always below the full length, so at least one byte of a text that has any is lost.
        var length = random.Next(bytes.Length);
        return new(bytes[..length], $"cut after {length} bytes");
    }

    private static Damage Flip(string text, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // The text must not be empty, as there would be no byte to pick. A flip can leave valid
        // JSON: bit 0 turns the digit 1 into 0.
        var (at, bit) = (random.Next(bytes.Length), random.Next(8));
        bytes[at] ^= (byte)(1 << bit);
        var before = Encoding.UTF8.GetString(bytes[Math.Max(0, at - Context)..at]);
        return new(bytes, $"bit {bit} flipped in the byte after {before}");
    }

    private static Damage Change(string text, Random random, Func<JToken, bool> fits, Func<JToken, string> change)
    {
        // The default for dates is no parsing, so a string that looks like a date is written back
        // as it was. The cast needs an object or a list at the root.
        var root = (JContainer)JToken.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = default });

        // First a name and then one of its bearers, or nearly every mishap would befall a square of the map.
        var kinds = root.Descendants().Where(token => token is not JProperty && fits(token)).GroupBy(NameOf).ToList();
        if (kinds.Count == 0)
            return Cut(text, random);

        // Elements of one list share a name, so in {"a":[1,2,3],"b":4} the numbers form two kinds,
        // and "b" is hit as often as the three elements together.
        var bearers = kinds[random.Next(kinds.Count)].ToList();
        var victim = bearers[random.Next(bearers.Count)];
        // The path is read before the change runs, as the string is filled from left to right; a
        // dropped token no longer knows where it stood.
        var description = $"{victim.Path} {change(victim)}";
        return new(Encoding.UTF8.GetBytes(root.ToString(Formatting.None)), description);
    }

    /// <summary>A member's name, or for an element that of its list.</summary>
    private static string NameOf(JToken token) => token.Parent switch
    {
        JProperty { Name: "$values", Parent: { } list } => NameOf(list) + "[]",
        JProperty member => member.Name,
        { } list => NameOf(list) + ".",
        null => "",
    };

    /// <summary>
    /// A member goes with its name, while a list's element goes alone and those after it move up.
    /// </summary>
    private static string Drop(JToken token)
    {
        (token.Parent as JProperty ?? token).Remove();
        return "dropped";
    }

    /// <summary>
    /// A null stays in the text as a JSON null, so the member is still there, unlike after Drop.
    /// </summary>
    private static string Replace(JToken token, object? value)
    {
        token.Replace(new JValue(value));
        return $"set to {value ?? "null"}";
    }
}
