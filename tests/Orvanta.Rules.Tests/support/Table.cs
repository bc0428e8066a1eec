namespace Orvanta.Rules.Tests;

/// <summary>Tables written as the reader would draw them: a heading row, then one row a line, cells parted by "|".</summary>
public static class Table
{
    /// <summary>The rows under the heading, with their cells trimmed, as <see cref="Row"/> writes them.</summary>
    public static List<string> Rows(string table) =>
    [
        .. table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => Row(line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray())),
    ];

    public static string Row(params object?[] cells) => string.Join(" | ", cells);

    public static string List<T>(IEnumerable<T> items) => string.Join(", ", items);
}
