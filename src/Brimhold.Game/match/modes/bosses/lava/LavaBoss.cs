/*
 * Repeats a cycle of waiting, warning and burning. DoFixedUpdate counts up to the next lava,
 * StageLava picks a hero's square once the boss has stopped, RunLava counts down the warning, and
 * CommitLava restarts the clock and queues Burn. The victim is whoever stands on the square at the
 * commit, not the hero that was drawn. Staging is disabled shortly before the choice and stays so
 * until nobody is burning.
 */
namespace Brimhold;

/// <summary>Melts the square under one hero, and two seconds later burns whoever stands on it.</summary>
/// <param name="flames">Shown on the boss meanwhile.</param>
public sealed class LavaBoss(Node? flames) : BossBase
{
    private static readonly FInt TimeBetweenLava = (FInt)15;
    private static readonly FInt FirstLavaDelay = (FInt)5;
    private static readonly FInt LavaDuration = (FInt)2;
    private static readonly FInt BurnDuration = FInt.Create(0.5);

    /// <summary>
    /// Starts at 10 of 15 seconds, so the first lava is due after 5; CommitLava resets it to 0,
    /// which gives later ones the full 15.
    /// </summary>
    private FInt _timeSinceLastLava = TimeBetweenLava - FirstLavaDelay;
    private bool _lavaStarted;
    private FInt _lavaElapsedTime;
    private UnitSquare? _square;
    private LavaTile? _currentLavaTile;
    private bool _isHeroBurning;

    private string Target => $"ClientId {Monster.Zone.ClientId} | Unit Square {_square?.Index ?? 0}";

    protected override void Initialize()
    {
        Monster.Destroyed += LeavePlay;
        RunEveryTick(DoFixedUpdate);
    }

    private void DoFixedUpdate()
    {
        // Being held back delays only the next lava; one that has started runs on in RunLava.
        if (!IsHeldBack)
            _timeSinceLastLava += GameLoop.DeltaTime;
        if (_lavaStarted)
        {
            RunLava();
            return;
        }

        Monster.Zone.ShowBossCountdown(TimeBetweenLava - _timeSinceLastLava);
        // The square is chosen only after the stop, but a command staged before then may reach the host after the burn.
        if (FInt.Max(FInt.Zero, TimeBetweenLava - _timeSinceLastLava) + LavaDuration < StagingLead)
            DisableStaging();
        if (_timeSinceLastLava >= TimeBetweenLava && FinishStop())
            StageLava();
    }

    private void RunLava()
    {
        _lavaElapsedTime += GameLoop.DeltaTime;
        var remaining = LavaDuration - _lavaElapsedTime;
        Monster.Zone.ShowBossCountdown(remaining);
        if (remaining < StagingLead)
            DisableStaging();
        if (remaining <= 0)
            CommitLava();
    }

    private void StageLava()
    {
        _lavaStarted = true;
        // Each hero that can be destroyed draws one key and the lowest wins. With no such hero
        // nothing is drawn and the square is null, yet the two seconds still pass.
        var keyed = UnitManager
            .ActiveUnits.FindAll(hero => !hero.IsImmuneToDestroy)
            .ConvertAll(hero => (hero.UnitSquare, Key: BossRng.Next()));
        _square = keyed.Count == 0 ? null : keyed.MinBy(entry => entry.Key).UnitSquare;
        LogAction($"Lava | Lava Staged | {Target}");
        if (_square is not null)
        {
            flames?.Active = true;
            _currentLavaTile = GameAssets.LavaTile.Create(_square.Node);
        }

        LogAction("Lava | Lava Staged");
    }

    private void CommitLava()
    {
        // Read only now, since the square may have changed hands or emptied during the warning.
        // The drag lock keeps the hero in place for the half second until Burn.
        var hero = _square?.CurrentUnit;
        hero?.IsNotDraggable.Set(true);
        if (_square is not null)
        {
            // Burn gets the hero found here, so a unit placed on the square later is spared. It is
            // queued for an empty square too, because it also puts out the flames.
            GameAssets.GameLoop.AddQueueItem(BurnDuration, _ => Burn(hero));
            _currentLavaTile?.Commit();
        }

        (_lavaStarted, HasStoppedForAbility, _isHeroBurning) = (false, false, hero is not null);
        _timeSinceLastLava = _lavaElapsedTime = FInt.Zero;
        LogAction($"Lava | Lava Committed | {Target}");
        // Does nothing while a hero burns; Burn then releases staging.
        ReleaseStaging();
    }

    private void Burn(Unit? hero)
    {
        if (!hero.IsDestroyed())
            hero.DestroyUnit(UnitDestroyType.LavaAbility);
        flames?.Active = false;
        _isHeroBurning = false;
        ReleaseStaging();
    }

    // A purchase staged while the hero burns would choose among other free squares than the host does.
    private void ReleaseStaging()
    {
        if (!_isHeroBurning)
            EnableStagingIfDisabled();
    }

    private void LeavePlay()
    {
        ReleaseStaging();
        // A tile that was never committed would glow on without end. While a hero burns, the tile
        // is already committed and removes itself.
        if (_currentLavaTile.Exists() && !_isHeroBurning)
            _currentLavaTile.Node.Destroy();
        foreach (var hero in UnitManager.ActiveUnits)
            hero.Unsilence();
    }
}
