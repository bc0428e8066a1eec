namespace Orvanta.Tools.Watch;

/// <summary>One frame on screen: how long it took, and what it held that may have made it long.</summary>
public sealed record WatchedFrame(
    double OwnMilliseconds,
    double WholeMilliseconds,
    int Decisions,
    int Collections,
    int Generation,
    double PauseMilliseconds,
    int FilesRead,
    int MethodsCompiled,
    double CompilingMilliseconds,
    string? SceneBuilt)
{
    /// <summary>What it held, in words, or "nothing of note".</summary>
    public string Held()
    {
        var parts = new List<string>();
        if (Decisions > 0)
            parts.Add(Decisions == 1 ? "a decision" : $"{Decisions} decisions");
        if (Collections > 0)
        {
            parts.Add((Collections == 1 ? "a collection" : $"{Collections} collections")
                + $" up to generation {Generation}, pausing {PauseMilliseconds:0.0} ms");
        }
        if (FilesRead > 0)
            parts.Add(FilesRead == 1 ? "a load of one file" : $"a load of {FilesRead} files");
        if (MethodsCompiled > 0)
        {
            parts.Add((MethodsCompiled == 1 ? "a method compiled" : $"{MethodsCompiled} methods compiled")
                + $" in {CompilingMilliseconds:0.0} ms");
        }
        if (SceneBuilt is not null)
            parts.Add($"the building of the scene {SceneBuilt}");
        return parts.Count > 0 ? string.Join("; ", parts) : "nothing of note";
    }
}
