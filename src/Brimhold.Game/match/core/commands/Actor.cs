namespace Brimhold;

/// <summary>Executes one side's commands, whoever issues them. Its class decides where and when they take effect.</summary>
public abstract class Actor : Component
{
    private readonly FrameActionQueue<Action> _frameActionQueue = new(static action => action());
    private bool _actionsDisabled;

    public Zone Zone
    {
        get => field ?? throw NotInitialized();
        private set;
    }
    public int ClientId => Zone.ClientId;
    public int FrameId => GameAssets.GameManager.FrameId;
    public Ability Ability => Zone.AbilityManager.Ability;
    public bool AbilityCanBeUsed => Ability.CanBeActivated;

    /// <summary>The loop has stalled, or a command that was sent without staging has not been answered.</summary>
    public bool ActionsDisabled
    {
        get => ClientLogic.ActionsDisabled || _actionsDisabled;
        set => _actionsDisabled = value;
    }

    /// <summary>A boss is about to act, a bot plays here, or a command sent unstaged has not been run yet.</summary>
    public bool StagingDisabled =>
        SharedAssets.Client is { } client && (client.IsStagingDisabled || client.Requests.IsUnstagedOnTheWay(FrameId));

    protected ClientActionExecutor Executor
    {
        get => field ?? throw NotInitialized();
        private set;
    }

    public static Actor GetActorByClientId(int clientId)
    {
        var actors = GameAssets.GameManager.ActorForClientId;
        try
        {
            return actors[clientId];
        }
        catch (KeyNotFoundException exception)
        {
            var message = $"Failed to get actor flor client {clientId} | Clients: {string.Join(", ", actors.Keys)}";
            CatLogger.LogException(LogCategory.Default, exception, message);
            throw;
        }
    }

    public void Initialize(Zone zone)
    {
        Zone = zone;
        Executor = new ClientActionExecutor(zone);
        GameAssets.GameManager.ActorForClientId.Add(zone.ClientId, this);
    }

    public void DoFixedUpdate() => _frameActionQueue.RunQueuedActions();

    public void QueueAction(Action action) => QueueAction(FrameActionQueue<Action>.NextTick, action);

    public void QueueAction(int frameId, Action action) =>
        _frameActionQueue.QueueAction(
            frameId,
            () =>
            {
                _actionsDisabled = false;
                action();
            }
        );

    /// <summary>Forgets every filed command, and stops waiting for the answer to one that was sent.</summary>
    public void DiscardQueuedActions()
    {
        _frameActionQueue.Clear();
        _actionsDisabled = false;
    }

    public abstract bool TryPurchaseNextUnit();

    public abstract bool TryMergeUnits(int sourceIndex, int targetIndex, CardId activeAbility);

    public abstract bool TryEnergyBoost(CardId cardId);

    public abstract bool TryTierUpgrade(int index);

    public abstract bool TryActivateAbility();

    public abstract bool TryRearrangeUnit(int sourceIndex, int targetIndex);

    public abstract bool TryReplaceUnit(int index, CardId cardId);

    public abstract bool TryCopyHero(int index);

    public abstract bool TrySurrender();

    public virtual void Emote(EmoteType emoteType, TextEmoteType textEmoteType, AnimatedEmoteType animationEmoteType) =>
        Zone.Emote(emoteType, textEmoteType, animationEmoteType);

    private static InvalidOperationException NotInitialized() => new("The actor has no zone yet.");
}
