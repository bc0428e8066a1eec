/*
 * Turns asset files into the engine's bitmaps and clips. Png handles pictures, while SDL decodes
 * sounds into native buffers that are copied to a managed array and freed here.
 */
using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Reads PNG pictures and WAV sounds of any depth.</summary>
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

        // Only the sample format changes, so the clip can take its channels and rate from the
        // source.
        var wanted = format with { format = SDL_AudioFormat.SDL_AUDIO_S16LE };
        byte* converted;
        int convertedLength;
        var succeeded = SDL_ConvertAudioSamples(&format, data, (int)length, &wanted, &converted, &convertedLength);
        // Freed before the check, so a failed conversion does not leak it.
        SDL_free(data);
        if (!succeeded)
            throw new IOException($"Cannot convert the sound {file}: {SDL_GetError()}");

        // The length is in bytes: 8 bytes give 4 samples.
        var samples = new Span<short>(converted, convertedLength / sizeof(short)).ToArray();
        SDL_free(converted);
        return new AudioClip(name, samples, format.channels, format.freq);
    }
}
