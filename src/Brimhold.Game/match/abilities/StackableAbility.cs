namespace Brimhold;

/// <summary>An ability that holds charges.</summary>
public class StackableAbility : Ability
{
    /// <summary>Armed.</summary>
    public bool IsActive { get; set; }
}
