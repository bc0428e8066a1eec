namespace Orvanta.Engine;

/// <summary>What an effect does with its object when it has played out.</summary>
public enum Ending
{
    Stay,
    Hide,
    Destroy,
}
