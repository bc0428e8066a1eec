using Orvanta.Weapons;

namespace Orvanta.Rules.Tests;

/// <summary>Sets up and reads the boards of the combat tables, in which fighter A always acts.</summary>
internal static class Drill
{
    private const string Letters = "ABCDWXYZ";

    /// <summary>A board on which some fighters start hurt, as in "X1 B2".</summary>
    public static Board Setup(string picture, string hurt = "")
    {
        var board = new Board(picture);
        foreach (var entry in hurt.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            board[entry[0]].CurrHealth = entry[1] - '0';
        return board;
    }

    public static Board Arm(this Board board, OVWeapon weapon, char letter = 'A')
    {
        board[letter].weapon = weapon;
        return board;
    }

    public static Board Teach(this Board board, OVAbility ability, char letter = 'A')
    {
        board[letter].Abilities.Add(AbstractAbility.New(ability, board[letter])!);
        return board;
    }

    /// <summary>
    /// All who are not in their starting condition, such as "A5+2 X3! M9": health, shield, "!" for a stun, and N or M
    /// for a nexus.
    /// </summary>
    public static string Casualties(this Board board, string picture)
    {
        var fighters = Letters.Where(picture.Contains)
            .Select(letter => letter + Condition(board[letter]))
            .Where(entry => entry[1..] != "5");
        var nexuses = board.Game.Players
            .Where(side => side.nexus is { CurrHealth: < Nexus.NexusHealth })
            .Select(side => $"{"NM"[side.Idx]}{side.nexus!.CurrHealth}");
        return string.Join(' ', fighters.Concat(nexuses));
    }

    /// <summary>How many numbers have been drawn from a source that began with the board's seed.</summary>
    public static int Draws(Randy source)
    {
        var next = source.Next(0, int.MaxValue);
        var fresh = new Randy(Board.Seed);
        return Enumerable.Range(0, 1000).First(_ => fresh.Next(0, int.MaxValue) == next);
    }

    private static string Condition(Fighter fighter) =>
        $"{fighter.CurrHealth}{(fighter.ShieldUp ? $"+{fighter.CurrShield}" : "")}"
        + (fighter.StatusEffects.Count > 0 ? "!" : "");
}
