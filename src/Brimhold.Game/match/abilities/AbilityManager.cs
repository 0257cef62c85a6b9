namespace Brimhold;

/// <summary>Owns a side's deck ability.</summary>
public sealed class AbilityManager : Component
{
    public CardId CardId { get; private set; }
    public Ability Ability { get; private set; } = new();

    /// <summary>The ability, if it is one that is armed for the next merge.</summary>
    public StackableAbility? MergeAbility =>
        CardId is CardId.EnhancedMerge or CardId.MergeSpawn or CardId.MergeAny ? Ability as StackableAbility : null;

    /// <summary>Called when the zone has its deck, for the zones in ascending client id.</summary>
    public void InitializeAbility() => CardId = Node.Get<Zone>().UserDeckDetails.Cards.Keys.Last();

    public void TriggerLightningBolt(FInt duration) { }
}
