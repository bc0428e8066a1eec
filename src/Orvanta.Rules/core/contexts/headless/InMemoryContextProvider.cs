/*
 * Supplies the contexts and views for a match without a screen. Contexts are shared instances,
 * while views that hold a position or square are created for each request, so objects do not
 * overwrite one another. The preview methods are virtual, so a subclass can record previews while
 * keeping the rest.
 */
using Orvanta.Abstract.Contexts.InMemory;
using Orvanta.Abstract.VirtualActors.InMemory;
using Orvanta.Preview.PreviewActions;
using Orvanta.Weapons.ProjectileWeapons;

namespace Orvanta.Abstract.Providers.InMemory;

/// <summary>Lets a match run at once, with nothing shown, heard, sent or stored.</summary>
public class InMemoryContextProvider : IContextProvider
{
    public IAnimationContext GetAnimationContext() => HollowAnimationContext.Instance;
    public IRunContext GetRunContext() => InstantRunContext.Instance;
    public ISoundContext GetSoundContext() => HollowSoundContext.Instance;
    public IUIController GetUIController() => HollowUIController.Instance;
    public INetworkContext GetNetworkContext() => HollowNetworkContext.Instance;
    public IOperationsContext GetOperationsContext() => HollowOperationsContext.Instance;
    public IAchievementTracker GetAchievementTracker() => HollowAchievementTracker.Instance;

    /// <summary>
    /// While this is false, a landing projectile registers no preview. An override that returns
    /// true needs RegisterPreview and GetPreviews to match, since here they discard and return an
    /// empty list.
    /// </summary>
    public virtual bool IsPreviewing() => false;
    public virtual void RegisterPreview(IPreviewAction previewAction) { }
    public virtual List<PreviewOutcome> GetPreviews(Game origGame) => [];
    public virtual void ClearPreviews() { }

    public INexusVirtualActor ProvideNexusVirtualActor(Coords coords) => new InMemoryNexusVirtualActor(coords);
    /// <summary>
    /// One map view serves all maps because it stores nothing; Init writes to the map it is given.
    /// </summary>
    public IMapVirtualActor ProvideMapVirtualActor() => InMemoryMapVirtualActor.Instance;
    public ITeleporterVirtualActor ProvideTeleporterVirtualActor(int channel) => new InMemoryTeleporterVirtualActor();
    public IFighterVirtualActor ProvideFighterVirtualActor(Point pos) => new InMemoryFighterVirtualActor(pos);
    /// <summary>
    /// Must be exactly InMemoryMovable: the animation context moves that type as soon as it is
    /// sent, and a subclass only when its routine is played.
    /// </summary>
    public IMovable ProvideProp(MovablePropType type, Point startingSpot) => new InMemoryMovable(startingSpot);

    public IHazardVirtualActor ProvideHazardVirtualActor(HazardType type, Coords coords, TeamColor teamColor) =>
        new InMemoryHazardVirtualActor(coords);

    public IProjectileVirtualActor ProvideProjectileVirtualActor(ProjectileType type, Point src) =>
        new InMemoryProjectileVirtualActor(src);
}
