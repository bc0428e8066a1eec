/*
 * Gives the leading children of its object a fighter each and flips every picture between two
 * frames, about once a second. OnEnable takes the blueprints of the chosen team, hides the
 * children beyond the limit and builds a Portrait for each of the others; OnUpdate then passes the
 * elapsed time to those portraits.
 */
namespace Orvanta.Logic.UI.Menus;

/// <summary>Lets fighters idle in its children, each out of step with its neighbours.</summary>
public sealed class FighterRow : Component
{
    private readonly List<Portrait> _portraits = [];

    public enum TeamOption
    {
        Random,
        Human,
        Robot,
        Critter,
    }

    public enum TeamColorOption
    {
        Random,
        Blue,
        Red,
    }

    /// <summary>How many of the children show a fighter.</summary>
    public required int limit { get; init; }

    public TeamOption team { get; init; }
    public TeamColorOption color { get; init; }

    /// <summary>
    /// Random yields the whole roster in its own order, without shuffling. An option with no arm
    /// yields null, which OnEnable logs before leaving the row as it was.
    /// </summary>
    private List<FighterBlueprint>? Blueprints => team switch
    {
        TeamOption.Random => [.. AllFighters.Instance.All.Values],
        TeamOption.Human => AllFighters.Instance.Humans,
        TeamOption.Robot => AllFighters.Instance.Robots,
        TeamOption.Critter => AllFighters.Instance.Critters,
        _ => null,
    };

    protected override void OnEnable()
    {
        if (Blueprints is not { } blueprints)
        {
            Log.Error("TeamOption not added to fighter row switch");
            return;
        }

        _portraits.Clear();
        foreach (var (i, child) in SceneObject.Children.Index())
        {
            // Child i shows blueprint i, so the team's list must have at least as many entries as
            // there are children shown, or the indexing below throws.
            child.Active = i < limit;
            if (!child.Active)
                continue;

            var (first, second) = (Frame(blueprints[i], first: true), Frame(blueprints[i], first: false));
            _portraits.Add(new Portrait((Image)child.Children[0], first, second));
        }
    }

    protected override void OnUpdate()
    {
        foreach (var portrait in _portraits)
            portrait.Advance(Time.Delta);
    }

    private Sprite Frame(FighterBlueprint fighter, bool first)
    {
        var isRed = color == TeamColorOption.Random ? Chance.Coin() : color == TeamColorOption.Red;
        return FighterSprites.Get(fighter.team, isRed ? TeamColor.Red : TeamColor.Blue, fighter.SpriteOffset, first);
    }

    private sealed class Portrait(Image image, Sprite first, Sprite second)
    {
        private float _phase = Chance.Fraction();
        /// <summary>
        /// This initializer also puts the first frame on the image, so that picture and field agree
        /// before the first Advance.
        /// </summary>
        private Sprite _shown = image.Sprite = first;

        public void Advance(float seconds)
        {
            _phase += seconds;
            if (_phase <= 1)
                return;

            // Keeps the remainder, so the pace does not drift: 0.7 plus 0.4 seconds gives 1.1,
            // which flips the frame and leaves 0.1. One call flips at most once, and any surplus
            // waits for the next.
            _phase -= 1;
            image.Sprite = _shown = _shown == first ? second : first;
        }
    }
}
