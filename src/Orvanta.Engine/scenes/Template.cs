using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A recipe for a tree of objects, usually registered under a resource path.</summary>
public sealed class Template(Func<SceneObject> build)
{
    private static readonly Dictionary<string, Template> Registered = [];
    private SceneObject? _sample;

    public static IEnumerable<string> Paths => Registered.Keys;

    /// <summary>An instance that never enters the scene, from which to read the template's settings.</summary>
    public SceneObject Sample => _sample ??= build();

    public static void Register(string path, Func<SceneObject> build) => Registered[path] = new Template(build);

    public static Template? Find(string path) => Registered.GetValueOrDefault(path);

    public static Template Load(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>A new instance that is not in the scene yet, to be set up further or nested in another.</summary>
    public SceneObject Build() => build();

    /// <summary>A new instance in the scene, or under a parent, at the template's own local position.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => (parent ?? Scene.Root).Add(build());

    /// <summary>A new instance that stands at a world position before it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, SceneObject? parent = null)
    {
        var instance = build();
        instance.LocalPosition = parent?.ToLocal(position) ?? position;
        return (parent ?? Scene.Root).Add(instance);
    }

    internal static void Reset() => Registered.Clear();
}
