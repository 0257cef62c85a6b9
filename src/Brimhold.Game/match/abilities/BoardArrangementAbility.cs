/*
 * Reports each rearrangement through the inherited event, without passing on the heroes.
 */
namespace Brimhold;

/// <summary>Moves or swaps heroes.</summary>
public sealed class BoardArrangementAbility : StackableAbility
{
    public void UnitsRearranged(Unit moved, Unit? swapped) => TriggerAbilityActivated();
}
