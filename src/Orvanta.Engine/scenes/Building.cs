using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Small words that keep a scene or a template one nested initialiser.</summary>
public static class Building
{
    /// <summary>Names a part in passing, so that a later part of the initialiser can refer to it.</summary>
    public static T As<T>(this T part, out T name) where T : class => name = part;

    /// <summary>Sets what an initialiser that lists children cannot also set.</summary>
    public static T With<T>(this T part, Action<T> setUp) where T : class
    {
        setUp(part);
        return part;
    }

    public static T Scaled<T>(this T node, float x, float? y = null) where T : SceneObject
    {
        node.LocalScale = new Vector3(x, y ?? x, 1);
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : SceneObject
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static T Hidden<T>(this T node) where T : SceneObject
    {
        node.Active = false;
        return node;
    }
}
