namespace Brimhold;

/// <summary>A hero on a square. Heroes with a rule of their own derive from it and override its hooks.</summary>
public partial class Unit : View
{
    public const int MaxTier = 7;

    private static int _nextId = 1;

    private readonly GameLoopQueueItemsManager _timers = new();
    private bool _destroyExecuted;

    public Unit()
    {
        IsGrayscale = new Stackabool(ToggleGrayscale);
        IsNotDraggable = new Stackabool(ToggleNotDraggable);
    }

    public event Action<Unit, UnitDestroyType>? UnitDestroyed;

    /// <summary>Takes the next id. Heroes and abilities share the counter.</summary>
    public static int NextId => _nextId++;

    /// <summary>0 until the hero is activated.</summary>
    public int Id { get; private set; }
    public CardId CardId { get; private set; }
    public int CardLevel { get; private set; } = 1;
    public UnitRole Role { get; private set; }
    public Zone Zone { get; private set; } = null!;
    public ZoneSide Side { get; private set; }
    public UnitSpawnType SpawnType { get; private set; }
    public UnitSquare UnitSquare { get; private set; } = null!;
    public int UnitSquareIndex => UnitSquare.Index;
    public GameManager GameManager { get; private set; } = null!;

    /// <summary>Where its projectiles start.</summary>
    public FPoint FixedPosition => FPoint.Create(Node.Position);

    /// <summary>The hero's own dice, from activation on. The order of the draws is shared state.</summary>
    public Random Rng { get; private set; } = null!;

    public bool IsBasicAttack { get; private set; }
    public BasicAttack? BasicAttack { get; private set; }
    public Template<Projectile> Projectile { get; private set; } = null!;
    public UnitTargetLogic TargetLogic { get; protected set; }
    public MonsterDebuff MonsterDebuff { get; protected set; }

    /// <summary>Replaces <see cref="TargetLogic"/>. It is given the candidates, never none, and the targeting dice.</summary>
    public Func<List<Monster>, Random, Monster?>? CustomTargetLogic { get; protected set; }

    /// <summary>While raised the hero neither attacks nor merges.</summary>
    public Stackabool ActionsDisabled { get; set; } = new();
    public Stackabool IsGrayscale { get; set; }
    public Stackabool IsNotDraggable { get; set; }

    /// <summary>Bosses that replace or destroy heroes pass this one over.</summary>
    public bool IsImmuneToDestroy { get; protected set; }
    public bool IsActivated { get; private set; }
    public bool IsSilenced { get; private set; }
    public bool MarkedForStageDestroy { get; private set; }
    public bool MarkedForDestroy { get; private set; }

    /// <summary>The sides whose monsters can concern it: its own, and in COOP then the partner's, which holds shared ones.</summary>
    protected Zone[] WatchedZones => GameManager.IsCOOPMode ? [Zone, GameManager.GetOtherZone(Zone)] : [Zone];

    public static void ResetNextId() => _nextId = 1;

    /// <summary>Stages the hero: it is shown on its square but does nothing until <see cref="Activate"/>.</summary>
    public void Setup(
        Zone zone,
        UnitSpawnType spawnType,
        CardId cardId,
        UnitSquare unitSquare,
        int tier,
        ZoneSide side,
        Vector2 pos
    )
    {
        Zone = zone;
        BaseCritChance = zone.CritChance;
        (SpawnType, CardId, UnitSquare) = (spawnType, cardId, unitSquare);
        var card = zone.UserDeckDetails.Cards[cardId];
        (CardLevel, _attributes) = (card.CardLevel, card.CardAttributes);
        if (IsBasicAttack)
        {
            BasicAttack = new BasicAttack(this);
            BaseSecondsPerAction = GetAttributeBaseValue(AttackSpeedAttribute);
        }
        UnitSetup();
        MergeTier = tier;
        Side = side;

        // Activation takes one away, so the opponent's heroes can never be dragged.
        IsNotDraggable += side == ZoneSide.Opponent ? 2 : 1;
        DraggableUnit.Setup(this);
        Node.LocalPosition = pos;
        Node.SiblingIndex = 0;
        if (tier > 1)
            UnitAnimation.PlayMergeAnimation(tier);
        else
            UnitAnimation.PlaySpawnAnimation();
        zone.UnitManager.TriggerUnitSetup(this);
    }

    /// <summary>Puts the staged hero into play, when the action that made it is committed.</summary>
    public void Activate()
    {
        if (Id == 0)
            Id = NextId;
        Rng = new Random(GameManager.RandomManager.UnitCritRngGeneratorForClient[Zone.ClientId].Next());
        IsActivated = true;
        EnergyLevel = Zone.UnitManager.CardEnergyLevels[CardId];
        BasicAttack?.TrySetTargetMonster();
        BasicAttack?.FaceTarget();
        UnitActivate();
        IsNotDraggable--;
        Zone.UnitManager.TriggerUnitActivated(this);
    }

    public void DoFixedUpdate()
    {
        if (!IsActivated)
            return;
        BasicAttack?.DoFixedUpdate();
        UnitFixedUpdate();
    }

    /// <summary>Whether this hero may be dropped onto that one.</summary>
    public bool CanMergeWith(Unit that)
    {
        var mergeAny = Zone.GetActiveAbility() == CardId.MergeAny;
        var ontoAltar = that.CardId == CardId.Altar;
        if (that == this || (MergeTier != that.MergeTier && (mergeAny || !ontoAltar)))
            return false;
        if (MergeTier >= MaxTier && CardId != CardId.Camo && (!ontoAltar || CardId == CardId.Altar))
            return false;
        if (ActionsDisabled || that.ActionsDisabled)
            return false;
        return mergeAny
            || ontoAltar
            || CardId == that.CardId
            || CardId is CardId.Camo or CardId.Pixie or CardId.Shifter
            || that.CardId == CardId.Shifter;
    }

    /// <summary>Puts the hero to sleep for that many seconds, unless it sleeps already.</summary>
    public void SleeperSilence(FInt duration, Template? overlay)
    {
        if (IsSilenced)
            return;
        IsSilenced = true;
        ActionsDisabled++;
        IsGrayscale++;
        IsNotDraggable++;
        _silenceOverlay = overlay is null ? null : Node.Add(overlay.Build());
        _timers.Add(duration, Unsilence);
    }

    public void Unsilence()
    {
        if (!IsSilenced)
            return;
        IsSilenced = false;
        ActionsDisabled--;
        IsGrayscale--;
        IsNotDraggable--;
        _silenceOverlay?.Destroy();
    }

    /// <summary>Hides the hero and frees its square. It goes on fighting until <see cref="DestroyUnit(UnitDestroyType)"/>.</summary>
    public void StageDestroyUnit(UnitDestroyType destroyType)
    {
        Zone.UnitGrid.ReleaseUnitSquareIndex(UnitSquareIndex);
        DraggableUnit.Node.Active = false;
        UnitOnStageDestroy(destroyType);
        MarkedForStageDestroy = true;
    }

    /// <summary>Hands the hero's lasting state to the one that takes its place, then destroys it.</summary>
    public void DestroyUnit(UnitDestroyType destroyType, Unit persistedUnit)
    {
        ApplyPersistence(persistedUnit);
        DestroyUnit(destroyType);
    }

    public void DestroyUnit(UnitDestroyType destroyType)
    {
        _timers.CancelAll();
        if (!MarkedForStageDestroy)
            StageDestroyUnit(destroyType);
        Zone.UnitManager.TriggerUnitDestroyed(this, destroyType);
        UnitDestroyed?.Invoke(this, destroyType);
        UnitOnDestroy(destroyType);
        GameManager.GameEnded -= GameEnded;
        MarkedForDestroy = true;

        var text = ToStringTransformer();
        StateLogger.LogDelayed(() => $"Unit Destroyed | {text}");
        if (!_destroyExecuted)
            Node.Destroy();
        _destroyExecuted = true;
    }

    public override string ToString() => ToStringTransformer().ToString();

    public UnitText ToStringTransformer() => new(CardId, Id, Zone.ClientId, UnitSquareIndex, MergeTier, EnergyLevel);

    public string ToShortString() => $"T{MergeTier} {CardId} USI {UnitSquareIndex}";

    /// <summary>Sends a new projectile at once from where that one is, with a crit die of its own.</summary>
    protected Projectile SendOnward(Projectile from, Monster? target, FInt damageOverride = default) =>
        Brimhold.Projectile.Send(
            new(this, target)
            {
                StartPosition = from.FixedPosition,
                IsCrit = GetCritProc(),
                Immediate = true,
                DamageOverride = damageOverride,
            }
        );

    protected sealed override void OnCreated()
    {
        GameManager = GameAssets.GameManager;
        GameManager.GameEnded += GameEnded;
    }

    protected override void OnDestroyed()
    {
        // When the whole scene goes, the match has left the tree before any hero is destroyed.
        if (_destroyExecuted || GameManager.IsGameEnded || !GameManager.Node.IsActiveInTree)
            return;
        Logger.LogWarning("DestroyUnit was not called before OnDestroy!");
        _destroyExecuted = true;
        DestroyUnit(UnitDestroyType.OnDestroy);
    }

    private void GameEnded()
    {
        ActionsDisabled++;
        IsNotDraggable++;
    }
}
