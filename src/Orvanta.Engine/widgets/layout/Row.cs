namespace Orvanta.Engine;

/// <summary>Widgets from left to right.</summary>
/// <param name="align">Where each stands between top and bottom.</param>
/// <param name="pack">Where they stand together, if the row is wider than they are.</param>
public class Row(float gap = 0, Align align = Align.Center, Align pack = Align.Start) : Strip(0, gap, align, pack);
