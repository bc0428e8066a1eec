/*
 * Builds the replay scene from MatchScene's stage, arena and backdrops, and adds its own controls.
 * There is no InputManager here, so the gestures go straight to the camera. Controls creates its
 * widgets first and hands them to the WatchManager at the end, which the buttons call by type.
 */
using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

/// <summary>The scene "Watch": the stage of a match, with a viewer's buttons in place of a player's.</summary>
public static class WatchScene
{
    /// <summary>
    /// A least width, so the button keeps its size if a shorter text replaces "Pause".
    /// </summary>
    private const float PauseWidth = 64;
    /// <summary>
    /// Shared by the pause button and the room kept for the way out on the result screen.
    /// </summary>
    private const float ButtonHeight = 20;

    public static void Register() => Scene.Register(WatchManager.SceneName, Build);

    /// <summary>
    /// The stage is in replay mode because no player selects a fighter before it acts.
    /// </summary>
    private static SceneObject Build() => new(WatchManager.SceneName)
    {
        MatchScene.Stage(replay: true),
        MatchScene.Arena(),
        Controls(),
        MatchScene.Backdrops(),
        new Gestures().With(UCameraController.Obey),
    };

    private static Canvas Controls() => new("Replay")
    {
        new Column(Theme.HalfGap)
        {
            // Both texts start empty and are filled through WatchManager. Their plate lets clicks
            // through, so it does not block dragging the board beneath it.
            new Label("", Theme.Heading).As(out var names),
            new Label("", Theme.Note).As(out var id),
        }.Backed(Theme.Plate).Padded(Theme.Gap).Anchored(Anchor.TopLeft, Theme.Gap).ClickThrough(),
        BackButton(Theme.Plain).Anchored(Anchor.TopRight, Theme.Gap),
        new Row(Theme.HalfGap)
        {
            new IconButton("Previous turn", Icons.Previous).Calls<WatchManager>(it => it.PrevTurn())
                .As(out var previous),
            new Button("Pause", icon: Icons.Pause).AtLeast(PauseWidth, ButtonHeight)
                .Calls<WatchManager>(it => it.TogglePause()).As(out var pause),
            new IconButton("Next turn", Icons.Next).Calls<WatchManager>(it => it.NextTurn()).As(out var next),
        }.Backed(Theme.Plate).Padded(Theme.HalfGap).Anchored(Anchor.Bottom, Theme.Gap).As(out var box),
        MatchHud.ResultScreen(
            out var winner,
            out _,
            new Label("", Theme.Note, Align.Center).As(out var reason),
            // The button's room is kept, so that nothing jumps when it comes.
            new Widget { BackButton(Theme.Primary).Anchored(Anchor.Fill).Hidden().As(out var leave) }
                .AtLeast(height: ButtonHeight)).As(out var result),
        new WatchManager
        {
            NamesText = names, IDText = id, ButtonBox = box, PrevBtn = previous, PauseBtn = pause, NextBtn = next,
            GameOverScreen = result, WinnerText = winner, SurrenderedText = reason, GameOverButton = leave,
        },
    };

    /// <summary>
    /// Makes a new button at each call: a plain one for the corner, and a primary one that stays
    /// hidden on the result screen until WatchManager shows it.
    /// </summary>
    private static Button BackButton(ButtonStyle style) =>
        new Button("Back to menu", style: style, icon: Icons.Home).Calls<WatchManager>(it => it.BackToMainMenu());
}
