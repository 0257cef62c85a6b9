namespace Brimhold;

/// <summary>Pays a side at a fixed interval for as long as one monster lives, whatever becomes of the hero.</summary>
public sealed class SneakPickpocket(Zone zone, Monster monster, FInt interval, FInt energyAmount)
{
    private readonly int _originalMonsterId = monster.Id;

    // The first grant comes after one second, whatever the interval.
    private FInt _secondsSinceLastPickpocket = interval - 1;
    private int _gameLoopActionId;

    public void Start()
    {
        _gameLoopActionId = GameAssets.GameLoop.AddActionToLoop(Tick);
        if (zone.IsPlayer)
            SoundManager.PlaySound(SoundEffectType.SneakPickpocket);
    }

    private void Tick()
    {
        if (monster.IsDestroyed(_originalMonsterId) || interval <= 0)
        {
            GameAssets.GameLoop.RemoveActionFromLoop(_gameLoopActionId);
            return;
        }

        _secondsSinceLastPickpocket += GameLoop.DeltaTime;
        for (; _secondsSinceLastPickpocket >= interval; _secondsSinceLastPickpocket -= interval)
        {
            zone.EnergyManager.IncreaseEnergy(energyAmount);
            BonusEnergyPopup.Create(monster.Node.Position, energyAmount.IntValue);
        }
    }
}
