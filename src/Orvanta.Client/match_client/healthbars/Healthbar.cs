/*
 * Draws health or shield points as squares, where the square at index i stands for point i + 1.
 * Owners set MaxHealth and CurrHealth, then call Init to build the row. Previews and damage change
 * the state of single squares, and UpdateForHealthAmount puts them back in line with CurrHealth.
 */
using static Orvanta.Logic.UI.InGame.HealthbarSquare;

namespace Orvanta.Logic.UI.InGame;

/// <summary>A row of squares, one for each point.</summary>
public sealed class Healthbar : Component
{
    public const string SquareTemplate = "UI/Healthbar/HealthbarSquare";
    private const float RefreshSeconds = 1.5f;

    private float timeSinceLastArbitraryUpdate;

    public int CurrHealth { get; set; }
    public int MaxHealth { get; set; }
    public List<HealthbarSquare> squares { get; } = [];

    /// <summary>Gives a new square this row's own size or colour.</summary>
    public Action<HealthbarSquare>? StyleSquare { get; init; }

    private SceneObject squaresParent => SceneObject;

    /// <summary>
    /// Squares are reused: missing ones are created, while surplus ones are switched off and stay
    /// for a later, longer row. Only active squares enter the list.
    /// </summary>
    public void Init()
    {
        while (squaresParent.Children.Length < MaxHealth)
        {
            var square = Template.Load(SquareTemplate).Instantiate(squaresParent).Get<HealthbarSquare>();
            StyleSquare?.Invoke(square);
        }

        squares.Clear();
        foreach (var (index, child) in squaresParent.Children.Index())
        {
            child.Active = index < MaxHealth;
            if (child.Active)
                squares.Add(child.Get<HealthbarSquare>());
        }
        UpdateForHealthAmount();
    }

    /// <summary>Shows <see cref="CurrHealth"/> as it is, which ends every blink and drain.</summary>
    public void UpdateForHealthAmount()
    {
        // Before Init there are too few squares to draw on, so the values are merely kept.
        if (squares.Count < Math.Max(CurrHealth, MaxHealth))
            return;
        for (var i = 0; i < MaxHealth; i++)
            squares[i].state = i < CurrHealth ? State.SolidFilled : State.SolidEmpty;
    }

    /// <summary>
    /// The squares are marked before CurrHealth drops, because LostTo counts back from the old
    /// value.
    /// </summary>
    public void ShowDamage(int damage)
    {
        StopPreviewingDamage();
        foreach (var square in LostTo(damage))
            square.SetDamaged();
        CurrHealth -= damage;
    }

    public void PreviewDamage(int damage)
    {
        foreach (var square in LostTo(damage))
            square.state = State.DamagePreview;
    }

    public void StopPreviewingDamage()
    {
        foreach (var square in squares.Where(square => square.state == State.DamagePreview))
            square.state = State.SolidFilled;
    }

    public bool IsShowingDamage() => squares.Exists(square => square.state == State.Damaged);

    protected override void OnUpdate()
    {
        // The timer runs on during a preview or drain, so an overdue redraw comes in the first
        // frame after it instead of cutting it short.
        if ((timeSinceLastArbitraryUpdate += Time.Delta) < RefreshSeconds
            || squares.Exists(square => square.state is State.DamagePreview or State.Damaged))
            return;
        timeSinceLastArbitraryUpdate = 0;
        UpdateForHealthAmount();
    }

    /// <summary>
    /// The last filled squares: with 7 health and 3 damage, indexes 4 to 6. Damage beyond the
    /// health left gives a negative skip, which skips nothing, so all filled squares are taken.
    /// </summary>
    private IEnumerable<HealthbarSquare> LostTo(int damage) => squares.Take(CurrHealth).Skip(CurrHealth - damage);
}
