/*
 * Loads message tables from a scratch assets folder, to pin down what becomes of a repeated key
 * and of a table with no file. The constructor writes the files and redirects the static assets
 * folder, the test loads them, and disposal puts the folder back.
 */
using Orvanta.Logic.Messages;

namespace Orvanta.Client.Tests;

public sealed class MessageFileTests : IDisposable
{
    /// <summary>
    /// Read by a field initializer, which runs before the constructor body changes the folder.
    /// </summary>
    private readonly string _realFolder = Assets.Folder;
    private readonly string _scratch = Directory.CreateTempSubdirectory().FullName;
    private readonly HeadlessHost _host = new();

    public MessageFileTests()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_scratch, "Messages", "EN")).FullName;
        File.WriteAllText(Path.Combine(folder, "Abilities.json"), """
            { "messages": [
                { "key": "Hook", "name": "Hook", "description": "first" },
                { "key": "Hook", "name": "Hook", "description": "second" },
                { "key": "Shield", "name": "Shield", "description": "after", "related": ["Cover"] } ] }
            """);
        File.WriteAllText(Path.Combine(folder, "Tooltips.json"), """{ "messages": [] }""");
        Assets.Folder = _scratch;
    }

    public void Dispose()
    {
        // The folder is static and would outlast this test, so it is restored before the scratch
        // one is deleted.
        Assets.Folder = _realFolder;
        Directory.Delete(_scratch, recursive: true);
        _host.Dispose();
    }

    [Fact]
    public void A_file_loads_up_to_a_repeated_key_and_a_missing_one_leaves_only_its_own_table_empty()
    {
        Mess.InitMessages();
        _host.Step(2);

        var hook = Assert.Single(Mess.ages.Abilities.Values);
        Assert.Equal(("Hook", "first", null), (hook.key, hook.description, hook.related));
        // A single error, about the repeated key: the table without a file stays empty and adds
        // none.
        Assert.Contains("Hook", Assert.Single(_host.TakeErrors()));
        Assert.Empty(Mess.ages.Tooltips);
        Assert.Empty(Mess.ages.Targeters);
    }
}
