/*
 * Reads an optional number by its position, using the fallback only where the argument is missing.
 */
namespace Orvanta.Tools;

/// <summary>Reads the arguments of a command.</summary>
internal static class Arguments
{
    /// <summary>
    /// Text that is negative, malformed or too big for an int throws an ArgumentException.
    /// </summary>
    public static int Number(this string[] args, int index, int fallback) =>
        index >= args.Length ? fallback
        : int.TryParse(args[index], out var number) && number >= 0 ? number
        : throw new ArgumentException($"\"{args[index]}\" is not a whole number of 0 or more.");
}
