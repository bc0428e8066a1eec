namespace Orvanta;

// The nexus, and its look for each faction as a base and as a ship.
public static partial class ActorTemplates
{
    /// <summary>A side's nexus, facing the middle. It has no look until it learns its team.</summary>
    public static SceneObject NexusView(TeamColor side, float x, float y) => new($"{side} nexus", x, y)
    {
        Healthbars.OnBoard(Healthbars.ForNexus(out var bar), y: 1.25f),
        new UNexus { healthbar = bar, teamColor = side, facingLeft = x > 0 },
    };

    private static void RegisterNexusLooks()
    {
        (string Look, float DoorX, float DoorY)[] looks =
        [
            ("Human_base", 0, -0.8f), ("Human_ship", 0.6f, -0.45f),
            ("Robot_base", 0, -0.8f), ("Robot_ship", 0.45f, -0.5f),
            ("Critter_base_blue", 0, -0.8f), ("Critter_ship_blue", 1.05f, -0.35f),
            ("Critter_base_red", 0, -0.8f), ("Critter_ship_red", 1.05f, -0.35f),
        ];
        foreach (var (look, doorX, doorY) in looks)
            Template.Register($"Bases/{look}", () => NexusLook($"Bases/{look}", new SceneObject("Door", doorX, doorY)));
    }

    private static SceneObject NexusLook(string path, SceneObject door)
    {
        var look = Drawn(path, Layers.ObstaclesCharacters, DrawOrder.Nexus);
        if (Assets.FindSprite($"{path}_overlay") is not null)
            look.Add(Drawn($"{path}_overlay", Layers.ObstaclesCharacters, DrawOrder.NexusOverlay));
        return look
            .Including(door, Glow(Theme.Text.WithAlpha(0.35f), radius: 2.6f, intensity: 1, y: -0.3f))
            .Including(new NexusDisplayObj { SpawnEffectOrigin = door });
    }
}
