namespace Orvanta.Utilities;

/// <summary>Shuffling and comparing lists.</summary>
public static class ListUtils
{
    /// <summary>Shuffles the list in place, with one draw fewer than it has items, and returns it.</summary>
    public static List<T> ShuffleList<T>(List<T> list, Randy random)
    {
        for (var i = 0; i < list.Count - 1; i++)
            Swap(list, i, random.Next(i, list.Count));
        return list;
    }

    public static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    /// <summary>Whether both hold the same number of items and every item of a is in b.</summary>
    public static bool CheckEquivalent<T>(IEnumerable<T> a, IEnumerable<T> b) =>
        a.Count() == b.Count() && a.All(b.Contains);
}
