namespace Orvanta.Tools;

/// <summary>How one sky or sound is made: a heading with its resource path, and a step on each line below.</summary>
public sealed record Recipe(RecipeStep Heading, IReadOnlyList<RecipeStep> Steps)
{
    public string ResourcePath => Heading.Name;

    /// <summary>The recipes of every matching file below a folder of art/.</summary>
    public static IEnumerable<Recipe> ReadAll(string folder, string pattern) => Repository
        .FilesIn(Path.Combine(Repository.Art, folder), pattern)
        .SelectMany(path => Parse(path, File.ReadAllLines(path)));

    public static List<Recipe> Parse(string fileName, string[] lines)
    {
        var recipes = new List<Recipe>();
        List<RecipeStep>? steps = null;
        foreach (var (index, line) in lines.Index().Where(line => line.Item.Trim() is not ([] or ['#', ..])))
        {
            var step = new RecipeStep($"{fileName}, line {index + 1}", line.TrimStart('@'));
            if (line[0] == '@')
                recipes.Add(new Recipe(step, steps = []));
            else
                (steps ?? throw step.Error("A recipe begins with \"@\" and its resource path.")).Add(step);
        }
        return recipes;
    }

    /// <summary>Fails for an option that making the asset never asked for, which is most likely misspelt.</summary>
    public void RejectUnusedOptions()
    {
        foreach (var step in Steps.Prepend(Heading))
        {
            if (step.UnusedOption is { } option)
                throw step.Error($"\"{step.Name}\" has no option \"{option}\".");
        }
    }
}
