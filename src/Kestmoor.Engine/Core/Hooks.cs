/*
 * Finds by reflection which frame callbacks a component type overrides and packs them into a bit
 * mask. The answer is kept per type, so later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kestmoor.Engine;

/// <summary>The steps of a frame that a component type overrides, so that it is listed for those alone.</summary>
internal static class Hooks
{
    public const int Fixed = 1, Update = 2, Animate = 4, Late = 8, Arrange = 16, Triggers = 32;

    static readonly (string Method, int Hook)[] Methods =
    [
        ("OnFixedUpdate", Fixed), ("OnUpdate", Update), ("OnAnimate", Animate), ("OnLateUpdate", Late), ("OnArrange", Arrange),
        ("OnTriggerEnter", Triggers), ("OnTriggerStay", Triggers), ("OnTriggerExit", Triggers),
    ];

    static readonly ConcurrentDictionary<Type, int> Known = new();

    /// <summary>
    /// An override counts only if its base definition is in Component; a new method of the same
    /// name does not. Other overrides match no entry, and the default tuple adds 0. Overriding
    /// OnUpdate and OnTriggerExit gives 2 | 32 = 34.
    /// </summary>
    public static int Of(Type type) => Known.GetOrAdd(type, static type =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Aggregate(0, (hooks, method) => hooks | Array.Find(Methods, entry => entry.Method == method.Name).Hook));
}
