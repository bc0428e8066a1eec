/*
 * Plays the first side of a match to its end through the same clicks a person makes. PlayToTheEnd
 * takes the turns: each living fighter gets candidates from HardAI, one is picked, and Make turns
 * its choices into clicks. Between clicks, tutorial texts are read and dismissed, since they could
 * otherwise stand in the way. The match can end or a fighter vanish after any choice, so both are
 * checked again before going on.
 */
using Orvanta.AI;
using Orvanta.Logic;

namespace Orvanta.Client.Tests;

/// <summary>A player who thinks as the hard computer does, acts by clicks, and clicks every text away.</summary>
public sealed class Autopilot(Play play)
{
    /// <summary>
    /// Turns count from 0, so 40 can be played, and the assertion fails if the match is still open
    /// when the 41st would begin.
    /// </summary>
    private const int MostTurns = 40;

    private readonly Randy _randy = new(1);

    /// <summary>Takes back its first choice of each turn and presses help, before it makes it for good.</summary>
    public bool Dithers { get; init; }

    /// <summary>Has its fighters and its nexus healed every turn, so that it cannot lose.</summary>
    public bool KeepsHealthy { get; init; }

    public List<string> TextsRead { get; } = [];

    private Game Game => play.Game;
    private Player Side => Game.Players[0];

    public void PlayToTheEnd()
    {
        for (var turn = 0; !play.Settle().IsOver; turn++)
        {
            Assert.True(turn < MostTurns, "The match does not end.");
            if (KeepsHealthy)
                Heal();
            // Ids are listed up front rather than fighters, because the undo in Dither replaces
            // the match with all its fighters, and a choice can change who is alive.
            foreach (var id in Side.LiveFighters.Select(fighter => fighter.id).ToList())
                PlayFighter(id);
            ClickTextsAway();
            if (!play.IsOver)
                play.EndTurn();
        }
    }

    public void Make(Choice choice)
    {
        ClickTextsAway();
        var fighter = Game.FighterById(choice.unitSelectedId)!;
        play.Select(fighter);
        ClickTextsAway();
        play.Click(play.ActionOf(choice));
        ClickTextsAway();

        // The first click on the target only shows the preview and the second makes the choice. A
        // grown list of choices proves that the game accepted it.
        var made = Game.turnChoices.Count;
        play.Click(choice.target);
        play.Click(choice.target);
        Assert.True(Game.turnChoices.Count > made, $"{choice} was not taken.");
        ClickTextsAway();
    }

    private void PlayFighter(string id)
    {
        if (play.IsOver || Game.FighterById(id) is not { } fighter)
            return;

        var mind = new HardAI(Game, _randy);
        var isUnskilled = GameManager.Instance.tutorialMapScenario is { hideFighterAbilities: true };
        var candidates = mind.PreviewCandidates(fighter)
            .Where(candidate => !isUnskilled || candidate.choices.TrueForAll(it => it.type != ChoiceType.Ability));
        // When the goal is the teleporter, the candidate that ends nearest to it wins and the
        // computer's own scoring is left out. Without a best candidate the fighter makes no
        // choice.
        var best = Game.winCondition == WinCondition.GetThroughTeleporter
            ? candidates.MinBy(candidate => DistanceToExit(candidate.currGameState.FighterById(id)))
            : mind.Choose([.. candidates]);
        foreach (var choice in best?.choices ?? [])
        {
            if (play.IsOver || Game.FighterById(id) is null)
                return;
            if (Dithers && Game.turnChoices is [])
                Dither(choice);
            if (!play.IsOver)
                Make(choice);
        }
    }

    private void Dither(Choice choice)
    {
        Make(choice);
        if (play.IsOver)
            return;
        play.Undo();
        ClickTextsAway();
        play.Click("Help");
    }

    /// <summary>
    /// A fighter that is gone from the previewed state counts as 0 away, so that candidate beats
    /// one which stops 3 squares short.
    /// </summary>
    private float DistanceToExit(Fighter? fighter) =>
        fighter is null ? 0 : Coords.Distance(fighter.coords, Game.map.teleporters[0].coords);

    private void Heal()
    {
        Side.nexus?.CurrHealth = Nexus.NexusHealth;
        foreach (var fighter in Side.LiveFighters)
            fighter.SetHealth(fighter.MaxHealth);
    }

    private void ClickTextsAway()
    {
        // A step may still be panning to what it has to say.
        while (play.Settle() is { IsOver: false, Game.tutorialMapLayout: not null } && TextAppears())
        {
            TextsRead.Add(play.UI.TutorialInfoText.Text);
            play.Host.Click(play.UI.TutorialInfoHint);
        }

        bool TextAppears()
        {
            play.Host.Run(0.7f);
            return play.UI.TutorialInfoOverlay.Active;
        }
    }
}
