/*
 * Builds a small scene with a camera, sparks and a lamp that starts switched off, and flips the
 * lamp on pointer presses. The lamp stands before the component in the list because its out
 * variable is handed to the constructor there.
 */
using Orvanta.Engine;

namespace Orvanta.Desktop;

/// <summary>A fountain of sparks, and a lamp that a click switches.</summary>
internal sealed class OpeningScene(Light lamp) : Component
{
    public static void Open() => Scene.Add(new SceneObject("Opening")
    {
        new Camera { Background = Color.FromHex("14101f") },
        new ParticleSystem
        {
            Rate = 60, Direction = (75, 105), Speed = (3, 5), Gravity = 6, Size = (1, 3),
            Color = Color.FromHex("ffd166"),
        },
        new Light(Color.FromHex("4fc3f7"), radius: 20, intensity: 2) { Enabled = false }.As(out var lamp),
        new OpeningScene(lamp),
    });

    protected override void OnUpdate()
    {
        // Each press in the frame's events flips the lamp, so two in one frame cancel out.
        foreach (var input in Input.Events)
        {
            if (input is PointerEvent { Action: PointerAction.Down })
                lamp.Enabled = !lamp.Enabled;
        }
    }
}
