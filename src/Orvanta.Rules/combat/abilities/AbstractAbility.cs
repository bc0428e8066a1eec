using Newtonsoft.Json;
using Orvanta.Abilities.AbilityTargeters;

namespace Orvanta.Abilities;

/// <summary>Something a fighter can do besides walking and using its weapon.</summary>
[JsonObject(MemberSerialization.OptIn)]
[JsonConverter(typeof(AbstractAbilityConverter))]
public abstract partial class AbstractAbility : IAbilityDescriptor
{
    public const float PassiveAbilityPause = 0.5f;

    private AbilityTargeter? _targeter;

    protected AbstractAbility(
        Fighter user,
        int icon,
        int cooldown,
        DirectionsType directions = DirectionsType.OrthoOnly,
        int displayRange = 0)
    {
        actor = user;
        spriteIdx = icon;
        Cooldown = cooldown;
        rangeIndicatorsDirectionsType = directions;
        DisplayRange = displayRange;
    }

    [JsonProperty] public Fighter actor { get; set; }

    /// <summary>How many of the owner's turns it stays unusable.</summary>
    [JsonProperty] public int CooldownTurnsRemaining { get; set; }

    [JsonProperty] public int Cooldown { get; set; }

    [JsonProperty] public bool IsPassive { get; set; }

    /// <summary>It is used on the user's own square.</summary>
    [JsonProperty] public bool IsUntargeted { get; set; }

    /// <summary>The range shown to the player. Targeting does not read it.</summary>
    [JsonProperty] public int DisplayRange { get; set; }

    [JsonProperty] public int spriteIdx { get; set; }

    /// <summary>False from a use until the owner's next turn starts, which therefore does not count down.</summary>
    [JsonProperty] public bool startedCountingCD { get; set; }

    [JsonProperty] public OVAbility type { get; set; }

    [JsonProperty] public DirectionsType rangeIndicatorsDirectionsType { get; set; }

    [JsonProperty] public bool UseWideRangeIndicators { get; set; }

    /// <summary>Null for a passive. Built on first use, since most copies of an ability are never aimed.</summary>
    public AbilityTargeter? targeter => _targeter ??= GetTargeter();

    public bool OnCooldown => CooldownTurnsRemaining > 0;

    protected Game game => actor.game;

    protected IContextProvider contextProvider => game.contextProvider;

    protected IRunContext runCtx => game.runCtx;

    protected IAnimationContext animCtx => game.animCtx;

    protected ICameraController camera => game.camera;

    protected ISoundContext soundCtx => game.soundCtx;

    protected IFighterVirtualActor virtualActor => actor.virtualActor;

    public int GetSpriteIndex() => spriteIdx;

    public string GetTypeName() => GetType().Name;

    public string? GetTargeterTypeName() => targeter?.GetTypeName();

    public bool Passive() => IsPassive;

    public virtual string GetCriticalInfo() => $"Cooldown: {Cooldown}\nRange: {DisplayRange}";

    public string FormatExtraFields(string rawDescription) =>
        targeter?.FormatExtraFields(rawDescription) ?? rawDescription;

    public int GetCooldownTurnsRemaining() => CooldownTurnsRemaining;

    public virtual int GetDamage() => 0;

    public string? GetUnitName() => actor.Name;

    public int GetCooldown() => Cooldown;

    /// <summary>Where it can be used from the fighter's square; a passive has no targets.</summary>
    public TargetList GetTargets() => targeter?.GetTargets() ?? new TargetList();

    /// <summary>Ties the ability to its fighter. It runs again each time the match is bound.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Runs at the start of either side's turn while the fighter lives.</summary>
    public virtual IEnumerator StartOfTurn() => Routine.Done;

    /// <summary>Runs at the end of the owner's turn while the fighter lives.</summary>
    public virtual IEnumerator EndOfTurn() => Routine.Done;

    /// <summary>The effect of one use. The action is already spent and the cooldown started.</summary>
    public virtual IEnumerator Execute(Target target) => Routine.Done;

    /// <summary>A copy for a copied fighter. It is not initialised, so it has no hooks on that fighter.</summary>
    /// <param name="spare">An ability that nothing reads any more, to be filled instead of a new one.</param>
    public AbstractAbility Clone(Fighter newActor, AbstractAbility? spare = null)
    {
        var copy = spare;
        if (FieldCopier.Fits(this, copy))
            FieldCopier.CopyFields(this, copy);
        else
            copy = (AbstractAbility)MemberwiseClone();
        copy.actor = newActor;
        copy._targeter = null;
        return copy;
    }

    public void SetOnCooldown()
    {
        if (Cooldown == 0 || game.CheatEnabled(Cheat.ZeroCooldowns))
            return;

        if (contextProvider.IsPreviewing())
            contextProvider.RegisterPreview(new CooldownPreview(game, actor, type));
        startedCountingCD = false;
        CooldownTurnsRemaining = Cooldown;
    }

    /// <summary>Counts the cooldown down at the start of one of the owner's turns.</summary>
    public void UpdateForTurn()
    {
        if (!OnCooldown)
            return;

        if (startedCountingCD)
            CooldownTurnsRemaining--;
        startedCountingCD = true;
    }

    public void ResetCooldown() => CooldownTurnsRemaining = 0;

    /// <summary>Brings the fighter, or another point, into view, applies the callback and shows an effect.</summary>
    public IEnumerator PassiveAbilityEffect(VFXType vfxType, Action? callback = null, Point? position = null)
    {
        var point = position ?? actor.pos;
        yield return camera.PanTilPointVisible(point);
        callback?.Invoke();
        animCtx.PlayVFX(vfxType, point);
        if (!game.CheatEnabled(Cheat.FastPassives))
            yield return runCtx.WaitSeconds(PassiveAbilityPause);
    }

    protected abstract AbilityTargeter? GetTargeter();

    /// <summary>The one-square step from the user towards a target.</summary>
    protected Coords StepTowards(Target target) => (target.coords - actor.coords).normalized;

    /// <summary>Puts a hazard down in the user's name, if the square takes it.</summary>
    protected IEnumerator Place(HazardType hazard, Coords square) => Hazard.PlaceHazardAt(actor, hazard, square);

    /// <summary>Sets a fighter's health and shows the healing on it, without waiting for the effect.</summary>
    protected void HealTo(Fighter patient, int health)
    {
        patient.SetHealth(health);
        runCtx.Start(PassiveAbilityEffect(VFXType.Regeneration, position: patient.pos));
    }

    protected static VFXType ShieldEffectOf(Fighter fighter) =>
        fighter.Owner.teamColor == TeamColor.Red ? VFXType.ShieldRed : VFXType.ShieldBlue;
}
