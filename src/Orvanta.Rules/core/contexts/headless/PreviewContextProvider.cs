using Orvanta.Preview.PreviewActions;

namespace Orvanta.Abstract.Providers.InMemory;

/// <summary>A headless provider that records what a choice causes, summed by fighter, target and square.</summary>
public sealed class PreviewContextProvider : InMemoryContextProvider
{
    // Made when first needed: most previews record one or two kinds, and a computer player makes thousands of them.
    private Dictionary<Fighter, List<SingleMove>>? movement;
    private CountingDictionary<IDamageable>? damage;
    private CountingDictionary<Coords>? coverDamage;
    private List<PreviewOutcome>? otherPreviews;

    public override bool IsPreviewing() => true;

    public override void RegisterPreview(IPreviewAction previewAction)
    {
        switch (previewAction)
        {
            case MovementPreviewAction step:
                RecordStep(step.self, step.move);
                break;
            case DamagePreview hit:
                (damage ??= new()).Add(hit.target, hit.amount);
                break;
            case CoverDamagePreview hit:
                (coverDamage ??= new()).Add(hit.coords, hit.amount);
                break;
            case PreviewOutcome outcome:
                (otherPreviews ??= []).Add(outcome);
                break;
            default:
                Logger.Error("Unexpected preview type: " + previewAction.GetType().FullName);
                break;
        }
    }

    public override List<PreviewOutcome> GetPreviews(Game origGame)
    {
        // Room for one of each, at most: a list that grows as it is filled copies itself each time.
        var outcomes = new List<PreviewOutcome>(Held);
        AddPreviews(origGame, outcomes);
        return outcomes;
    }

    /// <summary>Adds what <see cref="GetPreviews"/> gives to a list of the caller's.</summary>
    public void AddPreviews(Game origGame, List<PreviewOutcome> outcomes)
    {
        outcomes.EnsureCapacity(outcomes.Count + Held);
        if (movement is not null)
        {
            foreach (var (mover, moves) in movement)
            {
                outcomes.Add(origGame.FighterById(mover.id) is { } fighter
                    ? new MovementPreview(origGame, fighter, moves)
                    : new SummonMinionPreview(origGame, moves[^1].coords, mover.Prototype));
            }
        }

        if (damage is not null)
        {
            foreach (var (target, amount) in damage)
            {
                // A fighter summoned by this very choice has no health bar on which the damage could be shown.
                if (Counterpart(origGame, target) is { } original)
                    outcomes.Add(new DamagePreview(origGame, amount, original));
            }
        }

        if (coverDamage is not null)
        {
            foreach (var (square, amount) in coverDamage)
                outcomes.Add(new CoverDamagePreview(origGame, square, amount));
        }

        if (otherPreviews is not null)
            outcomes.AddRange(otherPreviews);
    }

    // The most outcomes that what is held makes.
    private int Held =>
        (movement?.Count ?? 0) + (damage?.Count ?? 0) + (coverDamage?.Count ?? 0) + (otherPreviews?.Count ?? 0);

    public override void ClearPreviews()
    {
        movement?.Clear();
        damage?.Clear();
        coverDamage?.Clear();
        otherPreviews?.Clear();
    }

    private void RecordStep(Fighter fighter, SingleMove move)
    {
        if (move.coords == fighter.coords)
            return;

        movement ??= [];
        if (!movement.TryGetValue(fighter, out var moves))
            movement.Add(fighter, [move]);
        else if (moves[^1].coords != move.coords)
            moves.Add(move);
    }

    private static IDamageable? Counterpart(Game game, IDamageable target) =>
        target is Fighter fighter ? game.FighterById(fighter.id) : game.Players[target.GetOwner().Idx].nexus;
}
