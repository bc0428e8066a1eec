namespace Orvanta.Logic.VFX;

/// <summary>The splinters of a hit on cover.</summary>
public sealed class BusterHitEffect : DirectedBurst
{
    public void Play(Point dst, Point src)
    {
        Position = dst.ToVector3();
        BurstAlong(dst - src);
    }
}
