/*
 * Derives a boss's pictures from its enum member's name, so renaming a BossId member also changes
 * all three picture names.
 */
namespace Brimhold;

/// <summary>A boss's name and pictures.</summary>
public sealed record BossData(BossId BossId)
{
    public string Name { get; } = BossId.ToString();
    public Sprite Image => Sprite.Named($"bosses/{Name}");
    public Sprite Icon => Sprite.Named($"bosses/{Name}Icon");
    public Sprite AbilityIcon => Sprite.Named($"bosses/{Name}Ability");
}
