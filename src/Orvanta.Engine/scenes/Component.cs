using System.Collections;
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Its hooks come in the order wake, enable, start, update and late update
/// (every frame), disable, destroy. An exception in a hook is logged and stops nothing else.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private bool _awake;
    private bool _started;
    private bool _finished;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object yet.");

    /// <summary>The world position of the component's object.</summary>
    public Vector3 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    /// <summary>A disabled component is neither updated nor drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool Exists => !_finished && _sceneObject is not { Exists: false };

    /// <summary>Whether the component is enabled and its object active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Routines remember this number, and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Another component of the same object, which is known to be there.</summary>
    public T Sibling<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs a routine at once to its first yield, and on from there while the object stays active.</summary>
    public Routine StartRoutine(IEnumerator steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls an action after so much game time, unless the component is destroyed first.</summary>
    public void After(float seconds, Action action) => Scheduler.After(seconds, SceneObject, this, action);

    /// <summary>Drops the calls that <see cref="After"/> has not made yet.</summary>
    public void CancelDelayedCalls() => Scheduler.CancelCalls(this);

    /// <summary>Destroys this component alone; its object stays.</summary>
    public void Detach()
    {
        Finish();
        _sceneObject?.Forget(this);
    }

    /// <summary>Once, when the object is first active in the scene, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and after the code that made the object has returned.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the updates and routines of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>When the window gains or loses the keyboard focus.</summary>
    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{_sceneObject.Name}\".");
        _sceneObject = owner;
    }

    internal void Wake()
    {
        if (_awake || _finished || !SceneObject.IsActiveInScene)
            return;
        _awake = true;
        Guard(static self => self.OnWake());
    }

    internal void RefreshRunning()
    {
        var running = _awake && _enabled && !_finished && SceneObject.IsActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Lifecycle.Enlist(this);
        Guard(running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        if (_started)
            return;
        _started = true;
        Guard(static self => self.OnStart());
    }

    internal void RunUpdate()
    {
        if (_started)
            Guard(static self => self.OnUpdate());
    }

    internal void RunLateUpdate()
    {
        if (_started)
            Guard(static self => self.OnLateUpdate());
    }

    internal void ReportFocus() => Guard(static self => self.OnFocusChanged(Input.HasFocus));

    internal void Finish()
    {
        if (_finished)
            return;
        _finished = true;
        StopRoutines();
        RefreshRunning();
        if (_awake)
            Guard(static self => self.OnDestroy());
    }

    private void Guard(Action<Component> hook) => Log.Guard(hook, this);
}
