/*
 * Checks that the content the client names can be found and built: the templates, the paths
 * written as string literals in its compiled assembly, and the paths completed by an enum value. A
 * match fixture supplies the host and scene, and two of the tests open a board in it so that
 * effects, props and hazards have a live game around them. The path test needs no board, because
 * it compares the literals with what lies in the assets folder. Much of the work is only loading
 * and building, with no assertion after it, so a failure there shows as an exception or a logged
 * error.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Orvanta.Logic.Previews;
using Orvanta.Preview.PreviewOutcomes;
using Orvanta.Rules.Tests;
using Orvanta.Weapons.ProjectileWeapons;

namespace Orvanta.Client.Tests;

/// <summary>A missing picture, sound or template is logged as an error, and so fails a test and not a match.</summary>
public sealed partial class ContentTests : IDisposable
{
    private readonly Play _play = new(960, 540);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void Every_template_can_be_made_and_those_of_the_board_run_and_are_drawn()
    {
        _play.Open(new Board("AdX"));
        foreach (var path in Template.Paths)
        {
            var instance = Template.Load(path).Build();
            Assert.True(instance.Tree().Any(node => node is Widget || node.Find<Drawable>() is not null), path);
            // The first folder of the path decides: "VFX/BazookaExplosion" gives "VFX" and is
            // placed on the board, while a template from another folder is only built and searched
            // for something to draw.
            if (path.Split('/')[0] is "VFX" or "Preview" or "Bases")
                Scene.Add(instance).Position = new Vector3(1.5f, 0.7f, 0);
        }

        // Building alone runs no frame. This stretch of time and the capture take the placed
        // instances through their updates and drawing as well.
        _play.Host.Run(0.7f);
        _play.Host.Capture();
    }

    [Fact]
    public void Every_path_written_in_the_client_leads_to_something()
    {
        var folders = Directory.GetDirectories(Assets.Folder).Select(folder => Path.GetFileName(folder)).ToList();
        var known = Template.Paths.Concat(
            from folder in folders
            from extension in new[] { Assets.PictureExtension, Assets.SoundExtension, ".json", ".txt" }
            from path in Assets.PathsUnder(folder, extension)
            select path).ToList();

        // Of a path that is put together, such as "VFX/SpawnEffect_" and a colour, the program holds a part.
        var written = TextsOfTheClient().Where(text => ResourcePath().IsMatch(text)).ToList();
        // Guards the next assertion, which would pass on an empty list if the scan or the pattern
        // stopped finding paths.
        Assert.Contains("VFX/BazookaExplosion", written);
        // The slash put before both sides ties a match to the start of a folder name:
        // "VFX/SpawnEffect_" is found in "/VFX/SpawnEffect_Red", but "FX/SpawnEffect_" would not
        // be.
        Assert.DoesNotContain(written, text => !known.Exists(path => $"/{path}".Contains($"/{text}")));
    }

    [Fact]
    public void Every_value_that_ends_a_path_has_its_sound_view_or_picture()
    {
        var board = new Board("nnn.../nNnA.X/nnn...");
        var provider = _play.Open(board).Game.contextProvider;
        var nexus = (UNexus)board.Blue.nexus!.virtualActor!;

        Each<Sound>(provider.GetSoundContext().PlayOneShot);
        Each<ProjectileType>(type => provider.ProvideProjectileVirtualActor(type, Point.zero));
        Each<MovablePropType>(type => provider.ProvideProp(type, Point.zero));
        Each<HazardType>(type =>
        {
            provider.ProvideHazardVirtualActor(type, default, default).Init(new Hazard(board['A'], type, null));
            PreviewManager.ShowPreviews([new HazardPreview(board.Game, default, type)]);
        });
        Each<TeamColor>(color =>
        {
            foreach (var stem in EffectsOfASide)
                Template.Load($"VFX/{stem}{color}");
            foreach (var isShip in new[] { false, true })
            {
                // Set before the sprites are refreshed, so that both forms of the nexus are tried
                // with the teams and colours below.
                nexus.IsShip = isShip;
                Each<Team>(team => nexus.RefreshSprite(team, color));
            }
            foreach (var kind in AllFighters.Instance.All.Values)
                FighterSprites.Get(kind.team, color, kind.SpriteOffset);
        });
        // Enum values come in ascending order, so the lowest state is passed over. The number
        // completes the name: state 1 asks for "VFX/NexusDamagedParticleSystem1".
        foreach (var state in Enum.GetValues<UNexus.DamageAnimationState>().Skip(1))
            Template.Load($"VFX/NexusDamagedParticleSystem{(int)state}").Sample.Get<ParticleSystem>();
        foreach (var layout in MapLayout.All.Concat(MapLayout.TutorialMaps))
            Assert.NotNull(MapUtils.LoadMap(layout));

        _play.Host.Run(0.2f);
    }

    /// <summary>
    /// The separator belongs to the stem, because it differs: with Red these give "SpawnEffect_Red"
    /// but "NexusTookDamage-Red".
    /// </summary>
    private static string[] EffectsOfASide =>
    [
        "SpawnEffect_", "TeleportEffect_", "NexusTookDamage-", "NexusExplosionParticleSystem-",
        "NexusFinalExplosionParticleSystem-",
    ];

    private static void Each<T>(Action<T> use) where T : struct, Enum => Array.ForEach(Enum.GetValues<T>(), use);

    /// <summary>
    /// Walks the heap of string literals in the client's assembly. It runs lazily and keeps the
    /// file open until the caller has read to the end or stopped.
    /// </summary>
    private static IEnumerable<string> TextsOfTheClient()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(GameContent).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Offset 0 of this heap is its reserved empty entry, so the walk begins at 1 and ends at
        // the nil handle.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    // A path that begins with the assets' own folder is one of a file that a tool is given.
    [GeneratedRegex(@"^(?!Assets/)[A-Z]\w+/[\w/-]*$")]
    private static partial Regex ResourcePath();
}
