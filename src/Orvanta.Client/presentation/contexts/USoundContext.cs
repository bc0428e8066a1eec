/*
 * Plays sounds at normal pitch on one shared source, and those that need another pitch or a stop
 * of their own on child sources, which are reused once they are idle and not fading. PlayPausable
 * returns an id that Stop trades for a fade-out, and OnUpdate drops the ids of tracks that have
 * ended. All sources follow one volume, which a fade lowers on its own source and then restores.
 */
namespace Orvanta.Logic.Implementations;

/// <summary>Plays the sound effects of a match.</summary>
public sealed class USoundContext : SceneSingleton<USoundContext>, ISoundContext
{
    private const float PitchTolerance = 0.001f, PitchVariation = 0.1f;
    private const float CleanupSeconds = 10;
    private const int FadeSteps = 10;
    private const float FadeStepSeconds = 0.035f;

    private readonly AudioSource audioSource = new();

    /// <summary>Sources for the sounds that need a pitch or an end of their own.</summary>
    private readonly List<AudioSource> children = [];

    /// <summary>
    /// Membership keeps PlayOnChild from reusing a source in mid-fade, and Stop from starting a
    /// second fade on it.
    /// </summary>
    private readonly HashSet<AudioSource> _fading = [];
    private readonly SimpleCache<Sound, AudioClip> soundsCache = new();
    private readonly Dictionary<int, Track> tracks = [];
    private int autoIncrementTrackId;
    private float timeSinceLastCleanup;
    private float volume;

    public void PlayOneShot(Sound s) => PlayOneShot(s, pitch: 1);

    /// <summary>
    /// Draws a pitch between 0.9 and 1.1; a draw within 0.001 of 1 still goes to the shared source.
    /// </summary>
    public void PlayOneShotVaryPitch(Sound s) => PlayOneShot(s, 1 + Chance.Between(-PitchVariation, PitchVariation));

    public void PlayOneShot(Sound s, float pitch)
    {
        if (Math.Abs(pitch - 1) < PitchTolerance)
            audioSource.PlayOneShot(ClipOf(s));
        else
            PlayOnChild(s, pitch);
    }

    public int PlayPausable(Sound s)
    {
        var source = PlayOnChild(s, pitch: 1);
        tracks[autoIncrementTrackId] = new Track(source.Clip, source);
        return autoIncrementTrackId++;
    }

    public void Stop(int playback)
    {
        // An unknown or already stopped id does nothing. The id of a track that has ended is
        // dropped without a fade.
        if (tracks.Remove(playback, out var track) && track.IsSounding && _fading.Add(track.Source))
            StartRoutine(FadeOut(track.Source));
    }

    public void SetVolume(float newVolume)
    {
        volume = audioSource.Volume = newVolume;
        // A fade under way takes up the new volume at its next step, since it works from the
        // field.
        children.ForEach(source => source.Volume = volume);
    }

    protected override bool LastOneWins => true;

    protected override void OnWake()
    {
        base.OnWake();
        SceneObject.Add(audioSource);
        SetVolume(Preferences.GetFloat(ClientSettings.SFXVolume, ClientSettings.DefaultSFXVolume));
    }

    protected override void OnUpdate()
    {
        timeSinceLastCleanup += Time.Delta;
        if (timeSinceLastCleanup < CleanupSeconds)
            return;
        timeSinceLastCleanup = 0;
        // Modern .NET lets entries be removed while a Dictionary is enumerated; adding one inside
        // this loop would throw.
        foreach (var (id, track) in tracks)
        {
            if (!track.IsSounding)
                tracks.Remove(id);
        }
    }

    private AudioClip ClipOf(Sound sound) => soundsCache.Get(sound, static name => Assets.Clip($"SFX/{name}"));

    private AudioSource PlayOnChild(Sound sound, float pitch)
    {
        // A source whose clip has run out during a fade is not free yet: the fade would cut the next sound short.
        var source = children.Find(child => !child.IsPlaying && !_fading.Contains(child)) ?? NewChild();
        (source.Pitch, source.Clip) = (pitch, ClipOf(sound));
        source.Play();
        return source;
    }

    private AudioSource NewChild()
    {
        // Starts at the current volume, because SetVolume reaches only the children that exist
        // when it is called.
        children.Add(new AudioSource { Volume = volume });
        SceneObject.Add(new SceneObject("AudioSource") { children[^1] });
        return children[^1];
    }

    private IEnumerator FadeOut(AudioSource source)
    {
        for (var step = 0; step < FadeSteps; step++)
        {
            // Falls from the full volume at step 0 to a tenth of it at step 9, over about 0.35
            // seconds in all.
            source.Volume = volume * (1 - (float)step / FadeSteps);
            yield return Wait.Seconds(FadeStepSeconds);
        }
        source.Volume = 0;
        // Stopped before the volume is restored, or the tail of the sound would flare up. Only
        // then is the source given back for reuse.
        source.Stop();
        source.Volume = volume;
        _fading.Remove(source);
    }

    private readonly record struct Track(AudioClip? Clip, AudioSource Source)
    {
        /// <summary>
        /// The source may have been given another clip since, so its playing alone does not show
        /// that this track still sounds.
        /// </summary>
        public bool IsSounding => Source.IsPlaying && Source.Clip == Clip;
    }
}
