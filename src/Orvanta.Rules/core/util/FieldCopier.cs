using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;

namespace Orvanta.Utilities;

/// <summary>
/// Copies every field of one object onto another of the same class, as a shallow copy would make them, so that a
/// spare object can be filled again instead of a new one being made.
/// </summary>
public static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, Action<object, object>> _copiers = new();

    /// <summary>Whether <paramref name="spare"/> can take a copy of <paramref name="source"/>.</summary>
    public static bool Fits(object source, [NotNullWhen(true)] object? spare) =>
        spare is not null && spare.GetType() == source.GetType();

    /// <summary>Overwrites every field of the spare, those of its base classes too, with the source's.</summary>
    public static void CopyFields(object source, object spare)
    {
        if (!Fits(source, spare))
            throw new ArgumentException($"A {spare.GetType().Name} cannot take a copy of a {source.GetType().Name}");
        _copiers.GetOrAdd(source.GetType(), Build)(source, spare);
    }

    private static Action<object, object> Build(Type type)
    {
        var method = new DynamicMethod(
            "Copy" + type.Name, null, [typeof(object), typeof(object)], typeof(FieldCopier).Module, true);
        var il = method.GetILGenerator();
        for (var level = type; level is not null; level = level.BaseType)
        {
            const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly;
            foreach (var field in level.GetFields(own))
            {
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Castclass, type);
                il.Emit(OpCodes.Ldarg_0);
                il.Emit(OpCodes.Castclass, type);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Stfld, field);
            }
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
