namespace Orvanta.Engine;

/// <summary>Where something stands along one direction of the room it is given.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
