namespace Brimhold.Tests;

/// <summary>
/// The base of tests that count single hits in a quiet <see cref="TestMatch"/>. The cards' own numbers are gone: a hero deals
/// 100 damage and shoots only on demand, unless the test says otherwise, and a critical hit changes nothing.
/// </summary>
public abstract class ArenaTests : IDisposable
{
    private TestMatch _match = null!;

    protected TestGame Game => _match.Game;
    protected GameManager Match => _match.Manager;
    protected Zone Zone => _match.Player;
    protected MonsterManager Monsters => _match.Monsters;
    protected int Energy => _match.Energy.CurrentEnergy.IntValue;
    protected Actor Actor => _match.Actor;
    protected int Frame => _match.Frame;

    /// <summary>Every hit so far on the player's monsters.</summary>
    protected List<MonsterHitResult> Hits { get; } = [];
    protected IEnumerable<int> Damages => Hits.Select(hit => hit.DamageTaken.IntValue);

    public void Dispose()
    {
        _match.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static FInt Raw(long value) => FInt.Create(value, NeedsShifting: false);

    protected static IEnumerable<int> Healths(params Monster[] monsters) =>
        monsters.Select(monster => monster.Health.IntValue);

    protected void Start(CardId hero, params (string Name, float Value)[] attributes)
    {
        Start([hero]);
        Give(hero, attributes);
    }

    protected void Give(CardId hero, params (string Name, float Value)[] attributes)
    {
        foreach (var (name, value) in attributes)
            Attribute(hero, name).BaseValue = value;
    }

    protected void Start(CardId[] heroes)
    {
        _match = TestMatch.Start(TestDeck.Of(heroes) with { CriticalDamage = 100 });
        foreach (var card in _match.Board.UnitCardIds)
        {
            Zone.UserDeckDetails.Cards[card].CardAttributes = [];
            (Attribute(card, "Damage").BaseValue, Attribute(card, "Attack Speed").BaseValue) = (100, 10_000);
        }
        Monsters.MonsterTookDamage += Hits.Add;
    }

    /// <summary>The card's attribute in the player's deck; it is added if the card lacks it.</summary>
    protected CardAttributeCompiled Attribute(CardId card, string name)
    {
        var attributes = Zone.UserDeckDetails.Cards[card].CardAttributes!;
        attributes.TryAdd(name, new() { Attribute = name });
        return attributes[name];
    }

    /// <summary>On the first free square unless one is named.</summary>
    protected Unit Place(CardId card, int? square = null, int tier = 1) =>
        _match.Place(card, square ?? Zone.UnitGrid.AllUnitSquares.Values.First(free => free.IsEmpty).Index, tier);

    /// <summary>A boss is the Jester, which does nothing in its first ten seconds.</summary>
    protected Monster Spawn(MonsterType type = MonsterType.Normal, int health = 1000) =>
        type == MonsterType.Boss ? Monsters.SpawnBoss(BossId.Jester, (FInt)health) : _match.Spawn(type, health);

    /// <summary>A monster that has walked that many ticks (about ten to a world unit) and then stands still.</summary>
    protected Monster SpawnDummy(int walked = 0, int health = 1000) => _match.SpawnDummy(health, walked);

    protected MonsterHitResult Hit(Monster monster, int damage) => monster.TakeDamage(new(Zone, null, (FInt)damage));

    protected void Tick(int count = 1) => _match.Tick(count);

    /// <summary>Returns how many ticks it took.</summary>
    protected int TickUntil(Func<bool> condition) => _match.TickUntil(condition);

    /// <summary>One shot of the hero's basic attack, and all that follows from it.</summary>
    protected void Shoot(Unit hero, Monster target, bool isCrit = false)
    {
        hero.BasicAttack!.SendProjectile(target, isCrit, FInt.Zero);
        Settle();
    }

    /// <summary>Runs until no projectile waits or flies.</summary>
    protected void Settle()
    {
        Tick(3);
        TickUntil(() => Zone.ProjectileManager.ActiveProjectiles.Count == 0);
    }
}
