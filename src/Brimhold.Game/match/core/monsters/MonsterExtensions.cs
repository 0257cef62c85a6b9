using System.Diagnostics.CodeAnalysis;

namespace Brimhold;

/// <summary>The test that every holder of a monster runs before using it.</summary>
public static class MonsterExtensions
{
    /// <summary>Monsters are pooled: whoever keeps one beyond the tick also keeps its id, and passes it here.</summary>
    public static bool IsDestroyed([NotNullWhen(false)] this Monster? monster, int expectedId = 0) =>
        monster is null || monster.IsDead || (expectedId != 0 && monster.Id != expectedId);
}
