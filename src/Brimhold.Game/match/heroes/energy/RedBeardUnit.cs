namespace Brimhold;

/// <summary>Marks what it hits. When a monster dies, the first RedBeard to hear of it collects all its marks, whoever made them.</summary>
public sealed class RedBeardUnit : Unit
{
    private static readonly Dictionary<int, int> StacksForMonsterId = [];

    private FInt _energyPerStack;

    /// <summary>Monster ids start afresh with every match.</summary>
    public static void ResetStacks() => StacksForMonsterId.Clear();

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (monster.IsDead)
            return;
        var stacks = StacksForMonsterId[monster.Id] = StacksForMonsterId.GetValueOrDefault(monster.Id) + 1;
        monster.Figure.Overlays.ShowBounty(stacks);
    }

    protected override void UnitRecalculateStats() => _energyPerStack = GetAttributeValue("Energy per Stack");

    protected override void UnitActivate()
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.MonsterKilled += MonsterKilled;
    }

    protected override void UnitOnDestroy(UnitDestroyType destroyType)
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.MonsterKilled -= MonsterKilled;
    }

    private void MonsterKilled(Monster monster)
    {
        if (!StacksForMonsterId.Remove(monster.Id, out var stacks))
            return;
        var amount = _energyPerStack * stacks;
        Zone.EnergyManager.IncreaseEnergy(amount);
        BonusEnergyPopup.Create(monster.Node.Position, amount.IntValue);
    }
}
