/*
 * Draws a run of moves with a line from one of two pools, one for teleports and one for walked or
 * shoved paths. ShowMoveList takes the next line, picks its colour and hands the points to
 * UpdateForPoints, which sets line and arrow head together. A pool is made on first use, and again
 * once its object has gone.
 */
namespace Orvanta.Logic.Previews;

/// <summary>A path with an arrow head. It is grey for whatever is moved by someone else.</summary>
public sealed class MovementLine : Component
{
    public static readonly Color LightGray = new(0.78f, 0.78f, 0.78f);

    private static ReusableTemplatesMovementLine? _movementInstance, _teleportInstance;

    public static ReusableTemplatesMovementLine MovementInstance => Pool(ref _movementInstance, teleport: false);

    public static ReusableTemplatesMovementLine TeleportInstance => Pool(ref _teleportInstance, teleport: true);

    public required SpriteRenderer arrowHead { get; init; }
    public required LineRenderer lr { get; init; }
    public required Color color { get; init; }

    public static SceneObject ShowMoveList(
        Fighter? fighter, Coords start, List<SingleMove> moves, MovementPreviewType type)
    {
        var line = (type == MovementPreviewType.Teleport ? TeleportInstance : MovementInstance).Next();
        // A regular move turns grey when its fighter's owner is not on turn. A null fighter fails
        // the pattern, so such a move keeps the line's own colour, as a teleport does.
        var isPushed = type == MovementPreviewType.CoverShove
            || (type == MovementPreviewType.RegularMove && fighter is { Owner.IsTurn: false });
        line.UpdateForPoints(
            start.ToPoint(), [.. moves.Select(move => move.coords.ToPoint())], isPushed ? LightGray : line.color);
        return line.SceneObject;
    }

    public void UpdateForPoints(Point start, Point[] points, Color lineColor)
    {
        lr.SetPoints(points.Prepend(start).Select(point => point.ToVector3()));
        arrowHead.Position = lr.Points[^1];
        // With the start as its only point, the line has no last step to aim along, and the head
        // stays at 0.
        arrowHead.SceneObject.Rotation = lr.Points is [.., var before, var last] ? (last - before).ToAngle() : 0;
        arrowHead.Color = lr.Color = lineColor;
    }

    private static ReusableTemplatesMovementLine Pool(ref ReusableTemplatesMovementLine? pool, bool teleport) =>
        pool is { Exists: true } ? pool : pool = ReusableTemplatesMovementLine.NewInstance(teleport);
}
