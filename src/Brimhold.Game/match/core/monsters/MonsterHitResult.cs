namespace Brimhold;

/// <summary>The outcome of one hit. The default value means that nothing was hit.</summary>
public readonly record struct MonsterHitResult
{
    public MonsterHitResult(Unit? sourceUnit, FInt damage, bool killedMonster, CardId cardId)
    {
        (SourceUnit, KilledMonster) = (sourceUnit, killedMonster);
        CardId = sourceUnit?.CardId ?? cardId;
        TargetDamage = DamageTaken = damage;
    }

    public Unit? SourceUnit { get; }

    /// <summary>The card that gets the credit.</summary>
    public CardId CardId { get; }

    /// <summary>The damage after all multipliers.</summary>
    public FInt TargetDamage { get; }

    /// <summary>The health that the monster really lost.</summary>
    public FInt DamageTaken { get; init; }
    public bool KilledMonster { get; }
    public bool WasHit => DamageTaken > 0;
    public FInt UnappliedDamage => TargetDamage - DamageTaken;
}
