namespace Orvanta.Logic.UI.Mobile;

/// <summary>Opens the settings pane with the parts for an online game, or with those for a local one.</summary>
public sealed class CreateFriendlyGame : Component
{
    public required SceneObject[] OnlineExclusive { get; init; }
    public required SceneObject[] LocalExclusive { get; init; }

    public void EnableForOnline() => Open(online: true);

    public void EnableForLocal() => Open(online: false);

    private void Open(bool online)
    {
        Array.ForEach(OnlineExclusive, part => part.Active = online);
        Array.ForEach(LocalExclusive, part => part.Active = !online);
        SceneObject.Active = true;
    }
}
