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

    public override string FormatExtraFields(string rawDescription) =>
        rawDescription.Replace("{damaged}", allowTargetFullHealthAllies ? "" : "damaged");

    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf(actor.AllyAt(square) is { } ally
            && (allowTargetFullHealthAllies || ally.CurrHealth < ally.MaxHealth));

    protected override bool ShouldStop(Coords square, TargetStatus status) => false;
}
