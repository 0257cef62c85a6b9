namespace Brimhold;

/// <summary>
/// A side's energy. The committed amount is shared state; staged changes are this device's commands that are still on their
/// way. Prices are tested against their sum, so that nothing can be spent twice.
/// </summary>
public abstract class EnergyManager : Component
{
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

    protected void HandleMonsterKilled(Monster monster) => MonsterKilled(monster);

    protected abstract FInt GetEnergyEarnedFromMonster(Monster monster);

    protected abstract void CustomAwake();

    protected sealed override void OnCreated() => CustomAwake();
}
