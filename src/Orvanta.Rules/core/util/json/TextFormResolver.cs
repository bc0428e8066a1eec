using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Orvanta.Utilities;

/// <summary>Teaches the reader and writer the names, the <see cref="StoredMembers"/> and the constructors.</summary>
internal sealed class TextFormResolver : DefaultContractResolver
{
    /// <summary>Collects the objects of the text that this thread is reading.</summary>
    [ThreadStatic]
    public static List<object>? Made;

    static TextFormResolver() => LeaveOutDataSetConverters();

    public TextFormResolver() => NamingStrategy = new CamelCaseNamingStrategy { ProcessDictionaryKeys = true };

    /// <summary>
    /// The library tries every type it meets on converters of its own, and merely asking those for SQL binaries and
    /// data sets loads the data-set and XML libraries, a megabyte of memory. No stored type is one of theirs, so they
    /// give way to one that takes nothing; a later library without that list is left as it is.
    /// </summary>
    private static void LeaveOutDataSetConverters()
    {
        var field = typeof(DefaultContractResolver)
            .GetField("BuiltInConverters", BindingFlags.NonPublic | BindingFlags.Static);
        if (field?.GetValue(null) is not JsonConverter[] converters)
            return;
        for (var i = 0; i < converters.Length; i++)
        {
            if (converters[i] is BinaryConverter or DataSetConverter or DataTableConverter)
                converters[i] = new TakesNothing();
        }
    }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (objectType.IsValueType && StoredMembers.Of(objectType) is not null)
        {
            // Made empty and then filled, without the checks of their constructors.
            contract.OverrideCreator = null;
            contract.CreatorParameters.Clear();
        }
        else if (objectType == typeof(Hazard))
        {
            Construct(contract, ["placer", "type"], args => new Hazard((Fighter)args[0]!, (HazardType)args[1]!, null));
        }
        else if (objectType == typeof(Teleporter))
        {
            Construct(contract, ["coords", "channel"], args => new Teleporter(null, (Coords)args[0]!, (int)args[1]!));
        }

        contract.OnDeserializedCallbacks.Add((value, _) => Made?.Add(value));
        return contract;
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        if (StoredMembers.Of(type) is not { } names)
            return base.CreateProperties(type, memberSerialization);

        return [.. names.Select(name => Stored(CreateProperty(MemberOf(type, name), memberSerialization)))];

        static JsonProperty Stored(JsonProperty property)
        {
            // Filling a list in place would skip its setter, or add to one that other objects share.
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            return property;
        }
    }

    private static MemberInfo MemberOf(Type type, string name) =>
        type.GetMember(name, MemberTypes.Field | MemberTypes.Property, BindingFlags.Instance | BindingFlags.Public)[0];

    private static void Construct(JsonObjectContract contract, string[] parameters, Func<object?[], object> create)
    {
        contract.CreatorParameters.Clear();
        foreach (var name in parameters)
            contract.CreatorParameters.Add(contract.Properties[name]);
        contract.OverrideCreator = args => create(args);
    }

    private sealed class TakesNothing : JsonConverter
    {
        public override bool CanConvert(Type objectType) => false;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue,
            Newtonsoft.Json.JsonSerializer serializer) => throw new NotSupportedException();

        public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
