/*
 * Validates objects built from JSON text and fills in a few lists that the text may lack.
 * JsonSerializer.Deserialize runs the public method over the objects it collected once reading is
 * complete, so references between them are already in place. That method picks a private overload
 * by runtime type, and the one for a match goes on to its map, players, fighters and hazards. The
 * small helpers at the end throw InvalidTextException at the first broken rule, so later checks
 * may rely on what earlier ones established.
 */
using System.Diagnostics.CodeAnalysis;
using Orvanta.Abilities.PassiveAbilities;

namespace Orvanta.Utilities;

/// <summary>Checks what was read from text, so that a bad match fails as it is loaded and not in mid-turn.</summary>
internal static class Soundness
{
    private const int MaxSides = 2;

    // Far above anything in the roster. The path search grows exponentially with the moves.
    private const int MostMoves = 16;
    private const int MostPoints = 1000;

    /// <summary>
    /// An object of a type without a case here passes unchecked.
    /// </summary>
    public static void Check(object value)
    {
        switch (value)
        {
            case Game game: Check(game); break;
            case GameMap map: Check(map); break;
            case MapPrototype prototype: Check(prototype); break;
            case ChosenTeam team: Check(team); break;
            case PassNPlaySettings settings:
                CheckSetting(settings.MapLayout, settings.MapBackground);
                break;
            case MultiplayerSettings settings:
                CheckSetting(settings.MapLayout, settings.MapBackground);
                break;
        }
    }

    /// <summary>
    /// The order matters: the map comes first because players and hazards are placed against its
    /// bounds, and the players come before the hazards, whose placers are looked up among them.
    /// </summary>
    private static void Check(Game game)
    {
        Known(game.gameMode);
        Known(game.winCondition);
        game.cheatsEnabled ??= [];
        Require(game.map is not null, "The match has no map.");
        Check(game.map);
        Require(game.map.game is null || game.map.game == game, "The map belongs to another match.");

        // Only an online match insists on both sides; in the other modes a single player passes.
        var fewestSides = game.gameMode == GameMode.OnlineMultiplayer ? MaxSides : 1;
        Require(game.Players is not null, "The match has no players.");
        Within(game.Players.Count, fewestSides, MaxSides, "The number of players");
        Within(game.currPlayerTurn, 0, game.Players.Count - 1, "currPlayerTurn");
        // A match without a winner has null here, which counts as 0 and passes.
        Within(game.winnerIdx ?? 0, 0, MaxSides - 1, "winnerIdx");
        foreach (var (idx, player) in game.Players.Index())
            Check(game, player, idx);
        // The list pattern matches exactly two players, so a match with one skips the colour test.
        Require(game.Players is not [var first, var second] || first.teamColor != second.teamColor,
            "Both players have one teamColor.");

        // Counts ids across both sides together. Without a duplicate, FirstOrDefault gives a
        // default pair whose Key is null, and the pattern does not match.
        if (game.Players.SelectMany(player => player.Fighters).CountBy(f => f.id).FirstOrDefault(n => n.Value > 1)
            is { Key: { } id })
        {
            throw new InvalidTextException($"Two fighters have the id {id}.");
        }

        Require(game.Hazards is not null, "The match has no table of hazards.");
        foreach (var (square, hazard) in game.Hazards)
            Check(game, square, hazard);
    }

    private static void Check(Game game, Player? player, int idx)
    {
        // A null player gives a null Idx, which equals no number, so this line also rejects
        // missing entries.
        Require(player?.Idx == idx, $"Player {idx} is missing or has another idx.");
        Require(player.game is null || player.game == game, $"Player {idx} belongs to another match.");
        Known(player.PlayerType);
        Known(player.team);
        Known(player.teamColor);
        Known(player.aiType);
        Require(player is not { PlayerType: PlayerType.AI, aiType: null }, $"Computer player {idx} has no aiType.");
        OnBoard(game.map, player.SpawnPoint, $"The spawn point of player {idx}");
        Within(player.numFightersToChoose, 0, AllFighters.Instance.Humans.Count, "numFightersToChoose");

        if (player.nexus is { } nexus)
        {
            var name = $"The nexus of player {idx}";
            Require(ReferenceEquals(nexus.owner, player), $"{name} has another owner.");
            Within(nexus.MaxHealth, 1, MostPoints, $"{name}: maxHealth");
            Within(nexus.CurrHealth, 0, nexus.MaxHealth, $"{name}: currHealth");
            // Zero health is accepted only once the match has ended.
            Require(nexus.CurrHealth > 0 || game.gameEnded, $"{name} has fallen, but nobody has won.");
            // A missing AllCoords yields null rather than true and fails here, so the loop below
            // has a list to walk.
            Require(nexus.AllCoords?.Contains(nexus.CenterCoords) == true, $"{name} does not cover its centre.");
            foreach (var square in nexus.AllCoords)
                OnBoard(game.map, square, name);
        }

        Require(player.Fighters is not null, $"Player {idx} has no list of fighters.");
        foreach (var fighter in player.Fighters)
        {
            // A null entry has no owner and fails too, which is why the next line may use the
            // fighter without a null test.
            Require(ReferenceEquals(fighter?.Owner, player), $"Player {idx} lists a fighter that is not its own.");
            Check(game, fighter!);
        }
    }

    /// <summary>
    /// Serves listed fighters and the placers of hazards alike; a placer need not be in its owner's
    /// list of fighters.
    /// </summary>
    private static void Check(Game game, Fighter fighter)
    {
        Require(!string.IsNullOrEmpty(fighter.id), "A fighter has no id.");
        Known(fighter.Prototype);
        Known(fighter.weapon);
        Known(fighter.team);
        var pictures = AllFighters.Instance.All.Values.Select(kind => (kind.team, kind.SpriteOffset));
        // Team and offset must match as a pair: an offset that only another team's fighters use is
        // rejected.
        Require(pictures.Contains((fighter.team, fighter.SpriteOffset)),
            $"There is no picture at the spriteOffset of {fighter}.");
        Known(fighter.MoveType);
        Known(fighter.LeavesTrail);
        Pool("Health", fighter.CurrHealth, fighter.MaxHealth, MostPoints);
        Pool("Shield", fighter.CurrShield, fighter.MaxShield, MostPoints);
        Pool("Actions", fighter.ActionsLeft, fighter.MaxActions, MostPoints);
        Pool("Moves", fighter.MovesLeft, fighter.MaxMoves, MostMoves);

        // The body of a dead fighter may have bounced anywhere.
        var pos = fighter.pos;
        // One sum tests all three numbers, since a NaN or an infinity in any of them leaves the
        // sum not finite.
        Require(float.IsFinite(pos.x + pos.y + pos.z), $"The pos of {fighter} is not a number.");
        if (!fighter.IsDead)
        {
            OnBoard(game.map, fighter.coords, $"Fighter {fighter}");
            // The text stores pos and coords separately, so they could disagree; taking the grid
            // offset off pos must lead back to the same square.
            Require((pos - Fighter.OffsetOnGrid).ToCoords() == fighter.coords,
                $"The pos of {fighter} is not on its square {fighter.coords}.");
        }

        fighter.AbilityTypes ??= [];
        fighter.Immunities ??= [];
        fighter.StatusEffects ??= [];
        fighter.StatusEffects.ForEach(effect => Known(effect));

        // An ability of an unknown number has been logged, and is left out as it is from a new fighter.
        fighter.Abilities ??= [];
        fighter.Abilities.RemoveAll(ability => ability is null);
        foreach (var ability in fighter.Abilities)
        {
            Require(ReferenceEquals(ability.actor, fighter), $"{fighter} has an ability of another fighter.");
            Known(ability.type);
            // The stored type number and the class of the object must agree.
            Require(AbstractAbility.GetAbilityType(ability.type) == ability.GetType(),
                $"{fighter} has an ability of two types.");
            // The type test binds tighter than the comparison, so this compares the stored flag
            // with whether the class is a passive one.
            Require(ability.IsPassive == ability is PassiveAbility, $"{fighter} has a wrong isPassive.");
            Known(ability.rangeIndicatorsDirectionsType);
            Within(ability.DisplayRange, 0, MostPoints, $"The displayRange of an ability of {fighter}");
        }

        // The maximum is checked first because it then bounds what is left: with a maximum of 3
        // moves, 4 left fails as outside 0 to 3.
        void Pool(string name, int left, int max, int most)
        {
            Within(max, 0, most, $"The max{name} of {fighter}");
            Within(left, 0, max, $"{name} of {fighter}");
        }
    }

    private static void Check(Game game, Coords square, Hazard? hazard)
    {
        var name = $"The hazard on {square}";
        Require(hazard?.coords == square, $"{name} is missing or lies elsewhere.");
        OnBoard(game.map, square, "A hazard");
        Within(hazard.damage, 0, MostPoints, $"{name}: damage");
        Known(hazard.sound);
        Known(hazard.damageSound);
        // A null list passes, as it does not match the empty pattern; only a list with no items
        // fails.
        Require(hazard.sounds is not [], $"{name} has an empty list of sounds.");
        hazard.sounds?.ForEach(sound => Known(sound));

        // Also rejects a hazard without a placer, whose owner comes out as null and matches no
        // player.
        Require(game.Players.Exists(player => ReferenceEquals(player, hazard.placer?.Owner)),
            $"{name} has no placer of this match.");
        Check(game, hazard.placer);
    }

    private static void Check(GameMap map)
    {
        // Width 4 and height 3 call for 9 columns of 7 squares. The arithmetic is in long so that
        // a huge width cannot wrap round to a small count.
        var (columns, rows) = (2L * map.bounds.width + 1, 2L * map.bounds.height + 1);
        Require(map.terrain?.Count == columns && map.terrain.TrueForAll(column => column?.Count == rows),
            $"The terrain does not fit {map.bounds}, which needs {columns} columns of {rows} squares.");

        foreach (var terrain in map.terrain.SelectMany(column => column))
            Known(terrain.terrainType);
        foreach (var teleporter in map.teleporters)
        {
            OnBoard(map, teleporter.coords, "A teleporter");
            Within(teleporter.channel, 0, Teleporter.Channels - 1, "The channel of a teleporter");
        }

        // The list of singed ground may be absent and then counts as empty.
        foreach (var square in map.damagedCover.Concat(map.singedGround ?? []))
            OnBoard(map, square, "A mark of damage");
    }

    /// <summary>
    /// Tests only the spawn information against the bounds; terrain is left to the overload for a
    /// map.
    /// </summary>
    private static void Check(MapPrototype prototype)
    {
        Require(prototype is { GameMap: not null, SpawnInfo: not null }, "The map lacks its gameMap or spawnInfo.");
        var (map, spawns) = (prototype.GameMap, prototype.SpawnInfo);
        OnBoard(map, spawns.BluePlayerSpawnPoint, "The blue spawn point");
        OnBoard(map, spawns.RedPlayerSpawnPoint, "The red spawn point");
        foreach (var direction in Coords.AllDirections)
        {
            OnBoard(map, spawns.BlueNexusCenterPoint + direction, "The blue nexus");
            OnBoard(map, spawns.RedNexusCenterPoint + direction, "The red nexus");
        }
    }

    private static void Check(ChosenTeam team)
    {
        Known(team.team);
        Require(team.fighterChoices is not null, "A chosen team has no list of fighters.");
        team.fighterChoices.ForEach(kind => Known(kind));
    }

    private static void CheckSetting(MapLayout layout, MapBackground background)
    {
        Known(layout.MapName);
        Known(background);
    }

    private static void OnBoard(GameMap map, Coords square, string what) =>
        Require(map.bounds.Contains(square), $"{what} is off the board, on {square}.");

    /// <summary>
    /// Both ends are allowed.
    /// </summary>
    private static void Within(int value, int min, int max, string what) =>
        Require(value >= min && value <= max, $"{what} is {value}, outside {min} to {max}.");

    /// <summary>
    /// Null passes, for optional members; a present value goes to the overload below.
    /// </summary>
    private static void Known<T>(T? value) where T : struct, Enum
    {
        if (value is { } present)
            Known(present);
    }

    /// <summary>
    /// A number in the text can become an enum value that has no name, such as 7 for PlayerType,
    /// and this catches it.
    /// </summary>
    private static void Known<T>(T value) where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            throw new InvalidTextException($"There is no {typeof(T).Name} {value}.");
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds afterwards, so callers can go on
    /// without null warnings. The message is built before the call even when the condition holds,
    /// so it must not dereference anything that the condition tests for null.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new InvalidTextException(fault);
    }
}
