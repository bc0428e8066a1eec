namespace Orvanta.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Sound runs on real time, whatever the time scale,
/// and ends when the source is disabled.
/// </summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    // The device lags a little behind our clock, so a voice outlives its clip by this many seconds.
    private const float DeviceLag = 0.25f;

    private readonly List<Playback> _playbacks = [];
    private Playback? _main;

    public AudioClip? Clip { get; set; } = clip;

    /// <summary>From 0 to 1. It applies at once to all that the source is playing, as does the pitch.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clip of <see cref="Play"/> is still sounding.</summary>
    public bool IsPlaying => _main is { SecondsLeft: > 0 };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (IsPlaying)
            _main?.End();
        _main = Begin(Clip, Loop);
    }

    public void PlayOneShot(AudioClip? oneShot) => Begin(oneShot, loop: false);

    public void Stop()
    {
        // The voices hear the last volume first: a fade that ends at 0 then ends in silence.
        _playbacks.ForEach(playback => playback.Voice?.Update(Volume, Pitch));
        _playbacks.ForEach(playback => playback.End());
        _playbacks.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            var playback = _playbacks[i];
            playback.SecondsLeft -= Time.RealDelta * Pitch;
            playback.Voice?.Update(Volume, Pitch);
            if (playback.SecondsLeft < -DeviceLag)
            {
                playback.End();
                _playbacks.RemoveAt(i);
            }
        }
    }

    private Playback? Begin(AudioClip? sound, bool loop)
    {
        if (sound is not { Samples.Length: > 0 } || !Enabled || !SceneObject.IsActiveInScene)
            return null;
        _playbacks.Add(new Playback
        {
            Voice = Host.Current.AudioDevice?.Play(sound, Volume, Pitch, loop),
            SecondsLeft = loop ? float.PositiveInfinity : sound.Seconds,
        });
        return _playbacks[^1];
    }

    private sealed class Playback
    {
        public IVoice? Voice { get; set; }
        public float SecondsLeft { get; set; }

        public void End()
        {
            Voice?.Dispose();
            (Voice, SecondsLeft) = (null, float.NegativeInfinity);
        }
    }
}
