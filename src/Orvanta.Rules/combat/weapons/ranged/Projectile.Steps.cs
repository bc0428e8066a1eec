using Orvanta.Abilities.AbilityTargeters;

namespace Orvanta.Weapons.ProjectileWeapons;

// One step of a flight, and what it meets.
public sealed partial class Projectile
{
    private const int MaxStrayedSteps = 100;
    private const float MaxDistanceFromOrigin = 100f;

    private enum Step
    {
        FliesOn,
        Reflected,
        Collided,
        Strayed,
    }

    // A flight has one leg, and one more for each reflection. These describe the current leg.
    private Point _source;
    private Point _velocity;
    private Coords _startSquare;
    private int _squaresEntered;
    private Fighter _damageOrigin;

    /// <summary>The enemies as they stood when the leg began: one that dies meanwhile still stops the shot.</summary>
    private Dictionary<Coords, IDamageable>? _attackables;

    // A computer's search fires thousands of shots, and a shot can set off another, so the tables of enemies are
    // kept in a stack of spares: each flight takes its own and gives it back once it can meet nothing more.
    [ThreadStatic]
    private static Stack<Dictionary<Coords, IDamageable>>? _spareAttackables;

    private Coords _lineStep;
    private Coords _nextOnLine;
    private int _strayedSteps;
    private bool _behindCover;

    private bool AtMaxRange => _squaresEntered >= range;

    private void Launch(Point destination)
    {
        var source = virtualActor.GetPosition();
        _lineStep = (destination.ToCoords() - source.ToCoords()).normalized;
        BeginLeg(fighter, (destination - source).normalized * speed);
    }

    private void BeginLeg(Fighter sender, Point velocity)
    {
        _source = virtualActor.GetPosition();
        _velocity = velocity;
        _startSquare = lastSpacePassed = _source.ToCoords();
        _nextOnLine = _startSquare + _lineStep;
        _squaresEntered = 0;
        _damageOrigin = sender;
        _attackables ??= _spareAttackables is { Count: > 0 } spare ? spare.Pop() : [];
        _attackables.Clear();
        game.AddAttackablesFor(sender.Owner, _attackables);
        keyPoints.Add(_source);
        virtualActor.SetRotation(ProjectileWeapon.DeltaToAngle(velocity));
    }

    /// <summary>Moves one step, and deals with the square if it is a new one.</summary>
    private Step Advance()
    {
        var position = virtualActor.GetPosition() + _velocity;
        virtualActor.SetPosition(position);

        // A leg is straight, so the only passed square it can be in is the last one.
        var square = position.ToCoords();
        if (square == lastSpacePassed)
            return Step.FliesOn;

        if (StraightLineOnly)
        {
            if (square != _nextOnLine)
                return ++_strayedSteps > MaxStrayedSteps ? Step.Strayed : Step.FliesOn;
            _nextOnLine += _lineStep;
        }

        lastSpacePassed = square;
        _squaresEntered++;
        var terrain = game.map.GetTerrainType(square);
        var step = Enter(square, terrain);
        if (terrain != TerrainType.Cover)
            _behindCover = false;
        return step;
    }

    // Called once the flight has taken its last step.
    private void GiveBackAttackables()
    {
        if (_attackables is not { } attackables)
            return;

        _attackables = null;
        attackables.Clear();
        (_spareAttackables ??= new()).Push(attackables);
    }

    private Step Enter(Coords square, TerrainType terrain)
    {
        var collides = terrain == TerrainType.Wall || AtMaxRange || square.magnitude > MaxDistanceFromOrigin;
        if (terrain == TerrainType.Cover)
            collides |= MeetCover(square);

        if (square == targetCoords && game.ExposedHazardAt(square) is { } hazard)
        {
            collides = true;
            consequences.Start(hazard.OnDamage(fighter));
        }

        switch (_attackables?.GetValueOrDefault(square))
        {
            case Fighter { ReflectProjectiles: true } reflector:
                Reflect(reflector, square);
                return Step.Reflected;
            case null:
            case Fighter when _behindCover:
                return collides ? Step.Collided : Step.FliesOn;
            case var victim:
                hitAnyone = true;
                if (impactFunction is null)
                    consequences.Start(fighter.GetWeapon().DealDamage(victim, _damageOrigin));
                return Step.Collided;
        }
    }

    /// <summary>Flies over the cover, or hits it and answers true.</summary>
    private bool MeetCover(Coords square)
    {
        if (!hitsHalfWalls && square != targetCoords)
        {
            _behindCover = true;
            return false;
        }

        if (impactFunction is null)
            game.map.DamageCover(square, 1, _source, fighter);
        return true;
    }

    private void Reflect(Fighter reflector, Coords square)
    {
        hitAnyone = true;
        if (game.contextProvider.IsPreviewing())
            game.contextProvider.RegisterPreview(new ReflectProjectilePreview(game, square, _startSquare));

        reflector.virtualActor.Face(_source);
        game.soundCtx.PlayOneShot(Sound.ReflectProjectile);
        reflector.virtualActor.FlashAbilitySymbol(OVAbility.ReflectProjectiles);
        reflector.DidReflectProjectile(_source);

        _lineStep = -_lineStep;
        BeginLeg(reflector, -_velocity);
    }
}
