/*
 * Defines every kind of fighter as a chain of calls on a blueprint, and serves the results from
 * one shared instance. Three public lists hold the kinds that players can pick, one list per team,
 * and a private list holds the rest. The constructor merges all four into a dictionary keyed by
 * prototype. FightersByTeam hands out a team's list for picking, while Lookup finds any listed
 * kind, pickable or not. A new kind therefore needs an entry in exactly one list.
 */
using static Orvanta.Characters.FighterPrototype;
using static Orvanta.Characters.MovementAnimationType;

namespace Orvanta.Characters;

/// <summary>The roster: what every kind of fighter is.</summary>
public sealed class AllFighters
{
    /// <summary>
    /// Entries below pass a health or move speed only where it differs from these values: health 3,
    /// and speeds 3, 5 and 6.
    /// </summary>
    public const int BaseHealth = 5;
    public const int BaseShieldStrength = 0;
    public const int BaseMoveSpeed = 4;

    /// <summary>
    /// The number that ends each Entry call is a sprite row, not a position in the list: the
    /// Enforcer stands first but uses row 3. Moving an entry thus keeps its sprites and changes
    /// only the order that FightersByTeam returns. Rocketeer and Medic name no weapon and have only
    /// abilities.
    /// </summary>
    public readonly List<FighterBlueprint> Humans =
    [
        Entry(HumanEnforcer, "Enforcer", Team.Human, 3).WithWeapon(OVWeapon.Pistol).WithMoveSpeed(5)
            .WithAbility(OVAbility.KnockoutPunch, OVAbility.Shield),
        Entry(HumanSniper, "Sniper", Team.Human, 2).WithWeapon(OVWeapon.Rifle).WithMoveSpeed(3)
            .WithAbility(OVAbility.ReadyAttack, OVAbility.HealOnKill).WithUseFemaleSFX(),
        Entry(HumanCommando, "Commando", Team.Human, 1).WithWeapon(OVWeapon.Machete).WithMoveSpeed(5)
            .WithAbility(OVAbility.ChargeAttack),
        Entry(HumanBazookaman, "Rocketeer", Team.Human, 0)
            .WithAbility(OVAbility.Bazooka),
        Entry(HumanAmphibian, "Amphibian", Team.Human, 4).WithWeapon(OVWeapon.Sidearm)
            .WithAbility(OVAbility.SprayWater, OVAbility.Electrify).WithUseFemaleSFX(),
        Entry(HumanChemistSupport, "Mad Scientist", Team.Human, 5).WithWeapon(OVWeapon.Sidearm)
            .WithAbility(OVAbility.ElectrolysisGrenade),
        Entry(HumanMedic, "Medic", Team.Human, 6).WithMoveSpeed(5)
            .WithAbility(OVAbility.SketchySyringe, OVAbility.MedKit).WithUseFemaleSFX(),
        Entry(HumanEngineer, "Ranger", Team.Human, 7).WithWeapon(OVWeapon.Shotgun)
            .WithAbility(OVAbility.LandMine, OVAbility.SmokeGrenade),
    ];

    /// <summary>
    /// Row 5 is missing here because the Minion in the private list uses it. Rows are distinct
    /// within a team across both lists, so look at both before giving a new robot a row. The move
    /// type picks the step animation in MovementEvent; Smooth, as on the Daemon, also turns on the
    /// glide sound there.
    /// </summary>
    public readonly List<FighterBlueprint> Robots =
    [
        Entry(RobotTank, "Antivirus", Team.Robot, 4).WithWeapon(OVWeapon.Pistol).WithMoveSpeed(5)
            .WithAbility(OVAbility.DeployCover, OVAbility.Shield).WithMoveType(Roll).WithDisableMuzzleFlash(),
        Entry(RobotOverwatch, "Overwatch", Team.Robot, 2).WithWeapon(OVWeapon.Rifle)
            .WithAbility(OVAbility.BusterShot, OVAbility.ReadyAttack),
        Entry(RobotExterminator, "Exterminator", Team.Robot, 0).WithWeapon(OVWeapon.PlasmaSword).WithMoveSpeed(5)
            .WithAbility(OVAbility.ReflectProjectiles),
        Entry(RobotSummoner, "Daemon", Team.Robot, 3).WithWeapon(OVWeapon.Pistol)
            .WithAbility(OVAbility.SummonMinion).WithMoveType(Smooth).WithDisableMuzzleFlash(),
        Entry(RobotOiler, "Firewall", Team.Robot, 1)
            .WithAbility(OVAbility.Flamethrower, OVAbility.OilBarrelThrow),
        Entry(RobotChemistSupport, "Automechanic", Team.Robot, 6).WithWeapon(OVWeapon.Machete).WithMoveSpeed(5)
            .WithAbility(OVAbility.OilConeSpray, OVAbility.HealTeammatesInOil),
        Entry(RobotMedic, "Defragmenter", Team.Robot, 7).WithMoveSpeed(5)
            .WithAbility(OVAbility.SketchySyringe, OVAbility.ShieldBot),
        Entry(RobotEngineer, "Physics Engine", Team.Robot, 8).WithWeapon(OVWeapon.Forklift).WithMoveSpeed(6)
            .WithAbility(OVAbility.Kinesis),
    ];

    /// <summary>
    /// Immunity is declared entry by entry and does not follow from the abilities: Blobber and Acid
    /// Junkie name it, while the Overlord has AcidBubble without it. A new acid user gets none
    /// unless its entry says so.
    /// </summary>
    public readonly List<FighterBlueprint> Critters =
    [
        Entry(CritterGrump, "Grump", Team.Critter, 4).WithWeapon(OVWeapon.SmashAttack)
            .WithAbility(OVAbility.Regeneration).WithMoveType(HeavyBob),
        Entry(CritterGunslinger, "Gunslinger", Team.Critter, 2).WithWeapon(OVWeapon.DiagonalRifle)
            .WithAbility(OVAbility.ReadyAttack),
        Entry(CritterBountyHunter, "Bounty Hunter", Team.Critter, 1).WithWeapon(OVWeapon.Shotgun).WithMoveSpeed(5)
            .WithAbility(OVAbility.Hook),
        Entry(CritterPsion, "Psion", Team.Critter, 3).WithWeapon(OVWeapon.PsiBlast).WithMoveSpeed(5)
            .WithAbility(OVAbility.Hypertunnel, OVAbility.MoveAfterAttack).WithMoveType(Smooth)
            .WithDisableMuzzleFlash(),
        Entry(CritterBlobber, "Blobber", Team.Critter, 0).WithMoveSpeed(5)
            .WithAbility(OVAbility.AcidRain, OVAbility.AcidBomb).WithImmunity(HazardType.Acid).WithMoveType(Wobble),
        Entry(CritterChemistSupport, "Acid Junkie", Team.Critter, 5).WithWeapon(OVWeapon.AcidPunch)
            .WithAbility(OVAbility.AcidDash).WithImmunity(HazardType.Acid),
        Entry(CritterMedic, "Flock Doc", Team.Critter, 6).WithWeapon(OVWeapon.SavagePeck).WithMoveSpeed(6)
            .WithAbility(OVAbility.Transfusion),
        Entry(CritterEngineer, "Overlord", Team.Critter, 7).WithWeapon(OVWeapon.PsiBlast)
            .WithAbility(OVAbility.AcidBubble, OVAbility.SummonFly).WithMoveType(Wobble),
    ];

    /// <summary>Kinds that scenarios place and abilities summon, and that no player picks.</summary>
    private readonly List<FighterBlueprint> _unselectable =
    [
        Entry(HumanMiniMelee, "Gnome", Team.Human, 10).WithHealth(3),
        Entry(HumanMeleeCreep, "Private", Team.Human, 11),
        Entry(HumanRangedCreep, "Space Cadet", Team.Human, 12).WithWeapon(OVWeapon.Pistol),
        Entry(RobotMiniMelee, "Worker Process", Team.Robot, 11).WithHealth(3),
        Entry(RobotMeleeCreep, "Task Manager", Team.Robot, 12),
        Entry(RobotRangedCreep, "Virus", Team.Robot, 13).WithWeapon(OVWeapon.Pistol),
        Entry(CritterMiniMelee, "Janitor", Team.Critter, 11).WithHealth(3),
        Entry(CritterMeleeCreep, "Grunt", Team.Critter, 12),
        Entry(CritterRangedCreep, "Hooligan", Team.Critter, 13).WithWeapon(OVWeapon.Pistol),
        Entry(RobotMinion, "Minion", Team.Robot, 5).WithWeapon(OVWeapon.Sidearm).WithMoveSpeed(3)
            .WithMoveType(Smooth).WithDisableMuzzleFlash(),
        Entry(CritterFly, "Housefly", Team.Critter, 10).WithMoveSpeed(5)
            .WithMoveType(Smooth),
    ];

    /// <summary>
    /// Field initializers run before this body, so the four lists are already filled: three times 8
    /// pickable kinds and 11 others make 35 keys. ToDictionary throws on a repeated prototype. As
    /// the instance is built by the static initializer, such a duplicate would surface as a
    /// TypeInitializationException at the first use of the roster, not at the faulty entry.
    /// </summary>
    private AllFighters() =>
        All = Humans.Concat(Robots).Concat(Critters).Concat(_unselectable).ToDictionary(entry => entry.proto);

    /// <summary>
    /// Built once by the runtime, even if several threads ask at the same time. The lists and the
    /// dictionary are handed out without copying and can be modified, so callers have to treat them
    /// as read-only: a change made by one would show up in every match of the process.
    /// </summary>
    public static AllFighters Instance { get; } = new();

    /// <summary>
    /// Also holds the kinds that no player picks, so use FightersByTeam, not this, to offer a
    /// choice.
    /// </summary>
    public Dictionary<FighterPrototype, FighterBlueprint> All { get; }

    /// <summary>For each team, the two kinds from which a campaign draws the player's first fighter.</summary>
    public Dictionary<Team, FighterPrototype[]> HighDamageFighters { get; } = new()
    {
        [Team.Human] = [HumanSniper, HumanSniper],
        [Team.Robot] = [RobotOverwatch, RobotExterminator],
        [Team.Critter] = [CritterGunslinger, CritterBountyHunter],
    };

    /// <summary>The eight kinds that a side of this team can pick from.</summary>
    public static List<FighterBlueprint> FightersByTeam(Team team) => team switch
    {
        Team.Robot => Instance.Robots,
        Team.Critter => Instance.Critters,
        _ => Instance.Humans,
    };

    /// <summary>
    /// Throws KeyNotFoundException for a prototype that has no entry in any of the four lists.
    /// </summary>
    public static FighterBlueprint Lookup(FighterPrototype proto) => Instance.All[proto];

    /// <summary>
    /// Sets only identity and sprite row. Weapon, abilities, speed and the like come from the
    /// chained calls, and whatever an entry does not name stays at the blueprint's own default.
    /// </summary>
    private static FighterBlueprint Entry(FighterPrototype proto, string name, Team team, int spriteRow) =>
        new(proto, name, team, spriteRow);
}
