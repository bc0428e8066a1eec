/*
 * Gives a match its services and builds the scene views that its rules drive. The service getters
 * hand back what the constructor received, while the Provide methods mostly instantiate a template
 * by path, place it and return the component behind the expected interface. Some paths are built
 * from the name of an enum member, so renaming such a member changes which template is loaded.
 * Previews are inert here: registering one does nothing and the list of outcomes is empty.
 */
using Orvanta.Preview.PreviewActions;
using Orvanta.Preview.PreviewOutcomes;
using Orvanta.Weapons.ProjectileWeapons;

namespace Orvanta.Logic.Implementations;

/// <summary>
/// What a match on screen reaches the scene through: its services, and new views made from templates. One without
/// services can still make views, but is no use to a match: it answers null when asked for them.
/// </summary>
public sealed class SceneContextProvider(
    IAnimationContext? animationContext = null,
    IRunContext? runContext = null,
    ISoundContext? soundContext = null,
    IUIController? uiController = null,
    INetworkContext? networkContext = null,
    IOperationsContext? operationsContext = null,
    IAchievementTracker? achievementTracker = null) : IContextProvider
{
    /// <summary>
    /// The exclamation mark only quiets the compiler, here and in the getters below; nothing is
    /// checked at run time.
    /// </summary>
    public IAnimationContext GetAnimationContext() => animationContext!;

    public IRunContext GetRunContext() => runContext!;

    public ISoundContext GetSoundContext() => soundContext!;

    public IUIController GetUIController() => uiController!;

    public INetworkContext GetNetworkContext() => networkContext!;

    public IOperationsContext GetOperationsContext() => operationsContext!;

    public IAchievementTracker GetAchievementTracker() => achievementTracker!;

    public bool IsPreviewing() => false;

    public void RegisterPreview(IPreviewAction previewAction)
    {
    }

    public List<PreviewOutcome> GetPreviews(Game origGame) => [];

    public void ClearPreviews()
    {
    }

    public INexusVirtualActor ProvideNexusVirtualActor(Coords coords) =>
        throw new NotImplementedException("Nexus views belong to the scene, and are bound before the match is.");

    /// <summary>
    /// Hands out the map that the scene already has, where the methods below make a new view on
    /// each call.
    /// </summary>
    public IMapVirtualActor ProvideMapVirtualActor() => UMap.Instance;

    public ITeleporterVirtualActor ProvideTeleporterVirtualActor(int channel)
    {
        var view = Utils.QuickTemplate("Prefabs/Teleporter").Get<UTeleporter>();
        // The channel is set after the view is made, so code that runs during instantiation does
        // not see it yet.
        view.TeleporterChannel = channel;
        return view;
    }

    public IFighterVirtualActor ProvideFighterVirtualActor(Point pos) => Make("Prefabs/Fighter", pos).Get<UFighter>();

    public IHazardVirtualActor ProvideHazardVirtualActor(HazardType type, Coords coords, TeamColor teamColor)
    {
        var template = Template.Load($"Hazards/{type}");
        // The template's own offset is taken off before placing: a square at (3, 2) with an offset
        // of (0, 0.5) puts the view at (3, 1.5).
        return template.Instantiate(coords.ToVector3() - template.Sample.Get<UHazard>().offset).Get<UHazard>();
    }

    public IProjectileVirtualActor ProvideProjectileVirtualActor(ProjectileType type, Point src) =>
        Make(PathOf(type), src).Get<UProjectile>();

    /// <summary>
    /// The movable component may sit anywhere in the template's tree; First throws if there is
    /// none.
    /// </summary>
    public IMovable ProvideProp(MovablePropType type, Point startingSpot) =>
        Make(PathOf(type), startingSpot).AllBelow<Component>().OfType<IMovable>().First();

    /// <summary>
    /// A type without a case of its own gets the grey projectile instead of an error.
    /// </summary>
    private static string PathOf(ProjectileType type) => type switch
    {
        ProjectileType.Bazooka => "Prefabs/BazookaProjectile",
        ProjectileType.BusterShot => "Prefabs/busterShotProjectile",
        ProjectileType.PsiBlast => "Prefabs/PsiBlast",
        _ => "Prefabs/GreyProjectile",
    };

    /// <summary>
    /// Unlisted types fall through to a path made from their own name, so a new member needs a
    /// template of that name under Prefabs or a case here.
    /// </summary>
    private static string PathOf(MovablePropType type) => type switch
    {
        MovablePropType.AcidProjectile or MovablePropType.OilProjectile or MovablePropType.WaterProjectile =>
            $"Hazards/{type}",
        MovablePropType.AcidRainFX => "VFX/AcidRainEffect",
        MovablePropType.Hook => "Prefabs/hook",
        _ => $"Prefabs/{type}",
    };

    private static SceneObject Make(string path, Point position) => Utils.QuickTemplate(path, position.ToVector3());
}
