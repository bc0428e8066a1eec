namespace Orvanta.Server;

/// <summary>A player's place in a match, and what the player knows of its end.</summary>
internal sealed class Seat(int side, User user)
{
    public int Side => side;
    public User User => user;

    /// <summary>None until the side's first turn.</summary>
    public ChosenTeam? Team { get; set; }

    /// <summary>The player submitted a turn without knowing that the opponent had surrendered.</summary>
    public bool PlayedOn { get; set; }

    /// <summary>The opponent's surrender has been sent to the player.</summary>
    public bool WasTold { get; set; }

    /// <summary>Takes the match off the player's list.</summary>
    public bool HasSeenEnd { get; set; }
}
