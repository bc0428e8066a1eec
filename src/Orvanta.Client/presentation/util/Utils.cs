namespace Orvanta.Logic.Utilities;

/// <summary>Short ways to put things into the scene.</summary>
public static class Utils
{
    /// <summary>A new instance of a template, at the template's own position.</summary>
    public static SceneObject QuickTemplate(string path) => Template.Load(path).Instantiate();

    public static SceneObject QuickTemplate(string path, Vector3 position) => Template.Load(path).Instantiate(position);

    /// <summary>A new component on an object of its own.</summary>
    public static T QuickSingleton<T>(string name) where T : Component, new() => Scene.Add(name, new T());

    /// <summary>The colour made twice as bright for each step of intensity.</summary>
    public static Color HDRColor(Color color, float intensity)
    {
        var factor = MathF.Pow(2, intensity);
        return color * new Color(factor, factor, factor);
    }
}
