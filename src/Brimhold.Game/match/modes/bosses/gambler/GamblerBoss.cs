namespace Brimhold;

/// <summary>Has the health, the speed and the other boss's behaviour that the round's slot machine gave it.</summary>
public sealed class GamblerBoss : BossBase
{
    protected override void Initialize()
    {
        var roll = GamblerRoundInfo.Instance;
        Monster.Health *= roll.HealthModifier;
        Monster.SetMoveSpeed(Monster.MoveSpeed * roll.SpeedModifier);
        Node.Attach(BossTemplates.Behaviour(roll.Boss.BossId)).InitializeBase();
    }
}
