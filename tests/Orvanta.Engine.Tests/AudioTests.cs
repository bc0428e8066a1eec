/*
 * A headless host steps frames while these tests look at which sounds it has been given and
 * whether they have ended. They cover how long a clip plays, how one-shots and restarts share a
 * source, and what happens while no sound device is open.
 */
using Orvanta.Sdl;

namespace Orvanta.Engine.Tests;

public class AudioTests : HostedTest
{
    /// <summary>
    /// 200 samples over 2 channels at 100 a second last one second.
    /// </summary>
    private static readonly AudioClip Second = new("Second", new short[200], Channels: 2, SampleRate: 100);

    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(1, true, 5, true)]
    public void A_clip_plays_in_real_time_at_its_pitch(float pitch, bool loop, float seconds, bool playing)
    {
        var source = Scene.Add("", new AudioSource(Second) { Pitch = pitch, Loop = loop, PlayOnEnable = true });
        // With game time stopped, the clip must still run on real time.
        Time.Scale = 0;
        Host.Run(seconds);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_follow_the_volume_and_end_with_their_source()
    {
        var source = Scene.Add("", new AudioSource(Second));
        source.PlayOneShot(Second);
        source.Play();
        source.Play();
        source.Volume = 0.25f;
        Host.Step();
        // In order these are the one-shot, the first Play and the second, which cut off the first
        // but not the one-shot.
        Assert.Equal([false, true, false], Host.Sounds.Select(sound => sound.HasEnded));
        Assert.Equal(0.25f, Host.Sounds[0].Volume);

        source.SceneObject.Destroy();
        Assert.All(Host.Sounds, sound => Assert.True(sound.HasEnded));
    }

    [Fact]
    public void Music_waits_for_a_device_that_opens_late_and_is_read_only_once_there_is_one()
    {
        using var late = new HeadlessHost(soundLater: true);
        var music = Scene.Add("Music", new MusicSource("Music/Menu"));
        late.Step(3);
        Assert.Empty(late.Sounds);
        // The clip is found without a device, but its samples stay unread.
        Assert.Empty(Assets.FindClip("SFX/Walk1")!.Samples);

        late.OpenSound();
        late.Step(3);
        Assert.Equal(["Music/Menu"], late.Sounds.Select(sound => sound.Path));
        Assert.NotEmpty(Assets.FindClip("SFX/Walk1")!.Samples);

        music.Enabled = false;
        late.Step();
        Assert.True(late.Sounds[0].HasEnded);
    }
}
