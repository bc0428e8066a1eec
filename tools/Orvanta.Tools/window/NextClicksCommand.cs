using System.Numerics;
using Orvanta.Engine;
using Orvanta.Games;
using Orvanta.Logic;
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Logic.Utilities;
using Orvanta.Players;
using Orvanta.Primitives;
using Orvanta.Sdl;
using Orvanta.Tools.Online;
using Orvanta.Utilities;

namespace Orvanta.Tools;

/// <summary>
/// Guides tests/window.sh from a first start to a played turn of a skirmish, whose map and side are chosen by chance.
/// It rehearses the next stretch without a window, from the game saved so far, and prints each click as
/// "seconds-to-wait x y". Once the saved game shows that both sides have played and ours has walked, it prints "done".
/// </summary>
public static class NextClicksCommand
{
    private const float SecondsToSettle = 0.5f;

    private static float _lastClick;

    private static HeadlessHost Rehearsal => (HeadlessHost)Host.Current;

    public static int Run(string[] args)
    {
        var saved = args is [var file] ? Saved(file) : null;
        using var host = new HeadlessHost();
        FakeServer.Install();
        GameContent.Register();
        switch (saved)
        {
            case null:
                host.Load(MenuScene.Name);
                Click("Go to the menu", "Skirmish", "Easy");
                break;
            case { currPlayer.PlayerType: PlayerType.AI }:
                break;
            case { currPlayer: var ours } when ours.Fighters.Take(LocalGames.UsualFighters)
                .Any(fighter => !fighter.IsDead && !IsStartingSquare(ours, fighter.coords)):
                Console.WriteLine("done");
                break;
            case var game:
                PlayTurn(game);
                break;
        }

        // Finding faults is left to the run in the window.
        host.TakeErrors();
        return 0;
    }

    private static Game Saved(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Game>(File.ReadAllText(file))
                ?? throw new InvalidTextException("It holds no game.");
        }
        catch (InvalidTextException error)
        {
            throw new InvalidDataException($"The saved game {file} cannot be read: {error.Message}");
        }
    }

    private static void PlayTurn(Game game)
    {
        GameManager.LoadGameTurn(new GameTurn { preTurnState = game });
        if (!game.currPlayer.HasChosenTeam)
        {
            // Twice over: where a stray click has picked a faction, the first round only goes back.
            Array.ForEach(Click("Random team", "OK"), Print);
        }

        Rehearsal.RunUntil(IsOurMove);
        Rehearsal.Run(SecondsToSettle);
        var ours = GameManager.game.currPlayer;
        // One step, which any fighter can take: the team in the window is another than this one.
        var (from, to) = ours.LiveFighters
            .SelectMany(ours.game.GetMoves, (fighter, square) => (fighter, square))
            .Where(move => !IsStartingSquare(ours, move.square))
            .Where(move => IsInView(move.fighter.coords) && IsInView(move.square))
            .OrderBy(move => ours.game.GetPath(move.fighter, move.square)?.Length)
            .Select(move => (move.fighter.coords, move.square)).First();
        foreach (var square in (Coords[])[from, to, to])
            Click(() => PixelOf(square));

        Rehearsal.RunUntil(IsOurMove);
        Click("End Turn", "Yes, end turn");
    }

    private static bool IsOurMove() =>
        GameManager.Current is { IsSetUp: true, IsPlaying: false } && UIController.Instance.EndTurnButton.IsReachable;

    private static bool IsStartingSquare(Player side, Coords square) =>
        GridUtils.FilledSquareAround(side.SpawnPoint, 1).Contains(square);

    private static Vector2 PixelOf(Coords square) => Camera.Main!.WorldToScreen(square.ToVector3());

    private static bool IsInView(Coords square) =>
        PixelOf(square) is var pixel && Screen.Area.Contains(pixel) && Widgets.At(pixel) is null;

    private static Vector2[] Click(params string[] buttons) => Array.ConvertAll(buttons, text =>
    {
        Rehearsal.RunUntil(() => Widgets.Find(text) is { IsReachable: true });
        return Click(() => Widgets.Find(text)!.ScreenArea.Center);
    });

    private static Vector2 Click(Func<Vector2> aim)
    {
        Rehearsal.Run(SecondsToSettle);
        var pixel = aim();
        Print(pixel);
        Rehearsal.Click(pixel);
        return pixel;
    }

    private static void Print(Vector2 pixel)
    {
        Console.WriteLine(FormattableString.Invariant($"{Time.RealNow - _lastClick:F1} {pixel.X:F0} {pixel.Y:F0}"));
        _lastClick = Time.RealNow;
    }
}
