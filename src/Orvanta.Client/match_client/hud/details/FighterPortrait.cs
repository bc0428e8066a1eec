namespace Orvanta.Logic.UI.InGame;

/// <summary>The selected fighter's portrait, which tells of the fighter while it is held.</summary>
public sealed class FighterPortrait : DetailsTrigger
{
    private Fighter? currFighter;

    public required SideFrame frame { get; init; }

    public void Show(Fighter fighter)
    {
        currFighter = fighter;
        frame.Show(fighter.Owner.teamColor);
    }

    public override void ShowPreview()
    {
        if (currFighter is not null)
            Details.ShowFor(currFighter);
    }

    public override void HidePreview()
    {
        if (currFighter is not null && Details.currentFighter == currFighter)
            Details.Hide();
    }
}
