/*
 * Squashes and stretches the user, then has Hazard.ThrowAcid rain on a fixed pattern of squares
 * around it. The user returns to its normal shape before the wait for the remaining blobs.
 */
namespace Orvanta.Abilities.UntargetedAbilities;

/// <summary>Rains acid on every square within two steps, the user's own included.</summary>
public sealed class AcidRain(Fighter user) : UntargetedAbility(user, icon: 206, cooldown: 1, Range)
{
    private const int Range = 2;

    /// <summary>
    /// Steps are counted orthogonally, which gives 13 squares: the centre, its 8 neighbours and 4
    /// straight ahead at distance 2. So (1, 1) is two steps away and belongs, while (2, 1) would be
    /// three.
    /// </summary>
    private static readonly Coords[] effectDirections =
    [
        new(0, 0), new(0, 1), new(0, -1), new(1, 0), new(1, 1), new(1, -1), new(-1, 0), new(-1, 1), new(-1, -1),
        new(0, 2), new(0, -2), new(2, 0), new(-2, 0),
    ];

    public override int GetDamage() => Hazard.AcidDamage;

    public override string GetCriticalInfo() => $"Cooldown: {Cooldown}\nRange: {Range}";

    public override IEnumerator Execute(Target target)
    {
        yield return Squish(1.5f, 0.67f);
        yield return Squish(0.67f, 1.5f);
        // Not waited for, so the shaking overlaps the start of the rain.
        runCtx.Start(animCtx.ShakeObject(actor, frames: 15, intensity: 0.08f));

        var origin = actor.coords;
        var squares = effectDirections.Select(offset => origin + offset).ToList();
        foreach (var square in squares)
            game.FighterAt(square)?.ShowHealthBar();

        var rain = contextProvider.ProvideProp(MovablePropType.AcidRainFX, actor.pos);
        var blobs = new WaitGroup(runCtx);
        yield return Hazard.ThrowAcid(actor, origin, squares, secondsBetween: 0.08f, blobs);
        rain.Destroy();
        yield return Squish(1, 1);
        yield return blobs.Wait();
    }

    private IEnumerator Squish(float width, float height) =>
        animCtx.MoveRotateSquish(actor, actor.pos, 0, new(width, height, 1), 0.17f);
}
