/*
 * Plays sounds through the sound context and reads back from a headless host what was heard: path,
 * volume, pitch and whether it has ended. Each test moves time on with the host's Step and Run, so
 * a fade or the end of a clip is met at a chosen moment. Where no volume is stored, 0.2 is the
 * expected default.
 */
namespace Orvanta.Client.Tests;

public sealed class SoundContextTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private USoundContext Sounds => field ??= Scene.Add("Sound", new USoundContext());

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(null, 0.2f)]
    [InlineData(0.7f, 0.7f)]
    public void Sounds_play_at_the_stored_volume_and_follow_the_slider(float? stored, float expected)
    {
        // Stored before the first use of Sounds, which creates the context at that moment and
        // keeps it in its field.
        if (stored is { } volume)
            Preferences.SetFloat(ClientSettings.SFXVolume, volume);
        Sounds.PlayOneShot(Sound.Shotgun);
        Sounds.PlayOneShot(Sound.Charge, pitch: 1.5f);
        Assert.Equal(
            [("SFX/Shotgun", expected, 1), ("SFX/Charge", expected, 1.5f)],
            _host.Sounds.Select(sound => (sound.Path, sound.Volume, sound.Pitch)));

        Sounds.SetVolume(0.5f);
        Sounds.PlayPausable(Sound.Glide);
        _host.Step();
        Assert.All(_host.Sounds, sound => Assert.Equal(0.5f, sound.Volume));
    }

    [Fact]
    public void A_stopped_sound_fades_and_its_source_serves_again_at_full_volume_and_plain_pitch()
    {
        Sounds.PlayOneShot(Sound.Walk1, pitch: 2);
        _host.Run(1);
        var track = Sounds.PlayPausable(Sound.ElectricityHum);
        var hum = _host.Sounds[^1];

        Sounds.Stop(track);
        Sounds.Stop(track);
        Sounds.Stop(-1);
        _host.Run(0.2f);
        Assert.InRange(hum.Volume, 0.05f, 0.15f);
        _host.Run(0.4f);
        Assert.Equal((true, 0), (hum.HasEnded, hum.Volume));

        // The track number goes up though the source is reused, so an old number can't stop a
        // newer sound. The pitch of 2 from the first clip mustn't carry over either.
        Assert.Equal(track + 1, Sounds.PlayPausable(Sound.Glide));
        Assert.Equal((0.2f, 1, 1), (_host.Sounds[^1].Volume, _host.Sounds[^1].Pitch, hum.Pitch));
        Assert.Single(Sounds.SceneObject.Children);
    }

    [Theory]
    [InlineData(-0.05f)] // the fade is still running when the first clip ends
    [InlineData(0.05f)]
    public void Stopping_a_sound_never_silences_the_one_after_it(float secondsAfterItsEnd)
    {
        var track = Sounds.PlayPausable(Sound.Walk1);
        _host.Run(Assets.Clip("SFX/Walk1").Seconds + secondsAfterItsEnd);
        if (secondsAfterItsEnd < 0)
            Sounds.Stop(track);
        _host.Run(0.1f);

        Sounds.PlayPausable(Sound.ElectricityHum);
        // The track is stale by now. Were this stop to hit the hum, 0.55 seconds would be long
        // enough for its volume to sink.
        Sounds.Stop(track);
        _host.Run(0.55f);
        Assert.Equal((false, 0.2f), (_host.Sounds[^1].HasEnded, _host.Sounds[^1].Volume));
    }
}
