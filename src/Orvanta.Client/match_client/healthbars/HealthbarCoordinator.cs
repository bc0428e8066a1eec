namespace Orvanta.Logic.UI.InGame;

/// <summary>Passes every change of one fighter's or nexus's health to all the bars that show it.</summary>
/// <param name="main">The bar on the board, which alone is shown and hidden.</param>
public sealed class HealthbarCoordinator(Fighter? self, IHealthbar main)
{
    private readonly List<IHealthbar> all = [];

    public HealthbarCoordinator(IHealthbar main) : this(null, main) { }

    public IHealthbar? miniPortrait { get; set; }

    public int MaxHealth
    {
        get => main.GetMaxHealth();
        set => OnAll(bar => bar.SetMaxHealth(value));
    }

    public int CurrHealth
    {
        get => main.GetCurrHealth();
        set => OnAll(bar => bar.SetCurrHealth(value));
    }

    public int MaxShieldStrength
    {
        get => main.GetMaxShieldStrength();
        set => OnAll(bar => bar.SetMaxShieldStrength(value));
    }

    public int CurrShieldStrength
    {
        get => main.GetCurrShieldStrength();
        set => OnAll(bar => bar.SetCurrShieldStrength(value));
    }

    public void Refresh()
    {
        all.Clear();
        all.Add(main);
        if (self is not null && ReferenceEquals(InputManager.Current?.unitSelected, self))
            all.Add(UIController.Instance.portraitHealthbar);
        if (miniPortrait is not null)
            all.Add(miniPortrait);
    }

    public void Init() => OnAll(bar => bar.Init());

    public void ShowDamage(int damage, int shieldDamage) => OnAll(bar => bar.ShowDamage(damage, shieldDamage));

    public void PreviewDamage(int damage) => OnAll(bar =>
    {
        var absorbed = Math.Max(Math.Min(bar.GetCurrShieldStrength(), damage), 0);
        bar.PreviewDamage(damage - absorbed, absorbed);
    });

    public void ClearPreviewDamage() => OnAll(bar => bar.ClearPreviewDamage());

    public void Show() => main.Show();

    public void HideEventually() => main.HideEventually();

    public void HideImmediate() => main.HideImmediate();

    // The panel's bar belongs to whoever is selected now, which changes without the coordinator being told.
    private void OnAll(Action<IHealthbar> change)
    {
        Refresh();
        all.ForEach(change);
    }
}
