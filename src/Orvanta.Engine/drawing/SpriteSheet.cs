using System.Numerics;

namespace Orvanta.Engine;

/// <summary>The frames of a picture and the pace at which they play.</summary>
public sealed class SpriteSheet(Sprite[] frames, float fps = 0)
{
    public Sprite[] Frames => frames;

    /// <summary>Frames a second; 0 for a picture that does not play by itself.</summary>
    public float Fps => fps;

    public Texture Texture => frames[0].Texture;

    public Sprite this[int frame] => frames[frame];

    /// <summary>The frame that shows after so many seconds of looping.</summary>
    public Sprite FrameAt(float seconds) => frames[(int)(seconds * fps) % frames.Length];

    public static SpriteSheet Cut(Texture texture, SpriteInfo info)
    {
        var (width, height) = info.Frame is [var w, var h] ? (w, h) : (texture.Width, texture.Height);
        var columns = texture.Width / width;
        var frames = Enumerable.Range(0, columns * (texture.Height / height)).Select(index =>
            new Sprite(texture, index % columns * width, index / columns * height, width, height)
            {
                Pivot = info.Pivot is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f),
                Border = info.Border is [var l, var t, var r, var b] ? (l, t, r, b) : default,
            });
        return new SpriteSheet([.. frames], info.Fps);
    }
}
