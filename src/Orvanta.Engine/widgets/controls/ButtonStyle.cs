using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A kind of button. Its picture has a frame for each <see cref="Look"/>.</summary>
public sealed record ButtonStyle(string Picture, TextStyle Text)
{
    /// <summary>The picture while the button is the chosen one of several.</summary>
    public string? ChosenPicture { get; init; }

    public Edges Padding { get; init; } = new(8, 3, 8, 4);
    public Vector2 MinSize { get; init; } = new(20);
}
