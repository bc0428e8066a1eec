namespace Orvanta.Engine;

/// <summary>Decodes asset files, and throws an <see cref="IOException"/> for one that it cannot.</summary>
public interface IAssetReader
{
    Bitmap ReadPicture(string file);
    AudioClip ReadSound(string file, string name);
}
