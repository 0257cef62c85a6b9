using System.Diagnostics.CodeAnalysis;

namespace Brimhold.Engine;

/// <summary>The one test for "missing or destroyed".</summary>
public static class SceneObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { WasDestroyed: false };
}
