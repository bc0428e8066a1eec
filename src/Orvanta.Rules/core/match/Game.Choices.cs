using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Events;

namespace Orvanta.Games;

// Checking a choice, playing it and previewing it.
public sealed partial class Game
{
    /// <summary>The choices accepted in this turn, which is what an online turn sends.</summary>
    public List<Choice> turnChoices = [];

    /// <summary>
    /// Plays a choice and all that follows from it. Whose turn it is, and whether the fighter has an action left, is
    /// for the caller to check.
    /// </summary>
    public IEnumerator SubmitChoice(Choice choice) => SubmitChoice(choice, aimedAt: null);

    /// <summary>Plays a choice at once on a copy, and gives what it caused with the copy as it was left.</summary>
    /// <param name="aimedAt">
    /// The target that this very state gives for the chosen square, when the caller has just looked it up: the copy
    /// would only look it up again.
    /// </param>
    public (List<PreviewOutcome> Outcomes, Game Game) PreviewChoice(Choice choice, Target? aimedAt = null)
    {
        var copy = Played(choice, aimedAt);
        return (copy.contextProvider.GetPreviews(this), copy);
    }

    /// <summary>The same, with the outcomes put in a list of the caller's, which is emptied first.</summary>
    internal Game PreviewChoice(Choice choice, Target? aimedAt, List<PreviewOutcome> outcomes)
    {
        var copy = Played(choice, aimedAt);
        outcomes.Clear();
        ((PreviewContextProvider)copy.contextProvider).AddPreviews(this, outcomes);
        return copy;
    }

    // The copy on which a choice has been played, with the lookups of both fresh.
    private Game Played(Choice choice, Target? aimedAt)
    {
        var copy = previewCopies?.Take() is { } spare
            ? Clone(Emptied(spare.contextProvider as PreviewContextProvider), spare)
            : CloneForPreviews();
        copy.runCtx.Start(copy.SubmitChoice(choice.CloneForGame(copy), aimedAt));
        RebuildLookups();
        copy.RebuildLookups();
        return copy;
    }

    // What a spare's recorder gave out is built anew at each reading, so the recorder can start again empty.
    private static PreviewContextProvider Emptied(PreviewContextProvider? used)
    {
        if (used is null)
            return new PreviewContextProvider();
        used.ClearPreviews();
        return used;
    }

    private IEnumerator SubmitChoice(Choice choice, Target? aimedAt)
    {
        if (gameEnded || Accept(choice, aimedAt) is not { } evt)
            yield break;

        var hook = choice.type switch
        {
            ChoiceType.Movement => Take(ref afterFighterMovedCallback),
            ChoiceType.Attack => Take(ref afterFighterAttackedCallback),
            _ => null,
        };

        turnChoices.Add(choice);
        yield return runCtx.Run(Resolve(evt));
        ChoiceFinishedProcessing();

        if (hook is not null)
            yield return hook(this);

        if (afterChoiceCallback is { } popup && popup.trigger(this))
        {
            afterChoiceCallback = null;
            yield return popup.callback(this);
        }
    }

    /// <summary>The target, with those linked to it, that an attack or an ability has on the chosen square.</summary>
    public Target? GetTargetAndLinked(Choice choice)
    {
        var fighter = FighterById(choice.unitSelectedId);
        var targets = choice switch
        {
            { type: ChoiceType.Attack } => fighter?.GetWeapon().GetTargets(),
            { type: ChoiceType.Ability, selectedAbility: { } kind }
                when fighter?.GetAbility(kind) is { IsPassive: false } ability => ability.GetTargets(),
            _ => null,
        };
        return targets?.GetByCoords(choice.target);
    }

    public PathList GetPathList(Fighter f) => PathList.GetMovableSpaces(this, f);

    /// <summary>The squares that a fighter can walk to, in the order in which the search reached them.</summary>
    public HashSet<Coords> GetMoves(Fighter f) => [.. GetPathList(f).paths.Keys];

    public Path? GetPath(Fighter f, Coords coords) => PathList.FindPath(this, f, coords);

    public IEnumerator Resolve(AbstractEvent evt)
    {
        yield return WithConsequences(evt.Process());
        yield return WithConsequences(OnGameStateUpdate());
    }

    /// <summary>Lets each nexus take its one point of damage again.</summary>
    public void ChoiceFinishedProcessing()
    {
        foreach (var player in Players)
            player.nexus?.alreadyDamagedDuringThisAction = false;
    }

    /// <summary>The event of a choice, or none once the reason for refusing it has been logged.</summary>
    private AbstractEvent? Accept(Choice choice, Target? aimedAt)
    {
        if (choice.type != ChoiceType.Surrender && string.IsNullOrEmpty(choice.unitSelectedId))
            return Refuse($"Can't submit choice with null unit selected! {choice}");

        RebuildLookups();
        if (choice.type == ChoiceType.Surrender)
            return AcceptSurrender(choice);
        if (FighterById(choice.unitSelectedId) is not { } fighter)
            return Refuse($"Can't submit choice that names no live fighter! {choice}");

        return choice switch
        {
            { type: ChoiceType.Movement } => new MovementEvent(this, GetPath(fighter, choice.target)
                ?? throw new InvalidOperationException($"{fighter.id} doesn't have a path to {choice.target}!")),
            { type: ChoiceType.Ability, selectedAbility: { } kind } => AcceptAbility(choice, fighter, kind, aimedAt),
            _ => (aimedAt ?? GetTargetAndLinked(choice)) is { } target
                ? new AttackEvent(this, fighter, target)
                : RefuseTarget(),
        };
    }

    private AbstractEvent? AcceptAbility(Choice choice, Fighter fighter, OVAbility kind, Target? aimedAt)
    {
        var ability = fighter.GetAbility(kind)
            ?? throw new InvalidOperationException($"Selected unit {fighter} doesn't have ability {kind}");
        if (ability.IsPassive)
            return Refuse($"Can't use passive ability {kind}");
        if ((aimedAt ?? GetTargetAndLinked(choice)) is not { } target)
            return RefuseTarget();
        if (ability.OnCooldown)
            throw new InvalidOperationException("Can't use ability on cooldown");
        return new AbilityEvent(this, fighter, ability, target);
    }

    private AbstractEvent? AcceptSurrender(Choice choice)
    {
        if (Players.Find(player => player.Idx == choice.overridePlayerIdx) is not { } side)
            return Refuse($"Can't submit surrender that names no side! {choice}");

        side.DidSurrender = true;
        winnerIdx = OtherSide(side.Idx);
        return new SurrenderEvent(this);
    }

    private static AbstractEvent? RefuseTarget() => Refuse("Invalid target for ability/attack choice");

    private static AbstractEvent? Refuse(string reason)
    {
        Logger.Error(reason);
        return null;
    }

    private void RebuildLookups()
    {
        ClearCaches();
        RefreshObjects();
    }
}
