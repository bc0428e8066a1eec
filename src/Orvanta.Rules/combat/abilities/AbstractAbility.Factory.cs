/*
 * Turns an ability's enum value into an object of its class by way of one table, which holds the
 * class and a maker for each kind. New is the whole path: Build looks the kind up, makes the
 * ability and stamps its type, and then Initialize runs. Build alone leaves out that last step, so
 * its caller has to see to it. GetAbilityType answers from the same table without making anything,
 * and is where an unknown kind gets logged.
 */
using Orvanta.Abilities.ActiveAbilities;
using Orvanta.Abilities.PassiveAbilities;
using Orvanta.Abilities.UntargetedAbilities;

namespace Orvanta.Abilities;

// Making an ability from its kind.
public abstract partial class AbstractAbility
{
    /// <summary>
    /// A kind missing here cannot be made, so a new ability needs an entry. Entries are set by
    /// index, so a repeated key would silently replace the earlier one instead of throwing.
    /// </summary>
    private static readonly Dictionary<OVAbility, (Type Class, Func<Fighter, AbstractAbility> Make)> Kinds = new()
    {
        [OVAbility.AcidBomb] = Kind(f => new AcidBomb(f)),
        [OVAbility.AcidDash] = Kind(f => new AcidDash(f)),
        [OVAbility.AcidRain] = Kind(f => new AcidRain(f)),
        [OVAbility.Bazooka] = Kind(f => new Bazooka(f)),
        [OVAbility.BusterShot] = Kind(f => new BusterShot(f)),
        [OVAbility.ChargeAttack] = Kind(f => new ChargeAttack(f)),
        [OVAbility.DeployCover] = Kind(f => new DeployCover(f)),
        [OVAbility.ElectrolysisGrenade] = Kind(f => new ElectrolysisGrenade(f)),
        [OVAbility.Electrify] = Kind(f => new Electrify(f)),
        [OVAbility.Flamethrower] = Kind(f => new Flamethrower(f)),
        [OVAbility.HealOnKill] = Kind(f => new HealOnKill(f)),
        [OVAbility.HealTeammatesInOil] = Kind(f => new HealTeammatesInOil(f)),
        [OVAbility.Hook] = Kind(f => new Hook(f)),
        [OVAbility.Hypertunnel] = Kind(f => new Hypertunnel(f)),
        [OVAbility.Kinesis] = Kind(f => new Kinesis(f)),
        [OVAbility.KnockoutPunch] = Kind(f => new KnockoutPunch(f)),
        [OVAbility.LandMine] = Kind(f => new LandMine(f)),
        [OVAbility.MedKit] = Kind(f => new MedKit(f)),
        [OVAbility.MoveAfterAttack] = Kind(f => new MoveAfterAttack(f)),
        [OVAbility.OilBarrelThrow] = Kind(f => new OilBarrelThrow(f)),
        [OVAbility.OilConeSpray] = Kind(f => new OilConeSpray(f)),
        [OVAbility.AcidBubble] = Kind(f => new AcidBubble(f)),
        [OVAbility.ReadyAttack] = Kind(f => new ReadyAttack(f)),
        [OVAbility.ReflectProjectiles] = Kind(f => new ReflectProjectiles(f)),
        [OVAbility.Regeneration] = Kind(f => new Regeneration(f)),
        [OVAbility.Shield] = Kind(f => new Shield(f)),
        [OVAbility.ShieldBot] = Kind(f => new ShieldBot(f)),
        [OVAbility.SketchySyringe] = Kind(f => new SketchySyringe(f)),
        [OVAbility.SmokeGrenade] = Kind(f => new SmokeGrenade(f)),
        [OVAbility.SprayWater] = Kind(f => new SprayWater(f)),
        [OVAbility.SummonFly] = Kind(f => new SummonFly(f)),
        [OVAbility.SummonMinion] = Kind(f => new SummonMinion(f)),
        [OVAbility.TrailAcid] = Kind(f => new TrailAcid(f)),
        [OVAbility.Transfusion] = Kind(f => new Transfusion(f)),
    };

    /// <summary>Makes and initialises a fighter's ability. An unknown number is logged and gives null.</summary>
    public static AbstractAbility? New(OVAbility type, Fighter actor)
    {
        // By the time Initialize runs, the type is already set and can be relied on.
        var ability = Build(type, actor);
        ability?.Initialize();
        return ability;
    }

    /// <summary>The class of an ability. An unknown number is logged and gives null.</summary>
    public static Type? GetAbilityType(OVAbility type)
    {
        if (Kinds.TryGetValue(type, out var kind))
            return kind.Class;

        // Logged as a number, because an enum variable can hold a value that has no name.
        Logger.Error($"can't find AbstractAbility for {(int)type}");
        return null;
    }

    /// <summary>Makes an ability without initialising it, which for a stored one waits for binding.</summary>
    internal static AbstractAbility? Build(OVAbility type, Fighter actor)
    {
        // This check does the logging for an unknown kind, and it ensures that the lookup below
        // finds its key.
        if (GetAbilityType(type) is null)
            return null;

        var ability = Kinds[type].Make(actor);
        // Set only once the constructor has returned, so an ability's constructor cannot count on
        // it.
        ability.type = type;
        return ability;
    }

    /// <summary>
    /// T is inferred from the lambda, so the class in an entry matches what its maker is declared
    /// to return. The constraint to a class type lets the maker convert to one that returns the
    /// base class.
    /// </summary>
    private static (Type, Func<Fighter, AbstractAbility>) Kind<T>(Func<Fighter, T> make)
        where T : AbstractAbility => (typeof(T), make);
}
