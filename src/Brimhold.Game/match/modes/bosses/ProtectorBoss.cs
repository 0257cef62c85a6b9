namespace Brimhold;

/// <summary>Shrugs off debuffs, and cracks with every quarter of its health that it loses.</summary>
public sealed class ProtectorBoss(IReadOnlyList<Node> cracks) : BossBase
{
    public static readonly FInt DebuffResistance = FInt.Create(0.9);

    protected override void Initialize() => Monster.DebuffResistance = DebuffResistance;

    protected override void OnFrame()
    {
        for (var i = 0; i < cracks.Count; i++)
            cracks[i].Active = Monster.Health < Monster.MaxHealth * (3 - i) / 4;
    }
}
