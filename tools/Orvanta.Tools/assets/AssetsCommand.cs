/*
 * Runs the makers named in the arguments, or the whole table when none are named, each writing
 * into the assets folder.
 */
namespace Orvanta.Tools;

/// <summary>Makes assets/ again from the sources in art/.</summary>
public static class AssetsCommand
{
    private static readonly (string Name, Action<string> WriteInto)[] Kinds =
    [
        ("pictures", PictureMaker.WriteInto),
        ("sounds", SoundMaker.WriteInto),
        ("maps", MapMaker.WriteInto),
        ("map-pictures", MapPicture.WriteInto),
    ];

    public static int Run(string[] kinds)
    {
        // Checked before anything is written, so a misspelt kind leaves the assets untouched.
        if (kinds.Except(Kinds.Select(kind => kind.Name)).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"There are no assets of the kind \"{unknown}\".");

        // Makers run in the table's order, whatever the order of the arguments, and a repeated
        // name runs its maker once.
        foreach (var (_, writeInto) in Kinds.Where(kind => kinds.Length == 0 || kinds.Contains(kind.Name)))
            writeInto(Repository.Assets);
        return 0;
    }
}
