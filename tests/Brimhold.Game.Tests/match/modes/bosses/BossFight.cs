namespace Brimhold.Tests;

/// <summary>The base of tests in which one boss stands on the player's side, with more health than the heroes can take from it.</summary>
public abstract class BossFight : IDisposable
{
    protected const int BossSeed = 7;

    protected TestMatch Match { get; private set; } = null!;
    protected Monster Boss { get; private set; } = null!;

    public void Dispose()
    {
        Match.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Crusaders stand on the squares, activated in that order.</summary>
    protected Unit[] Start(BossId boss, int[] squares, GameMode mode = GameMode.PVP)
    {
        var deck = TestDeck.Of(CardId.Crusader, CardId.RedKing, CardId.Altar).With(CardId.Crusader, "Damage", 1);
        Match = TestMatch.Start(new MatchSetup { Mode = mode, Deck = deck });
        Match.Monsters.SetBossSeed(BossSeed);
        Unit[] heroes = [.. squares.Select(square => Match.Place(CardId.Crusader, square, tier: 2))];
        Boss = Match.Monsters.SpawnBoss(boss, (FInt)1_000_000);
        Boss.DebuffResistance = boss == BossId.Protector ? Boss.DebuffResistance : FInt.Zero;
        return heroes;
    }
}
