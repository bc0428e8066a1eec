namespace Orvanta.Server;

/// <summary>The files that are built into the server: its schema and the maps.</summary>
internal static class Resources
{
    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Resources).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The server was built without {name}."));
        return reader.ReadToEnd();
    }
}
