using Orvanta.Engine;
using Orvanta.Sdl;

namespace Orvanta.Tools;

/// <summary>A finished picture and the resource path under which the game loads it.</summary>
public sealed record Picture(string ResourcePath, Bitmap Bitmap, SpriteInfo Info)
{
    public void WriteInto(string assetsFolder)
    {
        var stem = Path.Combine(assetsFolder, ResourcePath);
        Png.Save(Bitmap, stem + ".png");
        if (Info == new SpriteInfo())
            File.Delete(stem + SpriteInfo.Extension);
        else
            File.WriteAllText(stem + SpriteInfo.Extension, Info.ToJson() + "\n");
    }
}
