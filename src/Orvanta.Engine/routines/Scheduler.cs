/*
 * Keeps started routines and delayed calls in two lists, which Run walks once a frame between the
 * updates and the late updates, calls first. Callbacks may start, schedule or cancel during a
 * walk, since that only appends entries or marks them as over. Each list is swept after its walk.
 */
using System.Collections;

namespace Orvanta.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (!host.Exists || !host.SceneObject.IsActiveInScene)
        {
            Log.Warning($"A routine cannot start on the inactive object \"{host.SceneObject.Name}\".");
            routine.Stop();
        }
        // A refused routine is listed too, but is already done: Advance takes no step, and the
        // next Run sweeps it out.
        Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void After(float seconds, SceneObject owner, Component? caller, Action action) =>
        Calls.Add(new DelayedCall(Time.In(seconds), owner, caller) { Action = action });

    public static void CancelCalls(Component caller)
    {
        foreach (var call in Calls.Where(call => call.Caller == caller))
            call.Action = null;
    }

    public static void Run()
    {
        // With the count taken first, a call that an action adds waits for the next Run, even with
        // a delay of 0.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            if (Calls[i] is { IsPending: true, Action: { } action } call && Time.HasReached(call.Due))
            {
                call.Action = null;
                Log.Guard(action);
            }
        }
        Calls.RemoveAll(static call => !call.IsPending);

        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].ResumeIfDue();
        Routines.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset()
    {
        Routines.Clear();
        Calls.Clear();
    }

    private sealed record DelayedCall(double Due, SceneObject Owner, Component? Caller)
    {
        public Action? Action { get; set; }
        /// <summary>
        /// A null Caller passes this pattern, so such a call depends on its owner alone.
        /// </summary>
        public bool IsPending => Action is not null && Owner.Exists && Caller is not { Exists: false };
    }
}
