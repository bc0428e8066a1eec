namespace Orvanta.Engine;

/// <summary>A picture in memory, row by row from the top.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Pixel[] Pixels { get; } = new Pixel[width * height];

    public ref Pixel this[int x, int y] => ref Pixels[y * width + x];

    public Bitmap Crop(int left, int top, int cropWidth, int cropHeight)
    {
        var part = new Bitmap(cropWidth, cropHeight);
        for (var y = 0; y < cropHeight; y++)
            Array.Copy(Pixels, (top + y) * width + left, part.Pixels, y * cropWidth, cropWidth);
        return part;
    }

    /// <summary>Paints another picture over this one, each of its pixels <paramref name="scale"/> wide.</summary>
    public void Paint(Bitmap picture, int left, int top, int scale = 1)
    {
        for (var y = Math.Max(top, 0); y < Math.Min(top + picture.Height * scale, height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + picture.Width * scale, width); x++)
                this[x, y] = picture[(x - left) / scale, (y - top) / scale].Over(this[x, y]);
        }
    }
}
