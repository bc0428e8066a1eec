namespace Orvanta.Logic.UI.InGame;

/// <summary>The plate behind the selected fighter's name and buttons.</summary>
public sealed class BottomTextPanel : Component
{
    public required Widget abilityButtonsParent { get; init; }

    /// <summary>The plate stretches round as many buttons as show, so it need only drop a row that is empty.</summary>
    public void RefreshSprite() =>
        abilityButtonsParent.Active = abilityButtonsParent.Children.Any(child => child.Active);
}
