using Orvanta.Preview.PreviewActions;

namespace Orvanta.Characters;

// Where the fighter stands and how it leans. The view knows; the fighter remembers for when the view is gone.
public sealed partial class Fighter
{
    private const float TiltDegrees = 20;

    /// <summary>How far above the centre of its square a fighter stands.</summary>
    public static readonly Point OffsetOnGrid = new(0, 0.2f, 0);

    /// <summary>The square that the fighter goes on holding while it leaps onto another, and back.</summary>
    internal Coords? leapOrigin;

    private int animationStack;
    private Coords _coords;
    private Point _pos;

    public Coords coords
    {
        get => _coords = LiveView?.GetCoords() ?? _coords;
        set
        {
            LiveView?.SetCoords(value);
            _coords = value;
        }
    }

    public Point pos
    {
        get => _pos = LiveView?.GetPosition() ?? _pos;
        set
        {
            LiveView?.SetPosition(value);
            _pos = value;
        }
    }

    /// <summary>The square on which it is in the way and can be hurt.</summary>
    internal Coords HeldSquare => leapOrigin ?? coords;

    public bool IsAnimating => animationStack > 0;

    private IFighterVirtualActor? LiveView => virtualActor is null || virtualActor.IsDestroyed() ? null : virtualActor;

    /// <summary>Where a fighter on the square stands.</summary>
    public static Point StandingPoint(Coords square) => square.ToPoint() + OffsetOnGrid;

    public Point GetPosition() => pos;

    public void SetPosition(Point p) => SetPosition(p, isTeleport: false);

    public void SetPosition(Point p, bool isTeleport)
    {
        if (!TempDisableMovementPreviews && contextProvider.IsPreviewing())
        {
            var move = new SingleMove((p - OffsetOnGrid).ToCoords(), isTeleport);
            contextProvider.RegisterPreview(new MovementPreviewAction(this, move));
        }

        pos = p;
    }

    public float GetRotation() => 0;

    public void SetRotation(float q) => virtualActor.SetRotation(q);

    public Point GetScale() => Point.one;

    public void SetScale(Point scale) => virtualActor.SetScale(scale);

    public void Destroy() => Logger.Error("You really shouldn't be calling Destroy() on a Fighter instance ...");

    public float GetBackwardsRotationAngle() => virtualActor.IsFacingLeft() ? -TiltDegrees : TiltDegrees;

    public float GetForwardsRotationAngle() => -GetBackwardsRotationAngle();

    public void TipBackwards() => SetRotation(GetBackwardsRotationAngle());

    public void TipForwards() => SetRotation(GetForwardsRotationAngle());

    public void ResetRotation() => SetRotation(0);

    public void ShowHealthBar() => LiveView?.ShowHealthBar();

    public void HideHealthBar() => LiveView?.HideHealthBar();

    /// <summary>Runs a routine during which the fighter counts as animating, even if the routine fails.</summary>
    public IEnumerator AnimateRoutine(IEnumerator routine)
    {
        StartAnimation();
        yield return runCtx.Run(routine);
        StopAnimation();
    }

    public void StartAnimation() => animationStack++;

    public void StopAnimation() => animationStack = Math.Max(0, animationStack - 1);
}
