using Orvanta.Abstract.VirtualActors.InMemory;

namespace Orvanta.Hazards;

/// <summary>Something that lies on a floor square: acid, oil, water, fire, a mine, smoke or an acid bubble.</summary>
public sealed partial class Hazard
{
    public const int ElectricityDamage = 1;
    public const int FireDamage = 2;
    public const int AcidDamage = 2;
    private const float HurtShakeSeconds = 0.1f;
    private const float HurtShakeIntensity = 0.06f;

    public static readonly List<Sound> WaterSounds =
        [Sound.WaterDrip1, Sound.WaterDrip2, Sound.WaterDrip3, Sound.WaterDrip4];

    /// <summary>What it does to a fighter who stands in it.</summary>
    public int damage;

    /// <summary>One of these is played when it is put down, if it has no <see cref="sound"/>.</summary>
    public List<Sound>? sounds;
    public IHazardVirtualActor virtualActor;

    // One of each kind as the constructor makes it, to fill spares from. Nothing changes them, so threads share them.
    private static readonly Hazard[] _fresh =
        [.. Enum.GetValues<HazardType>().Select(type => new Hazard(null!, type, virtualActor: null))];

    private Coords _coords;

    /// <summary>A hazard of a kind. One that is read from text has no view until its match is bound.</summary>
    public Hazard(Fighter placer, HazardType type, IHazardVirtualActor? virtualActor)
    {
        this.placer = placer;
        this.type = type;
        this.virtualActor = virtualActor!;
        switch (type)
        {
            case HazardType.Acid:
                conductor = dissapates = true;
                (damage, sound, damageSound) = (AcidDamage, Sound.AcidBubble, Sound.AcidBurn);
                break;
            case HazardType.Oil:
                acidifies = flammable = targetable = true;
                sounds = WaterSounds;
                break;
            case HazardType.Water:
                acidifies = conductor = steamable = targetable = true;
                sounds = WaterSounds;
                break;
            case HazardType.Fire:
                dissapates = true;
                (damage, sound) = (FireDamage, Sound.FlamethrowerFire);
                break;
            case HazardType.LandMine:
                targetable = explosive = true;
                break;
            case HazardType.SmokeScreen:
                dissapates = true;
                break;
            case HazardType.AcidBubble:
                spreadsAcid = actsAsCover = targetable = true;
                break;
            case HazardType.Electricity:
                (sound, damageSound) = (Sound.ElectricSparks, Sound.ElectricDischarge);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }

        virtualActor?.Init(this);
    }

    public HazardType type { get; set; }

    /// <summary>Turns to fire when it is hit or fire reaches it.</summary>
    public bool flammable { get; set; }

    /// <summary>Turns to smoke when it is hit or fire reaches it.</summary>
    public bool steamable { get; set; }

    public bool explosive { get; set; }

    /// <summary>Carries a shock.</summary>
    public bool conductor { get; set; }

    /// <summary>Goes when its placer's side next starts a turn. Saved games spell it so.</summary>
    public bool dissapates { get; set; }

    /// <summary>Turns to acid when acid reaches it.</summary>
    public bool acidifies { get; set; }

    public bool actsAsCover { get; set; }

    /// <summary>Can be aimed at, and reacts to a hit.</summary>
    public bool targetable { get; set; }

    /// <summary>Bursts into acid when it is hit.</summary>
    public bool spreadsAcid { get; set; }

    /// <summary>The fighter who gets the credit for it, and who may have left the match since.</summary>
    public Fighter placer { get; set; }

    public Sound? sound { get; set; }

    public Sound? damageSound { get; set; }

    public Coords coords
    {
        get => virtualActor is null || virtualActor.IsDestroyed() ? _coords : _coords = virtualActor.GetCoords();
        set
        {
            _coords = value;
            virtualActor?.SetCoords(value);
        }
    }

    public Game game => placer.game;

    public static bool CanPlaceHazardAt(Game game, HazardType type, Coords coords)
    {
        if (game.map.GetTerrainType(coords) != TerrainType.Clear)
            return false;

        return !game.TryGetHazard(coords, out var present) || (placed: type, present.type) switch
        {
            _ when type == present.type => false,
            (HazardType.SmokeScreen, _) => present.steamable,
            (_, HazardType.LandMine) => type is HazardType.Fire or HazardType.Acid,
            (HazardType.Oil or HazardType.LandMine, HazardType.Fire) => false,
            _ => true,
        };
    }

    /// <summary>Puts a hazard down where the rules allow it. New acid and fire spread before it is over.</summary>
    /// <param name="alreadyRecursing">The hazard is itself part of a spread, and must not start another.</param>
    public static IEnumerator PlaceHazardAt(
        Fighter fighter, HazardType type, Coords coords, bool alreadyRecursing = false)
    {
        var game = fighter.game;
        if (!alreadyRecursing)
            yield return game.UntilFireHasSpread();
        if (!CanPlaceHazardAt(game, type, coords))
            yield break;

        if (game.TryGetHazard(coords, out var present) && present.explosive)
            yield return present.Explode(fighter);

        game.AddHazard(coords, game.NewHazard(fighter, type, coords), fighter);
        if (alreadyRecursing)
            yield break;

        if (type == HazardType.Acid)
            yield return CheckSpreadAcidAround(fighter, coords);
        else if (type == HazardType.Fire)
            yield return CheckIgniteFireAround(fighter, coords);
    }

    internal Hazard(Fighter placer, HazardType type, IHazardVirtualActor virtualActor, Coords coords)
        : this(placer, type, virtualActor) => _coords = coords;

    /// <summary>
    /// Makes a spare that nothing reads any more the hazard that the constructor would make, with a headless view
    /// on the square; or says that it cannot, having no such view.
    /// </summary>
    internal static bool Refill(Hazard spare, Fighter placer, HazardType type, Coords coords)
    {
        if (spare.virtualActor is not InMemoryHazardVirtualActor view || (uint)type >= (uint)_fresh.Length)
            return false;

        FieldCopier.CopyFields(_fresh[(int)type], spare);
        (spare.placer, spare._coords) = (placer, coords);
        view.SetCoords(coords);
        spare.virtualActor = view;
        view.Init(spare);
        return true;
    }

    /// <summary>A copy that shows nothing. The copied match gives it its placer.</summary>
    /// <param name="spare">A hazard that nothing reads any more, to be filled instead of a new one being made.</param>
    public Hazard Clone(Hazard? spare = null)
    {
        if (!FieldCopier.Fits(this, spare) || spare.virtualActor is not InMemoryHazardVirtualActor view)
        {
            var copy = (Hazard)MemberwiseClone();
            copy.virtualActor = new InMemoryHazardVirtualActor(coords);
            return copy;
        }

        FieldCopier.CopyFields(this, spare);
        view.SetCoords(coords);
        spare.virtualActor = view;
        return spare;
    }

    /// <summary>Asked when its placer's side starts a turn: whether the hazard's time is up.</summary>
    public bool UpdateForTurn()
    {
        if (!dissapates && game.FighterAt(coords) is { } fighter)
            TryDamageFighter(fighter, null);
        return dissapates;
    }

    /// <summary>Whether stepping here would do the fighter harm.</summary>
    public bool CanDamageFighter(Fighter f) => (explosive || damage > 0) && !f.Immunities.Contains(type);

    /// <summary>Hurts a fighter who stands in the hazard, and says whether it did.</summary>
    public bool TryDamageFighter(Fighter f, Fighter? origin)
    {
        if (damage <= 0 || f.HeldSquare != coords || f.Immunities.Contains(type))
            return false;

        if (type == HazardType.Acid && f.Owner == game.GetMyOpponent())
        {
            game.RegisterSemiPersistentAchievementActionOnSubmit(
                AchievementAction.DealAcidDamage, Math.Min(damage, f.CurrHealth));
        }

        virtualActor.DoDamageEffect();
        game.StartConsequence(f.DealDamage(damage, origin));
        game.camera.Shake(HurtShakeSeconds, HurtShakeIntensity);
        if (damageSound is { } hurtSound)
            game.soundCtx.PlayOneShotVaryPitch(hurtSound);
        return true;
    }
}
