using System.Reflection;
using Kestmoor.Engine;

namespace Kestmoor.Content;

/// <summary>Every sound in the game, for rendering ahead of need.</summary>
public static class SoundCatalog
{
    /// <summary>The effects come first: they are quick to render and, unlike music, are dropped when they are late.</summary>
    public static readonly IReadOnlyList<Sound> All = [.. DeclaredIn(typeof(Sfx)), .. DeclaredIn(typeof(Music))];

    static IEnumerable<Sound> DeclaredIn(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Sound>();
}
