namespace Brimhold.PVP;

/// <summary>Pays a PVP side for every monster that dies on it, at the gate too, and more with every round.</summary>
public sealed class PVPEnergyManager : EnergyManager
{
    private const int OpeningEnergy = 100;
    private const int EnergyPerRound = 10;

    protected override void CustomAwake() =>
        GameAssets.GameManager.GameStarted += () =>
        {
            IncreaseEnergy((FInt)OpeningEnergy);
            Zone.MonsterManager.MonsterKilled += HandleMonsterKilled;
        };

    protected override FInt GetEnergyEarnedFromMonster(Monster monster)
    {
        var worth = monster.Type switch
        {
            MonsterType.Boss => 10,
            MonsterType.MiniBoss => 5,
            _ => 1,
        };
        return (FInt)(GameAssets.PVPRoundManager.Round * EnergyPerRound * worth);
    }
}
