namespace Orvanta.Engine;

/// <summary>Widgets from top to bottom.</summary>
/// <param name="align">Where each stands between left and right.</param>
/// <param name="pack">Where they stand together, if the column is higher than they are.</param>
public class Column(float gap = 0, Align align = Align.Stretch, Align pack = Align.Start) : Strip(1, gap, align, pack);
