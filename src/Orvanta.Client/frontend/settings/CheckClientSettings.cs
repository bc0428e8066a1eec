namespace Orvanta.Logic.Settings;

/// <summary>Switches its object off when a client setting is on.</summary>
public sealed class CheckClientSettings : Component
{
    public required string DisableIfSetting { get; init; }

    protected override void OnStart()
    {
        if (ClientSettings.Get(DisableIfSetting))
            SceneObject.Active = false;
    }
}
