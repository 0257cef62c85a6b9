using Brimhold.ConnectionLogic;

namespace Brimhold.COOP;

/// <summary>Counts the waves of a COOP match. Each is announced for a second, as soon as both sides are clear of the last.</summary>
public sealed class COOPRoundManager(COOPHud hud) : RoundManager
{
    private FInt _newRoundAnimationElapsed;

    /// <summary>0 before the first wave; during an announcement still the wave before it.</summary>
    public int Round { get; set; }
    public override int CompletedRounds => Math.Max(0, Round - 1);
    public int RelicCount => COOPRelics.ForCompletedWaves(CompletedRounds);
    public bool IsAnimatingNewRound { get; private set; }
    public override bool IsBetweenRounds => IsAnimatingNewRound;

    /// <summary>The waves that each player has completed while connected. Only the host of a networked match counts them.</summary>
    public Dictionary<int, int> RoundsCompletedForUserId { get; } = [];

    public void StartNewRound()
    {
        (IsAnimatingNewRound, _newRoundAnimationElapsed) = (true, FInt.Zero);
        hud.Announcement.Play(Round + 1);
        hud.Waves.Show(this);
    }

    protected override void CustomAwake() => GameManager.GameStarted += GameStarted;

    protected override void CustomDoFixedUpdate()
    {
        GameAssets.COOPGameManager.SharedZone.SortSharedMonsters();
        if (!IsAnimatingNewRound)
            return;
        _newRoundAnimationElapsed += GameLoop.DeltaTime;
        if (_newRoundAnimationElapsed >= 1)
            NewRoundAnimationFinished();
    }

    private void GameStarted()
    {
        MonsterManager.AnyMonsterKilled += MonsterKilled;
        foreach (var zone in GameManager.Zones)
            RoundsCompletedForUserId.Add(zone.UserId, 0);
        StartNewRound();
    }

    private void MonsterKilled(Monster monster)
    {
        if (Array.TrueForAll(GameManager.ZonesByClientId, zone => ((COOPZone)zone).MonsterManager.RoundFinished))
            StartNewRound();
    }

    private void NewRoundAnimationFinished()
    {
        IsAnimatingNewRound = false;
        InBossPhase = COOPWaves.IsBossWave(++Round);
        InvokeNewRoundStarted(Round);
        CreditConnectedPlayers();
        hud.Waves.Show(this);
        hud.Modifiers.Show(Round, GameManager.PlayerZone.MonsterManager);
    }

    private void CreditConnectedPlayers()
    {
        if (!GameManager.IsNetworked || GameManager.Server is not { } server)
            return;
        foreach (var zone in GameManager.Zones)
            if (
                server.ServerConnectionForClientId.GetValueOrDefault(zone.ClientId) is
                { ConnectionHealth: not (ConnectionHealth.Lagout or ConnectionHealth.Disconnected) }
            )
                RoundsCompletedForUserId[zone.UserId] = CompletedRounds;
    }
}
