/*
 * Turns on the backdrop that fits the map and turns off the others, once, when the component
 * starts. Tutorial maps borrow one: layout 4 takes AnchorageStation, the rest TheKestrel. A map
 * name that matches none of the three leaves them all off.
 */
namespace Orvanta.Logic.UI.Menus;

/// <summary>Shows the backdrop of the place where the match is fought.</summary>
public sealed class MultiplayerBackgroundChooser : Component
{
    private const int FullGameTutorial = 4;

    public required SceneObject anchorageStation { get; init; }

    public required SceneObject theIcarus { get; init; }

    public required SceneObject theKestrel { get; init; }

    protected override void OnStart()
    {
        var place = (GameManager.HasGame ? GameManager.game.GetMapLayout() : default) switch
        {
            { MapName: MapName.Tutorial, layout: FullGameTutorial } => MapName.AnchorageStation,
            { MapName: MapName.Tutorial } => MapName.TheKestrel,
            var layout => layout.MapName,
        };
        anchorageStation.Active = place == MapName.AnchorageStation;
        theIcarus.Active = place == MapName.TheIcarus;
        theKestrel.Active = place == MapName.TheKestrel;
    }
}
