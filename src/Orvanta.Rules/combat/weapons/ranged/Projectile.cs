namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>
/// One shot in flight. It moves in steps of fixed length and decides what it hits as it enters each square, so a
/// preview follows the same squares as the shot on screen.
/// </summary>
public sealed partial class Projectile
{
    /// <summary>What happens where the projectile collides, in place of the weapon's damage.</summary>
    public delegate IEnumerator ImpactFunction(Coords square);

    /// <summary>World units a step.</summary>
    public const float DefaultSpeed = 0.25f;

    private const float StepSeconds = 0.01f;
    private const int ReflectionPauseSteps = 20;

    private readonly Fighter fighter;
    private readonly bool hitsHalfWalls;
    private readonly bool stopsAtFirstImpact;
    private readonly ImpactFunction? impactFunction;
    private readonly int range;
    private readonly Coords targetCoords;
    private readonly IProjectileVirtualActor virtualActor;
    private readonly WaitGroup consequences;
    private readonly List<Point> keyPoints = [];
    private bool hitAnyone;
    private Coords lastSpacePassed;

    /// <param name="range">How many squares it may enter.</param>
    public Projectile(
        IProjectileVirtualActor virtualActor,
        Fighter fighter,
        Coords targetCoords,
        int range,
        bool hitsHalfWalls,
        ImpactFunction? impactFunction,
        bool stopsAtFirstImpact)
    {
        if (!stopsAtFirstImpact && impactFunction is null)
        {
            throw new ArgumentException(
                "Can't have stopsAtFirstImpact=false and impactFunction=null -- not implemented");
        }

        this.virtualActor = virtualActor;
        this.fighter = fighter;
        this.targetCoords = targetCoords;
        this.range = range;
        this.hitsHalfWalls = hitsHalfWalls;
        this.impactFunction = impactFunction;
        this.stopsAtFirstImpact = stopsAtFirstImpact;
        consequences = new WaitGroup(runCtx);
        _damageOrigin = fighter;
    }

    /// <summary>Only the squares of the exact line count, so a diagonal shot is not caught by the corners.</summary>
    public bool StraightLineOnly { get; init; }

    public float speed { get; init; } = DefaultSpeed;

    private Game game => fighter.game;

    private IRunContext runCtx => game.runCtx;

    /// <summary>
    /// Flies projectiles that stop at their first impact side by side, a step each in turn. The turns are taken
    /// here because the headless runner would fly them one after another, and they would hit other things.
    /// </summary>
    public static IEnumerator FlyTogether(IRunContext runCtx, (Projectile Projectile, Point Destination)[] shots)
    {
        foreach (var (projectile, destination) in shots)
            projectile.Launch(destination);

        const int Landed = int.MaxValue;
        var nextMove = new int[shots.Length];
        var landings = new WaitGroup(runCtx);
        for (int step = 0, flying = shots.Length; flying > 0; step++)
        {
            for (var i = 0; i < shots.Length; i++)
            {
                if (step < nextMove[i])
                    continue;

                var projectile = shots[i].Projectile;
                switch (projectile.Advance())
                {
                    case Step.Reflected:
                        // The pause, and then the wait that ends every step, as in a flight of its own.
                        nextMove[i] = step + ReflectionPauseSteps + 1;
                        break;
                    case Step.Collided or Step.Strayed:
                        nextMove[i] = Landed;
                        flying--;
                        landings.Start(projectile.Land());
                        break;
                }
            }

            yield return runCtx.WaitSeconds(StepSeconds);
        }

        yield return landings.Wait();
    }

    /// <summary>The whole flight and all that it sets off. The destination gives only its heading.</summary>
    public IEnumerator Fly(Point destination)
    {
        yield return FlyLoop(destination);
        yield return Land();
    }

    private IEnumerator FlyLoop(Point destination)
    {
        Launch(destination);
        while (true)
        {
            switch (Advance())
            {
                case Step.Reflected:
                    yield return runCtx.WaitSeconds(ReflectionPauseSteps * StepSeconds);
                    break;
                case Step.Collided when !stopsAtFirstImpact && impactFunction is not null:
                    runCtx.Start(virtualActor.PlayExplosion());
                    yield return impactFunction(lastSpacePassed);
                    if (AtMaxRange)
                        yield break;
                    virtualActor.ResetExplosion();
                    break;
                case Step.Collided or Step.Strayed:
                    yield break;
            }

            yield return runCtx.WaitSeconds(StepSeconds);
        }
    }

    private IEnumerator Land()
    {
        GiveBackAttackables();
        keyPoints.Add(virtualActor.GetPosition());
        if (game.contextProvider.IsPreviewing())
            game.contextProvider.RegisterPreview(new ProjectilePreview(game, keyPoints, hitAnyone));

        if (impactFunction is null)
            yield return virtualActor.PlayExplosion();
        virtualActor.Destroy();
        if (impactFunction is not null && stopsAtFirstImpact)
            yield return impactFunction(lastSpacePassed);
        yield return consequences.Wait();
    }
}
