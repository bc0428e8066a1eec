using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Reads PNG pictures and 16-bit WAV sounds.</summary>
internal sealed unsafe class SdlAssetReader : IAssetReader
{
    public Bitmap ReadPicture(string file) => Png.Load(file);

    public AudioClip ReadSound(string file, string name)
    {
        SDL_AudioSpec format;
        byte* data;
        uint length;
        if (!SDL_LoadWAV(file, &format, &data, &length))
            throw new IOException($"Cannot read the sound {file}: {SDL_GetError()}");

        var samples = new Span<short>(data, (int)length / sizeof(short)).ToArray();
        SDL_free(data);
        if (format.format != SDL_AudioFormat.SDL_AUDIO_S16LE)
            throw new IOException($"The sound {file} does not hold 16-bit samples.");
        return new AudioClip(name, samples, format.channels, format.freq);
    }
}
