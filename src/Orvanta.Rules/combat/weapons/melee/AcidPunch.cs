namespace Orvanta.Weapons;

/// <summary>A weak blow that leaves acid where it lands.</summary>
public sealed class AcidPunch : UnarmedAttack
{
    public AcidPunch(Fighter user) : base(user)
    {
        Damage = 1;
        spriteIdx = 213;
    }

    protected override IEnumerator OnImpact(Target target) =>
        Hazard.PlaceHazardAt(actor, HazardType.Acid, target.coords);
}
