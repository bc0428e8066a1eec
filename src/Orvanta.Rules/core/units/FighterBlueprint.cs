/*
 * Collects a kind's starting figures and copies them into each fighter built from it. The With
 * methods change this same entry and return it, so calls can be chained. Fighter's constructor
 * picks the kind's entry, or Unlisted when the roster has none, and calls InitFields before it
 * creates the abilities from AbilityTypes.
 */
namespace Orvanta.Characters;

/// <summary>One entry of the roster: what every new fighter of a kind starts with.</summary>
public class FighterBlueprint(FighterPrototype proto, string name, Team team, int spriteOffset)
{
    private const int UnlistedMoveSpeed = 5;

    public string Name = name;
    public int SpriteOffset = spriteOffset;
    public Team team = team;
    public FighterPrototype proto = proto;
    public int Actions = 1;
    public int Health = AllFighters.BaseHealth;
    public int MoveSpeed = AllFighters.BaseMoveSpeed;
    public int ShieldStrength = AllFighters.BaseShieldStrength;
    public OVWeapon EquippedWeapon = OVWeapon.UnarmedAttack;
    public List<OVAbility> abilities = [];
    public List<HazardType> immunities = [];
    public MovementAnimationType moveType = MovementAnimationType.Bob;
    public bool UseFemaleSFX;
    public bool DisableMuzzleFlash;

    public FighterBlueprint WithHealth(int health) => With(() => Health = health);

    public FighterBlueprint WithMoveSpeed(int moveSpeed) => With(() => MoveSpeed = moveSpeed);

    public FighterBlueprint WithMoveType(MovementAnimationType type) => With(() => moveType = type);

    public FighterBlueprint WithWeapon(OVWeapon weapon) => With(() => EquippedWeapon = weapon);

    /// <summary>
    /// Adds to the list, where WithWeapon and WithHealth overwrite; naming an ability twice lists
    /// it twice.
    /// </summary>
    public FighterBlueprint WithAbility(params OVAbility[] added) => With(() => abilities.AddRange(added));

    public FighterBlueprint WithImmunity(HazardType hazard) => With(() => immunities.Add(hazard));

    public FighterBlueprint WithUseFemaleSFX(bool use = true) => With(() => UseFemaleSFX = use);

    public FighterBlueprint WithDisableMuzzleFlash(bool disable = true) => With(() => DisableMuzzleFlash = disable);

    /// <summary>Copies the entry into a fighter that is being built.</summary>
    public virtual void InitFields(Fighter fighter)
    {
        fighter.Name = Name is "" ? null : Name;
        fighter.Prototype = proto;
        fighter.SpriteOffset = SpriteOffset;
        fighter.team = team;
        // Set as fields because SetActionsLeft and SetMovesLeft reach the game through Owner,
        // which is null for a fighter made only to be described.
        fighter.MaxActions = fighter.ActionsLeft = Actions;
        fighter.MaxMoves = fighter.MovesLeft = MoveSpeed;
        // Needs the fighter's virtualActor, which the constructor assigns before calling here.
        fighter.SetMaxHealth(Health);
        fighter.SetMaxShield(ShieldStrength);
        fighter.MoveType = moveType;
        fighter.UseFemaleSFX = UseFemaleSFX;
        fighter.DisableMuzzleFlash = DisableMuzzleFlash;
        fighter.weapon = EquippedWeapon;
        // Fresh lists, so a fighter that changes its own leaves the entry and its other fighters
        // as they were.
        fighter.AbilityTypes = [.. abilities];
        fighter.Immunities = [.. immunities];
    }

    /// <summary>What a kind without an entry gets: a nameless human with a pistol.</summary>
    internal static FighterBlueprint Unlisted(FighterPrototype proto) =>
        new(proto, "", Team.Human, 0) { EquippedWeapon = OVWeapon.Pistol, MoveSpeed = UnlistedMoveSpeed };

    /// <summary>
    /// Runs the change at once; fighters built earlier keep the figures they were given.
    /// </summary>
    private FighterBlueprint With(Action change)
    {
        change();
        return this;
    }
}
