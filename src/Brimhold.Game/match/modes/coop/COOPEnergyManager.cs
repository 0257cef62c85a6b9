namespace Brimhold.COOP;

/// <summary>Pays a COOP side for every monster that dies on either side, and more in later waves.</summary>
public sealed class COOPEnergyManager : EnergyManager
{
    private const int EnergyPerRaise = 10;

    /// <summary>Two of every three cycles of waves raise it.</summary>
    protected override int EnergyPerMonster
    {
        get
        {
            var cycle = GameAssets.COOPRoundManager.CompletedRounds / COOPWaves.CycleLength + 1;
            return EnergyPerRaise * (cycle - (cycle + 1) / 3);
        }
    }

    protected override IEnumerable<Zone> PayingZones => GameAssets.GameManager.Zones;
}
