/*
 * Pins down the JSON form of matches and their records. Match is a complete game written out by
 * hand; tests read it, write it back, play on from it, or spoil a piece of it first. Damaged text
 * must fail with an InvalidTextException that tells the reason, or else give a game that can be
 * played. Reading yields data alone, so a test that plays calls Hydrate with a context provider
 * before it uses runCtx.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Orvanta.Abstract.Providers.InMemory;

namespace Orvanta.Rules.Tests;

/// <summary>
/// In the match below, $id numbers the objects in the order of writing and $ref points back to one
/// of them. Bounds of 2 by 1 reach from -2 to 2 and from -1 to 1, hence five terrain lists of three
/// squares: Coords(1,-1) is the first square of the fourth list. The line breaks and indents are
/// stripped, since the writer's output is compared letter for letter.
/// </summary>
public class TextFormTests
{
    // Written by hand, not by the writer. Saved games and other devices hold this very form.
    private static readonly string Match = Regex.Replace(
        """
        {"$id":"1","gameId":"2020-01-02T03:04:05Z","multiplayerSettings":null,"gameMode":1,
        "passNPlaySettings":{"$id":"2","playerOneNumFighters":1,"playerOneIsHuman":true,"playerTwoNumFighters":2,
          "playerTwoIsHuman":false,"aiDifficulty":1,"mapLayout":{"$id":"3","mapName":2,"layout":7},"mapBackground":4,
          "saveGame":true},
        "cheatsEnabled":{"$id":"4","$values":[2]},
        "map":{"$id":"5","bounds":{"$id":"6","width":2,"height":1},
          "terrain":{"$id":"7","$values":[
            {"$id":"8","$values":["1:0:0:0:0","1:0:0:0:0","1:0:0:0:0"]},
            {"$id":"9","$values":["","0:5:6:7:-8","2:0:0:0:0"]},
            {"$id":"10","$values":["1:0:0:0:0","1:0:0:0:0","1:0:0:0:0"]},
            {"$id":"11","$values":["1:12:0:0:0","1:0:0:9:0","3:1:2:3:4"]},
            {"$id":"12","$values":["1:0:0:0:0","1:0:0:0:0","1:0:0:0:0"]}]},
          "damagedCover":{"$id":"13","$values":["Coords(1,1)"]},"singedGround":{"$id":"14","$values":[]},
          "teleporters":{"$id":"15","$values":[{"$id":"16","coords":"Coords(2,1)","channel":3}]},"game":{"$ref":"1"}},
        "players":{"$id":"17","$values":[
          {"$id":"18","fighters":{"$id":"19","$values":[
            {"$id":"20","prototype":29,"name":"Bounty Hunter","id":"hunter","owner":{"$ref":"18"},"weapon":9,
              "abilityTypes":{"$id":"21","$values":[12]},
              "abilities":{"$id":"22","$values":[{"$id":"23","actor":{"$ref":"20"},"cooldownTurnsRemaining":1,
                "cooldown":3,"isPassive":false,"isUntargeted":false,"displayRange":4,"spriteIdx":208,
                "startedCountingCD":true,"type":12,"rangeIndicatorsDirectionsType":0,"useWideRangeIndicators":false}]},
              "immunities":{"$id":"24","$values":[0]},"maxActions":1,"actionsLeft":1,"maxHealth":5,"currHealth":4,
              "maxMoves":5,"movesLeft":2,"maxShield":0,"currShield":0,"hypertunnel":false,"leavesTrail":null,
              "moveAfterAttack":false,"readyAttack":false,"reflectProjectiles":false,"turnsTilRespawn":null,
              "nextTurnsTilRespawn":1,"team":2,"statusEffects":{"$id":"25","$values":[]},"losesActionNextTurn":false,
              "losesMoveNextTurn":false,"moveType":1,"spriteOffset":1,"useFemaleSFX":false,"disableMuzzleFlash":false,
              "wasSummoned":false,"asleep":false,"tempDisableMovementPreviews":false,"coords":"Coords(1,0)",
              "pos":{"$id":"26","x":1.5,"y":0.625,"z":0.0,"magnitude":1.625}}]},
            "game":{"$ref":"1"},"hasChosenTeam":true,
            "chosenTeam":{"$id":"27","team":2,"fighterChoices":{"$id":"28","$values":[29]}},"idx":0,"playerType":0,
            "nexus":{"$id":"29","alreadyDamagedDuringThisAction":false,"centerCoords":"Coords(-1,0)",
              "allCoords":{"$id":"30","$values":["Coords(-1,0)","Coords(-1,1)","Coords(-1,-1)","Coords(-2,0)",
                "Coords(0,0)","Coords(-2,1)","Coords(0,1)","Coords(-2,-1)","Coords(0,-1)"]},
              "maxHealth":10,"currHealth":8,"owner":{"$ref":"18"}},
            "playerId":0,"spawnPoint":"Coords(1,0)","team":2,"teamColor":0,"numFightersToChoose":1,"userId":"u",
            "username":"Zoë \"Z\"","eloRating":1500.0,"didSurrender":false,"nextFighterId":1,"aiType":null},
          {"$id":"31","fighters":{"$id":"32","$values":[]},"game":{"$ref":"1"},"hasChosenTeam":false,"chosenTeam":null,
            "idx":1,"playerType":1,"nexus":null,"playerId":1,"spawnPoint":"Coords(2,0)","team":0,"teamColor":1,
            "numFightersToChoose":2,"userId":null,"username":null,"eloRating":1499.5,"didSurrender":false,
            "nextFighterId":0,"aiType":2}]},
        "hazards":{"$id":"33",
          "coords(1,-1)":{"$id":"34","damage":1,"sounds":{"$id":"35","$values":[50,51]},"type":1,"flammable":false,
            "steamable":false,"explosive":false,"conductor":false,"dissapates":false,"acidifies":true,
            "actsAsCover":false,"targetable":true,"spreadsAcid":false,"placer":{"$ref":"20"},"sound":null,
            "damageSound":1,"coords":"Coords(1,-1)"},
          "coords(2,-1)":{"$id":"36","damage":0,"sounds":{"$ref":"35"},"type":2,"flammable":false,
            "steamable":true,"explosive":false,"conductor":true,"dissapates":false,"acidifies":true,
            "actsAsCover":false,"targetable":true,"spreadsAcid":false,"placer":{"$ref":"20"},"sound":null,
            "damageSound":null,"coords":"Coords(2,-1)"}},
        "winnerIdx":null,"winCondition":0,"isFirstTurn":false,"randomSeed":-5,"currPlayerTurn":0}
        """,
        @"\n *", "");

    [Theory]
    [InlineData("")]
    [InlineData("tr-TR")] // a dotless i and a decimal comma
    [InlineData("sv-SE")] // a minus sign of its own
    public void A_handwritten_match_is_read_and_written_back_letter_for_letter(string culture)
    {
        // The culture outlives the method on this thread, so it is put back even when an assertion
        // fails.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var shouted = Match.Replace("\"idx\"", "\"IDX\"").Replace("\"gameId\"", "\"GAMEID\"");
            Assert.Equal(Match, JsonSerializer.Serialize(JsonSerializer.Deserialize<Game>(Match)));
            Assert.Equal(Match, JsonSerializer.Serialize(JsonSerializer.Deserialize<Game>(shouted)));
            // A reader that put the sounds of the text into this static list, instead of a list of
            // the hazard's own, would change its count for later matches.
            Assert.Equal(4, Hazard.WaterSounds.Count);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_handwritten_match_plays_on_with_its_stored_values()
    {
        var game = JsonSerializer.Deserialize<Game>(Match)!;
        // The text holds no run context, so this has to come before runCtx is used.
        game.Hydrate(new InMemoryContextProvider());
        var hunter = game.FighterById("hunter")!;

        // The hunter steps from Coords(1,0) onto a hazard with damage 1: health 4 becomes 3, and
        // of 2 moves left 1 remains.
        game.runCtx.Start(game.SubmitChoice(new(hunter, ChoiceType.Movement, new(1, -1))));

        Assert.Equal((3, 1), (hunter.CurrHealth, hunter.MovesLeft));
        Assert.Equal(("Hook", 3), (hunter.Abilities[0].GetTypeName(), hunter.Abilities[0].Cooldown));
        // This lookup has no entry in the text, so it must have been built again from the list of
        // teleporters.
        Assert.Equal(3, game.map._teleportersByCoords[new(2, 1)].channel);
    }

    [Fact]
    public void Records_are_written_in_full_each_time_and_in_their_order()
    {
        // One object stands twice in the turn and is expected in full both times, under the ids 5
        // and 6, where a fighter or player would get a $ref.
        var surrender = new Choice(ChoiceType.Surrender, 1);
        var turn = new GameTurn { chosenTeam = new(Team.Robot, [RobotTank]), turnChoices = [surrender, surrender] };
        const string Choice = """
            "unitSelectedId":"","type":3,"target":"Coords(0,0)","selectedAbility":null,"overridePlayerIdx":1
            """;
        // Two closing braces in a row would be taken for the end of a hole in this kind of
        // literal, hence the spaces between them, which AssertText removes.
        AssertText(turn, $$"""
            {"$id":"1","chosenTeam":{"$id":"2","team":1,"fighterChoices":{"$id":"3","$values":[13]} },
            "preTurnState":null,"postTurnState":null,
            "turnChoices":{"$id":"4","$values":[{"$id":"5",{{Choice}} },{"$id":"6",{{Choice}} }]} }
            """);
        // Members that were not set are still written, as null, 0 or false.
        AssertText(new MultiplayerSettings { MapLayout = MapLayout.All[4], NumFighters = 4 }, """
            {"$id":"1","onlineGameMode":0,"mapLayout":{"$id":"2","mapName":1,"layout":1},"mapBackground":0,
            "numFighters":4,"color":0,"hostName":null,"gameId":null,"isHost":false,"isFirstTurn":false}
            """);
        AssertText(new SpawnInfo { RedNexusCenterPoint = new(3, -4) }, """
            {"$id":"1","bluePlayerSpawnPoint":"Coords(0,0)","redPlayerSpawnPoint":"Coords(0,0)",
            "blueNexusCenterPoint":"Coords(0,0)","redNexusCenterPoint":"Coords(3,-4)"}
            """);

        static void AssertText<T>(T record, string text)
        {
            // This also strips white space inside values, so no expected text may have a value
            // with a space in it.
            text = Regex.Replace(text, @"\s", "");
            Assert.Equal(text, JsonSerializer.Serialize(record));
            Assert.Equal(text, JsonSerializer.Serialize(JsonSerializer.Deserialize<T>(text)));
        }
    }

    [Fact]
    public void Twins_in_two_matches_of_one_turn_stay_apart_for_every_kind_of_fighter()
    {
        foreach (var kind in Enum.GetValues<FighterPrototype>())
        {
            var board = new Board("Ao.X", ('A', kind));
            // The copy is taken before the move because the board's own game is changed in place.
            var before = board.Game.CloneInMemory();
            board.Move('A', new(2, 0));
            // Both states hold a fighter with the same id. If a reference in one match were
            // resolved to its twin in the other, the pictures or the rewritten text below would
            // differ.
            var text = JsonSerializer.Serialize(new GameTurn { preTurnState = before, postTurnState = board.Game });

            var turn = JsonSerializer.Deserialize<GameTurn>(text)!;

            // A goes from column 0 to column 2, past the o in column 1, in the later state alone.
            Assert.Equal(("Ao.X", ".oAX"), (board.Draw(turn.preTurnState), board.Draw(turn.postTurnState)));
            Assert.Equal(text, JsonSerializer.Serialize(turn));
        }
    }

    // A quote is written ' here.
    [Theory]
    [InlineData("'currPlayerTurn':0}", "'currPlayerTurn':0}{}", "Additional text")]
    [InlineData("'maxHealth':5", "'maxHealth':'five'", "maxHealth")]
    [InlineData("'placer':{'$ref':'20'}", "'placer':{'$ref':'99'}", "the id \"99\"")]
    [InlineData("'placer':{'$ref':'20'}", "'placer':{'$ref':'18'}", "Fighter")]
    [InlineData("'placer':{'$ref':'20'}", "'placer':null", "no placer")]
    [InlineData("'$id':'31'", "'$id':'18'", "given twice")]
    [InlineData("'width':2", "'width':3", "does not fit MapBounds(3x1)")]
    [InlineData("'width':2", "'width':-2147483646", "does not fit")]
    [InlineData("['','0:5", "['0:5", "does not fit")]
    [InlineData("3:1:2:3:4", "3:1:2:3", "\"3:1:2:3\" is not a terrain square")]
    [InlineData("3:1:2:3:4", "7:1:2:3:4", "no TerrainType 7")]
    [InlineData("Coords(2,1)", "Coords(2 1)", "\"Coords(2 1)\"")]
    [InlineData("Coords(2,1)", "Coords(2,9)", "A teleporter is off the board")]
    [InlineData("coords(2,-1)", "coords(2,0)", "lies elsewhere")]
    [InlineData("'x':1.5", "'x':2.5", "not on its square")]
    [InlineData("'x':1.5", "'x':NaN", "not a number")]
    [InlineData("'weapon':9", "'weapon':13", "no OVWeapon 13")]
    [InlineData("'maxMoves':5", "'maxMoves':100000", "maxMoves")]
    [InlineData("'isPassive':false", "'isPassive':true", "isPassive")]
    [InlineData("'aiType':2", "'aiType':null", "no aiType")]
    [InlineData("'idx':1", "'idx':0", "another idx")]
    [InlineData("'currPlayerTurn':0", "'currPlayerTurn':2", "currPlayerTurn is 2")]
    [InlineData("'channel':3", "'channel':4", "channel of a teleporter is 4")]
    [InlineData("'teamColor':1", "'teamColor':0", "one teamColor")]
    [InlineData("'currHealth':8", "'currHealth':0", "nobody has won")]
    [InlineData("'spriteOffset':1", "'spriteOffset':99", "no picture")]
    [InlineData("'winnerIdx':null", "'winnerIdx':-1", "winnerIdx is -1")]
    public void A_damaged_match_fails_with_the_reason(string good, string bad, string reason)
    {
        // Replace changes every occurrence, so both hazards lose their placer together. A piece
        // that is not in Match would leave the text whole, and the missing exception would then
        // fail the test. Some cases are subtle: id 18 exists but is a player, not a fighter;
        // dropping the empty square leaves a list of two; and -2147483646 doubled wraps round in
        // 32 bits to 4, just as 2 doubled gives 4, so a careless size check would accept it.
        var text = Match.Replace(good.Replace('\'', '"'), bad.Replace('\'', '"'));
        Assert.Contains(reason, Assert.Throws<InvalidTextException>(() => Read(text)).Message);
    }

    [Fact]
    public void Text_that_is_cut_short_or_nested_without_end_fails()
    {
        // Length 0 is the empty text, which must fail as well. The loop stops short of the full
        // length, the one that is valid.
        for (var length = 0; length < Match.Length; length += 7)
            Assert.Throws<InvalidTextException>(() => Read(Match[..length]));

        // The levels differ in what the reader does with them: the second goes through a member it
        // does not know, and the third through fighters, abilities and actors, which it does.
        foreach (var level in new[] { """{"map":{"game":""", """{"unknown":[""", """{"abilities":[{"actor":""" })
        {
            var text = """{"players":[{"fighters":[""" + string.Concat(Enumerable.Repeat(level, 100_000));
            // The depth limit has to stop this, since a stack overflow in .NET cannot be caught
            // and would end the whole test run.
            Assert.Contains("MaxDepth", Assert.Throws<InvalidTextException>(() => Read(text)).Message);
        }
    }

    [Fact]
    public void The_text_cannot_choose_a_type()
    {
        // Some JSON readers build whatever class $type names. Asking for a plain object sets no
        // type that could rule the named one out, so it is the hardest case.
        var text = """{"$type":"System.Text.StringBuilder, System.Runtime","capacity":9}""";
        Assert.IsNotType<System.Text.StringBuilder>(JsonSerializer.Deserialize<object>(text));
    }

    [Fact]
    public void With_any_one_value_spoilt_a_match_is_either_refused_or_plays()
    {
        // A value follows a colon, comma or bracket and is followed by a comma or a closing
        // bracket or brace. Names drop out because a colon follows them: in "idx":0, just the 0 is
        // found. References are replaced whole.
        const string AnyValue = """(?<=[:,\[])(-?[\d.]+|null|true|false|"[^"]*"|\{"\$ref":"\d+"\})(?=[,\]}])""";
        var played = 0;
        foreach (var value in Regex.Matches(Match, AnyValue).AsEnumerable())
        {
            foreach (var spoilt in new[] { "null", "-1", "0", "2147483647", "true", "{}", """{"$ref":"1"}""" })
            {
                // An unknown ability is logged and left out, which has a test of its own.
                if (Match.AsSpan(value.Index).StartsWith("""12,"range"""))
                    continue;

                var text = Match[..value.Index] + spoilt + Match[(value.Index + value.Length)..];
                // An exception of another type is not let through: the loop goes on, and the
                // second Read throws it again and fails the test.
                if (Record.Exception(() => Read(text)) is InvalidTextException)
                    continue;

                var game = Read(text)!.CloneInMemory();
                game.Hydrate(new InMemoryContextProvider());
                // A turn is started and ended so that the spoilt value is put to use and not
                // merely read.
                game.runCtx.Start(game.StartTurn(false));
                game.runCtx.Start(game.EndTurn(false));
                played++;
                // The runner logs a failing routine instead of throwing, so the log has to be
                // looked at. The message gives the spoilt value and the text before it, which
                // tells where it stood.
                Assert.True(Record.Exception(TestLog.AssertNoErrors) is null, $"{spoilt} after {Match[..value.Index]}");
            }
        }

        // If each spoilt text were refused, the loop would pass without having played anything.
        Assert.NotEqual(0, played);
    }

    [Fact]
    public void An_ability_of_an_unknown_number_is_logged_and_left_out()
    {
        // The fighter itself is still read; it just ends up with an empty list of abilities.
        var game = Read(Match.Replace("\"type\":12", "\"type\":34"))!;
        TestLog.Expect("can't find AbstractAbility for 34");
        Assert.Empty(game.Players[0].Fighters[0].Abilities);
    }

    /// <summary>
    /// The game comes back without contexts, so a caller that wants to play it must Hydrate it
    /// first.
    /// </summary>
    private static Game? Read(string text) => JsonSerializer.Deserialize<Game>(text);
}
