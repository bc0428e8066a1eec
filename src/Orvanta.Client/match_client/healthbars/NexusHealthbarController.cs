/*
 * Splits one health total over two rows: the bottom one holds the first ten points, the top one
 * the rest. The setters fill from the bottom and damage is taken from the top, so both agree on
 * which points go first. Maxima must be set before current health, whose split reads the bottom
 * row's maximum, and Clone keeps that order before it lays out the squares.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>A nexus's bar: a row of ten, and another above it for any points beyond. It has no shield.</summary>
public sealed class NexusHealthbarController : HealthbarRows, IHealthbar
{
    private const int RowLength = 10;

    public required Healthbar topHealthbar { get; init; }
    public required Healthbar bottomHealthbar { get; init; }

    protected override IEnumerable<Healthbar> Rows => [topHealthbar, bottomHealthbar];

    public int GetMaxHealth() => topHealthbar.MaxHealth + bottomHealthbar.MaxHealth;

    public void SetMaxHealth(int h)
    {
        // A maximum of 14 gives 10 below and 4 on top; a maximum of 8 gives 8 and 0, and the top
        // row is hidden.
        bottomHealthbar.MaxHealth = Math.Min(h, RowLength);
        topHealthbar.MaxHealth = h - bottomHealthbar.MaxHealth;
        topHealthbar.SceneObject.Active = h > RowLength;
    }

    public int GetCurrHealth() => topHealthbar.CurrHealth + bottomHealthbar.CurrHealth;

    public void SetCurrHealth(int h)
    {
        bottomHealthbar.CurrHealth = Math.Min(h, bottomHealthbar.MaxHealth);
        topHealthbar.CurrHealth = h - bottomHealthbar.CurrHealth;
    }

    public int GetMaxShieldStrength() => 0;

    public int GetCurrShieldStrength() => 0;

    public void SetMaxShieldStrength(int s)
    {
    }

    public void SetCurrShieldStrength(int s)
    {
    }

    public void Init()
    {
        topHealthbar.Init();
        bottomHealthbar.Init();
    }

    public void Clone(NexusHealthbarController other)
    {
        SetMaxHealth(other.GetMaxHealth());
        SetCurrHealth(other.GetCurrHealth());
        Init();
    }

    public void ShowDamage(int damage, int shieldDamage) =>
        FromTheTop(nameof(ShowDamage), damage, shieldDamage, (row, part) => row.ShowDamage(part));

    public void PreviewDamage(int damage, int shieldDamage) =>
        FromTheTop(nameof(PreviewDamage), damage, shieldDamage, (row, part) => row.PreviewDamage(part));

    private void FromTheTop(string operation, int damage, int shieldDamage, Action<Healthbar, int> apply)
    {
        // Shield damage is only logged here; the health part of the same call is still applied.
        if (shieldDamage > 0)
            ULogger.Error($"{operation} called with shieldDamage > 0 for NexusHealthbarController");
        if (damage <= 0)
            return;

        // With 2 points on top, damage of 5 takes 2 there and passes 3 to the bottom row.
        var onTop = Math.Min(damage, topHealthbar.CurrHealth);
        apply(topHealthbar, onTop);
        if (onTop < damage)
            apply(bottomHealthbar, damage - onTop);
    }
}
