using System.Collections;
using System.Collections.Immutable;
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A node of the scene: a place, an active flag, components and children. A new object is inert, so that it can be
/// filled in with an initialiser; its components wake once it is in the scene and active.
/// </summary>
public partial class SceneObject(string name = "", float x = 0, float y = 0, bool active = true) : IEnumerable
{
    private bool _active = active;
    private SceneObject? _parent;

    public string Name { get; set; } = name;

    /// <summary>Where the object stands, relative to its parent.</summary>
    public Vector3 LocalPosition { get; set; } = new(x, y, 0);

    /// <summary>The children in order. The list is a snapshot, so a loop over it may add and destroy objects.</summary>
    public ImmutableArray<SceneObject> Children { get; private set; } = [];

    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>None for an object at the top of the scene.</summary>
    public SceneObject? Parent => _parent is { IsRoot: false } ? _parent : null;

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and it and all its parents are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The object's own flag. Switching it off ends the routines on the object and below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>The object's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => _parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (_parent?.Children.Remove(this) is { } others)
                _parent.SetChildren(others.Insert(Math.Clamp(value, 0, others.Length), this));
        }
    }

    private bool IsRoot { get; init; }

    /// <summary>Adds a component, which wakes at once if the object is active in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        Components = Components.Add(component);
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Makes another object the last child of this one. It keeps its local position.</summary>
    public SceneObject Add(SceneObject child)
    {
        for (var above = this; above is not null; above = above._parent)
        {
            if (above == child)
                throw new InvalidOperationException($"\"{child.Name}\" cannot be its own descendant.");
        }
        if (!Exists)
            child.Destroy();
        if (!child.Exists)
            return child;

        child.LeaveParent();
        child._parent = this;
        SetChildren(Children.Add(child));
        child.RefreshActivity();
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Destroys the object and its children at once.</summary>
    public void Destroy()
    {
        if (!Exists)
            return;
        Exists = false;
        RefreshActivity();
        foreach (var component in Components)
            component.Finish();
        DestroyChildren();
        LeaveParent();
    }

    /// <summary>Destroys the object after so much game time, whether or not it is active then.</summary>
    public void DestroyAfter(float seconds) => Scheduler.After(seconds, this, null, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Name;

    // Collection initialisers need this.
    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable)Children).GetEnumerator();

    internal static SceneObject NewRoot() => new("Scene") { IsRoot = true, IsActiveInScene = true };

    internal void Forget(Component component) => Components = Components.Remove(component);

    /// <summary>Called when a child comes, goes or changes its place in the order.</summary>
    protected virtual void OnChildrenChanged() { }

    private void SetChildren(ImmutableArray<SceneObject> children)
    {
        Children = children;
        OnChildrenChanged();
    }

    private void LeaveParent()
    {
        _parent?.SetChildren(_parent.Children.Remove(this));
        _parent = null;
    }

    private bool ShouldBeActive => Exists && _active && _parent is { IsActiveInScene: true };

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        // The whole tree wakes before any of it is enabled, so OnEnable may rely on what any OnWake has set up.
        var touched = new List<Component>();
        SpreadActivity(touched);
        foreach (var component in touched)
            component.Wake();
        foreach (var component in touched)
            component.RefreshRunning();
    }

    private void SpreadActivity(List<Component> touched)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        foreach (var component in Components)
        {
            touched.Add(component);
            if (!IsActiveInScene)
                component.StopRoutines();
        }
        foreach (var child in Children)
            child.SpreadActivity(touched);
    }
}
