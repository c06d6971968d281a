using System.Diagnostics.CodeAnalysis;

namespace Kestmoor.Engine;

/// <summary>The one way to ask whether a reference is still alive.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] SceneItem? item)
    {
        /// <summary>False for null, and from the moment that the item or an object above it is told to be destroyed.</summary>
        public bool Exists => item is { Doomed: false };
    }
}
