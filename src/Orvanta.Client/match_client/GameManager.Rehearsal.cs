using Orvanta.Abstract.VirtualActors.InMemory;

namespace Orvanta.Logic;

// Readying, behind the loading screen, what the first moments of a match would otherwise wait for. The code of each
// step is made ready the first time it runs: run here, while the loading screen covers the board, the frames that
// bring the first fighters in do not wait for it.
public sealed partial class GameManager
{
    private const string CoverCracks = "Tiles/cover_cracks";

    /// <summary>
    /// Reads now, and keeps, the pixels that the cracks of a damaged cover are painted from: those of the cracks and
    /// of every cover the board can hold. The renderer lets a picture's pixels go once it has its copy, and they would
    /// be read again from the file in the frame in which a cover is first hit.
    /// </summary>
    private static void KeepCoverPixels(UMap map)
    {
        var covers = map.coverTilemap.Cells.Select(cell => map.coverTilemap[cell.X, cell.Y]!.Sheet.Texture);
        foreach (var texture in covers.Append(map.CoverTile.Sheet.Texture).Append(Assets.Sheet(CoverCracks).Texture))
        {
            texture.KeepPixels();
            _ = texture.Bitmap;
        }
    }

    /// <summary>
    /// Places every kind of fighter on copies of the match, one of them with a view of the scene that goes again at
    /// once, and copies each of them again on a worker, as the computer's first search copies the match and hands it
    /// to one. Each copy holds one side alone, so that its fighters face no enemy and draw no random turn.
    /// </summary>
    private static void RehearsePlacing()
    {
        for (var index = 0; index < game.Players.Count; index++)
        {
            var copy = game.CloneInMemory();
            var side = copy.Players[index];
            copy.Players.RemoveAll(other => other != side);
            foreach (var team in Enum.GetValues<Team>())
            {
                foreach (var kind in AllFighters.FightersByTeam(team).Select(blueprint => blueprint.proto))
                    side.AddFighter(kind, new InMemoryFighterVirtualActor(side.SpawnPoint.ToPoint()));
            }

            Task.Run(copy.CloneInMemory).Wait();

            if (index > 0)
                continue;
            var view = game.contextProvider.ProvideFighterVirtualActor(side.SpawnPoint.ToPoint());
            side.AddFighter(side.Fighters[0].Prototype, view);
            ((UFighter)view).Obliterate();
        }
    }

    /// <summary>Frames both sides' starts at once, as the first arrivals would, and puts the camera back.</summary>
    private static void RehearseFraming()
    {
        if (UCameraController.Current is not { } camera)
            return;
        var starts = game.Players.Select(side => side.SpawnPoint.ToPoint()).ToList();
        camera.RunAndPutBack(camera.PanTilPointsVisible(starts));
    }
}
