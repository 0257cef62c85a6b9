namespace Brimhold.PVP;

/// <summary>Pays a PVP side for every monster that dies on it, at the gate too, and more with every round.</summary>
public sealed class PVPEnergyManager : EnergyManager
{
    private const int EnergyPerRound = 10;

    protected override int EnergyPerMonster => GameAssets.PVPRoundManager.Round * EnergyPerRound;
    protected override IEnumerable<Zone> PayingZones => [Zone];
}
