using Newtonsoft.Json;

namespace Orvanta.Utilities;

/// <summary>
/// The one text form of saved games, map files and server messages. Records that travel in it hold lists, not
/// arrays: an array cannot be read back with its "$id".
/// </summary>
public static class JsonSerializer
{
    // Several times what a match inside a server record needs, and far from the end of the stack.
    private const int MaxDepth = 64;

    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new TextFormResolver(),
        PreserveReferencesHandling = PreserveReferencesHandling.All,
        ReferenceLoopHandling = ReferenceLoopHandling.Serialize,
        ReferenceResolverProvider = () => new ReferenceTable(),
        TypeNameHandling = TypeNameHandling.None,
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
        MaxDepth = MaxDepth,
    };

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>Writes the text form straight to the writer, without holding all of it as one string.</summary>
    public static void Serialize(object? value, System.IO.TextWriter writer) =>
        Newtonsoft.Json.JsonSerializer.Create(Settings).Serialize(writer, value);

    /// <summary>Reads a text, and checks that every match and map in it can be played.</summary>
    /// <returns>The object, or none for the text "null".</returns>
    /// <exception cref="InvalidTextException">Whatever is wrong with the text.</exception>
    public static T? Deserialize<T>(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new InvalidTextException("The text is empty.");
        return Deserialize<T>(new System.IO.StringReader(text));
    }

    /// <inheritdoc cref="Deserialize{T}(string)"/>
    /// <remarks>Reads as it goes, without holding all of the text as one string. An empty text reads as none.</remarks>
    public static T? Deserialize<T>(System.IO.TextReader text)
    {
        var made = TextFormResolver.Made = [];
        var serializer = Newtonsoft.Json.JsonSerializer.Create(Settings);
        using var reader = new JsonTextReader(text);
        try
        {
            var value = serializer.Deserialize<T>(reader);

            // Only now, since an object may still be half read when one that refers to it is complete.
            made.ForEach(Soundness.Check);
            return value;
        }
        catch (Exception e) when (e is not InvalidTextException)
        {
            var cause = e.GetBaseException();
            var reason = cause == e || e.Message.Contains(cause.Message) ? e.Message : $"{e.Message} {cause.Message}";
            throw new InvalidTextException(reason, e);
        }
        finally
        {
            TextFormResolver.Made = null;
        }
    }
}
