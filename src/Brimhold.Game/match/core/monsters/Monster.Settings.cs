namespace Brimhold;

public sealed partial class Monster
{
    /// <summary>What a monster starts a life with.</summary>
    public readonly record struct InitializeSettings(ZoneSide Side, MonsterType Type, FInt Health)
    {
        public FInt MoveSpeedMult { get; init; } = FInt.OneF;
        public FInt DebuffResistance { get; init; }
        public bool IsFakeMonster { get; init; }
    }

    /// <summary>One hit. The source zone's multiplier applies to a critical one.</summary>
    public readonly record struct TakeDamageSettings(Zone SourceZone, Unit? SourceUnit, FInt Damage)
    {
        public bool IsCrit { get; init; }
        public bool ShowFullDamageOnKill { get; init; } = true;

        /// <summary>Gets the credit when there is no source hero.</summary>
        public CardId CardId { get; init; }
    }
}
