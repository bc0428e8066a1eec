/*
 * Loads three JSON files of messages into dictionaries looked up by key. Reading ages gives the
 * run's one instance, whose constructor starts a loading routine for each file on a carrier
 * object. Other code can run its own routines on that carrier through StartRoutine.
 */
namespace Orvanta.Logic.Messages;

/// <summary>The message texts, to be read as <c>Mess.ages</c>.</summary>
public sealed class Mess
{
    private static readonly PerRun<Mess> _instance = new(() => new Mess());

    private readonly SceneObject carrierObject = Utils.QuickSingleton<EmptyScript>("MessagesManager").SceneObject;

    private Mess()
    {
        Scene.Keep(carrierObject);
        StartRoutine(Load("Abilities.json", Abilities));
        StartRoutine(Load("Tooltips.json", Tooltips));
        StartRoutine(Load("Targeters.json", Targeters));
    }

    public static Mess ages => _instance.Value;

    /// <summary>Weapons and abilities by their type names.</summary>
    public Dictionary<string, Message> Abilities { get; } = [];

    /// <summary>Ways of aiming by their targeters' type names.</summary>
    public Dictionary<string, Message> Targeters { get; } = [];

    public Dictionary<string, Message> Tooltips { get; } = [];

    /// <summary>
    /// Reading the property is enough to have the instance built, so an early call moves the file
    /// reading ahead of the first lookup.
    /// </summary>
    public static void InitMessages() => _ = ages;

    public void StartRoutine(IEnumerator routine) => carrierObject.Get<EmptyScript>().StartRoutine(routine);

    private static IEnumerator Load(string fileName, Dictionary<string, Message> table)
    {
        var reader = new DataFilesReader();
        yield return reader.ReadFileContents(Path.Combine(Storage.ReadOnlyFolder, "Messages", "EN", fileName));
        // A file that could not be read arrives as empty text, and its table then stays empty.
        if (reader.data.Length == 0)
            yield break;

        var list = System.Text.Json.JsonSerializer.Deserialize(reader.data, MessagesJson.Default.MessagesList);
        // Add throws on a key that is already there, so keys must be unique within a file.
        foreach (var message in list?.messages ?? [])
            table.Add(message.key, message);
    }
}
