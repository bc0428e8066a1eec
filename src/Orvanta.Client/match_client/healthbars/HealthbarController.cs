/*
 * Joins a health row and an optional shield row into one bar. Calls pass to both rows, and the
 * shield row's visibility follows its current strength. Without a shield row its getters give 0
 * and its setters do nothing.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>A fighter's bar: a row of health, and a row for the shield while there is one.</summary>
public sealed class HealthbarController : HealthbarRows, IHealthbar
{
    private Routine? _hidingShield;

    public required Healthbar mainHealthbar { get; init; }
    public Healthbar? shieldBar { get; init; }

    protected override IEnumerable<Healthbar> Rows => shieldBar is null ? [mainHealthbar] : [mainHealthbar, shieldBar];

    public int GetMaxHealth() => mainHealthbar.MaxHealth;

    /// <summary>
    /// Only stores the number; the row gets its new length at the next Init.
    /// </summary>
    public void SetMaxHealth(int h) => mainHealthbar.MaxHealth = h;

    public int GetCurrHealth() => mainHealthbar.CurrHealth;

    public void SetCurrHealth(int h)
    {
        mainHealthbar.CurrHealth = h;
        mainHealthbar.UpdateForHealthAmount();
    }

    public int GetMaxShieldStrength() => shieldBar?.MaxHealth ?? 0;

    public void SetMaxShieldStrength(int s) => shieldBar?.MaxHealth = s;

    public int GetCurrShieldStrength() => shieldBar?.CurrHealth ?? 0;

    public void SetCurrShieldStrength(int s)
    {
        // Setting the same strength again skips the redraw, which would cut short a blink or
        // drain. Visibility is updated regardless.
        if (s != GetCurrShieldStrength())
        {
            shieldBar?.CurrHealth = s;
            shieldBar?.UpdateForHealthAmount();
        }
        SetShieldbarActive(s > 0);
    }

    public void Init()
    {
        mainHealthbar.Init();
        shieldBar?.Init();
        SetShieldbarActive(GetCurrShieldStrength() > 0);
    }

    /// <summary>
    /// The numbers are copied first because Init builds the squares from them.
    /// </summary>
    public void Clone(HealthbarController other)
    {
        (mainHealthbar.MaxHealth, mainHealthbar.CurrHealth) = (other.GetMaxHealth(), other.GetCurrHealth());
        shieldBar?.MaxHealth = other.GetMaxShieldStrength();
        shieldBar?.CurrHealth = other.GetCurrShieldStrength();
        Init();
    }

    public void ShowDamage(int damage, int shieldDamage)
    {
        mainHealthbar.ShowDamage(damage);
        shieldBar?.ShowDamage(shieldDamage);
        // Reads the strength left after the hit, so a hit that uses up the shield starts the
        // hiding, which waits for the drain.
        SetShieldbarActive(GetCurrShieldStrength() > 0);
    }

    public void PreviewDamage(int damage, int shieldDamage)
    {
        mainHealthbar.PreviewDamage(damage);
        shieldBar?.PreviewDamage(shieldDamage);
    }

    public override void Show()
    {
        base.Show();
        SetShieldbarActive(GetCurrShieldStrength() > 0);
    }

    /// <summary>A shield row that is draining stays until it is empty.</summary>
    public void SetShieldbarActive(bool active)
    {
        // Stops a hide that is still waiting, or it would switch off a shield row that has just
        // been shown again.
        _hidingShield?.Stop();
        if (active)
            shieldBar?.SceneObject.Active = true;
        else if (shieldBar is not null)
            _hidingShield = HideOnceDrained(shieldBar.SceneObject, [shieldBar]);
    }
}
