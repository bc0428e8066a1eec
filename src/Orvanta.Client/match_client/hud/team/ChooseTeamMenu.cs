/*
 * Drives the two pages of team choice: the factions, and then the fighters of the chosen one.
 * OpenFor loads the remembered fighters of each faction and shows the first page; Select switches
 * pages and rebuilds the fighter buttons; presses on these change fighterSelections, and
 * RefreshSelectionText brings the marks, the count and the okay button into line with it.
 * OkayBtnPressed saves the selection and hands it to the current player as a ChosenTeam. A
 * selection stays in fighterSelections when its faction is dropped, so going back and forth loses
 * nothing.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>Lets a side pick its faction and then its fighters, and remembers the choice for the next match.</summary>
public sealed class ChooseTeamMenu : Component
{
    private const string TeamChoicesKey = "TeamChoices";
    private const string LastChosenTeamKey = "LastChosenTeam";
    private const int StartingKindsOfATeam = 4;
    private const float AutoChooseSeconds = 0.1f;

    private readonly List<ChooseFighterBtn> chooseFighterBtns = [];
    /// <summary>
    /// Holds a list for each Team value once OpenFor has run; the code that indexes it by team
    /// depends on that.
    /// </summary>
    private Dictionary<Team, List<FighterBlueprint>> fighterSelections = [];
    private TeamColor teamColor;
    private int thisPlayerOrder;
    private int maxFighterCount;
    /// <summary>
    /// Null while the factions are on offer.
    /// </summary>
    private Team? selectedTeam;

    public required Label topLabel { get; init; }
    public required Widget teamTxt { get; init; }
    public required Widget fighterTxt { get; init; }
    public required Label selectionCountTxt { get; init; }
    public required IReadOnlyList<ChooseTeamBtn> teamBtns { get; init; }
    public required Widget randomBtn { get; init; }
    public required Widget randomizeUnitsBtn { get; init; }
    public required Widget contentParent { get; init; }
    public required Button okayButton { get; init; }
    public required Widget showTeamSelectBtn { get; init; }
    public required UnlockPanel unlockPanel { get; init; }

    public bool MaxSelected => selectedTeam is { } team && fighterSelections[team].Count == maxFighterCount;

    /// <summary>
    /// The last team is remembered per place in the turn order, for example "LastChosenTeam1" for
    /// the player who goes first. The fighters are saved per team only, so both places share them.
    /// </summary>
    private string LastTeamKey => LastChosenTeamKey + thisPlayerOrder;

    public static string GetColorStr(TeamColor color) =>
        color == TeamColor.Red ? "<b><color=#ff4466>red</color></b>" : "<b><color=#8888ff>blue</color></b>";

    public static string GetTurnOrderStr(int order) => order switch
    {
        1 => "first",
        2 => "second",
        _ => AddOrdinal(order),
    };

    /// <summary>
    /// The last two digits are tested before the last one, so 111 gives "111th" while 21 gives
    /// "21st". Zero and negative numbers get no suffix.
    /// </summary>
    public static string AddOrdinal(int number) => number + (number, number % 100, number % 10) switch
    {
        ( <= 0, _, _) => "",
        (_, 11 or 12 or 13, _) => "th",
        (_, _, 1) => "st",
        (_, _, 2) => "nd",
        (_, _, 3) => "rd",
        _ => "th",
    };

    public void OpenFor(Player player)
    {
        (teamColor, thisPlayerOrder, maxFighterCount) = (player.teamColor, player.Idx + 1, player.numFightersToChoose);
        // RememberedFighters cuts its result to maxFighterCount, so the player's values must be
        // set before this.
        fighterSelections = Enum.GetValues<Team>().ToDictionary(team => team, RememberedFighters);
        topLabel.Text = $"Your color: {GetColorStr(teamColor)}\nYou go: {GetTurnOrderStr(thisPlayerOrder)}";
        Select(null);
        Show();
        if (ClientSettings.Get(ClientSettings.AutoChooseTeams))
            GameManager.Instance.StartRoutine(AutoChoose());
    }

    public void Show() => (SceneObject.Active, showTeamSelectBtn.Active) = (true, false);

    /// <summary>Steps aside so that the player can study the map. The choice made so far stays.</summary>
    public void Hide() => (SceneObject.Active, showTeamSelectBtn.Active) = (false, true);

    /// <summary>Chooses a team, or drops the one that is chosen.</summary>
    public void TeamBtnPressed(Team team)
    {
        // Only choosing a team is remembered. When one is already chosen, the press drops it,
        // whichever team is passed.
        if (selectedTeam is null)
            Preferences.SetInt(LastTeamKey, (int)team);
        Select(selectedTeam is null ? team : null);
    }

    public void RandomBtnPressed()
    {
        var team = Chance.Pick(Enum.GetValues<Team>());
        // The new selection must be in place before TeamBtnPressed, which draws the fighter page
        // from it.
        RandomizeUnitSelectionsForTeam(team);
        TeamBtnPressed(team);
    }

    public void RandomizeUnitSelectionsForCurrentTeam()
    {
        if (selectedTeam is { } team)
            RandomizeUnitSelectionsForTeam(team);
        RefreshSelectionText();
    }

    public void FighterBtnPressed(FighterBlueprint fighter)
    {
        var selection = fighterSelections[fighter.team];
        // Remove returns false if the fighter was not selected, which makes this a toggle. The
        // limit is not checked here; ChooseFighterBtn tests MaxSelected before it calls.
        if (!selection.Remove(fighter))
            selection.Add(fighter);
        RefreshSelectionText();
    }

    public void OkayBtnPressed()
    {
        // Only the presence of a team is checked here. That the selection is full rests on
        // okayButton.Interactable and on the MaxSelected test in AutoChoose.
        if (selectedTeam is not { } team)
            return;

        var selection = fighterSelections[team];
        // RememberedFighters splits this text at the commas and compares whole names, so a
        // fighter's name must not contain a comma.
        Preferences.SetString(TeamChoicesKey + team, string.Join(",", selection.Select(fighter => fighter.Name)));
        Select(null);
        SceneObject.Active = showTeamSelectBtn.Active = false;

        var choice = new ChosenTeam(team, [.. selection.Select(fighter => fighter.proto)]);
        GameManager.Instance.StartRoutine(GameManager.game.currPlayer.ChooseTeam(choice, restartTurn: true));
    }

    private static bool IsUnlocked(FighterBlueprint fighter) =>
        AchievementTracker.Instance.IsFighterUnlocked(fighter.proto);

    private static List<FighterBlueprint> UnlockedOf(Team team) => AllFighters.FightersByTeam(team).FindAll(IsUnlocked);

    private List<FighterBlueprint> RememberedFighters(Team team)
    {
        var names = Preferences.GetString(TeamChoicesKey + team).Split(',');
        // Goes through the unlocked fighters and not through the saved names, so unknown or locked
        // names drop out and the result has the roster's order.
        return [.. UnlockedOf(team).Where(fighter => names.Contains(fighter.Name)).Take(maxFighterCount)];
    }

    /// <summary>
    /// Sorting by a random key shuffles the unlocked fighters. With fewer of them than
    /// maxFighterCount the selection stays short, and MaxSelected stays false.
    /// </summary>
    private void RandomizeUnitSelectionsForTeam(Team team) =>
        fighterSelections[team] = [.. UnlockedOf(team).OrderBy(_ => Chance.Fraction()).Take(maxFighterCount)];

    /// <summary>Shows a team's fighters, or with none the three teams.</summary>
    private void Select(Team? team)
    {
        selectedTeam = team;
        teamTxt.Active = randomBtn.Active = team is null;
        fighterTxt.Active = selectionCountTxt.Active = contentParent.Active = team is not null;
        // Four unlocked fighters hide the button; five show it.
        randomizeUnitsBtn.Active = team is not null && UnlockedOf(team.Value).Count > StartingKindsOfATeam;
        foreach (var button in teamBtns)
            button.Refresh(team, teamColor);

        // The list is emptied along with the widgets, so that RefreshSelectionText does not reach
        // buttons that are being destroyed.
        chooseFighterBtns.Clear();
        contentParent.DestroyChildren();
        if (team is not null)
            InitFighterBtns(team.Value);
        RefreshSelectionText();
    }

    private void InitFighterBtns(Team team)
    {
        var template = Template.Load(ChooseFighterBtn.TemplatePath);
        foreach (var fighter in AllFighters.FightersByTeam(team))
        {
            var button = template.Instantiate(contentParent).Get<ChooseFighterBtn>();
            button.SetFighterBlueprint(fighter, teamColor);
            button.SetUnlockStatus(IsUnlocked(fighter));
            button.lockedFunction = unlockPanel.Show;
            chooseFighterBtns.Add(button);
        }
    }

    private void RefreshSelectionText()
    {
        // Set before the early return, so the okay button is also disabled while no team is
        // chosen.
        okayButton.Interactable = MaxSelected;
        if (selectedTeam is not { } team)
            return;

        var selection = fighterSelections[team];
        selectionCountTxt.Text = $"{selection.Count}/{maxFighterCount}";
        foreach (var button in chooseFighterBtns)
            button.SetSelected(button.fighter is { } fighter && selection.Contains(fighter));
    }

    private IEnumerator AutoChoose()
    {
        yield return Wait.Seconds(AutoChooseSeconds);
        var team = (Team)Preferences.GetInt(LastTeamKey, fallback: -1);
        // A number that names no Team ends the routine here, as fighterSelections would have no
        // entry for it.
        if (!Enum.IsDefined(team))
            yield break;

        TeamBtnPressed(team);
        yield return Wait.Seconds(AutoChooseSeconds);
        // If the remembered fighters do not fill the team, the menu stays open on the fighter page
        // for the player to complete.
        if (MaxSelected)
            OkayBtnPressed();
    }
}
