namespace Orvanta.Engine;

/// <summary>Takes the running components through the phases of a frame, in the order they were enabled.</summary>
internal static class Lifecycle
{
    // Components that have stopped running stay listed until the frame's end, so no loop sees the list shrink.
    private static readonly List<Component> Listed = [];
    private static readonly Queue<Component> JustEnabled = [];

    public static List<Component> Components => Listed;

    public static void Enlist(Component component)
    {
        JustEnabled.Enqueue(component);
        if (!component.IsListed)
            Listed.Add(component);
        component.IsListed = true;
    }

    public static void StartNewcomers()
    {
        while (JustEnabled.TryDequeue(out var component))
        {
            if (component.IsRunning)
                component.RunStart();
        }
    }

    public static void ForEachRunning(Action<Component> phase)
    {
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i].IsRunning)
                phase(Listed[i]);
        }
    }

    public static void DropStopped() => Listed.RemoveAll(static component =>
    {
        component.IsListed = component.IsRunning;
        return !component.IsListed;
    });

    public static void Reset()
    {
        Listed.Clear();
        JustEnabled.Clear();
    }
}
