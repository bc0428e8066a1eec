using Orvanta.Preview.PreviewActions;
using Orvanta.Weapons.ProjectileWeapons;

namespace Orvanta.Abstract.Providers.Interfaces;

/// <summary>
/// A match's one way to the world outside the rules. No service or view draws from the match's random source, so
/// the same choices end the same way on screen and without one.
/// </summary>
public interface IContextProvider
{
    IAnimationContext GetAnimationContext();
    IRunContext GetRunContext();
    ISoundContext GetSoundContext();
    IUIController GetUIController();
    INetworkContext GetNetworkContext();
    IOperationsContext GetOperationsContext();

    /// <summary>Whether the rules should report what they cause. The answer never changes.</summary>
    bool IsPreviewing();

    void RegisterPreview(IPreviewAction previewAction);

    /// <summary>What was reported, pointed back at the match that the previewing one was copied from.</summary>
    List<PreviewOutcome> GetPreviews(Game origGame);

    void ClearPreviews();

    INexusVirtualActor ProvideNexusVirtualActor(Coords coords);
    IMapVirtualActor ProvideMapVirtualActor();
    ITeleporterVirtualActor ProvideTeleporterVirtualActor(int channel);
    IFighterVirtualActor ProvideFighterVirtualActor(Point pos);
    IHazardVirtualActor ProvideHazardVirtualActor(HazardType type, Coords coords, TeamColor teamColor);
    IProjectileVirtualActor ProvideProjectileVirtualActor(ProjectileType type, Point src);

    /// <summary>A prop that the caller moves, and destroys when done with it.</summary>
    IMovable ProvideProp(MovablePropType type, Point startingSpot);

    IAchievementTracker GetAchievementTracker();
}
