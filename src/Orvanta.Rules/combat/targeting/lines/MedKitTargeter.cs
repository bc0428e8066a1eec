namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Allies in all eight directions, whatever stands between.</summary>
public sealed class MedKitTargeter : OrthogonalDirectionsTargeter
{
    private readonly bool allowTargetFullHealthAllies;

    public MedKitTargeter(Fighter user, int minRange, int maxRange, bool allowTargetFullHealthAllies)
        : base(user, minRange, maxRange)
    {
        this.allowTargetFullHealthAllies = allowTargetFullHealthAllies;
        directionsType = DirectionsType.OrthoAndDiagonal;
    }

    // Where any ally will do, the word is left out, and the space after it with it.
    public override string FormatExtraFields(string rawDescription) => allowTargetFullHealthAllies
        ? rawDescription.Replace("{damaged} ", "").Replace("{damaged}", "")
        : rawDescription.Replace("{damaged}", "damaged");

    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf(actor.AllyAt(square) is { } ally
            && (allowTargetFullHealthAllies || ally.CurrHealth < ally.MaxHealth));

    protected override bool ShouldStop(Coords square, TargetStatus status) => false;
}
