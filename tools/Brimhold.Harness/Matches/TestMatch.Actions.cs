using System.Runtime.CompilerServices;

namespace Brimhold.Harness;

// Wherever a zone can be given, it is the player's by default.
public sealed partial class TestMatch
{
    /// <summary>Puts an active hero of the deck on a square (1 to 15), for free and without drawing a card or a square.</summary>
    public Unit Place(CardId card, int square, int tier = 1, Zone? zone = null)
    {
        var board = (zone ?? Player).UnitManager;
        if (!board.UnitCardIds.Contains(card) || board.UnitGrid.TakeUnitSquareAtIndex(square) is not { } taken)
            throw new HarnessException($"{card} is not in the deck, or square {square} is not free.");

        var unit = board.StageSpawnUnitById(UnitSpawnType.Purchase, card, taken, tier);
        unit.Activate();
        return unit;
    }

    /// <summary>The active hero on the square, if there is one.</summary>
    public Unit? HeroAt(int square, Zone? zone = null) => (zone ?? Player).UnitManager.GetUnitAtUnitSquareIndex(square);

    /// <summary>A monster at the spawn hole, with no debuff resistance, and the mode's own health unless one is given.</summary>
    public Monster Spawn(MonsterType type = MonsterType.Normal, double? health = null, Zone? zone = null)
    {
        var monster = (zone ?? Player).MonsterManager.SpawnMonster(type);
        monster.DebuffResistance = FInt.Zero;
        if (health is { } given)
            monster.Health = monster.MaxHealth = FInt.Create(given);
        return monster;
    }

    /// <summary>A target that has walked that many ticks (about ten to a world unit) and then stands still.</summary>
    public Monster SpawnDummy(
        double health = 1_000_000,
        int walked = 0,
        MonsterType type = MonsterType.Normal,
        Zone? zone = null
    )
    {
        var monster = Spawn(type, health, zone);
        for (var step = 0; step < walked; step++)
            monster.DoFixedUpdate();
        monster.SetMoveSpeed(FInt.Zero);
        return monster;
    }

    public void Kill(Monster monster) => monster.Instakill(monster.Zone, null, CardId.None);

    public void SetEnergy(int energy, Zone? zone = null) => (zone ?? Player).EnergyManager.CurrentEnergy = (FInt)energy;

    /// <summary>Runs that many fixed steps, each with a rendered frame.</summary>
    public void Tick(int count = 1) => Game.Steps(count);

    /// <summary>Returns how many ticks it took.</summary>
    public int TickUntil(
        Func<bool> condition,
        int atMost = 5000,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var ticks = 0;
        for (; !condition(); ticks++)
        {
            if (ticks == atMost)
                throw new HarnessException($"Ticked {atMost} times in vain for {what}.");
            Tick();
        }

        return ticks;
    }

    /// <summary>Returns how many ticks it took.</summary>
    public int TickToNextRound()
    {
        var started = false;
        GameAssets.RoundManager.NewRoundStarted += () => started = true;
        return TickUntil(() => started, what: "a new round");
    }
}
