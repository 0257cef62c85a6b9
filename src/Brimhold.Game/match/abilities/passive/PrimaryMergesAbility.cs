namespace Brimhold;

/// <summary>The first merge to reach a new highest tier gives the deck's first hero, a tier higher. The board applies the rule.</summary>
public sealed class PrimaryMergesAbility : PassiveAbility
{
    /// <summary>The highest tier that a merge has reached, without the one that this ability added.</summary>
    public int HighestTier
    {
        get;
        set
        {
            field = value;
            SetupPlayerAbility();
        }
    } = 1;

    protected override void Draw(PlayerAbilityButton button)
    {
        base.Draw(button);
        button.ShowAndSetData(true, $"T{HighestTier}");
    }
}
