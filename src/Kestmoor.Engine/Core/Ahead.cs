using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Kestmoor.Engine;

/// <summary>
/// Asks the processor to bring an object into its cache before a loop reaches it. A loop over many objects spread about the heap
/// otherwise waits for each in turn; asked ahead, the wait runs beside the work on the ones before. It changes nothing that the
/// program sees: the address is only a hint, which the processor drops if it is no longer good.
/// </summary>
internal static class Ahead
{
    const int Line = 64, MostLines = 4;

    static readonly ConcurrentDictionary<Type, int> Known = new();

    /// <summary>About how many lines of the cache an object of the type takes: its fields, roughly, and its header.</summary>
    public static int LinesOf(Type type) => Known.GetOrAdd(type, static type =>
    {
        int bytes = 2 * IntPtr.Size;
        for (var level = type; level is not null; level = level.BaseType)
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                bytes += field.FieldType.IsValueType ? RuntimeHelpers.SizeOf(field.FieldType.TypeHandle) : IntPtr.Size;
        return Math.Clamp((bytes + Line - 1) / Line, 1, MostLines);
    });

    public static unsafe void Fetch(object item, int lines)
    {
        if (!Sse.IsSupported) return;
        // Only the address is taken, never read through: a prefetch of a place that the collector has left is harmless.
        var at = (byte*)Unsafe.As<object, nint>(ref item);
        for (int line = 0; line < lines; line++) Sse.Prefetch0(at + line * Line);
    }
}
