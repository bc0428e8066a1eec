namespace Orvanta.Logic.UI.Mobile;

/// <summary>Fills its object with a help card for each fighter of a faction.</summary>
public sealed class FighterHelpEntryGenerator : Component
{
    public required Team Team { get; init; }

    protected override void OnWake() => GenerateEntries();

    private void GenerateEntries()
    {
        if (!Enum.IsDefined(Team))
            throw new ArgumentOutOfRangeException(nameof(Team));

        var template = Template.Load(FighterHelpEntry.TemplatePath);
        foreach (var kind in AllFighters.FightersByTeam(Team))
            template.Instantiate(SceneObject).Get<FighterHelpEntry>().SetValues(kind);
    }
}
