/*
 * Renders each sky recipe into a bitmap of fixed size. `Paint` starts from an optional fill colour
 * and lays the steps over it in order, so later layers cover earlier ones. `PaintLayer` maps every
 * pixel into the shape's own coordinates, asks the shape for its light and turns that into a
 * colour of the layer's ramp.
 */
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>Paints the recipes of art/skies layer by layer, dithered over the palette.</summary>
public static class SkyPainter
{
    private const int Width = 640;
    private const int Height = 360;

    private static readonly int[,] Dither = { { 0, 8, 2, 10 }, { 12, 4, 14, 6 }, { 3, 11, 1, 9 }, { 15, 7, 13, 5 } };

    public static IEnumerable<Picture> PaintAll() => Recipe.ReadAll("skies", "*.sky").Select(Paint);

    public static Picture Paint(Recipe recipe)
    {
        var sky = new Bitmap(Width, Height);
        if (recipe.Heading.Has("fill"))
            Array.Fill(sky.Pixels, Palette.Of(recipe.Heading.Text("fill")[0]));
        foreach (var layer in recipe.Steps)
            PaintLayer(sky, layer);
        // Must follow the painting, since options count as used only once a layer has read them.
        recipe.RejectUnusedOptions();
        return new Picture(recipe.ResourcePath, sky, new SpriteInfo());
    }

    private static void PaintLayer(Bitmap sky, RecipeStep layer)
    {
        var (centreX, centreY) = layer.Pair("at", (Width / 2, Height / 2));
        var size = layer.Pair("size", (Width / 2, Height / 2));
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(layer.Number("turn", 0)));
        var ramp = layer.Text("ramp").Select(Palette.Of).ToArray();
        var blend = layer.Number("dither", 0.6);
        var shape = SkyShapes.Of(layer, size);

        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                double right = x - centreX, down = y - centreY;
                // Turns the offset from the centre into the shape's axes, then divides by its half
                // size, so u = 1 lies size.X pixels out. With turn=90, u grows up the screen.
                if (shape((right * cos - down * sin) / size.X, (right * sin + down * cos) / size.Y) is not { } light)
                    continue;
                // With five colours, light 0.6 gives 2.4. At the default blend the pattern shifts
                // this to between 2.1 and 2.7, so neighbouring pixels mix colours 2 and 3.
                var tone = light * (ramp.Length - 1) + (Dither[y % 4, x % 4] / 15.0 - 0.5) * blend;
                // The clamp takes up light that noise or dithering has pushed outside the ramp.
                sky[x, y] = ramp[Math.Clamp((int)Math.Round(tone), 0, ramp.Length - 1)].Over(sky[x, y]);
            }
        }
    }
}
