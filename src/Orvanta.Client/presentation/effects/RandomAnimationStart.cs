namespace Orvanta.Logic.VFX;

/// <summary>Starts the animator on its object at any point, so that neighbours do not move in step.</summary>
public sealed class RandomAnimationStart : Component
{
    protected override void OnEnable() => Sibling<Animator>().Play(from: Chance.Fraction());
}
