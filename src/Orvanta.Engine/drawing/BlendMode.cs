namespace Orvanta.Engine;

public enum BlendMode
{
    /// <summary>Paints over what is there.</summary>
    Alpha,

    /// <summary>Brightens what is there.</summary>
    Additive,
}
