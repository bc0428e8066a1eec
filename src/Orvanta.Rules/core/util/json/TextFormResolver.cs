using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvanta.Utilities;

/// <summary>Teaches the reader and writer the names, the <see cref="StoredMembers"/> and the constructors.</summary>
internal sealed class TextFormResolver : DefaultContractResolver
{
    /// <summary>Collects the objects of the text that this thread is reading.</summary>
    [ThreadStatic]
    public static List<object>? Made;

    public TextFormResolver() => NamingStrategy = new CamelCaseNamingStrategy { ProcessDictionaryKeys = true };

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
}
