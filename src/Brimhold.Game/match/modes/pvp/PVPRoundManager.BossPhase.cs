using System.Collections;

namespace Brimhold.PVP;

public sealed partial class PVPRoundManager
{
    public const int BossSelectorDurationMs = 5750;
    public const int RoundEndDurationMs = 3500;
    public const int GamblerSlotMachineDurationMs = 10500;

    // The three waits never overlap, so they share one clock.
    private FInt _waitedMs;

    public bool IsBossSelectorPlaying { get; private set; }

    /// <summary>The sweep, and the slot machine after it.</summary>
    public bool IsRoundEndPlaying { get; private set; }
    public bool IsGamblerSlotMachinePlaying { get; private set; }

    private IEnumerable<PVPZone> Zones => GameManager.ZonesByClientId.Cast<PVPZone>();

    /// <summary>Ends the round now. In the tutorial the bosses follow at once, and their deaths start no new round.</summary>
    public void StartBossPhase()
    {
        InBossPhase = true;
        IsRoundEndPlaying = !GameManager.IsTutorial;

        foreach (var zone in Zones)
        {
            if (!GameManager.IsTutorial)
                hud.PlayRoundEnd(zone);
            zone.MonsterManager.EndRound();
            if (GameManager.IsTutorial)
                zone.MonsterManager.SpawnBoss();
        }
    }

    private static bool HasDealtWithBoss(PVPZone zone)
    {
        var boss = zone.MonsterManager.CurrentBoss;
        // A boss at the gate dies before it takes its lives; if they are the last, the match ends instead of the phase.
        var isAboutToLose =
            boss is { DiedAtGate: true, HasTakenLives: false }
            && GameAssets.PVPGameManager.ThreeLives
            && boss.LivesLostOnGateHit >= zone.Lives;
        return boss.IsDestroyed() && !zone.MonsterManager.HasSpawnedMonsters && !isAboutToLose;
    }

    /// <summary>Counts a tick, and tells whether that ends a wait of this length.</summary>
    private bool HasWaited(int milliseconds)
    {
        _waitedMs += GameLoop.DeltaTimeMs;
        if (_waitedMs < milliseconds)
            return false;
        _waitedMs = FInt.Zero;
        return true;
    }

    private void SelectBoss()
    {
        IsBossSelectorPlaying = true;
        if (GameManager.IsTutorial)
        {
            NextBoss = new BossData(BossId.Piper);
            return;
        }

        // The selector's own draws from the round stream follow this one.
        NextBoss = BossAssets.GetRandomBoss(GameManager.RandomManager.RoundRng);
        hud.BossSelector.Play();
        StartRoutine(ShowRoundAfterSelector());
    }

    private IEnumerator ShowRoundAfterSelector()
    {
        yield return Wait.While(() => hud.BossSelector.Playing);
        BossUI.RoundPhaseStarted();
    }

    private void StartIfBossSelectorDone()
    {
        if (HasWaited(GameManager.IsTutorial ? 0 : BossSelectorDurationMs))
            StartNewRound();
    }

    private void SpawnBossIfRoundEndFinished()
    {
        if (!HasWaited(IsGamblerSlotMachinePlaying ? GamblerSlotMachineDurationMs : RoundEndDurationMs))
            return;

        if (NextBoss.BossId == BossId.Gambler && !IsGamblerSlotMachinePlaying)
        {
            IsGamblerSlotMachinePlaying = true;
            hud.GamblerSlotMachine.StartSlotMachine();
            return;
        }

        IsRoundEndPlaying = IsGamblerSlotMachinePlaying = false;
        foreach (var zone in Zones)
        {
            zone.MonsterManager.SpawnBoss();
            zone.MonsterManager.MonsterKilled += CheckIfBossPhaseOver;
        }

        BossUI.BossPhaseStarted();
    }

    private void CheckIfBossPhaseOver(Monster killed)
    {
        if (!Zones.All(HasDealtWithBoss))
            return;

        foreach (var zone in Zones)
        {
            zone.MonsterManager.CurrentBoss = null;
            zone.MonsterManager.MonsterKilled -= CheckIfBossPhaseOver;
        }

        if (!GameManager.IsGameEnded)
            SelectBoss();
    }
}
