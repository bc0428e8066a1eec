namespace Orvanta.Characters;

/// <summary>The three peoples from which a side picks its fighters.</summary>
public enum Team
{
    Human = 0,
    Robot = 1,
    Critter = 2,
}
