/*
 * Takes one snapshot of the game assembly's static fields, when this class is first used, and
 * writes it back on each Restore. TestRun's constructor calls Restore before it builds a Runtime,
 * so state left by one run doesn't reach the next. The first call has to come before game code
 * changes a static, or the changed value becomes the baseline.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimlock.Tests;

/// <summary>Puts every static field of the game back to what it was before the first test.</summary>
public static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action[] Restorers = [.. GameTypes().SelectMany(Fields).SelectMany(Remember)];

    public static void Restore()
    {
        foreach (Action restore in Restorers) restore();
    }

    /// <summary>Walking the base types finds each use of a generic base, which has statics of its own.</summary>
    private static IEnumerable<Type> GameTypes()
    {
        Assembly game = Assembly.Load("Brimlock.Game");
        // Open generic types are dropped because their static fields can't be read; closed ones
        // arrive through WithBases.
        return game.GetTypes().SelectMany(WithBases).Distinct().Where(type =>
            type.Assembly == game && !type.ContainsGenericParameters && !IsCompilerMade(type));
    }

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];

    private static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    private static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(OwnStatics).Where(field => !field.IsLiteral);

    private static IEnumerable<Action> Remember(FieldInfo field)
    {
        object? initial = field.GetValue(null);
        // A readonly field keeps its reference, but its array or collection is still reset below.
        if (!field.IsInitOnly) yield return () => field.SetValue(null, initial);

        if (initial is Array array)
        {
            // The clone is shallow: it restores which elements the array held, not the state
            // inside them.
            var contents = (Array)array.Clone();
            yield return () => Array.Copy(contents, array, array.Length);
        }
        else if (initial is IEnumerable items && !items.Cast<object>().Any()
            && initial.GetType().GetMethod(nameof(IList.Clear), []) is { } clear)
        {
            // Clearing restores the starting state because the collection had no items at the
            // snapshot.
            yield return () => clear.Invoke(initial, null);
        }
    }
}
