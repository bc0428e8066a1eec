/*
 * ShowPreviews sends damage to the health bars through DamagePreviewer and other outcomes to Draw,
 * and gathers what must be hidden later in a PreviewSet. Icons come from one pool per template
 * name, kept in a dictionary and parented to this object. The manager itself is made on first use,
 * and again once its object has gone.
 */
using Orvanta.Preview.PreviewOutcomes;

namespace Orvanta.Logic.Previews;

/// <summary>Draws on the board what a choice would do.</summary>
public sealed class PreviewManager : Component
{
    private static readonly Point WakeUpOffset = new(0.25f, 0.4f, 0);
    private static PreviewManager? _instance;

    private readonly Dictionary<string, ReusableTemplates> reusableTemplates = [];

    public static PreviewManager Instance =>
        _instance is { Exists: true } ? _instance : _instance = Utils.QuickSingleton<PreviewManager>("PreviewIcons");

    public static void ClearHoveredHealthBar(IDamageable? target)
    {
        // A null target, a nexus or a fighter without a view of this type is left alone.
        if (target is not Fighter { virtualActor: UFighter view } fighter)
            return;
        view._healthbarCoordinator.ClearPreviewDamage();
        fighter.HideHealthBar();
    }

    public static PreviewSet ShowPreviews(IEnumerable<PreviewOutcome> outcomes)
    {
        var shown = new PreviewSet();
        foreach (var outcome in outcomes)
        {
            // A damaged nexus yields no view, so its bar shows the preview but is not noted in the
            // set for hiding.
            if (outcome is not DamagePreview damage)
                shown.icons.AddRange(Draw(outcome));
            else if (DamagePreviewer.Show(damage) is { } view)
                shown.fighters.Add(view);
        }
        return shown;
    }

    public static SceneObject PreviewIconAt(Coords square, string name, bool activate = true) =>
        PreviewIconAt(square.ToPoint(), name, activate);

    public static SceneObject PreviewIconAt(Point point, string name, bool activate = true)
    {
        var icon = Next(name, activate);
        icon.Position = point.ToVector3();

        // Shown anew, an icon restarts its animation and looks at the square that it now stands on.
        icon.Active = false;
        icon.Active = true;
        return icon;
    }

    public static SceneObject Next(string name, bool activate) => Instance.GetReusableTemplates(name).Next(activate);

    private ReusableTemplates GetReusableTemplates(string name)
    {
        // A pool whose object was destroyed counts as missing, and the new one overwrites its
        // entry.
        if (reusableTemplates.GetValueOrDefault(name) is { Exists: true } pool)
            return pool;
        pool = ReusableTemplates.NewReusableTemplatesInstance($"Preview/{name}");
        pool.SceneObject.SetParent(SceneObject);
        return reusableTemplates[name] = pool;
    }

    /// <summary>
    /// A hazard's icon is found by its type's name in lower case, so a new hazard type needs a
    /// template of that name under Preview. Cooldowns have an arm of their own, though they draw
    /// nothing, so that they are not reported as unknown.
    /// </summary>
    private static List<SceneObject> Draw(PreviewOutcome outcome) => outcome switch
    {
        MovementPreview move => MovementPreviewer.Show(move),
        ShoveCoverPreview shove => MovementPreviewer.ShowCoverShove(shove.srcCoords, shove.dstCoords),
        ProjectilePreview shot => [ShotLine.Show(shot.points)],
        CoverDamagePreview hit => [CoverDamageIcon(hit)],
        DeployCoverPreview cover => [PreviewIconAt(cover.coords, "deployedCover")],
        SummonMinionPreview { fighterPrototype: FighterPrototype.CritterFly } fly =>
            [PreviewIconAt(fly.coords, "summonedFly")],
        SummonMinionPreview minion => [PreviewIconAt(minion.coords, "summonedMinion")],
        ReflectProjectilePreview reflection => [ReflectIcon(reflection)],
        HazardPreview hazard => [PreviewIconAt(hazard.coords, hazard.type.ToString().ToLowerInvariant())],
        WakeUpPreview sleeper => [PreviewIconAt(sleeper.self.pos + WakeUpOffset, "wakeUp")],
        CooldownPreview => [],
        _ => ReportUnknown(outcome),
    };

    private static SceneObject CoverDamageIcon(CoverDamagePreview hit)
    {
        // Cover that is already damaged counts one more: an amount of 1 shows damage on whole
        // cover, but totals 2 on damaged cover and shows destruction. Without a map the amount
        // stands alone.
        var total = hit.amount + (GameManager.map?.IsCoverDamaged(hit.coords) == true ? 1 : 0);
        var onCover = hit.coords.ToPoint() + UMap.Instance.coverTilemap.Position.ToPoint();
        return PreviewIconAt(onCover, total == 1 ? "coverDamagePreview" : "coverDestructionPreview");
    }

    private static SceneObject ReflectIcon(ReflectProjectilePreview reflection) =>
        PreviewIconAt(reflection.reflectorCoords, "reflect")
            .Turned((reflection.shooterCoords - reflection.reflectorCoords).ToVector3().ToAngle());

    /// <summary>
    /// An unknown outcome is logged and draws nothing, so the outcomes after it are still shown.
    /// </summary>
    private static List<SceneObject> ReportUnknown(PreviewOutcome outcome)
    {
        ULogger.Error($"Can't find preview class for {outcome.GetType().FullName}");
        return [];
    }
}
