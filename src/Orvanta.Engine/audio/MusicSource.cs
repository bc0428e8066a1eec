namespace Orvanta.Engine;

/// <summary>
/// Plays a scene's music. It rises as the scene starts and falls as it ends, so that a change of scene crossfades
/// from one piece to the next; a scene with the same piece as the last takes it up in step, and it carries on.
/// </summary>
public sealed class MusicSource(string path) : Component
{
    public const float FadeSeconds = 1.5f;

    // The voice that played last, which may still be fading out of the scene before.
    private static (string Path, IMusicVoice Voice)? _last;

    private IMusicVoice? _voice;
    private bool _begun;

    /// <summary>From 0 to 1, as an effect's.</summary>
    public float Volume { get; set; } = 1;

    protected override void OnEnable()
    {
        _begun = false;
        Begin();
    }

    protected override void OnDisable()
    {
        _voice?.Dispose();
        _voice = null;
    }

    protected override void OnLateUpdate()
    {
        if (!_begun)
            Begin();
        _voice?.Update(Volume, pitch: 1);
    }

    private void Begin()
    {
        // Until a sound device is open, and on a machine without one, no phrase is read.
        if (Host.Current.AudioDevice is not { } device)
            return;
        _begun = true;
        if (Assets.FindMusic(path) is not { } music)
            return;
        var carried = _last is { Path: var last, Voice: var voice } && last == path ? voice : null;
        _voice = device.Play(music, Volume, FadeSeconds, carried);
        _last = (path, _voice);
    }
}
