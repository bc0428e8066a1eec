using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Changes a sprite pixel by pixel, as its named parameters say. This base kind changes nothing.</summary>
public class Material
{
    private Dictionary<string, object?> _parameters = [];

    public static Material Plain { get; } = new();

    internal int Version { get; private set; }

    public void SetFloat(string name, float value) => Set(name, value);
    public void SetColor(string name, Color value) => Set(name, value);
    public void SetVector(string name, Vector2 value) => Set(name, value);
    public void SetTexture(string name, Texture? value) => Set(name, value);

    /// <summary>The value of a parameter, or the default of its type while it has not been set.</summary>
    public T? Get<T>(string name) => _parameters.GetValueOrDefault(name) is T value ? value : default;

    /// <summary>A material of the same kind with parameters of its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._parameters = new Dictionary<string, object?>(_parameters);
        return copy;
    }

    protected internal virtual Pixel Shade(Sprite sprite, int x, int y) => sprite[x, y];

    private void Set(string name, object? value)
    {
        _parameters[name] = value;
        Version++;
    }
}
