namespace Orvanta.Engine;

public partial class SceneObject
{
    /// <summary>The component of a kind that this object is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a kind on this object or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components of a kind on this object and below it, active or not, parents first.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node.Components.OfType<T>());

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => Walk(onlyActive: false);

    /// <summary>The components of a kind here and below, on objects active in the scene, parents first.</summary>
    internal IEnumerable<T> ActiveBelow<T>() where T : class =>
        Walk(onlyActive: true).SelectMany(node => node.Components.OfType<T>());

    // One walk with a stack of its own, rather than an iterator nested in another for each level of the tree. Below an
    // object that is off, nothing is active in the scene.
    private IEnumerable<SceneObject> Walk(bool onlyActive)
    {
        var waiting = new Stack<SceneObject>();
        waiting.Push(this);
        while (waiting.TryPop(out var node))
        {
            if (onlyActive && !node.IsActiveInScene)
                continue;
            yield return node;
            var children = node.Children;
            for (var i = children.Length - 1; i >= 0; i--)
                waiting.Push(children[i]);
        }
    }
}
