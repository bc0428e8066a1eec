namespace Orvanta.Logic.UI.Mobile;

/// <summary>The number on the game's icon.</summary>
public interface IBadge
{
    int Number { set; }
}
