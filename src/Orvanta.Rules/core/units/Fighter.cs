namespace Orvanta.Characters;

/// <summary>One unit on the board. Fighters are equal by id, so a fighter equals itself in a copied match.</summary>
public sealed partial class Fighter : IDamageable, IMovable, IEquatable<Fighter>
{
    /// <summary>How near a moving fighter must come to wake a sleeping enemy.</summary>
    public const float WakeupRadius = 5;
    public const int MaxRespawnTurns = 2;

    public FighterPrototype Prototype;
    public string? Name;
    public string id = "";
    public Player Owner = null!;
    public IFighterVirtualActor virtualActor = null!;
    public OVWeapon weapon;
    public List<OVAbility> AbilityTypes = [];
    public List<AbstractAbility> Abilities = [];
    public List<HazardType> Immunities = [];
    public int MaxActions;
    public int ActionsLeft;
    public int MaxHealth;
    public int CurrHealth;
    public int MaxMoves;
    public int MovesLeft;
    public int MaxShield;
    public int CurrShield;

    /// <summary>The fighter can pass under one square of cover in a single step.</summary>
    public bool Hypertunnel;
    public HazardType? LeavesTrail;

    /// <summary>Spending the last action does not take away the moves that are left.</summary>
    public bool MoveAfterAttack;
    public bool ReadyAttack;
    public bool ReflectProjectiles;

    /// <summary>While dead, how many of its side's turn starts the fighter must still sit out.</summary>
    public int? TurnsTilRespawn;

    /// <summary>The wait that the next death will bring.</summary>
    public int NextTurnsTilRespawn;
    public Team team;
    public List<StatusEffect> StatusEffects = [];
    public bool LosesActionNextTurn;
    public bool LosesMoveNextTurn;
    public MovementAnimationType MoveType;

    /// <summary>The fighter's row in its team's sprite sheets.</summary>
    public int SpriteOffset;
    public bool UseFemaleSFX;
    public bool DisableMuzzleFlash;

    /// <summary>A summoned fighter never comes back, and its death costs the nexus nothing.</summary>
    public bool WasSummoned;
    public bool Asleep;
    public bool TempDisableMovementPreviews;

    public Action? OnReadyAttackChange;
    public Action? OnReflectProjectilesChange;
    public Action? OnHealthChange;
    public Action? OnShieldChange;
    public Action? OnActionsLeftChange;
    public Action? OnMovesLeftChange;
    public Action? OnAsleepChange;
    public Action? OnKill;
    public Action? OnAttack;

    private Weapon? _weaponObj;

    /// <summary>An empty fighter, to be filled from text.</summary>
    public Fighter()
    {
    }

    /// <summary>A fighter as the roster has it. One without an owner is good only for being described.</summary>
    public Fighter(Player? owner, FighterPrototype prototype, IFighterVirtualActor virtualActor)
    {
        Prototype = prototype;
        Owner = owner!;
        this.virtualActor = virtualActor;
        id = $"{prototype}-{owner}-{(owner is null ? 0 : owner.NextFighterId++)}";

        var blueprint = AllFighters.Instance.All.GetValueOrDefault(prototype) ?? FighterBlueprint.Unlisted(prototype);
        blueprint.InitFields(this);
        InitAbilities();
        virtualActor.Init(this, startingGame: true);
    }

    public bool ShieldUp => CurrShield > 0;

    public int EffectiveHP => CurrHealth + CurrShield;

    public bool IsDead => CurrHealth <= 0;

    public Game game => Owner.game;

    public IContextProvider contextProvider => Owner.contextProvider;

    public IAnimationContext animCtx => Owner.animCtx;

    public IRunContext runCtx => Owner.runCtx;

    public static bool operator ==(Fighter? a, Fighter? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(Fighter? a, Fighter? b) => !(a == b);

    public Player GetOwner() => Owner;

    public int GetEffectiveHP() => EffectiveHP;

    public Weapon GetWeapon() => _weaponObj ??= Weapon.New(weapon, this);

    public AbstractAbility? GetAbility(OVAbility type)
    {
        // A loop, not a search with a closure: every preview of an ability asks it.
        foreach (var ability in Abilities)
        {
            if (ability.type == type)
                return ability;
        }

        return null;
    }

    public T? FindAbilityOfType<T>() where T : AbstractAbility => Abilities.OfType<T>().FirstOrDefault();

    /// <summary>A copy with abilities and effects of its own. The copied match gives it an owner and a view.</summary>
    /// <param name="spare">A fighter that nothing reads any more, to be filled instead of a new one being made.</param>
    public Fighter Clone(Fighter? spare = null)
    {
        if (!FieldCopier.Fits(this, spare))
        {
            var copy = (Fighter)MemberwiseClone();
            copy.Abilities = new List<AbstractAbility>(Abilities.Count);
            foreach (var ability in Abilities)
                copy.Abilities.Add(ability.Clone(copy));
            copy.StatusEffects = [.. StatusEffects];
            return copy;
        }

        var (abilities, effects) = (spare.Abilities, spare.StatusEffects);
        var (ownWeapon, ownWeaponKind) = (spare._weaponObj, spare.weapon);
        FieldCopier.CopyFields(this, spare);
        (spare.Abilities, spare.StatusEffects) = (abilities, effects);
        // A weapon holds nothing but its fighter and its kind's figures, so the spare's serves again for its kind.
        spare._weaponObj = ownWeaponKind == weapon ? ownWeapon : null;
        for (var i = 0; i < Abilities.Count; i++)
        {
            if (i < abilities.Count)
                abilities[i] = Abilities[i].Clone(spare, abilities[i]);
            else
                abilities.Add(Abilities[i].Clone(spare));
        }

        abilities.RemoveRange(Abilities.Count, abilities.Count - Abilities.Count);
        effects.Clear();
        effects.AddRange(StatusEffects);
        return spare;
    }

    /// <summary>
    /// Forgets the listeners, the open animations and a weapon made for another fighter, which a copy must not share.
    /// </summary>
    public void ClearCaches()
    {
        OnReadyAttackChange = OnReflectProjectilesChange = OnHealthChange = OnShieldChange = null;
        OnActionsLeftChange = OnMovesLeftChange = OnAsleepChange = OnKill = OnAttack = null;
        animationStack = 0;
        if (!ReferenceEquals(_weaponObj?.actor, this))
            _weaponObj = null;
    }

    public bool Equals(Fighter? other) => other is not null && id == other.id;

    public override bool Equals(object? obj) => Equals(obj as Fighter);

    public override int GetHashCode() => id is null or "" ? 0 : id.GetHashCode();

    public override string ToString() => $"`{id}`";

    private void InitAbilities()
    {
        foreach (var type in AbilityTypes)
        {
            if (AbstractAbility.New(type, this) is { } ability)
                Abilities.Add(ability);
        }
    }
}
