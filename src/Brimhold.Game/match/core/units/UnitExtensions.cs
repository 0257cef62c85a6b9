using System.Diagnostics.CodeAnalysis;

namespace Brimhold;

/// <summary>The test that every holder of a hero runs before using it.</summary>
public static class UnitExtensions
{
    public static bool IsDestroyed([NotNullWhen(false)] this Unit? unit) => unit is null || unit.MarkedForDestroy;
}
