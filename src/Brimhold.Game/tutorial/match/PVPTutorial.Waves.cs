/*
 * Spawns the monsters and heroes that the script needs, mostly in coroutines that a step starts
 * and that call StartNextStep when their last spawn is done. The step after a wave often waits for
 * the player's monsters to die, so a wave must be complete before it moves on; otherwise a gap
 * between two spawns would pass for its end. Every sets the pace of the waves.
 */
using System.Collections;
using Brimhold.PVP;
using static Brimhold.Cards.CardId;

namespace Brimhold;

/// <summary>
/// The script's monsters and placements count frames of the display, not ticks, so a paused match does not hold them
/// back.
/// </summary>
public static partial class PVPTutorial
{
    private static readonly FInt FastWaveHealth = (FInt)300;
    private static readonly FInt FastWaveSpeed = (FInt)4;

    private static void OnMonsterKill(Monster _)
    {
        // Unsubscribes first, so that only one kill moves the lesson on.
        Player.MonsterManager.MonsterKilled -= OnMonsterKill;
        PauseInOneFrame();
        StartNextStep();
    }

    /// <summary>Fast monsters that the four heroes cannot hold without boosts.</summary>
    private static void UpdateMonsterHealth(Monster monster)
    {
        monster.Health = monster.MaxHealth = FastWaveHealth;
        monster.SetMoveSpeed(FastWaveSpeed);
    }

    private static IEnumerator SpawnFastWave()
    {
        // Subscribed for this wave only, so that other monsters keep their own health and speed.
        // The 15 spawns take about 7 seconds: one at once, then 14 intervals of 0.5.
        Player.MonsterManager.MonsterSpawned += UpdateMonsterHealth;
        yield return Every(0.5f, 15, () => Player.MonsterManager.SpawnMonster(MonsterType.Fast));
        Player.MonsterManager.MonsterSpawned -= UpdateMonsterHealth;
        PauseInOneFrame();
        StartNextStep();
    }

    private static IEnumerator SpawnNormalWave()
    {
        yield return Every(0.4f, 20, () => Player.MonsterManager.SpawnNormalMonster());
        StartNextStep();
    }

    private static IEnumerator SpawnWavesOnBothSides()
    {
        yield return Every(
            3,
            5,
            () =>
            {
                Player.MonsterManager.SpawnNormalMonster();
                Opponent.MonsterManager.SpawnNormalMonster();
            }
        );
        // With spawning off on both sides, the player's board can empty, which the next step waits
        // for.
        foreach (var zone in Game.Zones)
            ((PVPMonsterManager)zone.MonsterManager).DisableSpawning.Set(true);
        StartNextStep();
    }

    /// <summary>Both sides get their deck's heroes one by one; the opponent none of its IceQueen.</summary>
    private static IEnumerator SpawnUnitsOnBothSides()
    {
        // Both decks need at least HeroesInDeck cards, or the indexing below throws.
        var (mine, theirs) = (HeroesOf(Player), HeroesOf(Opponent));
        for (var i = 0; i < UnitManager.HeroesInDeck; i++)
        {
            yield return Wait.Seconds(0.5f);
            var unit = Place(Player, mine[i]);
            // Only a hero that was really placed is locked and counted as a purchase.
            if (unit is not null)
            {
                unit.IsNotDraggable++;
                Units.CountPurchase();
            }
            if (theirs[i] != IceQueen)
                Place(Opponent, theirs[i]);
        }
        yield return null;
        SetNextUnit(RedKing);
        // Spawned before moving on, because the next step ends once the player has no targettable
        // monsters.
        Player.MonsterManager.SpawnNormalMonster();
        StartNextStep();
    }

    private static void StartBossWave()
    {
        Rounds.StartBossPhase();
        var monsters = Opponent.MonsterManager;
        var strong = monsters.SpawnNormalMonster();
        strong.Health = strong.MaxHealth = (FInt)5000;
        // Doubles the monster's own speed, whereas the fast wave gets a fixed one.
        strong.SetMoveSpeed(strong.MoveSpeed * 2);
        var fast = monsters.SpawnMonster(MonsterType.Fast);
        fast.Health = fast.MaxHealth = (FInt)1000;
        fast.SetMoveSpeed(fast.MoveSpeed * FInt.Create(1.5));
    }

    private static List<CardId> HeroesOf(Zone zone) =>
        [.. zone.UserDeckDetails.Cards.Values.OrderBy(card => card.Slot).Select(card => card.CardId)];

    /// <summary>
    /// Draws a free square from the zone's own random generator, and returns null when no hero
    /// could be staged.
    /// </summary>
    private static Unit? Place(Zone zone, CardId cardId)
    {
        var units = zone.UnitManager;
        var square = units.UnitGrid.TakeRandomAvailableUnitSquare(units.UnitSquareRng);
        var unit = units.StageSpawnUnitById(UnitSpawnType.None, cardId, square, tier: 1);
        unit?.Activate();
        return unit;
    }

    /// <summary>Runs the action at once and then each time the interval has passed, that many times in all.</summary>
    private static IEnumerator Every(float seconds, int times, Action action)
    {
        var waited = 0f;
        for (var done = 0; done < times; )
        {
            // The time restarts from zero after each action and drops any excess: with frames of
            // 0.2 seconds, an interval of 0.5 becomes 0.6.
            waited += Time.Delta;
            if (done == 0 || waited >= seconds)
            {
                action();
                (waited, done) = (0, done + 1);
            }
            yield return null;
        }
    }
}
