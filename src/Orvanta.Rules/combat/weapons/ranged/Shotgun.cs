namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>Three pellets in a fan. All three hit at close range; any cover stops them.</summary>
public sealed class Shotgun : ProjectileWeapon
{
    public const int ShotgunDamage = 1;
    public const int ShotgunRange = 3;
    public const float ShotgunSpread = 15f;
    public const int ShotgunShots = 3;

    // Range counts the squares entered, and a slanting pellet spends one on changing rows.
    private const int SidePelletRange = ShotgunRange + 1;

    public Shotgun(Fighter user)
        : base(user, icon: 112, ShotgunDamage, ShotgunRange, hitsHalfWalls: true, DirectionsType.OrthoOnly)
    {
        sound = Sound.Shotgun;
        UseWideRangeIndicators = true;
    }

    protected override IEnumerator Shoot(Coords target, Point delta)
    {
        var pellets = new (Projectile, Point)[ShotgunShots];
        var angle = DeltaToAngle(delta) - ShotgunSpread;
        for (var i = 0; i < ShotgunShots; i++, angle += ShotgunSpread)
            pellets[i] = OneShot(target, AngleToDelta(angle), i == ShotgunShots / 2 ? OwnRange : SidePelletRange);
        yield return Projectile.FlyTogether(runCtx, pellets);
    }
}
