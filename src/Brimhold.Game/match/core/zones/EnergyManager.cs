namespace Brimhold;

/// <summary>
/// A side's energy. The committed amount is shared state; staged changes are this device's commands that are still on their
/// way. Prices are tested against their sum, so that nothing can be spent twice.
/// </summary>
public abstract class EnergyManager : Component
{
    private const int OpeningEnergy = 100;

    public event Action? CurrentEnergyChanged;
    public event Action? DisplayEnergyChanged;
    public event Action<FInt>? EnergyIncreased;
    public event Action<FInt>? EnergyDecreased;

    public FInt CurrentEnergy
    {
        get;
        set
        {
            field = value;
            DisplayEnergyChanged?.Invoke();
            CurrentEnergyChanged?.Invoke();
        }
    }

    /// <summary>Negative while spending is staged.</summary>
    public FInt StagedEnergyChanges
    {
        get;
        private set
        {
            field = value;
            DisplayEnergyChanged?.Invoke();
        }
    }

    public FInt DisplayEnergy => CurrentEnergy + StagedEnergyChanges;

    protected Zone Zone => field ??= Node.Get<Zone>();

    /// <summary>What a normal or a fast monster pays now.</summary>
    protected abstract int EnergyPerMonster { get; }

    /// <summary>The sides whose dead monsters pay this one, those at the gate too.</summary>
    protected abstract IEnumerable<Zone> PayingZones { get; }

    public void IncreaseEnergy(FInt amount)
    {
        CurrentEnergy += amount;
        EnergyIncreased?.Invoke(amount);
    }

    public void DecreaseEnergy(FInt amount)
    {
        CurrentEnergy -= amount;
        EnergyDecreased?.Invoke(amount);
    }

    public void StageIncreaseEnergy(FInt amount) => StagedEnergyChanges += amount;

    public void StageDecreaseEnergy(FInt amount) => StagedEnergyChanges -= amount;

    public void CommitIncreaseEnergy(FInt amount)
    {
        StagedEnergyChanges -= amount;
        IncreaseEnergy(amount);
    }

    public void CommitDecreaseEnergy(FInt amount)
    {
        StagedEnergyChanges += amount;
        DecreaseEnergy(amount);
    }

    /// <summary>Pays for the kill and returns what it paid.</summary>
    public FInt MonsterKilled(Monster monster)
    {
        var amount = GetEnergyEarnedFromMonster(monster);
        IncreaseEnergy(amount);
        return amount;
    }

    protected sealed override void OnCreated() =>
        GameAssets.GameManager.GameStarted += () =>
        {
            IncreaseEnergy((FInt)OpeningEnergy);
            foreach (var zone in PayingZones)
                zone.MonsterManager.MonsterKilled += monster => MonsterKilled(monster);
        };

    private FInt GetEnergyEarnedFromMonster(Monster monster)
    {
        var worth = monster.Type switch
        {
            MonsterType.Boss => 10,
            MonsterType.MiniBoss => 5,
            _ => 1,
        };
        return (FInt)(EnergyPerMonster * worth);
    }
}
