/*
 * Takes the picture of each map anew and compares it with the stored one, so that a changed map
 * cannot keep an old picture in the menus.
 */
using Orvanta.Tools;

namespace Orvanta.Client.Tests;

public sealed class MapPictureTests
{
    // A piece of cover is 144 pixels; a teleporter's lights, which depend on the moment, are far fewer.
    private const int MostChangedPixels = 100;
    /// <summary>
    /// Compared on the green channel alone: 100 against 124 still passes as equal, 100 against 125
    /// counts as changed.
    /// </summary>
    private const int Shade = 24;

    [Fact]
    public void The_menus_pictures_show_the_maps_as_they_are() => Assert.All(MapPicture.MakeAll(), picture =>
    {
        var stored = Png.Load(Path.Combine(Assets.Folder, picture.ResourcePath + ".png"));
        var changed = stored.Pixels.Zip(picture.Bitmap.Pixels)
            .Count(pair => Math.Abs(pair.First.G - pair.Second.G) > Shade);
        Assert.True(changed <= MostChangedPixels, $"{picture.ResourcePath} is stale: run \"assets map-pictures\".");
    });

    [Fact]
    public void A_file_that_holds_no_map_gives_no_picture() =>
        Assert.Throws<InvalidDataException>(() => MapPicture.Take(Path.Combine(Assets.Folder, "Tiles", "codes.json")));
}
