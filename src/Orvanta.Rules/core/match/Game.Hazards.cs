using System.Diagnostics.CodeAnalysis;

namespace Orvanta.Games;

// What lies on which square.
public sealed partial class Game
{
    public Dictionary<Coords, Hazard> Hazards = [];

    public bool TryGetHazard(Coords coords, [NotNullWhen(true)] out Hazard? hazard) =>
        Hazards.TryGetValue(coords, out hazard);

    /// <summary>Puts a hazard in the place of whatever lay on the square, and hurts whoever stands there.</summary>
    public void AddHazard(Coords coords, Hazard hazard, Fighter origin)
    {
        if (TryGetHazard(coords, out var old))
            old.virtualActor.Remove();
        Hazards[coords] = hazard;

        if (hazard.damage > 0 && TryGetFighter(coords, out var fighter))
            hazard.TryDamageFighter(fighter, origin);

        if (hazard.sound is { } sound)
        {
            soundCtx.PlayOneShot(sound);
            origin.game.soundCtx.PlayOneShotVaryPitch(sound);
        }
        else if (hazard.sounds is { } sounds)
        {
            origin.game.soundCtx.PlayOneShotVaryPitch(origin.game.randy.RandomInList(sounds));
        }

        if (contextProvider.IsPreviewing())
            contextProvider.RegisterPreview(new HazardPreview(this, coords, hazard.type));

        hazard.virtualActor.RefreshSprite();
        RefreshHazardsAround(coords);
        hazard.virtualActor.DoStartEffect();
    }

    public void RemoveHazard(Hazard hazard)
    {
        var coords = hazard.coords;
        hazard.virtualActor.Remove();
        Hazards.Remove(coords);
        RefreshHazardsAround(coords);
    }

    private void RefreshHazardsAround(Coords coords)
    {
        foreach (var direction in Coords.OrthogonalDirections)
        {
            if (TryGetHazard(coords + direction, out var neighbor))
                neighbor.virtualActor.RefreshSprite();
        }
    }

    private IEnumerator ExpireHazards()
    {
        var expired = Hazards.Values.Where(hazard => hazard.placer.Owner == currPlayer && hazard.UpdateForTurn());
        foreach (var hazard in expired.ToList())
            RemoveHazard(hazard);
        yield break;
    }
}
