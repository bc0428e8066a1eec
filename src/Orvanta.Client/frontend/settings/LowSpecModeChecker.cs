namespace Orvanta.Logic.Settings;

/// <summary>Switches off the light or the camera on its object in low-spec mode.</summary>
public sealed class LowSpecModeChecker : Component
{
    protected override void OnStart()
    {
        if (!ClientSettings.Get(ClientSettings.LowSpecMode))
            return;
        SceneObject.Find<Light>()?.Enabled = false;
        SceneObject.Find<Camera>()?.Enabled = false;
    }
}
