/*
 * A component whose hooks pass through Note, which records them and then runs the In action at
 * each call of the hook it names.
 */
namespace Orvanta.Engine.Tests;

/// <summary>Writes each of its hooks into a shared trace, and can act in one of them.</summary>
internal sealed class Probe(string name = "", List<string>? trace = null) : Component
{
    public (string Hook, Action<Probe> Action)? In { get; init; }

    protected override void OnWake() => Note("wake");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnUpdate() => Note("update");
    protected override void OnLateUpdate() => Note("late");
    protected override void OnFocusChanged(bool focused) => Note(focused ? "focus" : "blur");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // The entry goes in before the action runs, so the trace shows the hook even when the
        // action throws.
        trace?.Add($"{name}.{hook}");
        if (In?.Hook == hook)
            In.Value.Action(this);
    }
}
