namespace Orvanta.Characters;

// Being pushed one square.
public sealed partial class Fighter
{
    private const int CollisionDamage = 1;
    private const float PushSeconds = 0.17f;
    private const float BounceSeconds = 0.1f;

    /// <summary>Fighters, walls and cover stop a push. A pit does not.</summary>
    public bool CanGetPushedInDirection(Coords direction) => !game.CollideAt(coords + direction);

    public IEnumerator GetPushed(Coords direction, Fighter pusher)
    {
        if (CanGetPushedInDirection(direction))
        {
            yield return RealPush(direction);
            yield return this.Arrive(pusher);
        }
        else
        {
            yield return PushButBounceBack(direction, pusher);
        }
    }

    public IEnumerator RealPush(Coords direction)
    {
        virtualActor.EnableMovingParticles(direction);
        yield return animCtx.MoveSmoothly(this, StandingPoint(coords + direction), PushSeconds);
        virtualActor.DisableMovingParticles();
    }

    /// <summary>Slams into the obstacle and bounces back, hurting this fighter and any that is in the way.</summary>
    public IEnumerator PushButBounceBack(Coords direction, Fighter pusher)
    {
        var obstacle = coords + direction;
        var home = StandingPoint(coords);
        yield return animCtx.MoveSmoothly(this, pos + (StandingPoint(obstacle) - pos) * 0.5f, BounceSeconds);
        yield return DealDamage(CollisionDamage, pusher, suppressKnockback: true);

        var bystander = game.FighterAt(obstacle);
        if (bystander is not null)
            yield return bystander.DealDamage(CollisionDamage, pusher);

        yield return animCtx.MoveSmoothly(this, home, BounceSeconds);
        bystander?.HideHealthBar();
    }
}
