/*
 * Holds what weapons share: their figures, a targeter, shortcuts into the actor's game and the
 * answers a description needs. New turns a stored OVWeapon number into a weapon bound to one
 * fighter. GetTargets hands the aiming question to the targeter, a subclass's Attack plays out the
 * attack as a coroutine, and DealDamage applies Damage to one victim.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Weapons.ProjectileWeapons;

namespace Orvanta.Weapons;

/// <summary>What a fighter attacks with. Only its number is stored; the object is built on first use.</summary>
public abstract class Weapon(Fighter user, int icon, AbilityTargeter aim, int damage, int range) : IAbilityDescriptor
{
    /// <summary>
    /// A subclass constructor can replace the figure passed to the base, as AcidPunch does with 1
    /// in place of UnarmedDamage's 2.
    /// </summary>
    public int Damage { get; protected init; } = damage;

    /// <summary>
    /// Reported by GetCriticalInfo but not used here to limit aim. The targeter is built with its
    /// own range, so a subclass has to give both the same number.
    /// </summary>
    public int Range { get; } = range;

    public DirectionsType rangeIndicatorsDirectionsType { get; protected init; }

    public bool UseWideRangeIndicators { get; protected init; }

    public int spriteIdx { get; protected init; } = icon;

    public Fighter actor { get; } = user;

    public AbilityTargeter targeter { get; } = aim;

    protected IFighterVirtualActor virtualActor => actor.virtualActor;

    protected Game game => actor.game;

    protected IRunContext runCtx => game.runCtx;

    protected IAnimationContext animCtx => game.animCtx;

    protected ISoundContext soundCtx => game.soundCtx;

    protected ICameraController camera => game.camera;

    /// <summary>
    /// A new enum member needs an arm here too; without one, asking for it throws.
    /// </summary>
    public static Weapon New(OVWeapon weapon, Fighter actor) => weapon switch
    {
        OVWeapon.AcidPunch => new AcidPunch(actor),
        OVWeapon.DiagonalRifle => new DiagonalRifle(actor),
        OVWeapon.Forklift => new Forklift(actor),
        OVWeapon.Machete => new Machete(actor),
        OVWeapon.Pistol => new Pistol(actor),
        OVWeapon.PlasmaSword => new PlasmaSword(actor),
        OVWeapon.PsiBlast => new PsiBlast(actor),
        OVWeapon.Rifle => new Rifle(actor),
        OVWeapon.SavagePeck => new SavagePeck(actor),
        OVWeapon.Shotgun => new Shotgun(actor),
        OVWeapon.Sidearm => new Sidearm(actor),
        OVWeapon.SmashAttack => new SmashAttack(actor),
        OVWeapon.UnarmedAttack => new UnarmedAttack(actor),
        _ => throw new ArgumentException($"Can't find weapon {weapon}"),
    };

    public int GetSpriteIndex() => spriteIdx;

    /// <summary>
    /// The runtime class name, so renaming a weapon class changes what callers receive.
    /// </summary>
    public string GetTypeName() => GetType().Name;

    public string GetTargeterTypeName() => targeter.GetTypeName();

    public bool Passive() => false;

    public string GetCriticalInfo() => $"Damage: {Damage}\nRange: {Range}";

    public string FormatExtraFields(string rawDescription) => targeter.FormatExtraFields(rawDescription);

    public int GetCooldownTurnsRemaining() => 0;

    public int GetDamage() => Damage;

    public string? GetUnitName() => actor.Name;

    public int GetCooldown() => 0;

    /// <summary>What it can be aimed at from the fighter's square.</summary>
    public TargetList GetTargets() => targeter.GetTargets();

    /// <summary>One attack. The target has been checked and the action spent.</summary>
    public abstract IEnumerator Attack(Target target);

    /// <summary>One hit of this weapon, credited to its carrier unless another origin is named.</summary>
    public IEnumerator DealDamage(IDamageable target, Fighter? origin = null) =>
        target.DealDamage(Damage, origin ?? actor);
}
