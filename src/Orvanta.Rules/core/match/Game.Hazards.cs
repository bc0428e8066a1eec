/*
 * Keeps the table of hazards, at most one to a square, and their views in step with it. NewHazard
 * makes a hazard, AddHazard lays it, and it leaves when replaced, removed or expired. In a pooled
 * preview copy, hazards that leave gather in _droppedHazards. The next Clone into that copy moves
 * them to _spareHazards, from which NewHazard and CopyHazards draw.
 */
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
        {
            old.virtualActor.Remove();
            Dropped(old);
        }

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
        if (Hazards.Remove(coords, out var removed))
            Dropped(removed);
        RefreshHazardsAround(coords);
    }

    /// <summary>A new hazard, filled into a spare where this is a pooled copy that has one.</summary>
    internal Hazard NewHazard(Fighter placer, HazardType type, Coords coords)
    {
        // Only the last spare is tried. If Refill turns it down, it stays in the list and a new
        // hazard is made with a view from the provider.
        if (_spareHazards is [.., var spare] && Hazard.Refill(spare, placer, type, coords))
        {
            _spareHazards.RemoveAt(_spareHazards.Count - 1);
            return spare;
        }

        var view = contextProvider.ProvideHazardVirtualActor(type, coords, placer.Owner.teamColor);
        return new Hazard(placer, type, view, coords);
    }

    private void Dropped(Hazard hazard)
    {
        // Elsewhere nothing is kept, since it is Clone, when it refills a spare, that empties this
        // list.
        if (IsPreviewCopy && previewCopies is not null)
            (_droppedHazards ??= []).Add(hazard);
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
        // The owner is tested first, so UpdateForTurn runs just for hazards of the side whose turn
        // it is. With two sides, a hazard is updated every second turn.
        var expired = Hazards.Values.Where(hazard => hazard.placer.Owner == currPlayer && hazard.UpdateForTurn());
        // The query is lazy and reads Hazards, from which RemoveHazard deletes, so ToList must
        // finish it first.
        foreach (var hazard in expired.ToList())
            RemoveHazard(hazard);
        yield break;
    }
}
