namespace Orvanta;

/// <summary>Joins buttons to components that are listed after them.</summary>
public static class Binding
{
    /// <summary>Lets a click call the nearest component of a kind on the button or above it.</summary>
    public static Button Calls<T>(this Button button, Action<T> handler) where T : Component =>
        button.With(it => it.Clicked += () => handler(it.FindAbove<T>()
            ?? throw new InvalidOperationException($"\"{it.Name}\" stands under no {typeof(T).Name}.")));
}
