/*
 * Plays one sniper's shot through a real WindowHost whose SDL audio driver writes to a file, and
 * measures the loudest sample in it. The hints choose the drivers and the file, the host then
 * steps the match until the shot has hit, and the file is read once the host is disposed of. Each
 * case records into its own temporary folder, which also serves as the storage folder.
 */
using System.Runtime.InteropServices;
using Orvanta.Logic;
using Orvanta.Rules.Tests;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Client.Tests;

/// <summary>The real sound path, down to the samples that the device would play.</summary>
public sealed class RecordedMatchTests : IDisposable
{
    private const float FrameSeconds = 0.05f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orvanta-");

    public void Dispose()
    {
        // Hints hold for the whole process, so they would otherwise reach any window opened after
        // this test.
        SDL_ResetHints();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// The last two numbers bound the loudest sample as a share of full scale. With both volumes at
    /// 0 it must be exactly 0, so one stray sample fails the case.
    /// </summary>
    [Theory]
    [InlineData(0, ClientSettings.DefaultSFXVolume, 0.02f, 0.9f)]
    [InlineData(ClientSettings.DefaultMusicVolume, 0, 0.005f, 0.9f)]
    [InlineData(0, 0, 0, 0)]
    public void A_match_is_heard_unless_both_volumes_are_down(float music, float effects, float least, float most)
    {
        var samples = MemoryMarshal.Cast<byte, short>(RecordAShot(music, effects)).ToArray();

        // Made a float first, because Math.Abs throws on the lowest short, which has no positive
        // counterpart.
        Assert.InRange(samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue, least, most);
    }

    private byte[] RecordAShot(float music, float effects)
    {
        var file = Path.Combine(_folder.FullName, "match.raw");
        (string Name, string Value)[] hints =
        [
            ("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_RENDER_DRIVER", "software"), ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_FORMAT", "S16LE"), ("SDL_AUDIO_DISK_OUTPUT_FILE", file),
        ];
        // Set before the host is made, since SDL picks its drivers as it starts; the override
        // priority also beats environment variables.
        foreach (var (name, value) in hints)
            SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

        using (var host = new WindowHost("Recording", vsync: false))
        {
            List<string> errors = [];
            Log.Written += (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []);
            Storage.Folder = _folder.FullName;
            Preferences.SetFloat(ClientSettings.MusicVolume, music);
            Preferences.SetFloat(ClientSettings.SFXVolume, effects);
            Chance.Seed(1);
            GameContent.Register();

            var board = new Board("A.X", ('A', HumanSniper));
            board.Game.passNPlaySettings = new PassNPlaySettings();
            GameManager.LoadGameTurn(new GameTurn { preTurnState = board.Game });
            StepUntil(() => !board.Game.isFirstTurn);
            GameManager.Instance.SubmitChoice(new Choice(board['A'], ChoiceType.Attack, board.At('X')));
            StepUntil(() => board['X'].CurrHealth < board['X'].MaxHealth);

            // The device runs on its own clock: give it half a second of what is sounding now.
            const int halfASecond = 44100 * sizeof(short);
            var enough = new FileInfo(file).Length + halfASecond;
            // Waits in real time without stepping the host, so the match stands still at the
            // moment of the hit while the device writes on.
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(file).Length > enough, TimeSpan.FromSeconds(30)));
            Assert.Empty(errors);

            void StepUntil(Func<bool> condition)
            {
                for (var frame = 0; !condition(); frame++)
                {
                    // Gives up after 20 seconds of match time, about 400 frames, and shows the
                    // errors logged so far as the reason.
                    Assert.True(frame * FrameSeconds < 20, string.Join('\n', errors));
                    host.Step(FrameSeconds);
                }
            }
        }
        return File.ReadAllBytes(file);
    }
}
