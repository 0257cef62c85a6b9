namespace Brimhold;

/// <summary>One player's side of the match: the board, the path to the gate and the managers that run them.</summary>
public abstract class Zone(ZoneSide side, IReadOnlyList<Vector2> monsterWaypoints) : Component
{
    private static readonly FInt DefaultPathPadding = FInt.FromRational(1, 5);

    /// <summary>This side sent an emote; its bubble on the screen listens.</summary>
    public event Action<EmoteType, TextEmoteType, AnimatedEmoteType>? Emoted;

    public ZoneSide Side { get; } = side;
    public bool IsPlayer => Side == ZoneSide.Player;
    public bool IsOpponent => Side == ZoneSide.Opponent;

    /// <summary>From the spawn hole to the gate, in world units.</summary>
    public IReadOnlyList<Vector2> MonsterWaypoints { get; } = monsterWaypoints;

    /// <summary>The same waypoints in the simulation's numbers, made once instead of at every step of every monster.</summary>
    public IReadOnlyList<FPoint> FixedWaypoints { get; } = [.. monsterWaypoints.Select(FPoint.Create)];

    public int ClientId { get; private set; }
    public UserMatchDetails UserDeckDetails { get; private set; } = new();
    public int UserId => UserDeckDetails.UserId;
    public MatchZoneStats ZoneStats { get; } = new();
    public BotPlayer? BotPlayer { get; set; }
    public bool SilenceEmotes { get; set; }

    public FInt CritChance { get; set; } = FInt.Create(0.05);
    public FInt CritMultiplier { get; set; } = (FInt)2;
    public FInt AttackSpeedMult { get; set; } = FInt.OneF;

    public MonsterManager MonsterManager => field ??= Node.Get<MonsterManager>();
    public ProjectileManager ProjectileManager => field ??= Node.Get<ProjectileManager>();
    public UnitManager UnitManager => field ??= Node.Get<UnitManager>();
    public AbilityManager AbilityManager => field ??= Node.Get<AbilityManager>();
    public EnergyManager EnergyManager => field ??= Node.Get<EnergyManager>();
    public UnitGrid UnitGrid => field ??= Node.Get<UnitGrid>();

    public virtual void Initialize(int clientId)
    {
        var game = GameAssets.GameManager;
        ClientId = clientId;
        UserDeckDetails =
            game.IsClientToRemoteServer || game.IsNonPlayerServer
                ? game.MatchDetails.GetUserMatchDetailsByClientId(clientId)
                : game.MatchDetails.GetUserMatchDetailsByZoneSide(Side);
        CritMultiplier = FInt.Divide(UserDeckDetails.CriticalDamage, 100);
        SetupManagers(game.RandomManager);
        ZoneStats.Initialize(this);
    }

    public abstract void MonsterHitGate(int livesLostOnGateHit);

    /// <summary>Shows the seconds until this side's boss acts.</summary>
    public abstract void ShowBossCountdown(FInt remaining);

    public void Emote(EmoteType emoteType, TextEmoteType textEmoteType, AnimatedEmoteType animationEmoteType) =>
        Emoted?.Invoke(emoteType, textEmoteType, animationEmoteType);

    /// <summary>The merge ability that this side has armed, or <see cref="CardId.None"/>.</summary>
    public CardId GetActiveAbility() =>
        AbilityManager.MergeAbility is { IsActive: true } ? AbilityManager.CardId : CardId.None;

    /// <summary>A point on a random leg of the path, kept a share of the leg's length (a fifth, for 0) from both its ends.</summary>
    public (int Index, FPoint Position, FInt Distance) GetRandomPathPosition(Random rng, FInt paddingPercent = default)
    {
        var index = rng.Next(0, MonsterWaypoints.Count - 1);
        var along = FInt.Create(rng.Next(0, FInt.OneI + 1), NeedsShifting: false);

        var start = FixedWaypoints[index];
        var end = FixedWaypoints[index + 1];
        var length = FPoint.Distance(end, start);
        var padding = length * (paddingPercent == 0 ? DefaultPathPadding : paddingPercent);

        var position = FPoint.MoveTowards(
            FPoint.MoveTowards(start, end, padding),
            FPoint.MoveTowards(end, start, padding),
            along * (length - padding * 2)
        );
        return (index, position, FPoint.Distance(start, position));
    }

    private void SetupManagers(RandomManager random)
    {
        AbilityManager.InitializeAbility();
        UnitManager.SetNextUnitRngSeed(random.NextUnitRngSeedForClient[ClientId]);
        UnitManager.SetUnitSquareRngSeed(random.UnitSquareRngSeedForClient[ClientId]);
        MonsterManager.SetBossSeed(random.BossRngGeneratorForClient[ClientId]);
        MonsterManager.SetTargettingSeed(random.TargettingRngGeneratorForClient[ClientId]);
    }
}
