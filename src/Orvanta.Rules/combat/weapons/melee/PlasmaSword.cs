/*
 * Keeps Machete's lunge and its damage of 3, and changes only the sprite and the sound.
 */
namespace Orvanta.Weapons;

/// <summary>A blade that hums.</summary>
public sealed class PlasmaSword : Machete
{
    public PlasmaSword(Fighter user) : base(user)
    {
        spriteIdx = 119;
        sound = Sound.ReflectProjectile;
    }
}
