using Orvanta.Abilities.AbilityTargeters;

namespace Orvanta.AI;

/// <summary>
/// One search's candidates as they are found, each summed up at once. An action is previewed, scored and its copy
/// handed back without a chain of its own being made: only its choices and its score are kept.
/// </summary>
internal sealed class SearchState(CopyPool copies, Fighter fighter)
{
    private readonly Player _side = fighter.Owner;
    private readonly string _id = fighter.id;

    // Each action's outcomes are scored at once and dropped, so one list serves them all.
    private readonly List<PreviewOutcome> _outcomes = [];

    // Each way of aiming is weighed to the end before the next is found, so one list serves them all.
    private readonly TargetList _targets = new();

    public List<PotentialAction> Found { get; } = [];

    /// <summary>Weighs a move, or staying put, and then each action after it.</summary>
    /// <param name="previous">The move weighed before, whose copy goes back once this move has its own.</param>
    /// <returns>The move, whose copy the caller hands back with the next call.</returns>
    public PotentialAction From(PotentialAction move, PotentialAction? previous)
    {
        Found.Add(move.SummedUp(_side));
        previous?.ReturnCopy(copies);
        if (move.currGameState.FighterById(_id) is not { ActionsLeft: > 0 } moved)
            return move;

        Aim(move, moved, Fill(moved.GetWeapon().targeter), ChoiceType.Attack, ability: null);
        foreach (var ability in moved.Abilities)
        {
            if (!ability.OnCooldown && !ability.IsPassive)
                Aim(move, moved, Fill(ability.targeter), ChoiceType.Ability, ability.type);
        }

        return move;
    }

    private TargetList Fill(AbilityTargeter? targeter)
    {
        _targets.Clear();
        targeter?.AddTargets(_targets);
        return _targets;
    }

    // A square that two targets share is one choice: previewed once, and listed as often as the square is.
    private void Aim(PotentialAction move, Fighter moved, TargetList targets, ChoiceType type, OVAbility? ability)
    {
        var all = targets.validTargets;
        var start = Found.Count;
        for (var i = 0; i < all.Count; i++)
        {
            var first = AIManager.FirstOn(all, all[i].coords);
            if (first < i)
            {
                Found.Add(Found[start + first]);
                continue;
            }

            // Each preview is handed the target it would find itself: the search's states are all copies.
            var choice = new Choice(moved, type, all[i].coords, ability);
            var played = move.currGameState.PreviewChoice(choice, all[first], _outcomes);
            Found.Add(move.SummedUpWith(choice, _outcomes, _side));
            copies.Return(played);
        }
    }
}
