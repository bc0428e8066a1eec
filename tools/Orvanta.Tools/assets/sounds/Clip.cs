namespace Orvanta.Tools;

/// <summary>A finished sound and the resource path under which the game loads it.</summary>
public sealed record Clip(string ResourcePath, double[] Samples)
{
    /// <summary>Writes a WAV file of one channel and 16 bits.</summary>
    public void WriteInto(string assetsFolder)
    {
        const int HeaderAfterSize = 36, FormatSize = 16;
        const short Pcm = 1, Channels = 1, BytesInSample = 2, BitsInSample = 16;

        var path = Path.Combine(assetsFolder, ResourcePath + ".wav");
        new FileInfo(path).Directory?.Create();
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + Samples.Length * BytesInSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * BytesInSample);
        file.Write(BytesInSample);
        file.Write(BitsInSample);
        file.Write("data"u8);
        file.Write(Samples.Length * BytesInSample);
        foreach (var sample in Samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
