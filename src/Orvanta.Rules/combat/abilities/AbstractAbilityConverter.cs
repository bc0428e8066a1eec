/*
 * Turns a stored JSON object back into the concrete ability it stands for. ReadJson loads the
 * whole object, takes out the type number and the owner, has AbstractAbility.Build create the
 * instance from those two, and populates it with the members that are left. Take removes what it
 * returns, so Populate does not read the type or the owner a second time.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvanta.Abilities;

/// <summary>Reads a stored ability as the class that its "type" number names. Writing needs no converter.</summary>
public sealed class AbstractAbilityConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(AbstractAbility));

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, Newtonsoft.Json.JsonSerializer serializer)
    {
        // A JSON null is not an object either, so it throws instead of giving a null ability.
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"The ability at '{reader.Path}' is not an object.");

        var stored = JObject.Load(reader);
        // A missing member, a string, or a number too big for an int, such as 3000000000, ends in
        // the exception.
        if (Take("type") is not JValue { Value: long number and >= int.MinValue and <= int.MaxValue })
            throw new JsonSerializationException($"The ability at '{reader.Path}' has no type number.");
        // The caller's serializer reads the owner, so its settings apply here too.
        var owner = Take("actor")?.CreateReader();
        if (owner is null || serializer.Deserialize(owner, typeof(Fighter)) is not Fighter actor)
            throw new JsonSerializationException($"The ability at '{reader.Path}' belongs to no fighter.");

        // Filling an object that already exists does not come back to this converter.
        var ability = AbstractAbility.Build((OVAbility)number, actor);
        // When Build gives null, the remaining members are dropped and the result is null.
        if (ability is not null)
            serializer.Populate(stored.CreateReader(), ability);
        return ability;

        JToken? Take(string name)
        {
            var member = stored.Property(name, StringComparison.OrdinalIgnoreCase);
            member?.Remove();
            return member?.Value;
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer) =>
        throw new NotSupportedException("Abilities are written member by member.");
}
