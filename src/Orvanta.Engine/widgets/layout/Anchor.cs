namespace Orvanta.Engine;

/// <summary>Where a widget stands in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);
    public static readonly Anchor TopEdge = new(Align.Stretch, Align.Start);
    public static readonly Anchor BottomEdge = new(Align.Stretch, Align.End);
    public static readonly Anchor Across = new(Align.Stretch, Align.Center);

    /// <summary>How far from the start something stands that leaves so much room spare, in whole units.</summary>
    internal static float Indent(Align align, float spare) => MathF.Floor(align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    });
}
