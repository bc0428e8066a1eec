namespace Orvanta.Logic.Levels;

/// <summary>The campaign under way: the player's growing roster, and the level reached. It is never saved.</summary>
public sealed class CampaignDirector
{
    public const int MaxNumFighters = 4;

    /// <summary>What a developer's override holds while it is not in use.</summary>
    private const int NoOverride = -1;

    public static readonly string[] MapsList = ["GreenLevel", "GreyTorusLevel"];

    private static readonly PerRun<CampaignDirector?> Current = new(() => null);

    private readonly Randy randy;
    private string _scene = MapsList[0];

    private CampaignDirector(Randy randy, Team playerTeam)
    {
        this.randy = randy;
        this.playerTeam = playerTeam;

        var highDamage = AllFighters.Instance.HighDamageFighters[playerTeam];
        playerFighters = [randy.RandomInList(highDamage), DrawKindOutside(highDamage)];
        levelNumber = (Override(GameManager.Current?.DebugLevelIdx) ?? 0) - 1;
    }

    public static CampaignDirector Instance =>
        Current.Value ?? throw new InvalidOperationException("No campaign is under way.");

    public static bool IsInitialized() => Current.Value is not null;

    public Team playerTeam { get; }
    public List<FighterPrototype> playerFighters { get; }

    /// <summary>Drawn anew for each level. It may be the player's own faction.</summary>
    public Team enemyTeam { get; private set; }

    public int levelNumber { get; private set; }

    /// <summary>Which of the level's rows in <see cref="LevelList"/> is played.</summary>
    public int chosenScenarioNumber { get; private set; }

    /// <summary>Opens the level that the campaign has reached, or starts a campaign when none is under way.</summary>
    public static void ContinueOrStart()
    {
        GameManager.StartCampaign();
        if (Current.Value is { } run)
            Scene.Load(run._scene);
        else
            Initialize(new Randy(Chance.Below(int.MaxValue)));
    }

    /// <summary>Starts a campaign, and opens its first level.</summary>
    public static void Initialize(Randy randy, Team? chosenTeam = null)
    {
        Current.Value = new CampaignDirector(randy, chosenTeam ?? DrawTeam(randy));
        Instance.AdvanceLevel(addNewFighter: false);
    }

    /// <summary>Closes a campaign that has been won, so that the next one starts afresh.</summary>
    public static void Finish() => Current.Value = null;

    public bool IsLastLevel() => levelNumber >= LevelList.ProcGenLevels.Length - 1;

    /// <summary>Draws the next level, and opens it.</summary>
    public void AdvanceLevel(bool addNewFighter)
    {
        if (addNewFighter && playerFighters.Count < MaxNumFighters)
            playerFighters.Add(DrawKindOutside(playerFighters));

        levelNumber++;
        var drawn = randy.Next(0, LevelList.ProcGenLevels[levelNumber].Length);
        chosenScenarioNumber = Override(GameManager.Current?.DebugScenarioIdx) ?? drawn;
        enemyTeam = DrawTeam(randy);
        if (GameManager.Current is not { DebugStayInThisScene: true })
            Scene.Load(_scene = randy.RandomInList(MapsList));
    }

    private static Team DrawTeam(Randy randy) => randy.RandomInList(Enum.GetValues<Team>());

    private static int? Override(int? field) => field == NoOverride ? null : field;

    private FighterPrototype DrawKindOutside(IEnumerable<FighterPrototype> taken) =>
        randy.RandomInList([.. AllFighters.FightersByTeam(playerTeam).Select(entry => entry.proto).Except(taken)]);
}
