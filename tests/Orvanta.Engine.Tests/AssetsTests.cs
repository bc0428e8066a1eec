using System.Numerics;
using Orvanta.Sdl;

namespace Orvanta.Engine.Tests;

public class AssetsTests : HostedTest
{
    private readonly string _realFolder = Assets.Folder;
    private readonly string _scratch = Directory.CreateTempSubdirectory().FullName;

    public AssetsTests()
    {
        var folder = Path.Combine(_scratch, "assets");
        Png.Save(new Bitmap(6, 4), Path.Combine(folder, "Tiles/deck/plate.png"));
        Png.Save(new Bitmap(1, 1), Path.Combine(folder, "TilesNot/other.png"));
        Png.Save(new Bitmap(1, 1), Path.Combine(_scratch, "outside.png"));
        var info = new SpriteInfo { Frame = [3, 2], Fps = 2, Pivot = [0.5f, 0] };
        File.WriteAllText(Path.Combine(folder, "Tiles/deck/plate.sprite.json"), info.ToJson());
        File.Copy(Path.Combine(_realFolder, "SFX/Walk1.wav"), Path.Combine(folder, "step.wav"));
        Assets.Folder = folder;
    }

    public override void Dispose()
    {
        Assets.Folder = _realFolder;
        Directory.Delete(_scratch, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_picture_is_cut_into_frames_along_its_rows()
    {
        var sheet = Assets.Sheet(Assert.Single(Assets.PathsUnder("Tiles")));
        Assert.Equal([(0, 0), (3, 0), (0, 2), (3, 2)], sheet.Frames.Select(frame => (frame.Left, frame.Top)));
        Assert.Equal(new Vector2(0.5f, 0), sheet[3].Pivot);
        Assert.Same(sheet[1], sheet.FrameAt(2.6f));
        Assert.Same(Assets.Tile("Tiles/deck/plate"), Assets.Tile("Tiles/deck/plate"));
    }

    [Fact]
    public void A_sound_has_the_length_of_its_file()
    {
        const int header = 44;
        var bytes = new FileInfo(Path.Combine(Assets.Folder, "step.wav")).Length - header;
        Assert.Equal(bytes, Assets.Clip("step").Samples.Length * sizeof(short));
    }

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
}
