namespace Orvanta.Maps;

/// <summary>The places where a match can be fought.</summary>
public enum MapName
{
    AnchorageStation = 0,
    TheIcarus = 1,
    TheKestrel = 2,
    Tutorial = 3,
}
