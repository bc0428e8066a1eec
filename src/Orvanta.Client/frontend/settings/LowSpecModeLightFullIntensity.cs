namespace Orvanta.Logic.Settings;

/// <summary>Turns up the light on its object in low-spec mode, where the lights round it are off.</summary>
public sealed class LowSpecModeLightFullIntensity : Component
{
    protected override void OnStart()
    {
        if (ClientSettings.Get(ClientSettings.LowSpecMode))
            Sibling<Light>().Intensity = 1;
    }
}
