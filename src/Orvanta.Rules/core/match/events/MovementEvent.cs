/*
 * Walks a fighter along a path, one square at a time. Each step plays the animation of the
 * fighter's move type, charges one move, may leave a trail hazard, and then reports the arrival to
 * the match, which can hurt or kill the walker. Death is checked after the step and after each
 * report, and ends the walk. A glide sound can span the steps, so its handle is kept in a field
 * and stopped on every way out of the loop.
 */
namespace Orvanta.Events;

/// <summary>A fighter walks a path, and meets whatever waits on each square of it.</summary>
public sealed class MovementEvent(Game game, Path path) : AbstractEvent(game, path.walker)
{
    private const float GlideSeconds = 0.25f;
    private const float HalfBobSeconds = 0.1f;
    private const float BobHeight = 0.2f;
    private const float HalfWobbleSeconds = 0.17f;
    private const float WobbleAngle = 20;
    private const float RollSeconds = 0.34f;
    private const float StompSeconds = 0.1f;

    private static readonly List<Sound> walkSounds =
        [Sound.Walk1, Sound.Walk2, Sound.Walk3, Sound.Walk4, Sound.Walk5, Sound.Walk6];

    private static readonly List<Sound> wobbleWalkSounds = [Sound.WalkSquish1, Sound.WalkSquish2, Sound.WalkSquish3];

    // Footsteps draw from their own generator, so that a replay does not depend on sound.
    private static readonly Randy _random = new();

    /// <summary>
    /// Read when the event is constructed, not when it plays. A walker facing left then tilts by
    /// -20 on its first step, by 20 on the second, and so on.
    /// </summary>
    private bool wobbleLastMovedLeft = path.walker.virtualActor.IsFacingLeft();
    private int? _glideSound;

    protected override IEnumerator Execute()
    {
        if (!self.IsDead)
            yield return self.AnimateRoutine(ExecuteMove());
    }

    private IEnumerator ExecuteMove()
    {
        yield return camera.PanTilPointsVisible(path.spaces);
        StartGliding();

        for (var moveCount = 0; moveCount < path.Length; moveCount++)
        {
            var square = path.spaces[moveCount];
            yield return StepTo(square, moveCount);
            self.SetMovesLeft(self.MovesLeft - 1);
            // Leaves the loop but not the method, so the sound is still stopped and the rotation
            // reset below.
            if (self.IsDead)
                break;

            if (self.LeavesTrail is not null)
                yield return CheckLeavesTrail(self.coords);
            yield return game.OnFighterMoved(self, shouldTeleport: false, null, preventHazardDamage: false);

            // Only the end of a path teleports: with three squares, a teleporter at index 1 is
            // just walked over, while one at index 2 leads to a second report, with teleporting on
            // and hazard damage off.
            if (!self.IsDead && moveCount == path.Length - 1 && map._teleportersByCoords.ContainsKey(square))
            {
                self.ResetRotation();
                StopGliding();
                yield return game.OnFighterMoved(self, shouldTeleport: true, null, preventHazardDamage: true);
                if (!self.IsDead)
                    StartGliding();
            }

            if (self.IsDead)
            {
                StopGliding();
                yield break;
            }
        }

        StopGliding();
        self.SetRotation(0);
        yield return animCtx.BumpObject(self);
    }

    private IEnumerator CheckLeavesTrail(Coords coords)
    {
        // The placing is handed to the match rather than yielded, so this routine does not wait
        // for it.
        if (self.LeavesTrail is { } trail && Hazard.CanPlaceHazardAt(game, trail, coords))
            game.StartConsequence(Hazard.PlaceHazardAt(self, trail, coords));
        // Makes the method an iterator; with no yield in it, the compiler would demand a returned
        // value.
        yield break;
    }

    /// <summary>Turns the walker to the next square, and gives the step in its own style.</summary>
    private IEnumerator StepTo(Coords square, int moveCount)
    {
        // The method itself is no iterator, so the turn and the tunnel effect happen at the call,
        // before the returned animation starts.
        var dst = Fighter.StandingPoint(square);
        virtualActor.Face(dst);

        var stride = square - self.coords;
        // A longer stride skips squares. From (2, 3) to (2, 6) it is (0, 3), so the effect is
        // placed at (2, 4) and the flag is true because y changes.
        if (stride.magnitude > 1)
            virtualActor.HypertunnelAnimation(self.coords + stride.normalized, stride.y != 0);

        return self.MoveType switch
        {
            MovementAnimationType.Bob => MoveBobbingly(dst),
            MovementAnimationType.Wobble => MoveWobbly(dst),
            MovementAnimationType.Roll => MoveRoll(dst, moveCount),
            MovementAnimationType.HeavyBob => MoveHeavy(dst),
            _ => animCtx.MoveSmoothly(self, dst, GlideSeconds),
        };
    }

    private IEnumerator MoveBobbingly(Point dst)
    {
        // Rises to the raised midpoint and comes down in equal halves, 0.2 seconds in all; the
        // footstep sounds on landing.
        yield return animCtx.MoveSmoothly(self, HalfwayTo(dst) + Point.up * BobHeight, HalfBobSeconds);
        yield return animCtx.MoveSmoothly(self, dst, HalfBobSeconds);
        PlayFootstep(walkSounds);
    }

    private IEnumerator MoveHeavy(Point dst)
    {
        yield return animCtx.MoveParabolic(self, dst, numSteps: 6, gravity: 0.12f);
        PlayFootstep(walkSounds, minPitch: 0.5f, maxPitch: 0.7f);
        camera.Shake(StompSeconds, intensity: 0.06f);
        yield return runCtx.WaitSeconds(StompSeconds);
    }

    private IEnumerator MoveWobbly(Point dst)
    {
        var tilt = wobbleLastMovedLeft ? -WobbleAngle : WobbleAngle;
        wobbleLastMovedLeft = !wobbleLastMovedLeft;
        PlayFootstep(wobbleWalkSounds);
        yield return animCtx.MoveSmoothlyWhileRotating(self, HalfwayTo(dst), tilt, HalfWobbleSeconds);
        yield return animCtx.MoveSmoothly(self, dst, HalfWobbleSeconds);
    }

    /// <summary>
    /// The parity flag alternates by step: false for step 0, true for step 1, false for step 2.
    /// </summary>
    private IEnumerator MoveRoll(Point dst, int moveCount) =>
        animCtx.MoveSmoothlyWhileRolling(self, dst, virtualActor.IsFacingLeft(), moveCount % 2 == 1, RollSeconds);

    /// <summary>
    /// Measured from the current position, so it has to be taken before the first half of a step
    /// moves the fighter.
    /// </summary>
    private Point HalfwayTo(Point dst) => self.pos + (dst - self.pos) * 0.5f;

    private void PlayFootstep(List<Sound> sounds, float minPitch = 0.8f, float maxPitch = 1.2f)
    {
        // The generator is shared by every match of the process, and a server plays several at once.
        Sound sound;
        float pitch;
        // Both draws share one hold of the lock, and the sound is played after its release, so
        // other matches do not wait for playback.
        lock (_random)
            (sound, pitch) = (_random.RandomInList(sounds), _random.Next(minPitch, maxPitch));
        soundCtx.PlayOneShot(sound, pitch);
    }

    private void StartGliding()
    {
        // Other move types leave the handle null, which turns StopGliding into a no-op for them.
        if (self.MoveType == MovementAnimationType.Smooth)
            _glideSound = soundCtx.PlayPausable(Sound.Glide);
    }

    private void StopGliding()
    {
        if (_glideSound is { } handle)
            soundCtx.Stop(handle);
        // Forgetting the handle keeps a later call from stopping the same sound twice.
        _glideSound = null;
    }
}
