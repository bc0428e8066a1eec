namespace Orvanta;

/// <summary>A thin line across a column.</summary>
public sealed class Divider : Image
{
    public Divider() : base(Skin.Picture("Rule")) => Fit = ImageFit.Stretch;
}
