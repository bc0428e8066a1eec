namespace Orvanta.Logic.UI.InGame;

/// <summary>One display of the health and shield of a fighter or a nexus.</summary>
public interface IHealthbar
{
    int GetMaxHealth();
    void SetMaxHealth(int h);
    int GetCurrHealth();
    void SetCurrHealth(int h);
    int GetMaxShieldStrength();
    void SetMaxShieldStrength(int s);
    int GetCurrShieldStrength();
    void SetCurrShieldStrength(int s);

    /// <summary>Lays out the squares anew, after a maximum has changed.</summary>
    void Init();

    /// <summary>Takes points off, and lets their squares drain.</summary>
    void ShowDamage(int damage, int shieldDamage);

    /// <summary>Blinks the squares that would be lost.</summary>
    void PreviewDamage(int damage, int shieldDamage);

    void ClearPreviewDamage();
    void Show();

    /// <summary>Hides the display once no square is draining.</summary>
    void HideEventually();

    void HideImmediate();
}
