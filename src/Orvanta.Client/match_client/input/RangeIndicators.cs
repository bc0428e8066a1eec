namespace Orvanta.Logic.UI.InGame;

/// <summary>The arms that show how far the selected fighter's weapon or ability reaches.</summary>
public sealed class RangeIndicators : SceneSingleton<RangeIndicators>
{
    public float range;
    public bool useWide;
    public DirectionsType directionsType;

    private Fighter? focus;
    private Vector3? tempFocus;

    public required List<Arm> Arms { get; init; }

    public void SetFocus(Fighter? fighter)
    {
        (focus, tempFocus) = (fighter, null);
        Refresh();
    }

    public void Clear() => SetFocus(null);

    public void ClearFocusIf(Fighter fighter)
    {
        if (fighter.Equals(focus))
            Clear();
    }

    /// <summary>Shows the reach from a square that the fighter may move to.</summary>
    public void SetTempFocus(Coords square) => tempFocus = square.ToVector3();

    public void ClearTempFocus() => tempFocus = null;

    public void Refresh()
    {
        foreach (var arm in Arms)
            arm.Picture.Active = focus is not null && Applies(arm);
        Place();
    }

    protected override void OnUpdate() => Place();

    private bool Applies(Arm arm) =>
        arm.IsWide ? useWide
        : arm.Direction is { x: not 0, y: not 0 } ? directionsType != DirectionsType.OrthoOnly
        : directionsType != DirectionsType.DiagonalOnly;

    private void Place()
    {
        if (focus is null)
            return;

        var centre = tempFocus ?? focus.coords.ToVector3();
        var map = UMap.Current;
        foreach (var arm in Arms)
        {
            if (!Applies(arm))
                continue;

            // An arm that would stand out in space stops at the deck's edge; one with no deck to stand on goes.
            var (step, reach) = (new Vector3(arm.Direction.x, arm.Direction.y, 0), range);
            while (reach > 1 && map?.IsOnDeck(centre + step * reach) == false)
                reach--;
            arm.Picture.Position = centre + step * reach;
            arm.Picture.Active = map?.IsOnDeck(arm.Picture.Position) != false;
        }
    }

    public sealed record Arm(SceneObject Picture, Coords Direction, bool IsWide);
}
