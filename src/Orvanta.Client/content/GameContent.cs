namespace Orvanta;

/// <summary>Everything that the game can load by name: its scenes, templates and input axes.</summary>
public static class GameContent
{
    /// <summary>Call once for each host, after making it.</summary>
    public static void Register()
    {
        Logger.SetLogger(ULogger.Instance);
        BindAxes();
        ActorTemplates.Register();
        EffectTemplates.Register();
        PreviewTemplates.Register();
        HudTemplates.Register();
        MenuScene.Register();
        MatchScene.Register();
        WatchScene.Register();
        CampaignScenes.Register();
    }

    private static void BindAxes()
    {
        Input.BindAxis("CameraMoveHorizontal", [Key.D, Key.Right], [Key.A, Key.Left]);
        Input.BindAxis("CameraMoveVertical", [Key.W, Key.Up], [Key.S, Key.Down]);
        Input.BindAxis("CameraZoom", [Key.Plus], [Key.Minus]);
        Input.BindWheelAxis("Mouse ScrollWheel", perNotch: 0.4f);
        Input.BindAxis("Attack", [Key.Digit1]);
        Input.BindAxis("Ability 1", [Key.Digit2]);
        Input.BindAxis("Ability 2", [Key.Digit3]);
        Input.BindAxis("End Turn", [Key.Space]);
    }
}
