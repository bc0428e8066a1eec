/*
 * Shows a nexus, keeps its health bar current and loads the look for its team and colour. Init
 * binds the view to a Nexus of the rules and may be called again with another one, while
 * RefreshSprite separately sets team and colour, replaces the look and tints it. Later changes of
 * health arrive by event in ShowHealth, which compares them with the last shown value and then
 * updates the damage state.
 */
using Orvanta.Logic.UI.InGame;

namespace Orvanta.Logic.Implementations;

/// <summary>A side's base on screen. It belongs to the scene, and outlives a match that is undone.</summary>
public sealed partial class UNexus : Component, INexusVirtualActor
{
    private int shownHealth;

    public bool IsShip { get; set; }
    public bool facingLeft { get; set; }
    public Team team { get; private set; }
    public TeamColor teamColor { get; set; }
    public required NexusHealthbarController healthbar { get; init; }
    public Material DissolveMaterial { get; init; } = new Dissolving();
    public SceneObject? displayObj { get; private set; }

    /// <summary>Set by <see cref="Init"/>, like the coordinator.</summary>
    public Nexus _nexus { get; private set; } = null!;

    public HealthbarCoordinator _healthbarCoordinator { get; private set; } = null!;

    public bool IsDestroyed() => !Exists;

    public Coords GetCenterCoords() => Position.ToCoords();

    public void Init(Nexus n)
    {
        Position = n.CenterCoords.ToVector3();

        // Null at the first call. Later the previous nexus must be let go, or its changes would
        // still call ShowHealth on this view.
        _nexus?.OnHealthChange -= ShowHealth;
        _nexus = n;
        n.OnHealthChange += ShowHealth;

        _healthbarCoordinator = new HealthbarCoordinator(healthbar);
        (_healthbarCoordinator.MaxHealth, _healthbarCoordinator.CurrHealth) = (n.MaxHealth, n.CurrHealth);
        _healthbarCoordinator.Init();
        shownHealth = n.CurrHealth;
        // Needed here as well as on a change: a nexus bound with low health smokes from the start,
        // and one bound with good health sheds the smoke left from before.
        UpdateDamageState();
    }

    public void RefreshSprite(Team t, TeamColor tc)
    {
        (team, teamColor) = (t, tc);
        // The look comes before the colours, because the tint goes on the newly loaded overlay.
        RefreshTemplate();
        UpdateTeamColors();
    }

    /// <summary>
    /// Gives for example "Bases/Critter_ship_" followed by the colour in lower case; other teams
    /// end at "ship" or "base".
    /// </summary>
    public string GetTemplateName() => $"Bases/{team}_{(IsShip ? "ship" : "base")}"
        + (team == Team.Critter ? $"_{teamColor.ToString().ToLowerInvariant()}" : "");

    public void RefreshTemplate()
    {
        // The old look is dropped first, if there is one. A change to facingLeft or IsShip shows
        // only after this has run again.
        displayObj?.Destroy();
        displayObj = Template.Load(GetTemplateName()).Instantiate(SceneObject).Scaled(facingLeft ? -1 : 1, 1);
    }

    public void UpdateTeamColors() =>
        GetOverlaySpriteRenderer()?.Color = MiscGameSettings.Instance.GetTeamColor(teamColor);

    public Sprite? GetSprite() => displayObj?.Get<SpriteRenderer>().Sprite;

    public Sprite? GetOverlaySprite() => GetOverlaySpriteRenderer()?.Sprite;

    /// <summary>The part of the look that takes the side's colour. Critters have that colour drawn in.</summary>
    public SpriteRenderer? GetOverlaySpriteRenderer()
    {
        if (displayObj is null || team == Team.Critter)
            return null;
        // The overlay is looked for on the look's first child, so a template must keep it there.
        // If it is missing, an error is logged and callers get null.
        var overlay = displayObj.Children.FirstOrDefault()?.Find<SpriteRenderer>();
        if (overlay is null)
            Log.Error($"The look {GetTemplateName()} has no overlay.");
        return overlay;
    }

    public void Remove() => SceneObject.Destroy();

    private void ShowHealth()
    {
        // From 10 to 7 shows a damage of 3. An equal or higher value is set on the bar directly.
        if (shownHealth > _nexus.CurrHealth)
            _healthbarCoordinator.ShowDamage(shownHealth - _nexus.CurrHealth, 0);
        else
            _healthbarCoordinator.CurrHealth = _nexus.CurrHealth;
        // Updated only after the comparison above, which needs the old value.
        shownHealth = _nexus.CurrHealth;
        UpdateDamageState();
    }
}
