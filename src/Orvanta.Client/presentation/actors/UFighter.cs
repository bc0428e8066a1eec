/*
 * Shows one fighter and keeps the view in step with the rules' object. Init ties the view to a
 * Fighter, chooses its two idle pictures and subscribes to the fighter's events, which from then
 * on drive the bars, the shield and the indicators. The last displayed health and shield are
 * remembered, so that a handler can tell a loss from a gain. OnUpdate runs the tremble and the
 * idle swap, while facing, tilt and scale act on the picture's own object and leave the fighter's
 * position alone. Init must come before anything that reads the fighter or its coordinator.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.VFX;

namespace Orvanta.Logic.Implementations;

/// <summary>
/// A fighter on screen. The rules read the fighter's square from this object, so only they move it. A flinch, a throw
/// or a tumbling corpse moves its <see cref="Body"/>, within which the picture faces, tilts and trembles.
/// </summary>
public sealed partial class UFighter : UMovable, IFighterVirtualActor
{
    /// <summary>
    /// How long each of the two idle pictures stays, so a full breath takes twice this.
    /// </summary>
    private const float BreathSeconds = 1;
    private const float HealShownSeconds = 1.5f, ShieldShownSeconds = 0.45f;

    private Sprite[] sprites = [];
    private float animationTime;
    private bool up;
    private bool ShouldDoIdleAnimation = true;
    /// <summary>
    /// What the bars last showed. The change handlers subtract the new value from these, so they
    /// must be updated at each change.
    /// </summary>
    private int shownHealth, shownShield;

    public required SceneObject Body { get; init; }
    public required SpriteRenderer sr { get; init; }
    public required Light lightSource { get; init; }
    public required HealthbarController _healthbarController { get; init; }
    public required ShieldSprite shieldSprite { get; init; }
    public required SceneObject MovementIndicator { get; init; }
    public required SceneObject ActionIndicator { get; init; }
    public required SceneObject ReadyAttackSprite { get; init; }
    public required SceneObject ReflectProjectilesSprite { get; init; }
    public required SceneObject AsleepIndicator { get; init; }
    public required SceneObject skullIcon { get; init; }
    public Material DissolveMaterial { get; init; } = new Dissolving();
    public float lightSourceInitialIntensity { get; private set; }

    /// <summary>Set by <see cref="Init"/>, like the coordinator.</summary>
    public Fighter _fighter { get; private set; } = null!;

    public HealthbarCoordinator _healthbarCoordinator { get; private set; } = null!;

    private SceneObject Picture => sr.SceneObject;

    public void Init(Fighter f, bool startingGame)
    {
        (SceneObject.Name, _fighter) = (f.id, f);
        // Has to exist before Bind, because InitHealthBar returns without filling anything while
        // the coordinator is null.
        _healthbarCoordinator = new HealthbarCoordinator(f, _healthbarController);

        var (side, row) = (f.Owner.teamColor, f.SpriteOffset);
        sprites = [FighterSprites.Get(f.team, side, row), FighterSprites.Get(f.team, side, row, first: false)];
        ShowIdleFrame();
        shieldSprite.SetTeamColor(side);

        Bind(f);
        // A fighter that is already dead when it is bound starts out hidden.
        SceneObject.Active = !f.IsDead;
        if (startingGame && f.game is not null)
            FaceTheEnemy();
    }

    public void ResetStateForRespawn()
    {
        // The death may still be playing. The spawn animation shows the view again.
        SceneObject.Active = false;
        lightSource.Intensity = lightSourceInitialIntensity;
        _healthbarCoordinator.HideEventually();
        _healthbarCoordinator.CurrHealth = _fighter.CurrHealth;
    }

    /// <summary>
    /// Takes the standing offset off before finding the square, since a fighter does not stand on
    /// the point that its coordinates give.
    /// </summary>
    public Coords GetCoords() => (GetPosition() - Fighter.OffsetOnGrid).ToCoords();

    public void SetCoords(Coords c) => SetPosition(Fighter.StandingPoint(c));

    /// <summary>
    /// Turns the picture only, where the base class would turn the whole object with everything
    /// attached to it.
    /// </summary>
    public override void SetRotation(float q) => Picture.Rotation = q;

    public override void SetScale(Point scale) => Picture.LocalScale = scale.ToVector3();

    /// <summary>
    /// Only logs an error and removes nothing. A fighter's view is removed through Obliterate.
    /// </summary>
    public override void Destroy() =>
        ULogger.Error("You really shouldn't be calling Destroy() on a UFighter instance ...");

    public bool IsDestroyed() => !Exists;

    public void Obliterate() => SceneObject.Destroy();

    // The fighters are drawn facing left.
    public void Face(Point p)
    {
        _aimDegrees = (p.ToVector3() - Position).XY().Angle();
        // A point straight above or below keeps the present facing. One to the right gives a
        // horizontal scale of -1, which mirrors the picture.
        if (p.x != Position.X)
            Picture.Scaled(p.x > Position.X ? -1 : 1, 1);
    }

    /// <summary>
    /// Reads the facing back from the scale that Face sets: 1 differs from 1 by 0 and means left,
    /// -1 differs by 2 and means right.
    /// </summary>
    public bool IsFacingLeft() => Math.Abs(Picture.LocalScale.X - 1) < 0.1f;

    public void ForwardInSortingOrder() => sr.Order++;

    public void BackwardInSortingOrder() => sr.Order--;

    public void ShowHealthBar() => _healthbarCoordinator.Show();

    public void HideHealthBar() => _healthbarCoordinator.HideEventually();

    /// <summary>
    /// Fills the bars from the fighter's present state and resets the remembered values, so that
    /// the next event measures its loss from here.
    /// </summary>
    public void InitHealthBar()
    {
        // Null until Init has made the coordinator, whatever the property's type says.
        if (_healthbarCoordinator is not { } bars)
            return;
        (bars.MaxHealth, bars.CurrHealth) = (_fighter.MaxHealth, _fighter.CurrHealth);
        (bars.MaxShieldStrength, bars.CurrShieldStrength) = (_fighter.MaxShield, _fighter.CurrShield);
        bars.Init();
        (shownHealth, shownShield) = (_fighter.CurrHealth, _fighter.CurrShield);
        shieldSprite.SceneObject.Active = _fighter.ShieldUp;
    }

    /// <summary>
    /// Recorded on waking so that ResetStateForRespawn can bring the light back to it.
    /// </summary>
    protected override void OnWake() => lightSourceInitialIntensity = lightSource.Intensity;

    protected override void OnStart()
    {
        // A view may be made on the centre of its square, below where fighters stand.
        SetCoords(GetCoords());
        // A random start keeps fighters from breathing in unison.
        animationTime = Chance.Between(0, BreathSeconds);
    }

    protected override void OnUpdate()
    {
        // Stands before the early return, so a fighter trembles even while its idle animation is
        // off.
        if (Shaking)
            Jitter();
        // The time is added only while the idle animation is on, so it resumes where it stopped.
        if (!ShouldDoIdleAnimation || (animationTime += Time.Delta) < BreathSeconds)
            return;
        // Subtracting keeps the remainder: at 1.02 seconds, 0.02 counts towards the next swap, and
        // the rhythm does not drift with the frame rate.
        animationTime -= BreathSeconds;
        up = !up;
        ShowIdleFrame();
    }

    private void ShowIdleFrame()
    {
        // The array is empty until Init fills it, and then nothing is drawn.
        if (sprites is [var first, var second])
            sr.Sprite = up ? first : second;
    }

    private void Bind(Fighter f)
    {
        f.OnMovesLeftChange += () => MovementIndicator.Active = HasTurn() && f.MovesLeft > 0;
        f.OnActionsLeftChange += () => ActionIndicator.Active = HasTurn() && f.ActionsLeft > 0;
        f.OnReadyAttackChange += () => ReadyAttackSprite.Active = f.ReadyAttack;
        f.OnReflectProjectilesChange += () => ReflectProjectilesSprite.Active = f.ReflectProjectiles;
        f.OnAsleepChange += () => AsleepIndicator.Active = f.Asleep;
        // Called once by hand, so that the indicator matches the fighter from the start and not
        // only after its first change.
        f.OnAsleepChange();

        // Comes before the two subscriptions. With the remembered health still at 0, a first drop
        // from 10 to 7 would give a loss of -7 and be shown as healing.
        InitHealthBar();
        f.OnHealthChange += ShowHealth;
        f.OnShieldChange += ShowShield;

        // A campaign level places its fighters before there is a match.
        bool HasTurn() => f.game is not null && f.Owner.IsTurn;
    }

    private void ShowHealth()
    {
        // With 10 shown and 7 left the loss is 3 and goes to ShowLoss. A rise gives a negative
        // number, and no change gives 0; both take the other branch.
        var lost = shownHealth - _fighter.CurrHealth;
        shownHealth = _fighter.CurrHealth;
        ShowHealthBar();
        if (lost > 0)
            ShowLoss(lost, 0);
        else
        {
            // A gain is set on the bar directly, without the damage display, and the bar is hidden
            // after a fixed time.
            _healthbarCoordinator.CurrHealth = shownHealth;
            After(HealShownSeconds, HideHealthBar);
        }
    }

    private void ShowShield()
    {
        var lost = shownShield - _fighter.CurrShield;
        shownShield = _fighter.CurrShield;
        // Follows the fighter's own flag and not the strength computed here.
        shieldSprite.SceneObject.Active = _fighter.ShieldUp;
        ShowHealthBar();
        if (lost > 0)
            ShowLoss(0, lost);
        else
        {
            _healthbarCoordinator.CurrShieldStrength = shownShield;
            After(ShieldShownSeconds, HideHealthBar);
        }
    }

    private void ShowLoss(int health, int shield)
    {
        // The coordinator gets the amounts lost, not the values that remain.
        _healthbarCoordinator.ShowDamage(health, shield);
        HideHealthBar();
    }

    private void FaceTheEnemy()
    {
        // Without enemies the fighter keeps the facing it was drawn with.
        if (_fighter.game.EnemiesOf(_fighter.Owner) is not [_, ..] enemies)
            return;
        var enemy = Chance.Pick(enemies);
        // An enemy's nexus is preferred. Without one, a random living fighter is faced, and if
        // there is none the facing stays as it is.
        if (enemy.nexus is { } nexus)
            Face(nexus.CenterCoords.ToPoint());
        else if (enemy.LiveFighters.ToList() is [_, ..] fighters)
            Face(Chance.Pick(fighters).pos);
    }
}
