/*
 * Stages spawns, teleports and the aiming before an attack as timed routines. Spawns and teleports
 * share one dissolve: BeginDissolve swaps in a copied material, SetSolidity fades picture, marks
 * and light together, and the caller puts the former material back at the end. A spawn hides the
 * views, frames them with the camera and then starts one overlapping routine for each fighter. A
 * teleport dissolves the fighter out, moves it, pans the camera to the destination and dissolves
 * it in.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.VFX;

namespace Orvanta.Logic.Implementations;

// Spawns, teleports and ready attacks.
public sealed partial class UAnimationContext
{
    public const string Dissolve = Dissolving.Amount;
    public const string DissolveColor = Dissolving.EdgeColor;

    /// <summary>
    /// The loops count from 0 to 20 inclusive, so a dissolve makes 21 waits, about 1.05 seconds.
    /// </summary>
    private const int DissolveSteps = 20;
    private const float DissolveStepSeconds = 0.05f;
    private const float EdgeBrightness = 0.3f;

    private const float SecondsBetweenSpawns = 0.5f, StreamSeconds = 0.6f, SpawnEffectLinger = 5;
    /// <summary>
    /// These are step numbers within the dissolve and must not exceed DissolveSteps, or the
    /// particles would not be stopped. Step 8 comes about 0.4 seconds in, step 15 about 0.75.
    /// </summary>
    private const int ArrivalStep = 8, StreamEndStep = 15;
    private const float ReappearDelay = 0.3f;

    public IEnumerator AnimateFightersSpawn(List<Fighter>? fighters, bool isRespawn)
    {
        var views = fighters?.Select(fighter => fighter.virtualActor).OfType<UFighter>().ToList() ?? [];
        // The settings can skip only a first spawn; a respawn is played whatever they say.
        var skipped = !isRespawn
            && (ClientSettings.Get(ClientSettings.AutoChooseTeams)
                || ClientSettings.Get(ClientSettings.SkipSpawnAnimation));
        // Hidden before the camera moves, so that nobody is seen ahead of their own effect; when
        // skipped, all are simply shown at once.
        views.ForEach(view => view.SceneObject.Active = skipped);
        if (skipped || fighters is not [var first, ..] || views.Count == 0)
            yield break;

        // The first fighter's owner decides nexus and colour for the whole list, so the list must
        // hold fighters of one side.
        var side = first.Owner;
        List<Point> framed = [.. fighters.Select(fighter => fighter.pos), GetNexusSpawnEffectOrigin(side).ToPoint()];
        yield return Camera().PanTilPointsVisible(framed);
        Play(Sound.SpawnDownload);

        Routine? latest = null;
        foreach (var view in views)
        {
            yield return Wait.Seconds(SecondsBetweenSpawns);
            // Started without waiting, so the spawns overlap, half a second apart.
            latest = StartRoutine(AnimateOneFighterSpawn(view, side));
        }
        // Waiting for the last is enough: all take equally long, so the one started last also ends
        // last.
        yield return latest;
    }

    /// <summary>
    /// Lasts 1.35 seconds besides the frames' rounding: 0.45 for facing and marking, 0.65 with the
    /// line shown and 0.25 after everything is cleared.
    /// </summary>
    public IEnumerator AnimateReadyAttack(Fighter attacker, Coords target)
    {
        attacker.virtualActor.Face(target.ToPoint());
        CursorOn(attacker);
        TargetCursors.Current?.Highlight(target, HighlightType.RedAnimated);
        PlayVFX(VFXType.ReadyAttack, attacker.pos);
        yield return Wait.Seconds(0.45f);

        Play(Sound.ReadyLaser);
        var line = Line.ShowLine(attacker.pos, Fighter.StandingPoint(target));
        yield return Wait.Seconds(0.65f);

        line.Active = false;
        CursorOff();
        UMap.Instance.highlightTilemap.Clear();
        yield return Wait.Seconds(0.25f);
    }

    public IEnumerator AnimateTeleport(Fighter fighter, Coords dst, int channel)
    {
        Play(Sound.SpawnTeleport);
        yield return AnimateTeleportOut(fighter);

        // The dissolve out has left the view inactive, so the jump is not seen and the camera can
        // arrive first.
        fighter.SetPosition(Fighter.StandingPoint(dst), isTeleport: true);
        yield return Camera().PanTilPointIsCentered(dst.ToPoint());

        Play(Sound.SpawnTeleport);
        yield return AnimateTeleportFighterInOut(fighter, arriving: true);
    }

    public IEnumerator AnimateTeleportOut(Fighter fighter) => AnimateTeleportFighterInOut(fighter, arriving: false);

    /// <summary>
    /// Prefers the origin marked on the nexus display, then the nexus itself. Without a nexus view
    /// it takes the side's spawn point, which needs the map settings to be present.
    /// </summary>
    private static Vector3 GetNexusSpawnEffectOrigin(Player side)
    {
        if (side.nexus?.virtualActor is UNexus nexus)
            return nexus.SceneObject.FindBelow<NexusDisplayObj>()?.SpawnEffectOrigin.Position ?? nexus.Position;
        var level = GameManager.Instance.mapSettings!;
        return (side.teamColor == TeamColor.Blue ? level.BlueSpawnPoint : level.RedSpawnPoint).Position;
    }

    private static IEnumerator AnimateOneFighterSpawn(UFighter view, Player side)
    {
        // A death leaves the picture faded, spun or shrunk. The way that it faces is kept.
        var picture = view.sr.SceneObject;
        (picture.LocalRotation, view.sr.Color) = (0, Color.White);
        // Only the sign of the width survives: -0.8 becomes -1 and 0.2 becomes 1.
        picture.LocalScale = Vector3.One with { X = picture.LocalScale.X < -0.5f ? -1 : 1 };

        var ownMaterial = BeginDissolve(view, side);
        view.SceneObject.Active = true;
        // No wait may come between activating the view and this call, or the fighter would flash
        // up whole for a frame.
        SetSolidity(view, 0);

        var effect = Utils.QuickTemplate($"VFX/SpawnEffect_{side.teamColor}", Vector3.Zero).Get<SpawnEffect>();
        effect.SetEnds(GetNexusSpawnEffectOrigin(side).ToPoint(), view.GetPosition());
        // Without a nexus there is no stream to show, and so no wait for it to arrive.
        if (side.nexus is null)
            effect.nexusParticleSystem.SceneObject.Active = false;
        else
            yield return Wait.Seconds(StreamSeconds);
        effect.fighterParticleSystem.SceneObject.Active = true;

        for (var step = 0; step <= DissolveSteps; step++)
        {
            SetSolidity(view, (float)step / DissolveSteps);
            if (step == ArrivalStep)
            {
                Play(Sound.SpawnTeleport);
                effect.fighterParticleSystem.Stop();
            }
            if (step == StreamEndStep)
                effect.nexusParticleSystem.Stop();
            yield return Wait.Seconds(DissolveStepSeconds);
        }

        // The delay lets particles already in the air die out after both systems have stopped.
        effect.SceneObject.DestroyAfter(SpawnEffectLinger);
        view.sr.Material = ownMaterial;
    }

    private static IEnumerator AnimateTeleportFighterInOut(Fighter fighter, bool arriving)
    {
        var view = (UFighter)fighter.virtualActor;
        // Null where no teleporter stands on the fighter's square. It is looked up once, so the
        // pad switched on is also the one switched off.
        var pad = fighter.game.map._teleportersByCoords.GetValueOrDefault(fighter.coords);
        pad?.SetTeleporting(true);

        var ownMaterial = BeginDissolve(view, fighter.Owner);
        var sparks = Utils.QuickTemplate($"VFX/TeleportEffect_{fighter.Owner.teamColor}", view.Position)
            .FindBelow<ParticleSystem>();
        Play(Sound.SpawnTeleport);
        if (arriving)
        {
            // The sparks play alone for a moment before the fighter shows.
            yield return Wait.Seconds(ReappearDelay);
            view.SceneObject.Active = true;
        }

        for (var step = 0; step <= DissolveSteps; step++)
        {
            // Arriving counts up and leaving counts down: step 5 gives 0.25 on arrival and 0.75 on
            // departure.
            SetSolidity(view, (float)(arriving ? step : DissolveSteps - step) / DissolveSteps);
            if (arriving && step == DissolveSteps / 2)
                sparks?.Stop();
            yield return Wait.Seconds(DissolveStepSeconds);
        }

        sparks?.Stop();
        view.SceneObject.Active = arriving;
        view.sr.Material = ownMaterial;
        pad?.SetTeleporting(false);
    }

    /// <summary>Gives the view a dissolve material of its own, and returns the one to put back.</summary>
    private static Material BeginDissolve(UFighter view, Player side)
    {
        var ownMaterial = view.sr.Material;
        var edge = Utils.HDRColor(MiscGameSettings.Instance.GetTeamColor(side.teamColor), EdgeBrightness);
        // A copy, so that fading this fighter leaves others with the same dissolve material alone.
        view.sr.Material = view.DissolveMaterial.Copy();
        view.sr.Material.SetColor(DissolveColor, edge);
        return ownMaterial;
    }

    private static void SetSolidity(UFighter view, float share)
    {
        // The material holds how much is dissolved, the reverse of the share still solid.
        view.sr.Material.SetFloat(Dissolve, 1 - share);
        view.SetMarksOpacity(share);
        // Scaled from the initial intensity, since scaling the current one would compound with
        // every step.
        view.lightSource.Intensity = view.lightSourceInitialIntensity * share;
    }

    private static void Play(Sound sound) => USoundContext.Instance.PlayOneShot(sound);
}
