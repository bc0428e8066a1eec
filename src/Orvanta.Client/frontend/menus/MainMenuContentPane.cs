namespace Orvanta.Logic.UI.Mobile;

/// <summary>Shows one of the menu's five tabs, the games at first.</summary>
public sealed class MainMenuContentPane : Component
{
    public required SceneObject Help { get; init; }
    public required SceneObject TV { get; init; }
    public required SceneObject Games { get; init; }
    public required SceneObject Profile { get; init; }
    public required SceneObject Options { get; init; }

    public void EnableHelp() => Show(Help);

    public void EnableTV() => Show(TV);

    public void EnableGames() => Show(Games);

    public void EnableProfile() => Show(Profile);

    public void EnableOptions() => Show(Options);

    protected override void OnEnable() => EnableGames();

    // Hiding the open tab too makes a second click on it refresh it.
    private void Show(SceneObject tab)
    {
        Help.Active = TV.Active = Games.Active = Profile.Active = Options.Active = false;
        tab.Active = true;
    }
}
