namespace Orvanta;

/// <summary>Buttons side by side that share the width equally.</summary>
public sealed class ButtonRow(float gap = Theme.Gap) : Row(gap, Align.Stretch)
{
    public void Add(Widget button) => base.Add(button.Growing());
}
