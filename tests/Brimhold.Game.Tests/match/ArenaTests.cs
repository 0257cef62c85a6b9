using Brimhold.PVP;

namespace Brimhold.Tests;

/// <summary>
/// The base of tests in a running match where nothing happens unasked: no monster spawns, no hit is critical, and a hero
/// deals 100 damage but shoots only on demand, unless the test gives it other numbers.
/// </summary>
public abstract class ArenaTests : IDisposable
{
    private static readonly CardId[] Fillers =
    [
        CardId.Crusader,
        CardId.RedKing,
        CardId.IceQueen,
        CardId.Merlin,
        CardId.Blaze,
    ];

    protected TestGame Game { get; private set; } = null!;
    protected static GameManager Match => GameAssets.GameManager;
    protected static Zone Zone => Match.PlayerZone;
    protected static MonsterManager Monsters => Zone.MonsterManager;
    protected static int Frame => Match.FrameId;

    /// <summary>Every hit so far on the player's monsters.</summary>
    protected List<MonsterHitResult> Hits { get; } = [];
    protected IEnumerable<int> Damages => Hits.Select(hit => hit.DamageTaken.IntValue);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static FInt Raw(long value) => FInt.Create(value, NeedsShifting: false);

    protected static IEnumerable<int> Healths(params Monster[] monsters) =>
        monsters.Select(monster => monster.Health.IntValue);

    /// <summary>The card's attribute in the player's deck; it is added if the card lacks it.</summary>
    protected static CardAttributeCompiled Attribute(CardId card, string name)
    {
        var attributes = Zone.UserDeckDetails.Cards[card].CardAttributes!;
        attributes.TryAdd(name, new() { Attribute = name });
        return attributes[name];
    }

    /// <summary>Puts a hero into play, on the first free square unless one is named.</summary>
    protected static Unit Place(CardId card, int square = 0, int tier = 1)
    {
        var board = Zone.UnitManager;
        var index = square > 0 ? square : Zone.UnitGrid.AllUnitSquares.Values.First(free => free.IsEmpty).Index;
        var hero = board.StageSpawnUnitById(
            UnitSpawnType.Purchase,
            card,
            Zone.UnitGrid.TakeUnitSquareAtIndex(index),
            tier
        )!;
        hero.Activate();
        return hero;
    }

    protected static Monster Spawn(MonsterType type = MonsterType.Normal, int health = 1000)
    {
        var monster =
            type == MonsterType.Boss ? Monsters.SpawnBoss(BossId.Jester, FInt.OneF) : Monsters.SpawnMonster(type);
        monster.Health = monster.MaxHealth = (FInt)health;
        monster.DebuffResistance = FInt.Zero;
        return monster;
    }

    protected static MonsterHitResult Hit(Monster monster, int damage) =>
        monster.TakeDamage(new(Zone, null, (FInt)damage));

    protected void Start(CardId hero, params (string Name, float Value)[] attributes)
    {
        Start([hero]);
        foreach (var (name, value) in attributes)
            Attribute(hero, name).BaseValue = value;
    }

    protected void Start(CardId[] heroes)
    {
        CardId[] deck = [.. heroes.Union(Fillers).Take(5), CardId.PrimarySpawn];
        UserMatchDetails Entry(string id, int client) =>
            new()
            {
                PlayerId = id,
                ClientId = client,
                Cards = deck.ToDictionary(
                    c => c,
                    c => new UserMatchCard
                    {
                        CardId = c,
                        CardLevel = 1,
                        CardAttributes = [],
                    }
                ),
            };
        Game = TestGame.StartEmpty(PVPScene.Build);
        Match.BaseConfigManager.SetRole(false, false, false, false);
        Match.UsePlayerBot = Match.UseOpponentBot = false;
        Match.SetMatchDetails(
            new()
            {
                GameMode = GameMode.PVP,
                Player1 = Entry("", 0),
                Player2 = Entry("b", 1),
            }
        );
        Match.SetMasterSeed(1);
        Match.StartGame();

        foreach (var zone in Match.Zones)
            ((PVPZone)zone).MonsterManager.DisableSpawning.Set(true);
        TickUntil(() => GameAssets.PVPRoundManager.Round == 1);
        foreach (var card in Zone.UnitManager.UnitCardIds)
        {
            Zone.UserDeckDetails.Cards[card].CardAttributes = [];
            (Attribute(card, "Damage").BaseValue, Attribute(card, "Attack Speed").BaseValue) = (100, 10_000);
        }
        (Zone.CritChance, Zone.CritMultiplier) = (FInt.Zero, FInt.OneF);
        Monsters.MonsterTookDamage += Hits.Add;
    }

    protected void Tick(int count = 1) => Game.Steps(count);

    protected void TickUntil(Func<bool> condition)
    {
        for (var ticks = 0; !condition(); ticks++)
        {
            Assert.True(ticks < 1000, "It did not happen within 1000 ticks.");
            Tick();
        }
    }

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
