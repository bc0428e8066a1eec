/*
 * Checks what the engine keeps on disk (preferences, credentials and the console's log) and which
 * links it opens. Many tests write a value or a whole file, call Restart, and compare what is then
 * read with what lies in Storage.Folder. Preferences reach the disk in a Host.Step, so a test
 * steps before it restarts, while credentials are written by the call itself. A file that cannot
 * be read is renamed with .unreadable1, .unreadable2 and so on.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Orvanta.Engine.Tests;

public class ServiceTests : HostedTest
{
    private static string PreferenceFile => Path.Combine(Storage.Folder, "preferences.json");

    private static string CredentialFile => Path.Combine(Storage.Folder, "credentials.json");

    [Fact]
    public void Preferences_are_on_disk_after_the_frame_and_read_the_same_in_any_language()
    {
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma the number could be written as 0,25. It is read back under the
        // former culture and must still be 0.25.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Preferences.SetFloat("volume", 0.25f);
        CultureInfo.CurrentCulture = culture;
        Preferences.SetInt("seed", -7);
        Preferences.SetString("name", "Zoë \"Z\"");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        Host.Step();
        Assert.True(File.Exists(PreferenceFile));
        Restart();

        Assert.Equal((0.25f, -7), (Preferences.GetFloat("volume"), Preferences.GetInt("seed")));
        // The text is no number, so GetInt returns the given default of 3.
        Assert.Equal(("Zoë \"Z\"", 3), (Preferences.GetString("name"), Preferences.GetInt("name", 3)));
        Assert.False(Preferences.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"seed\": \"1")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void An_unreadable_preference_file_is_set_aside_and_the_defaults_apply(string content)
    {
        SafeFile.Write(PreferenceFile, content);

        // This first read finds the damage: it moves the file aside, logs one warning and returns
        // the default.
        Assert.Equal(5, Preferences.GetInt("seed", 5));
        Assert.Equal(content, File.ReadAllText(PreferenceFile + ".unreadable1"));
        Assert.Equal(LogLevel.Warning, Assert.Single(Host.Logged).Level);
    }

    [Fact]
    public void Each_damaged_file_is_kept_however_often_it_happens_and_the_next_save_writes_a_new_one()
    {
        string[] damages = ["{\"seed\": \"1", "[2]"];
        foreach (var damage in damages)
        {
            // The second round overwrites the file that the first one saved, so its damage goes to
            // .unreadable2 and .unreadable1 stays as it was.
            SafeFile.Write(PreferenceFile, damage);
            Restart();
            Preferences.SetInt("seed", 3);
            Host.Step();
        }

        string[] kept = [.. Enumerable.Range(1, 2).Select(n => File.ReadAllText($"{PreferenceFile}.unreadable{n}"))];
        Assert.Equal(damages, kept);
        Restart();
        Assert.Equal(3, Preferences.GetInt("seed"));
    }

    [Fact]
    public void What_a_kill_cut_short_is_removed_at_the_next_start_and_a_write_under_way_is_not()
    {
        SafeFile.Write(PreferenceFile, "{\"seed\": \"4\"}");
        // No process can have that number.
        var cutShort = $"{PreferenceFile}.{int.MaxValue}.tmp";
        // The number in the name is that of the writing process. This one is running, so its file
        // may still be in use and has to stay.
        var underWay = $"{PreferenceFile}.{Environment.ProcessId}.tmp";
        File.WriteAllText(cutShort, "{");
        File.WriteAllText(underWay, "{");
        Restart();

        Assert.Equal(4, Preferences.GetInt("seed"));
        Assert.Equal((false, true), (File.Exists(cutShort), File.Exists(underWay)));
    }

    [Fact]
    public void A_save_that_fails_is_reported_once_and_leaves_no_litter()
    {
        // A file where the data folder should be: nothing can be written under it.
        var blocked = Path.Combine(Directory.CreateDirectory(Storage.Folder).FullName, "blocked");
        File.WriteAllText(blocked, "");
        Storage.Folder = Path.Combine(blocked, "data");
        Preferences.SetInt("seed", 1);
        // Three frames pass with the value unsaved, yet only one error may come of them.
        Host.Step(3);

        Assert.Single(Host.TakeErrors());
        Assert.Equal([blocked], Directory.GetFileSystemEntries(Path.GetDirectoryName(blocked)!));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("credentials.json")]
    public void A_folder_in_the_place_of_a_file_is_set_aside_and_the_file_is_written_anew(string name)
    {
        // The folder has another inside it, so it is not empty and must be moved with its content.
        // Parent leads back to the folder that bears the file's name.
        var inTheWay = Directory.CreateDirectory(Path.Combine(Storage.Folder, name, "inside")).Parent!.FullName;
        Restart();
        Preferences.SetInt("seed", 2);
        Credentials.Set("password", "swordfish");
        Host.Step();
        Restart();

        Assert.Equal((2, "swordfish"), (Preferences.GetInt("seed"), Credentials.Get("password")));
        Assert.True(Directory.Exists(Path.Combine(inTheWay + ".unreadable1", "inside")));
        Assert.All(Host.Logged, entry => Assert.Equal(LogLevel.Warning, entry.Level));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_leaves_no_copies_however_often_the_game_starts()
    {
        SafeFile.Write(PreferenceFile, "{");
        // Only an immutable file stays where it is for an owner who may do anything else; not every machine has them.
        if (!Run("chattr", "+i", PreferenceFile))
            return;
        try
        {
            // Two starts, because a copy made at each of them would show in the listing of the
            // folder below.
            for (var start = 0; start < 2; start++)
            {
                Restart();
                Preferences.SetInt("seed", 1);
                Host.Step();
            }
        }
        finally
        {
            // The flag has to go even when a start throws, as an immutable file cannot be deleted
            // afterwards.
            Run("chattr", "-i", PreferenceFile);
        }

        Assert.Equal([PreferenceFile], Directory.GetFileSystemEntries(Storage.Folder));
        Assert.Equal("{", File.ReadAllText(PreferenceFile));
        Host.TakeErrors();
    }

    [Fact]
    public void A_file_is_replaced_whole_so_that_a_reader_of_the_old_one_is_undisturbed()
    {
        SafeFile.Write(PreferenceFile, "old");
        // The reader fetches its text only in ReadToEnd, after the second write, so a write into
        // the same file would make it return "new". FileShare.Delete is what lets Windows replace
        // a file that is open.
        using var reader = new StreamReader(
            File.Open(PreferenceFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        SafeFile.Write(PreferenceFile, "new");

        Assert.Equal(("old", "new"), (reader.ReadToEnd(), File.ReadAllText(PreferenceFile)));
    }

    [Fact]
    public void Credentials_last_in_a_file_of_their_own_that_only_the_user_can_read()
    {
        Credentials.Set("password", "swordfish");
        Restart();
        // No Host.Step came before this, so Set has written the file itself. It is the only one,
        // so no preference file was made.
        var file = Assert.Single(Directory.GetFiles(Storage.Folder));

        Assert.Equal("swordfish", Credentials.Get("password"));
        Assert.False(Preferences.Has("password"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        // Delete, too, rewrites the file at once, without a step.
        Credentials.Delete("password");
        Assert.DoesNotContain("swordfish", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("{\"id\": ")]
    [InlineData("{\"secret\": \"s\"}")]
    [InlineData(null)] // a kill between setting the file aside and putting its copy back
    public void Damaged_credentials_are_kept_and_their_last_good_copy_takes_their_place(string? damage)
    {
        Credentials.SetAll(("id", "i"), ("secret", "s"));
        // Copies the pair to a second file, which GetAll falls back on when the first is cut
        // short, lacks one of the names or is gone.
        Credentials.KeepAsLastGood();
        if (damage is null)
            File.Delete(CredentialFile);
        else
            SafeFile.Write(CredentialFile, damage);
        Restart();

        Assert.Equal<string[]?>(["i", "s"], Credentials.GetAll("id", "secret"));
        if (damage is not null)
            Assert.Equal(damage, File.ReadAllText(CredentialFile + ".unreadable1"));
        // The first GetAll put the copy in the place of the file, so this start finds nothing
        // damaged and SetAsideFile is null again.
        Restart();
        Assert.Equal<string[]?>(["i", "s"], Credentials.GetAll("id", "secret"));
        Assert.Null(Credentials.SetAsideFile);
    }

    [Fact]
    public void Credentials_that_are_damaged_with_their_copy_are_both_kept_and_a_first_run_damages_nothing()
    {
        // Without a file GetAll returns null, as it does when both files are damaged; SetAsideFile
        // tells the two cases apart, being null only here.
        Assert.Null(Credentials.GetAll("id", "secret"));
        Assert.Null(Credentials.SetAsideFile);
        Credentials.SetAll(("id", "i"), ("secret", "s"));
        Credentials.KeepAsLastGood();
        // The copy is found as the one file besides CredentialFile, so the test does not depend on
        // its name.
        var copy = Assert.Single(Directory.GetFiles(Storage.Folder), file => file != CredentialFile);
        SafeFile.Write(CredentialFile, "{");
        SafeFile.Write(copy, "[");
        Restart();

        Assert.Null(Credentials.GetAll("id", "secret"));
        Assert.Equal(CredentialFile + ".unreadable1", Credentials.SetAsideFile);
        var kept = (File.ReadAllText(Credentials.SetAsideFile!), File.ReadAllText(copy + ".unreadable1"));
        Assert.Equal(("{", "["), kept);
    }

    [Fact]
    public void The_last_good_copy_changes_only_when_told_and_can_take_the_place_of_credentials_that_still_read()
    {
        Credentials.SetAll(("id", "i"), ("secret", "s"));
        Assert.Null(Credentials.LastGood("id", "secret"));
        Credentials.KeepAsLastGood();
        // This file reads well, so GetAll returns its "j" and leaves the copy alone. The copy
        // takes over only when PutBackLastGood moves this file aside.
        SafeFile.Write(CredentialFile, "{\"id\": \"j\", \"secret\": \"s\"}");
        Restart();

        Assert.Equal<string[]?>(["j", "s"], Credentials.GetAll("id", "secret"));
        Restart();
        Assert.Equal<string[]?>(["i", "s"], Credentials.LastGood("id", "secret"));
        Assert.Equal(CredentialFile + ".unreadable1", Credentials.PutBackLastGood());
        Restart();
        Assert.Equal<string[]?>(["i", "s"], Credentials.GetAll("id", "secret"));
        Assert.Contains("\"j\"", File.ReadAllText(CredentialFile + ".unreadable1"));
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("mailto:a@example.org", "mailto:a@example.org")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_links_open(string address, string? opened)
    {
        Links.Open(address);

        // SingleOrDefault gives null when nothing was opened, and throws when more than one link
        // was.
        Assert.Equal(opened, Host.Window.OpenedLinks.SingleOrDefault());
    }

    [Fact]
    public void The_console_keeps_the_newest_messages_shows_them_on_its_key_and_writes_them_all()
    {
        DebugConsole.Install();
        for (var i = 0; i < DebugConsole.Capacity; i++)
            Log.Info($"<b>line {i}</b>");
        Log.Guard(() => throw new InvalidOperationException("broken"));
        Host.TakeErrors();
        Assert.Empty(Widgets.Texts);
        Host.Press(DebugConsole.Hotkey);

        Assert.Equal(DebugConsole.Capacity, DebugConsole.Entries.Length);
        Assert.Equal("<b>line 1</b>", DebugConsole.Entries[0].Message);
        Assert.EndsWith("broken", DebugConsole.Entries[^1].Message.TrimEnd());
        Assert.Contains(nameof(ServiceTests), DebugConsole.Entries[^1].StackTrace);
        Assert.Contains("<b>line 999</b>", Assert.Single(Widgets.Texts));
        using var file = new StreamReader(File.Open(
            Path.Combine(Storage.Folder, DebugConsole.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.EndsWith("<b>line 0</b>", file.ReadLine());
    }

    /// <summary>
    /// Plays a new start of the game: the path stays the same, and the tests rely on the assignment
    /// alone to have the files read again.
    /// </summary>
    private static void Restart() => Storage.Folder = Path.GetFullPath(Storage.Folder);

    /// <summary>
    /// True if the program ran and exited with 0. It is false as well where the program is not
    /// installed, which Process.Start reports as a Win32Exception.
    /// </summary>
    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardError = true,
            })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
