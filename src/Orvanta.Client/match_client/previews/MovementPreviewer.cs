/*
 * Turns a list of moves into scene objects: skulls on squares whose hazard can hurt the fighter,
 * cover icons beside the last square, and a line for each run of like moves. Fighters' moves and
 * cover shoves both end in the Show with four parameters, which draws only the lines when it has
 * no fighter. The objects are returned, and hiding them is left to the caller.
 */
using Orvanta.Preview.PreviewOutcomes;

namespace Orvanta.Logic.Previews;

/// <summary>Draws a path, the dangers on it and the cover at its end.</summary>
public static class MovementPreviewer
{
    public static List<SceneObject> Show(MovementPreview preview) =>
        preview.fighter is { } fighter && !IsLunge(fighter, preview.moves)
            ? Show(fighter.coords, preview.moves, fighter, null)
            : [];

    public static List<SceneObject> ShowCoverShove(Coords src, Coords dst) =>
        Show(src, [new SingleMove(dst, isTeleport: false)], null, MovementPreviewType.CoverShove);

    /// <summary>
    /// With a fighter, moves must not be empty, as its last square is read before the loop. Without
    /// one, an empty list gives an empty result.
    /// </summary>
    public static List<SceneObject> Show(
        Coords start, List<SingleMove> moves, Fighter? fighter, MovementPreviewType? typeOverride)
    {
        List<SceneObject> shown = fighter is null
            ? []
            : [.. MarkDangers(fighter, moves), .. HighlightCoverAround(moves[^1].coords)];

        // Each run of walked squares, and each run of teleports, is a line of its own.
        while (moves is [var first, ..])
        {
            // The first move matches itself, so a run is never empty and the loop ends. Two walks,
            // a teleport and a walk give three lines, each starting where the one before ended.
            var run = moves.TakeWhile(move => move.isTeleport == first.isTeleport).ToList();
            var type = DecideMovementPreviewType(typeOverride, first.isTeleport);
            shown.Add(MovementLine.ShowMoveList(fighter, start, run, type));
            (start, moves) = (run[^1].coords, moves[run.Count..]);
        }
        return shown;
    }

    public static List<SceneObject> HighlightCoverAround(Coords square) =>
    [
        .. Coords.OrthogonalDirections
            .Select(direction => square + direction)
            .Where(neighbour => GameManager.map?.GetTerrainType(neighbour) == TerrainType.Cover)
            .Select(neighbour => PreviewManager.PreviewIconAt(neighbour, "cover")),
    ];

    public static MovementPreviewType DecideMovementPreviewType(MovementPreviewType? typeOverride, bool teleport) =>
        typeOverride ?? (teleport ? MovementPreviewType.Teleport : MovementPreviewType.RegularMove);

    /// <summary>Whoever leans into the next square and back, as a medic does, goes nowhere.</summary>
    private static bool IsLunge(Fighter fighter, List<SingleMove> moves) =>
        moves is [{ isTeleport: false }, var back] && back.coords == fighter.coords;

    private static IEnumerable<SceneObject> MarkDangers(Fighter fighter, List<SingleMove> moves) => moves
        .Where(move => fighter.game.TryGetHazard(move.coords, out var hazard) && hazard.CanDamageFighter(fighter))
        .Select(move => PreviewManager.PreviewIconAt(move.coords, "skull"));
}
