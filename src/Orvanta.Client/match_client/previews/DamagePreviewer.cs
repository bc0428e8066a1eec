using Orvanta.Preview.PreviewOutcomes;

namespace Orvanta.Logic.Previews;

/// <summary>Shows on a health bar what a choice would take or give.</summary>
public static class DamagePreviewer
{
    /// <summary>Returns the view of a fighter, whose bar must be hidden again; a nexus keeps its bar.</summary>
    public static UFighter? Show(DamagePreview damage)
    {
        var (bars, fighterView) = damage.target switch
        {
            Fighter { virtualActor: UFighter view } => (view._healthbarCoordinator, view),
            Nexus { virtualActor: UNexus view } => (view._healthbarCoordinator, null),
            _ => (null, null),
        };
        bars?.Show();
        bars?.PreviewDamage(damage.amount);
        return fighterView;
    }
}
