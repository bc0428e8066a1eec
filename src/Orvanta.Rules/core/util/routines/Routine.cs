namespace Orvanta.Utilities;

/// <summary>Routines that are the same for everyone.</summary>
public static class Routine
{
    /// <summary>A routine that ends at its first advance. It has no state, so all may share it.</summary>
    public static readonly IEnumerator Done = Array.Empty<object>().GetEnumerator();
}
