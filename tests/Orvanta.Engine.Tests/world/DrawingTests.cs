/*
 * Draws small scenes with the real renderer and compares the captured pixels with what they should
 * be. Most tests paint sprites from letters with Art, pass their objects to View or AssertView,
 * and read the result back as four rows of letters through InkRows and InkOf. Tests that need
 * another window size set it on the host before capturing and look at pixels directly. Strip and
 * Repainting are drawables that call the painter themselves, to test how textures are kept and
 * updated within a frame.
 */
using System.Numerics;

namespace Orvanta.Engine.Tests;

/// <summary>Each test reads back a view of 4 by 4 pixels of art, in which a letter stands for a colour.</summary>
public class DrawingTests() : HostedTest(4 * Zoom, 4 * Zoom)
{
    /// <summary>
    /// Screen pixels to one pixel of art in the views: the window is 16 by 16 and shows 4 by 4.
    /// </summary>
    private const int Zoom = 4;
    /// <summary>
    /// The size of one pixel of art in world units; positions are given in multiples of it so that
    /// sprites land on the grid of the view.
    /// </summary>
    private const float Dot = 1f / Sprite.PixelsPerUnit;

    private static readonly Dictionary<char, Color> Inks = new()
    {
        ['.'] = Color.Clear,
        ['r'] = new(1, 0, 0),
        ['g'] = new(0, 1, 0),
        ['b'] = new(0, 0, 1),
        ['y'] = new(1, 1, 0),
        ['w'] = Color.White,
    };

    /// <summary>
    /// A positive rotation turns against the clock: at 90 degrees the green pixel goes from top
    /// right to top left and the blue one from bottom left to bottom right.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, "..../.rg./.b../....")]
    [InlineData(0, -1, false, "..../.gr./..b./....")]
    [InlineData(0, 1, true, "..../.b../.rg./....")]
    [InlineData(90, 1, false, "..../.g../.rb./....")]
    [InlineData(0, 2, false, "..../rrgg/bb../....")]
    public void A_sprite_turns_and_flips_about_its_pivot(float rotation, float scaleX, bool flipY, string expected) =>
        AssertView(expected, new SceneObject { new SpriteRenderer(Art("rg/b.")) { FlipY = flipY } }
            .Turned(rotation).Scaled(scaleX, 1));

    /// <summary>
    /// Layer outweighs order, and order outweighs height, where the lower sprite stands in front.
    /// With all three equal, green wins, which is added after red.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 'g')]
    [InlineData(0, 0, -1, 'r')]
    [InlineData(0, -1, -1, 'g')]
    [InlineData(1, -1, 1, 'r')]
    public void Sprites_sort_by_layer_then_order_then_height(int layer, int order, int y, char front)
    {
        // Scaled to nine pixels of art, both sprites cover the whole view even when one is
        // shifted, so its first letter tells which is in front.
        var view = View(
            new SceneObject(y: y * Dot) { new SpriteRenderer(Art("r")) { Layer = layer, Order = order } }.Scaled(9),
            new SceneObject { new SpriteRenderer(Art("g")) }.Scaled(9));
        Assert.Equal(front, view[0]);
    }

    /// <summary>
    /// On the left, green added to red gives yellow; on the right it falls on the empty background
    /// and stays green.
    /// </summary>
    [Fact]
    public void Tints_multiply_and_additive_sprites_add() => AssertView(
        "..../.yg./.yg./....",
        new SceneObject { new SpriteRenderer(Art("r./r.")) },
        new SceneObject { new SpriteRenderer(Art("ww/ww")) { Color = Inks['g'], Blend = BlendMode.Additive } });

    /// <summary>
    /// The mask stands one pixel to the right, so its two opaque pixels uncover the third column of
    /// the red row and the fourth of the blue one.
    /// </summary>
    [Fact]
    public void A_mask_cuts_a_sprite_where_the_mask_stands() => AssertView(
        "..../..r./...b/....",
        new SceneObject(x: Dot) { new SpriteMask(Art("w./.w")).As(out var mask) },
        new SceneObject { new SpriteRenderer(Art("gggg/rrrr/bbbb/gggg")) { Mask = mask } });

    [Fact]
    public void Cracks_stay_on_the_opaque_pixels_of_their_tile()
    {
        // The cut takes "w." over ".w" from a sheet whose other pixels are opaque. The cracks need
        // TileMin and TileMax to look up this part only, and so appear on one diagonal.
        var tile = Art("www./ww.w").Cut(2, 0, 2, 2);
        var cracks = new Cracking();
        cracks.SetTexture(Cracking.TileTexture, tile.Texture);
        cracks.SetVector(Cracking.TileMin, tile.TextureArea.Min);
        cracks.SetVector(Cracking.TileMax, tile.TextureArea.Max);
        AssertView("..../.r../..r./....", new SceneObject { new SpriteRenderer(Art("rr/rr")) { Material = cracks } });
    }

    [Fact]
    public void A_sprite_dissolves_from_whole_to_nothing_and_leaves_other_copies_alone()
    {
        var original = new Dissolving();
        // The renderer gets a copy, so that the amounts set below must not reach the original,
        // which is checked last.
        var renderer = new SpriteRenderer(Art("rrrr/rrrr/rrrr/rrrr")) { Material = original.Copy() };
        Scene.Add(new SceneObject { renderer });
        // Counts the pixels of the view that still show ink; the sprite fills all 16 when whole.
        int LeftAt(float amount)
        {
            renderer.Material.SetFloat(Dissolving.Amount, amount);
            return View().Count(ink => ink is not ('.' or '/'));
        }

        Assert.Equal((16, 0), (LeftAt(0), LeftAt(1)));
        Assert.InRange(LeftAt(0.5f), 1, 15);
        Assert.Equal(0, original.Get<float>(Dissolving.Amount));
    }

    [Theory]
    [InlineData(null, "..../wwww/...w/...w")]
    [InlineData("rg.", "..../rg.r/...g/....")]
    public void A_line_turns_its_corner_and_repeats_its_sprite_round_it(string? pattern, string expected)
    {
        var line = new LineRenderer(Dot) { Sprite = pattern is null ? null : Art(pattern) };
        // The corner is given twice on purpose: a piece of no length must neither break the line
        // nor shift the pattern. The pattern runs on by distance, so the pixel below the corner,
        // 4.5 from the start, takes letter 4 % 3 = 1, the green one.
        Vector3[] points = [new(-2, 0.5f, 0), new(1.5f, 0.5f, 0), new(1.5f, 0.5f, 0), new(1.5f, -2, 0)];
        line.SetPoints(points.Select(point => point * Dot));
        AssertView(expected, new SceneObject { line });
    }

    [Fact]
    public void Tiles_leave_no_seam_and_show_no_neighbouring_frame_at_any_zoom()
    {
        // A green frame between red ones, at an offset that no float holds exactly.
        var row = new string('r', 25) + new string('g', 24) + new string('r', 22);
        var strip = Art(string.Join('/', Enumerable.Repeat(row, 24)));
        var tile = new Tile("", new SpriteSheet([strip.Cut(25, 0, 24, 24)]));
        var map = Scene.Add("", new TileMap());
        // Fills 20 by 20 cells about the origin. At the widest zoom the view reaches about 8.5
        // units to each side, so the map still covers it when the camera is moved a little.
        for (var cell = 0; cell < 400; cell++)
            map[cell % 20 - 10, cell / 20 - 10] = tile;
        var camera = Scene.Add("", new Camera());
        (Host.Window.Width, Host.Window.Height) = (211, 173);

        // Grows by 7 percent a round, which gives about 35 zooms, few of them a whole multiple of
        // the art.
        for (camera.HalfHeight = 0.7f; camera.HalfHeight < 7; camera.HalfHeight *= 1.07f)
        {
            camera.Position = Chance.InCircle().WithZ();
            // One colour must be left: a seam would let the background through, and a sample from
            // beside the frame would bring in red.
            Assert.Equal([Inks['g'].ToPixel()], Host.Capture().Pixels.Distinct());
        }
    }

    [Theory]
    [InlineData(48, 0f)] // 960 by 540: twice the art, drawn straight
    [InlineData(48, 0.3f)]
    [InlineData(64, 0f)] // 1280 by 720: 2.67 times, which nearest sampling would draw as 3, 3 and 2
    [InlineData(64, 0.45f)]
    [InlineData(128, 0.2f)] // 2560 by 1440: 5.33 times
    [InlineData(100, 0.7f)] // a zoom between
    public void Every_art_pixel_covers_the_same_width_on_screen_wherever_the_camera_stands(
        float pixelsPerUnit, float shift)
    {
        // Red and green columns a pixel wide; each red one should cover the same share of the screen.
        var art = Art(string.Join('/', Enumerable.Repeat(string.Concat(Enumerable.Repeat("rg", 12)), 24)));
        Scene.Add(new SceneObject { new SpriteRenderer(art) });
        (Host.Window.Width, Host.Window.Height) = (256, 144);
        var camera = Scene.Add(new SceneObject(x: shift / pixelsPerUnit) { new Camera() }).Get<Camera>();
        // Half the window's height in world units, so that one unit covers exactly pixelsPerUnit
        // pixels.
        camera.HalfHeight = 144 / (2 * pixelsPerUnit);

        var picture = Host.Capture();
        // The red share of each pixel along the middle row, from 0 to 1; smoothed edges lie
        // between.
        var reds = Enumerable.Range(0, 256).Select(x => picture[x, 72].R / 255f).ToArray();
        var runs = new List<float>();
        for (var x = 0; x < reds.Length; x++)
        {
            // A run starts where red rises above the threshold, and its shares add up to the width
            // of one column. At 64 pixels a unit, shares of 1, 1 and 0.67 make 2.67, while whole
            // pixels would give 2 or 3 and fall outside the range.
            if (reds[x] > 0.02f && (x == 0 || reds[x - 1] <= 0.02f))
                runs.Add(0);
            if (reds[x] > 0.02f)
                runs[^1] += reds[x];
        }

        var artScale = pixelsPerUnit / Sprite.PixelsPerUnit;
        Assert.Equal(12, runs.Count);
        Assert.All(runs, run => Assert.InRange(run, artScale - 0.15f, artScale + 0.15f));
        // Even a shifted camera must not bring in half shades at a whole multiple such as 48 / 24
        // = 2.
        if (artScale == MathF.Round(artScale))
            Assert.All(reds, red => Assert.True(red is 0 or 1, "a whole multiple is drawn without smoothing"));
    }

    [Fact]
    public void A_tile_map_draws_its_lower_rows_in_front_and_shows_a_tile_set_after_it_was_drawn()
    {
        // A tile of one ink, 24 pixels wide and as many cells high as asked; it is centred on its
        // cell, so a height of three reaches one cell above and one below.
        static Tile Block(char ink, int cells) =>
            new("", new SpriteSheet([Art(string.Join('/', Enumerable.Repeat(new string(ink, 24), 24 * cells)))]));

        // A cell is one pixel of the view; the red tile stands three cells high, over the green one behind it.
        var map = new TileMap { [-2, -1] = Block('r', 3), [-2, 0] = Block('g', 1) };
        Assert.Equal("..../r.../r.../r...", View(new SceneObject { map }.Scaled(Dot)));
        // The map has been drawn once by now, so the new tile shows only if the change reaches
        // what was prepared for drawing.
        map[1, 1] = Block('g', 1);
        Assert.Equal("...g/r.../r.../r...", InkRows(Host.Capture()));
    }

    [Theory]
    [InlineData(64)] // smoothed from a picture off the screen
    [InlineData(48)] // drawn straight
    public void What_is_drawn_on_the_screen_lies_over_the_world_in_every_frame(float pixelsPerUnit)
    {
        Scene.Add(new SceneObject { new SpriteRenderer(Art("g")) }.Scaled(100));
        (Host.Window.Width, Host.Window.Height) = (256, 144);
        Scene.Add("", new Camera()).HalfHeight = 144 / (2 * pixelsPerUnit);
        var canvas = Scene.Add(new Canvas());
        canvas.Add(new Image(Inks['r']).AtLeast(8, 8).Anchored(Anchor.TopLeft));

        // A second frame shows whether anything left over from the first, such as the render
        // target, upsets the order.
        for (var frame = 0; frame < 2; frame++)
        {
            var picture = Host.Capture();
            Assert.Equal((Inks['r'].ToPixel(), Inks['g'].ToPixel()), (picture[1, 1], picture[200, 100]));
        }
    }

    [Fact]
    public void Pictures_keep_their_own_pixels_when_they_fill_several_shared_pages()
    {
        const int count = 300;
        (Host.Window.Width, Host.Window.Height) = (count, 1);
        // The number of the picture is split over red and green, so 300 pictures have 300
        // different colours: number 299 has red 43 and green 1.
        var shades = Enumerable.Range(0, count).Select(i => new Pixel((byte)i, (byte)(i / 256), 0, 255)).ToArray();
        var canvas = Scene.Add("", new Strip());
        foreach (var shade in shades)
        {
            // Widths from 100 to 355 and three close heights make the pictures differ in size, and
            // each is a single colour, so a wrong or overlapping place shows as a wrong pixel.
            var bitmap = new Bitmap(100 + shade.R, 90 + shade.R % 3);
            Array.Fill(bitmap.Pixels, shade);
            canvas.Sprites.Add(new Sprite(new Texture(bitmap)));
        }
        Assert.Equal(shades, Host.Capture().Pixels);
    }

    [Fact]
    public void Pictures_of_many_heights_keep_their_own_pixels_when_the_rows_of_a_page_run_out()
    {
        const int count = 60;
        (Host.Window.Width, Host.Window.Height) = (count, 1);
        var shades = Enumerable.Range(0, count).Select(i => new Pixel((byte)(4 * i), 0, 255, 255)).ToArray();
        var canvas = Scene.Add("", new Strip());
        foreach (var (i, shade) in shades.Index())
        {
            // Heights run from 10 to 49 and then begin again at 10, while the width keeps growing
            // up to 443, so few pictures fit a row made for another.
            var bitmap = new Bitmap(30 + 7 * i, 10 + i % 40);
            Array.Fill(bitmap.Pixels, shade);
            canvas.Sprites.Add(new Sprite(new Texture(bitmap)));
        }
        Assert.Equal(shades, Host.Capture().Pixels);
    }

    [Fact]
    public void A_picture_repainted_between_two_drawings_of_a_frame_shows_each_look_where_it_was_drawn()
    {
        (Host.Window.Width, Host.Window.Height) = (3, 1);
        Scene.Add("", new Repainting());
        Assert.Equal([.. "rwg".Select(ink => Inks[ink].ToPixel())], Host.Capture().Pixels);
    }

    /// <summary>
    /// Four pixels make a unit here. The point is one unit right of the camera and one above it,
    /// which is 8 + 4 and 8 - 4 on the screen, where y runs down; in the viewport y runs up, so
    /// both parts are 0.75.
    /// </summary>
    [Fact]
    public void The_camera_maps_the_world_upright_onto_the_screen_and_back()
    {
        var camera = Scene.Add(new SceneObject(x: 10) { new Camera { HalfHeight = 2 } }).Get<Camera>();
        var point = new Vector3(11, 1, 0);
        Assert.Equal(new Vector2(12, 4), camera.WorldToScreen(point));
        Assert.Equal(point, camera.ScreenToWorld(new Vector2(12, 4)));
        Assert.Equal(new Vector2(0.75f), camera.WorldToViewport(point));
    }

    [Fact]
    public void A_light_brightens_most_at_its_centre_and_not_beyond_its_radius()
    {
        // The radius is 8 pixels about the middle of the window: column 11 lies inside it and the
        // corner, some 11 pixels away, outside.
        View(new SceneObject { new Light(Inks['r'], radius: 2 * Dot) });
        var picture = Host.Capture();
        Assert.True(picture[8, 8].R > picture[11, 8].R && picture[11, 8].R > 0);
        Assert.Equal((0, 0), (picture[8, 8].G, picture[0, 0].R));
    }

    /// <summary>
    /// Makes a sprite with one pixel for each letter, rows parted by "/" from the top. Rows must be
    /// equally long, because the pixels are copied as one run and the first row sets the width.
    /// </summary>
    private static Sprite Art(string text)
    {
        var rows = text.Split('/');
        var bitmap = new Bitmap(rows[0].Length, rows.Length);
        string.Concat(rows).Select(ink => Inks[ink].ToPixel()).ToArray().CopyTo(bitmap.Pixels, 0);
        return new Sprite(new Texture(bitmap));
    }

    private void AssertView(string expected, params SceneObject[] objects) => Assert.Equal(expected, View(objects));

    /// <summary>
    /// Adds the objects beside a camera that sees four pixels of art in height, then captures. What
    /// the test has put into the scene before is drawn too, which the dissolving test relies on.
    /// </summary>
    private string View(params SceneObject[] objects)
    {
        Scene.Add(new SceneObject { new Camera { HalfHeight = 2 * Dot }, objects });
        return InkRows(Host.Capture());
    }

    private static string InkRows(Bitmap picture)
    {
        // Samples inside each block of 4 by 4 screen pixels, at 1, 5, 9 and 13, away from the
        // blocks' edges.
        var centres = Enumerable.Range(0, 4).Select(dot => dot * Zoom + 1).ToArray();
        return string.Join('/', centres.Select(y => string.Concat(centres.Select(x => InkOf(picture[x, y])))));
    }

    /// <summary>
    /// Compares with each ink made opaque, as a captured picture has no see-through pixels; a mixed
    /// or unexpected colour gives "?", so a failed comparison shows where it is.
    /// </summary>
    private static char InkOf(Pixel pixel) =>
        Inks.Where(ink => ink.Value.WithAlpha(1).ToPixel() == pixel).Select(ink => ink.Key).FirstOrDefault('?');

    /// <summary>Draws each sprite as one pixel of a row, and all of them twice.</summary>
    private sealed class Strip : Drawable
    {
        public List<Sprite> Sprites { get; } = [];
        public override bool IsOnScreen => true;

        protected override void Draw(Painter painter)
        {
            // The second round draws over the same pixels once all the pictures have been used, so
            // one that lost its place to a later picture would show the wrong colour.
            foreach (var (x, sprite) in Sprites.Index().Concat(Sprites.Index()))
                painter.Draw(sprite, new Rect(x, 0, 1, 1), Color.White);
        }
    }

    /// <summary>Draws its picture red, a white pixel, then its picture again after painting it green.</summary>
    private sealed class Repainting : Drawable
    {
        private readonly Texture _picture = new(new Bitmap(1, 1));
        public override bool IsOnScreen => true;

        protected override void Draw(Painter painter)
        {
            foreach (var (x, ink) in new[] { 'r', 'g' }.Index())
            {
                // The same texture turns green before the frame is finished, yet its first drawing
                // must stay red. MarkChanged has to follow the change of the bitmap and come
                // before the drawing that should show it.
                _picture.Bitmap[0, 0] = Inks[ink].ToPixel();
                _picture.MarkChanged();
                painter.Draw(new Sprite(_picture), new Rect(2 * x, 0, 1, 1), Color.White);
                painter.Fill(new Rect(1, 0, 1, 1), Color.White);
            }
        }
    }
}
