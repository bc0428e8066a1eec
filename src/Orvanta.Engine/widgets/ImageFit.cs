namespace Orvanta.Engine;

/// <summary>What a picture does in an area of another shape.</summary>
public enum ImageFit
{
    /// <summary>Keeps its shape and shows whole.</summary>
    Contain,

    /// <summary>Keeps its shape and fills the area, losing its edges.</summary>
    Cover,

    Stretch,
}
