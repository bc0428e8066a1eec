using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>
/// Plays the engine's mix through one stream, which SDL fills by asking for more on its own thread. Mixing ourselves
/// lets the sum pass a limiter: SDL would add the voices and cut off whatever passed full scale.
/// </summary>
internal sealed unsafe class SdlAudio : IAudioDevice, IDisposable
{
    private const int Channels = 2;

    private readonly SDL_AudioDeviceID _device;
    private readonly SDL_AudioStream* _stream;
    private readonly Mixer _mixer;
    private readonly GCHandle _self;
    private float[] _buffer = [];

    private SdlAudio(SDL_AudioDeviceID device, SDL_AudioStream* stream, int sampleRate)
    {
        (_device, _mixer) = (device, new Mixer(sampleRate, Channels));
        _stream = stream;
        _self = GCHandle.Alloc(this);
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle.ToIntPtr(_self));
        SDL_BindAudioStream(device, stream);
    }

    /// <summary>The default device, or none on a machine without sound.</summary>
    public static SdlAudio? Open()
    {
        const int UsualRate = 48000;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        SDL_AudioSpec format;
        int frames;
        var rate = device != 0 && SDL_GetAudioDeviceFormat(device, &format, &frames) ? format.freq : UsualRate;

        // The mix is made at the device's own rate, so that SDL has only to convert the samples, not resample them.
        var mixed = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = rate };
        var stream = device == 0 ? null : SDL_CreateAudioStream(&mixed, &mixed);
        if (stream is not null)
            return new SdlAudio(device, stream, rate);
        if (device != 0)
            SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop) => _mixer.Play(clip, volume, pitch, loop);

    public IMusicVoice Play(Arrangement music, float volume, float fadeSeconds, IMusicVoice? inStepWith) =>
        _mixer.Play(music, volume, fadeSeconds, inStepWith);

    public void Dispose()
    {
        SDL_CloseAudioDevice(_device);
        SDL_DestroyAudioStream(_stream);
        _self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint self, SDL_AudioStream* stream, int wanted, int total)
    {
        if (wanted > 0)
            ((SdlAudio)GCHandle.FromIntPtr(self).Target!).Fill(stream, wanted);
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        var samples = bytes / sizeof(float) / Channels * Channels;
        if (_buffer.Length < samples)
            _buffer = new float[samples];
        var frames = _buffer.AsSpan(0, samples);
        _mixer.Render(frames);
        fixed (float* start = frames)
            SDL_PutAudioStreamData(stream, (nint)start, samples * sizeof(float));
    }
}
