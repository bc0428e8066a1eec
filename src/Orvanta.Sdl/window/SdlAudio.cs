using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Plays each voice through a stream of its own, which SDL resamples and mixes on its own thread.</summary>
internal sealed unsafe class SdlAudio(SDL_AudioDeviceID device) : IAudioDevice, IDisposable
{
    /// <summary>The default device, or none on a machine without sound.</summary>
    public static SdlAudio? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return device == 0 ? null : new SdlAudio(device);
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip, loop);
        voice.Update(volume, pitch);
        SDL_BindAudioStream(device, voice.Stream);
        return voice;
    }

    public void Dispose()
    {
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private sealed class Voice : IVoice
    {
        private readonly AudioClip _clip;
        private readonly bool _loop;

        public Voice(AudioClip clip, bool loop)
        {
            (_clip, _loop) = (clip, loop);
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_S16LE,
                channels = clip.Channels,
                freq = clip.SampleRate,
            };
            Stream = SDL_CreateAudioStream(&format, &format);
            QueueClip();
            if (!loop)
                SDL_FlushAudioStream(Stream);
        }

        public SDL_AudioStream* Stream { get; }

        private int ClipBytes => _clip.Samples.Length * sizeof(short);

        public void Update(float volume, float pitch)
        {
            SDL_SetAudioStreamGain(Stream, Math.Clamp(volume, 0, 1));
            SDL_SetAudioStreamFrequencyRatio(Stream, pitch);

            // The next round is queued long before it is needed, so that a stall of the game leaves no gap.
            if (_loop && SDL_GetAudioStreamQueued(Stream) < ClipBytes / 2)
                QueueClip();
        }

        public void Dispose() => SDL_DestroyAudioStream(Stream);

        private void QueueClip()
        {
            fixed (short* samples = _clip.Samples)
                SDL_PutAudioStreamData(Stream, (nint)samples, ClipBytes);
        }
    }
}
