using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestmoor.Engine;

/// <summary>
/// Gives every static field of an assembly the value that it had when the process began. It finds the fields by itself,
/// so none can be forgotten. Lists, sets, dictionaries and signals that began empty are emptied again.
/// </summary>
internal static class RunState
{
    static readonly Dictionary<Assembly, List<Action>> Resets = [];

    /// <summary>Reads the first values now, on any thread, so that the first reset need not. Nothing may have changed them yet.</summary>
    public static void Learn(Assembly assembly) => ResetsOf(assembly);

    public static void Reset(Assembly assembly)
    {
        foreach (var reset in ResetsOf(assembly)) reset();
    }

    static List<Action> ResetsOf(Assembly assembly)
    {
        lock (Resets)
        {
            if (!Resets.TryGetValue(assembly, out var resets)) Resets[assembly] = resets = Capture(assembly);
            return resets;
        }
    }

    static List<Action> Capture(Assembly assembly)
    {
        List<Action> resets = [];
        foreach (var type in assembly.GetTypes().Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')))
        {
            var fields = type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            foreach (var field in fields.Where(field => !field.IsLiteral))
            {
                if (type.ContainsGenericParameters)
                {
                    if (field.IsInitOnly) continue;
                    throw new InvalidOperationException($"{type.Name}.{field.Name}: a static of a generic type cannot be reset between runs.");
                }
                object? first = field.GetValue(null);
                if (!field.IsInitOnly) resets.Add(() => field.SetValue(null, first));
                if (Refill(first) is { } refill) resets.Add(refill);
            }
        }
        return resets;
    }

    static Action? Refill(object? value)
    {
        if (value is Array array)
        {
            var first = (Array)array.Clone();
            return () => Array.Copy(first, array, first.Length);
        }
        bool beganEmpty = value is not IEnumerable items || !items.Cast<object>().Any();
        var clear = beganEmpty ? value?.GetType().GetMethod("Clear", Type.EmptyTypes) : null;
        return clear is null ? null : () => clear.Invoke(value, null);
    }
}
