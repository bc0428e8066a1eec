/*
 * Exercises saving, listing, loading and deleting matches with real files in the "gamedata" folder
 * below Storage.Folder. Some tests go straight to the store with a match made by Saved. Others
 * play turns through Play with SaveGame switched on, so that the save is a part of the match that
 * is going on. Failures are expected to show up as logged errors, which the tests take from the
 * host after the calls that cause them.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class SavedGameTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so each has a Play
    /// of its own, which Dispose ends.
    /// </summary>
    private readonly Play _play = new();

    private static UOperationsContext Saves => UOperationsContext.Instance;

    private static string Folder => Path.Combine(Storage.Folder, "gamedata");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_game_has_one_file_which_is_read_again_only_when_it_has_changed()
    {
        var game = Saved(UOperationsContext.GenerateId());
        var listed = Assert.Single(Saves.LoadAllGames());
        // Getting the same object shows that the unchanged file was not read a second time.
        // LoadGame has to give an object apart from the listed one, so that playing on does not
        // alter the list.
        Assert.Same(listed, Assert.Single(Saves.LoadAllGames()));
        Assert.NotSame(listed, Saves.LoadGame(game.GameId));

        // Saving again under the same id must refresh the listing and overwrite the file. The
        // single file in the folder also shows that no temporary one stays behind.
        game.currPlayerTurn = 1;
        Saves.SaveGame(game);

        Assert.Equal(1, Assert.Single(Saves.LoadAllGames()).currPlayerTurn);
        Assert.Equal($"gamedata_{game.GameId}.dat", Path.GetFileName(Assert.Single(Directory.GetFiles(Folder))));
    }

    [Theory]
    [InlineData("gamedata_bad.dat", "")]
    [InlineData("gamedata_bad.dat", "null")]
    [InlineData("gamedata_bad.dat", "{\"players\":")]
    [InlineData("notes.txt", "{}")]
    [InlineData("copy of a save.dat", null)]
    public void A_file_that_is_no_save_is_logged_once_and_left_and_the_others_load(string name, string? content)
    {
        // Null content means the text of a valid save, so "copy of a save.dat" is refused for its
        // name alone. The good game is saved first, as File.WriteAllText creates no missing
        // folder.
        var text = JsonSerializer.Serialize(Saved("good"));
        File.WriteAllText(Path.Combine(Folder, name), content ?? text);

        // The folder is gone through twice before the errors are taken, so the single error below
        // means that the second pass kept quiet.
        Saves.LoadAllGames();

        Assert.Equal("good", Assert.Single(Saves.LoadAllGames()).GameId);
        Assert.Contains(name, Assert.Single(_play.Host.TakeErrors()));
        Assert.True(File.Exists(Path.Combine(Folder, name)));
    }

    [Fact]
    public void What_a_kill_left_half_written_is_cleared_away_and_what_is_being_written_is_left_alone()
    {
        Saved("good");
        // No process can have the first number; the second is this one's, which is writing.
        var cutShort = Path.Combine(Folder, $"gamedata_good.dat.{int.MaxValue}.tmp");
        var underWay = Path.Combine(Folder, $"gamedata_good.dat.{Environment.ProcessId}.tmp");
        File.WriteAllText(cutShort, "{");
        File.WriteAllText(underWay, "{");

        // Listing is also what sets off the clearing, and neither temporary file may count as a
        // game.
        Assert.Equal("good", Assert.Single(Saves.LoadAllGames()).GameId);
        Assert.Equal((false, true), (File.Exists(cutShort), File.Exists(underWay)));
    }

    [Theory]
    [InlineData("x/../../outside")]
    [InlineData(@"x\..\..\outside")]
    public void An_id_cannot_lead_out_of_the_folder(string id)
    {
        // With this directory in place, gamedata_x/../../outside.dat would lead to outside.dat in
        // Storage.Folder, which is the file written below. An id used unchecked would therefore
        // overwrite or delete it.
        Directory.CreateDirectory(Path.Combine(Folder, "gamedata_x"));
        var outside = Path.Combine(Storage.Folder, "outside.dat");
        File.WriteAllText(outside, "mine");

        // Saving and deleting must return without throwing, while loading throws. The calls
        // together leave two errors.
        Saved(id);
        Saves.DeleteGame(id);

        Assert.Throws<ArgumentException>(() => Saves.LoadGame(id));
        Assert.Equal("mine", File.ReadAllText(outside));
        Assert.Equal(2, _play.Host.TakeErrors().Length);
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_the_match_goes_on()
    {
        var board = new Board("A..X");
        board.Game.GameId = "blocked";
        // A directory that already has the name of the save makes writing that file fail, while
        // the folder round it stays usable.
        Directory.CreateDirectory(Path.Combine(Folder, "gamedata_blocked.dat"));
        _play.Open(board).Game.passNPlaySettings!.SaveGame = true;

        _play.EndTurn();

        Assert.Equal(1, _play.Game.currPlayerTurn);
        Assert.StartsWith("Can't save game", Assert.Single(_play.Host.TakeErrors()));
    }

    [Fact]
    public void A_game_that_cannot_be_saved_tells_so_once_and_plays_on()
    {
        // An ordinary file stands where a parent folder would be needed, so "a file/data" cannot
        // be created and nothing can be stored below it.
        var file = Path.Combine(Directory.CreateDirectory(Storage.Folder).FullName, "a file");
        File.WriteAllText(file, "");
        Storage.Folder = Path.Combine(file, "data");
        var board = new Board("A..X");
        board.Game.GameId = "unwritable";
        _play.Open(board).Game.passNPlaySettings!.SaveGame = true;

        _play.EndTurn();
        Assert.True(_play.Settle().Host.Logged.Exists(entry => entry.Message.StartsWith("Can't save game")));
        var notice = Widgets.Find(UIController.SaveFailedText)!;
        Assert.True(notice.IsShown);
        // No widget is found at the notice's centre, so it is seen but does not catch clicks meant
        // for the board.
        Assert.Null(Widgets.At(notice.ScreenArea.Center));
        // Ten seconds let the notice go. The second turn fails to save as well, which is logged
        // again but must not bring the notice back.
        _play.Host.Run(10);
        _play.EndTurn();
        _play.Settle().Host.Run(1);

        Assert.False(notice.IsShown);
        Assert.Equal(0, _play.Game.currPlayerTurn);
        // Other things that are stored may fail too, so their messages are allowed. An unknown
        // message keeps its full text and then breaks the subset check.
        string[] expected = ["Can't save game", "Could not save", "Failed to write"];
        var kinds = _play.Host.TakeErrors().Select(it => expected.FirstOrDefault(it.StartsWith) ?? it).ToList();
        Assert.Equal(2, kinds.Count(kind => kind == expected[0]));
        Assert.Subset(expected.ToHashSet(), kinds.ToHashSet());
    }

    [Fact]
    public void A_resumed_game_shows_what_was_saved_and_plays_on()
    {
        var board = new Board("A.c.o/X...0");
        board.Game.GameId = "resumed";
        _play.Open(board).Game.passNPlaySettings!.SaveGame = true;
        _play.Move(board['A'], new Coords(1, 1));
        _play.EndTurn();
        var savedSeed = _play.Game.randomSeed;

        _play.Open(Saves.LoadGame("resumed")!).Settle().Move(board['X'], new Coords(2, 0));

        // The lower row has y = 0: A went from (0,1) to (1,1) before the save, and X from (0,0) to
        // (2,0) after the loading.
        Assert.Equal(".Ac.o/..X.0", board.Draw(_play.Game));
        Assert.Single(Scene.FindAll<UTeleporter>());

        // Each opening plays on with a seed of its own, which is noted.
        Assert.Equal(Preferences.GetInt("LastSeed"), _play.Game.randomSeed);
        Assert.NotEqual(savedSeed, _play.Game.randomSeed);
    }

    private static Game Saved(string id)
    {
        // The caller gets the same object that was saved, so it can change it and save it again
        // under the same id.
        var game = Play.NewMatch(MapLayout.All[0]);
        game.GameId = id;
        Saves.SaveGame(game);
        return game;
    }
}
