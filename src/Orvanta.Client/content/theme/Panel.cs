namespace Orvanta;

/// <summary>A column in the theme's dark frame.</summary>
public class Panel : Column
{
    public Panel(float gap = Theme.Gap, Align align = Align.Stretch) : base(gap, align) =>
        (Sprite, Padding) = (Theme.PanelFrame, Theme.Gap);
}
