/*
 * These tests run the asset loader against a scratch folder that holds one small sliced sheet and
 * two decoys. The constructor writes the files and points the static Assets.Folder at them, and
 * Dispose puts the real folder back, so each test can add, damage or delete files of its own. They
 * check slicing, sound decoding, path lookup, and when pixels are read, dropped and read again.
 * Bad files must give a usable result plus a logged error, which a test takes from the host before
 * it ends.
 */
using System.Numerics;
using Orvanta.Sdl;

namespace Orvanta.Engine.Tests;

public class AssetsTests : HostedTest
{
    /// <summary>
    /// A field initializer runs before the constructor's body, so this still sees the real folder.
    /// </summary>
    private readonly string _realFolder = Assets.Folder;
    private readonly string _scratch = Directory.CreateTempSubdirectory().FullName;

    public AssetsTests()
    {
        var folder = Path.Combine(_scratch, "assets");
        // Saving the picture first also makes the folders that WriteAllText below needs.
        Png.Save(new Bitmap(6, 4), Path.Combine(folder, "Tiles/deck/plate.png"));
        // A folder whose name merely begins with "Tiles" must not turn up under "Tiles".
        Png.Save(new Bitmap(1, 1), Path.Combine(folder, "TilesNot/other.png"));
        Png.Save(new Bitmap(1, 1), Path.Combine(_scratch, "outside.png"));
        var info = new SpriteInfo { Frame = [3, 2], Fps = 2, Pivot = [0.5f, 0] };
        File.WriteAllText(Path.Combine(folder, "Tiles/deck/plate.sprite.json"), info.ToJson());
        Assets.Folder = folder;
    }

    public override void Dispose()
    {
        // The folder is static, so it must be restored for later tests. The base comes last
        // because it may throw over untaken errors, and the clean-up is done by then.
        Assets.Folder = _realFolder;
        Directory.Delete(_scratch, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_picture_is_cut_into_frames_along_its_rows()
    {
        var sheet = Assets.Sheet(Assert.Single(Assets.PathsUnder("Tiles")));
        // A 6 by 4 picture in 3 by 2 frames gives two columns and two rows, the top row first.
        Assert.Equal([(0, 0), (3, 0), (0, 2), (3, 2)], sheet.Frames.Select(frame => (frame.Left, frame.Top)));
        Assert.Equal(new Vector2(0.5f, 0), sheet[3].Pivot);
        // At 2 frames a second, 2.6 seconds is step 5, which wraps over four frames to frame 1.
        Assert.Same(sheet[1], sheet.FrameAt(2.6f));
        Assert.Same(Assets.Tile("Tiles/deck/plate"), Assets.Tile("Tiles/deck/plate"));
    }

    /// <summary>
    /// Eight-bit samples are unsigned around 128, so 0xC0 is 64 above the middle, and 64 * 256 is
    /// 0x4000. The wider ones are signed and little-endian.
    /// </summary>
    [Theory]
    [InlineData(8, new byte[] { 0xC0, 0x40 })]
    [InlineData(16, new byte[] { 0, 0x40, 0, 0xC0 })]
    [InlineData(24, new byte[] { 0, 0, 0x40, 0, 0, 0xC0 })]
    public void A_sound_of_any_depth_gives_the_same_samples(short bits, byte[] data)
    {
        const int rate = 8000;
        const short pcm = 1, mono = 1;
        using (var file = new BinaryWriter(File.Create(Path.Combine(Assets.Folder, "step.wav"))))
        {
            // The RIFF size leaves out its own first 8 bytes: 36 of header, then the data.
            file.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + data.Length), .. "WAVEfmt \x10\0\0\0"u8]);
            Array.ForEach([pcm, mono], file.Write);
            Array.ForEach([rate, rate * bits / 8], file.Write);
            Array.ForEach([(short)(bits / 8), bits], file.Write);
            file.Write([.. "data"u8, .. BitConverter.GetBytes(data.Length), .. data]);
        }

        Assert.Equal([0x4000, -0x4000], Assets.Clip("step").Samples);
    }

    /// <summary>
    /// The second path differs from a real one only in case, and the third names a file that
    /// exists, but outside the folder.
    /// </summary>
    [Theory]
    [InlineData("Tiles/none")]
    [InlineData("tiles/deck/plate")]
    [InlineData("../outside")]
    public void A_path_that_is_not_an_asset_is_an_error_but_no_crash(string path)
    {
        Assert.Null(Assets.FindSprite(path));
        Assert.NotNull(Assets.Sprite(path));
        Assert.Contains(path, Assert.Single(Host.TakeErrors()));
    }

    [Theory]
    [InlineData("Tiles/deck/torn.png", "not a picture")]
    [InlineData("Tiles/deck/plate.sprite.json", "{ \"frame\": [3,")]
    [InlineData("torn.wav", "RIFF")]
    public void A_damaged_file_is_an_error_and_gives_a_stand_in(string file, string content)
    {
        File.WriteAllText(Path.Combine(Assets.Folder, file), content);
        var path = file.Split('.')[0];

        if (file.EndsWith(".wav"))
            Assert.Empty(Assets.Clip(path).Samples);
        else
            Assert.Same(Sprite.White, Assets.Sprite(path));
        Assert.Contains($"Cannot read \"{path}\"", Host.TakeErrors()[0]);
    }

    [Fact]
    public void A_picture_is_read_when_first_wanted_and_one_damaged_past_its_header_is_a_blank()
    {
        var red = new Color(1, 0, 0).ToPixel();
        Png.Save(new Bitmap(3, 2) { [2, 1] = red }, Path.Combine(Assets.Folder, "Tiles/deck/lamp.png"));
        var whole = File.ReadAllBytes(Path.Combine(Assets.Folder, "Tiles/deck/lamp.png"));
        // The signature and header chunk of a PNG take 33 bytes, so 40 keep the size but cut off
        // the pixels.
        File.WriteAllBytes(Path.Combine(Assets.Folder, "torn.png"), whole[..40]);
        var (lamp, torn) = (Assets.Sprite("Tiles/deck/lamp"), Assets.Sprite("torn"));
        Assert.False(lamp.Texture.HoldsPixels || torn.Texture.HoldsPixels);
        Assert.Empty(Host.TakeErrors());

        Assets.Preload("Tiles");
        Assert.True(lamp.Texture.HoldsPixels);
        Assert.Equal(red, lamp[2, 1]);
        // Asking for a pixel is what makes the torn file be read, so its error comes only now.
        Assert.Equal((3, 2, default), (torn.Width, torn.Height, torn[2, 1]));
        Assert.Contains("Cannot read \"torn\"", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_drawn_picture_lets_its_pixels_go_and_reads_them_again_when_wanted()
    {
        var red = new Color(1, 0, 0).ToPixel();
        Png.Save(new Bitmap(2, 2) { [0, 0] = red }, Path.Combine(Assets.Folder, "lamp.png"));
        var (lamp, plate) = (Assets.Sprite("lamp"), Assets.Sprite("Tiles/deck/plate"));
        Scene.Add(new SceneObject { new SpriteRenderer(lamp), new SceneObject { new SpriteRenderer(plate) } });
        Scene.Add(new SceneObject { new Camera() });

        var first = Host.Capture();
        Assert.False(lamp.Texture.HoldsPixels);
        // Drawing again must not depend on the pixels that the first capture let go.
        Assert.Equal(first.Pixels, Host.Capture().Pixels);
        Assert.Equal(red, lamp[0, 0]);
        Assert.True(lamp.Texture.HoldsPixels);

        // A file that went away meanwhile gives a blank of the same size, not a crash.
        File.Delete(Path.Combine(Assets.Folder, "Tiles/deck/plate.png"));
        Assert.Equal(default, plate[2, 1]);
        Assert.Contains("Tiles/deck/plate", Assert.Single(Host.TakeErrors()));
    }
}
