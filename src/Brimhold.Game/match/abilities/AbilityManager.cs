namespace Brimhold;

/// <summary>Owns a side's deck ability, and the pylons that show when it takes effect.</summary>
public sealed class AbilityManager(Pylons pylons) : Component
{
    public Zone Zone => field ??= Node.Get<Zone>();
    public AbilityInfo AbilityInfo { get; private set; } = new(CardId.None);
    public CardId CardId => AbilityInfo.CardId;
    public Pylons Pylons { get; } = pylons;

    public Ability Ability
    {
        get => field ?? throw new InvalidOperationException("The side has no deck yet.");
        private set;
    }

    /// <summary>The ability, if it is one that is armed for the next merge.</summary>
    public StackableAbility? MergeAbility =>
        CardId is CardId.EnhancedMerge or CardId.MergeSpawn or CardId.MergeAny ? (StackableAbility)Ability : null;

    /// <summary>Called when the zone has its deck, for the zones in ascending client id.</summary>
    public void InitializeAbility()
    {
        var game = GameAssets.GameManager;
        AbilityInfo = new(Zone.UserDeckDetails.Cards.Keys.Last());
        Ability = AbilityInfo.Create();
        Ability.Initialize(CardId, Zone, game.RandomManager.AbilityRngGeneratorForClient[Zone.ClientId].Next());
        Node.AddChild(Ability);
        Pylons.Setup(GameData.GetCard(CardId)?.Role ?? "", withCorner: Zone.IsPlayer && game.IsPVPMode);
    }

    public void TriggerLightningBolt(FInt duration) => Pylons.Fire(duration.FloatValue);
}
