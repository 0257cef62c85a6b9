namespace Brimhold;

/// <summary>An ability that holds charges. Unless it says otherwise, a click arms or disarms it.</summary>
public abstract class StackableAbility : Ability
{
    public int Stacks { get; private set; }
    public int MaxStacks { get; private set; }
    public bool IsMaxStacks => Stacks >= MaxStacks;
    public override bool CanBeActivated => Stacks > 0;

    /// <summary>Armed. Only this device knows of it: a command that depends on it says so itself.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetupPlayerAbility();
            IsActiveChanged();
        }
    }

    /// <summary>Callers test <see cref="IsMaxStacks"/> first.</summary>
    public void AddStack() => SetStacks(Stacks + 1);

    public void SetStacks(int value)
    {
        Stacks = value;
        SetupPlayerAbility();
    }

    public override bool TryActivate() => CanBeActivated;

    protected virtual void IsActiveChanged() { }

    protected override void CalculateStats()
    {
        var limit = GetAttributeBaseValue("Max Stacks").IntValue;
        MaxStacks = limit == 0 ? int.MaxValue : limit;
    }

    protected override void OnClick() => IsActive = !IsActive && CanBeActivated;

    /// <summary>Spends a charge, and disarms.</summary>
    protected void AbilityWasActivated()
    {
        TriggerAbilityActivated();
        TriggerLightningBolt();
        IsActive = false;
        SetStacks(Stacks - 1);
    }
}
