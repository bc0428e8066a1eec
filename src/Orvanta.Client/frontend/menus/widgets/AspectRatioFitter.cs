namespace Orvanta.Logic.UI.Menus;

/// <summary>Makes a widget of a given height so many times as wide.</summary>
public sealed class AspectRatioFitter : Component
{
    public void Fit(float aspectRatio)
    {
        var widget = (Widget)SceneObject;
        widget.Width = MathF.Round(aspectRatio * widget.Height.GetValueOrDefault());
    }
}
