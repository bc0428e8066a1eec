using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Orvanta.Logic.Implementations;
using Routine = Orvanta.Engine.Routine;
using RoutineWrapper = Orvanta.Utilities.RoutineWrapper;

namespace Orvanta.Tools.Pace;

/// <summary>
/// Tells, between two frames, what the turn on screen waits for: it follows the routines that carry the turn, from
/// the turn cycle down to the innermost step, through the runner's wrappers and the routines it runs side by side.
/// </summary>
public static partial class Busyness
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly List<Routine> Routines = (List<Routine>)typeof(Routine).Assembly
        .GetType("Orvanta.Engine.Scheduler")!
        .GetField("Routines", BindingFlags.Static | BindingFlags.NonPublic)!
        .GetValue(null)!;

    private static readonly FieldInfo Nesting = typeof(Routine).GetField("_nesting", Fields)!;
    private static readonly FieldInfo Condition = typeof(Routine).GetField("_condition", Fields)!;

    /// <summary>The steps that make up a turn, each of which may pause it for a set time.</summary>
    private static readonly HashSet<string> TurnSteps =
    [
        "Game.StartTurn", "Game.TryStartTurn", "Game.StartTeamChoice", "Game.EndTurn", "Game.TryEndTurn",
        "AIManager.TakeTurn", "AIManager.TryTakeTurn", "AIManager.TakeFighterTurn", "GameManager.EndTurn",
    ];

    /// <summary>The kind of what the turn waits for now, or none when no turn is under way.</summary>
    public static PaceKind? Now()
    {
        var live = Routines.Where(routine => !routine.IsDone).ToList();
        var turn = live.LastOrDefault(routine => StepsOf(routine).Any(step => TurnSteps.Contains(step.Name)));
        return turn is null ? null : KindOf(Chain(turn, live));
    }

    /// <summary>The names of the steps that the turn waits in, from the innermost out, for a report.</summary>
    public static string Describe()
    {
        var live = Routines.Where(routine => !routine.IsDone).ToList();
        var turn = live.LastOrDefault(routine => StepsOf(routine).Any(step => TurnSteps.Contains(step.Name)));
        return turn is null ? "" : string.Join(" < ", Chain(turn, live).Select(step => step.Name));
    }

    /// <summary>
    /// The kind of the innermost step that has one. Pans and the banner are told by their own step; a walk or an
    /// action by the outermost event that it serves, so that the pauses within an attack count as the attack.
    /// </summary>
    internal static PaceKind KindOf(List<Step> chain)
    {
        foreach (var step in chain)
        {
            if (step.Owner == typeof(UCameraController))
                return PaceKind.CameraPans;
            if (step.Name == "UIController.ShowTurnIndicatorPopup")
                return PaceKind.Banner;
            if (step.Name == "UIController.SelectUnit")
                return PaceKind.SetWaits;
        }

        var action = chain.TakeWhile(step => !TurnSteps.Contains(step.Name)).Select(ActionOf).LastOrDefault(
            kind => kind is not null);
        return action ?? (chain is [{ } innermost, ..] && TurnSteps.Contains(innermost.Name)
            ? PaceKind.SetWaits
            : PaceKind.Other);
    }

    private static PaceKind? ActionOf(Step step) => step switch
    {
        { Method: "StartOfTurn" or "EndOfTurn" } => PaceKind.Effects,
        { Owner.Name: "MovementEvent" } => PaceKind.Walks,
        { Owner.Name: "AttackEvent" or "AbilityEvent" } => PaceKind.Attacks,
        { Owner.Namespace: { } area } when area.StartsWith("Orvanta.Weapons", StringComparison.Ordinal)
            || area.StartsWith("Orvanta.Abilities", StringComparison.Ordinal) => PaceKind.Attacks,
        { Owner.Namespace: "Orvanta.Logic.Implementations" or "Orvanta.Hazards" } => PaceKind.Effects,
        _ => null,
    };

    /// <summary>The steps the turn waits in, innermost first, down into what it runs side by side.</summary>
    private static List<Step> Chain(Routine routine, List<Routine> live)
    {
        var chain = StepsOf(routine).ToList();
        for (var depth = 0; depth < 8; depth++)
        {
            var inner = chain.Count > 0 && depth == 0 && Condition.GetValue(routine) is Func<bool> { Target: Routine other }
                ? other
                : chain is [{ State: var waiting }, ..] ? SideBySide(waiting, live) : null;
            if (inner is null)
                break;
            chain.InsertRange(0, StepsOf(inner));
            routine = inner;
        }
        return chain;
    }

    /// <summary>The first unfinished routine that a group or the runner's <c>All</c> waits for.</summary>
    private static Routine? SideBySide(object waiting, List<Routine> live)
    {
        if (FindWrappers(waiting) is not { } wrappers)
            return null;
        var unfinished = wrappers.Where(wrapper => !wrapper.finished).ToHashSet();
        return live.FirstOrDefault(routine =>
            Stack(routine).LastOrDefault() is { } bottom && Owner(bottom) is RoutineWrapper wrapper
            && unfinished.Contains(wrapper));
    }

    private static List<RoutineWrapper>? FindWrappers(object waiting)
    {
        foreach (var holder in new[] { waiting, Owner(waiting) })
        {
            var list = holder?.GetType().GetFields(Fields).Select(field => field.GetValue(holder))
                .OfType<List<RoutineWrapper>>().FirstOrDefault();
            if (list is not null)
                return list;
        }
        return null;
    }

    private static IEnumerable<Step> StepsOf(Routine routine) => Stack(routine).SelectMany(Unwrap);

    private static IEnumerable<IEnumerator> Stack(Routine routine) => (Stack<IEnumerator>)Nesting.GetValue(routine)!;

    /// <summary>A step of the runner's <c>Run</c> stands for the routine it runs.</summary>
    private static IEnumerable<Step> Unwrap(IEnumerator state)
    {
        var step = new Step(state);
        if (step.Owner == typeof(URunContext) && step.Method == "Run"
            && state.GetType().GetField("routine", Fields)?.GetValue(state) is IEnumerator inner)
        {
            foreach (var wrapped in Unwrap(inner))
                yield return wrapped;
        }
        else
        {
            yield return step;
        }
    }

    private static object? Owner(object state) => state.GetType().GetField("<>4__this", Fields)?.GetValue(state);

    /// <summary>One routine's body: the method it was written in, and the state it has reached.</summary>
    internal sealed partial record Step(object State)
    {
        public Type Owner => State.GetType().DeclaringType ?? State.GetType();

        public string Method => IteratorName().Match(State.GetType().Name) is { Success: true } match
            ? match.Groups[1].Value
            : State.GetType().Name;

        public string Name => $"{Owner.Name}.{Method}";

        [GeneratedRegex("^<+([^>]+)>")]
        private static partial Regex IteratorName();
    }
}
