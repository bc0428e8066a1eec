namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Throws a row of up to three bubbles, which give cover until a hit bursts them.</summary>
public sealed class AcidBubble(Fighter user) : DeployCover(user, icon: 226, MovablePropType.ThrownAcidBubble)
{
    protected override IEnumerator OnImpact(Coords square) => Place(HazardType.AcidBubble, square);
}
