namespace Orvanta;

/// <summary>Greys out the buttons that need the server while online play is switched off.</summary>
public sealed class NewGamePanel : Component
{
    public required Button[] OnlineRequiredButtons { get; init; }

    public void Refresh()
    {
        foreach (var button in OnlineRequiredButtons)
            button.Interactable = VersionChecker.AllowsOnlinePlay;
    }

    protected override void OnEnable() => Refresh();
}
