namespace Orvanta.Weapons;

/// <summary>A lunge with a blade.</summary>
public class Machete : UnarmedAttack
{
    public Machete(Fighter user) : base(user)
    {
        Damage = 3;
        spriteIdx = 114;
        sound = Sound.Machete;
    }
}
