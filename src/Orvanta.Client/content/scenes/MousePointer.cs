using Orvanta.Logic.VFX;

namespace Orvanta;

/// <summary>The game's own pointer, in front of every screen.</summary>
public static class MousePointer
{
    public static Canvas Build() => new Canvas("Pointer", order: int.MaxValue)
    {
        new Image("Cursors/Pointer") { new FollowMouse() }.Anchored(Anchor.TopLeft),
    }.ClickThrough();
}
