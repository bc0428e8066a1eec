/*
 * Activates the object at one index of a given list and deactivates the rest. EnableChild does the
 * switching; OnEnable and OnStart call on it with their own separate indices, each only if its
 * flag is set.
 */
namespace Orvanta.Logic.UI.Mobile;

/// <summary>Shows one of several objects, and hides the others.</summary>
public sealed class SingleChildSelector : Component
{
    /// <summary>
    /// These are the objects listed here, not the children of the SceneObject, and their order
    /// gives the indices.
    /// </summary>
    public required SceneObject[] Children { get; init; }
    public int ChildEnabledAtStart { get; init; }
    public int ChildEnabledOnReset { get; init; }
    public bool ResetOnEnable { get; init; }
    public bool EnableOnStart { get; init; } = true;

    /// <summary>An index outside the list hides all.</summary>
    public void EnableChild(int index)
    {
        foreach (var (i, child) in Children.Index())
        {
            // An entry that no longer exists is logged and passed over, so that the remaining ones
            // are still switched.
            if (child.Exists)
                child.Active = i == index;
            else
                Log.Error($"Child {i} of {SceneObject.Name} is missing");
        }
    }

    public void Reset() => EnableChild(ChildEnabledOnReset);

    protected override void OnEnable()
    {
        if (ResetOnEnable)
            Reset();
    }

    protected override void OnStart()
    {
        if (EnableOnStart)
            EnableChild(ChildEnabledAtStart);
    }
}
