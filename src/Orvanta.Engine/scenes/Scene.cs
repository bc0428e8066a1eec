namespace Orvanta.Engine;

/// <summary>The objects that are in play, and the named scenes that can replace them.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static string? _next;

    /// <summary>The name of the scene that was loaded last.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>The parent of all that is in play. Its children see no parent.</summary>
    public static SceneObject Root { get; private set; } = SceneObject.NewRoot();

    public static void Register(string name, Func<SceneObject> build) => Builders[name] = build;

    /// <summary>At the end of this frame, destroys all that is not kept and builds the named scene.</summary>
    public static void Load(string name)
    {
        if (Builders.ContainsKey(name))
            _next = name;
        else
            Log.Error($"There is no scene \"{name}\".");
    }

    /// <summary>Puts an object into the scene, which wakes its components.</summary>
    public static T Add<T>(T node) where T : SceneObject
    {
        Root.Add(node);
        return node;
    }

    /// <summary>Puts a component into the scene on a new object of its own.</summary>
    public static T Add<T>(string name, T component) where T : Component => Add(new SceneObject(name)).Add(component);

    /// <summary>Moves an object to the top of the scene and lets it outlive every later scene.</summary>
    public static void Keep(SceneObject node)
    {
        node.SetParent(null);
        Kept.Add(node);
    }

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>The components of a kind on active objects, parents first.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component => Root.ActiveBelow<T>();

    internal static void LoadPending()
    {
        if (_next is not { } name)
            return;
        _next = null;
        Kept.RemoveWhere(node => !node.Exists);
        DestroyAllButKept();
        Name = name;
        Time.MarkSceneStart();
        Log.Guard(build => Add(build()), Builders[name]);
    }

    internal static void Reset()
    {
        Kept.Clear();
        DestroyAllButKept();
        Root = SceneObject.NewRoot();
        Builders.Clear();
        (Name, _next) = ("", null);
    }

    // A component may make new objects as it goes down; they belong to the old scene too.
    private static void DestroyAllButKept()
    {
        while (Root.Children.FirstOrDefault(node => node.Exists && !Kept.Contains(node)) is { } node)
            node.Destroy();
    }
}
