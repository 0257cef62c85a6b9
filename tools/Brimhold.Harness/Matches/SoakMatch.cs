using System.Security.Cryptography;
using System.Text;
using Brimhold.Networking;

namespace Brimhold.Harness;

/// <summary>
/// One random match, played on a host and then replayed from its own replay file: from the other seat, and with many ticks in
/// one frame. All three must go through the same states.
/// </summary>
public sealed class SoakMatch
{
    /// <summary>Half an hour. Only a match with free energy is likely to be cut off here.</summary>
    private const int LongestMatch = 36_000;
    private const int TicksInOneFrame = 25;

    private static readonly GameMode[] Modes = [GameMode.PVP, GameMode.COOP];

    private readonly Random _rng;
    private readonly MatchSetup _setup;
    private readonly int _bots;

    /// <param name="options">Fixes what is otherwise drawn; the rest of the seed's match stays as it was.</param>
    public SoakMatch(int seed, SoakOptions? options = null)
    {
        options ??= new();
        _rng = new Random(seed);
        var level = _rng.Next(1, 14);
        // Free energy takes the boards to the high tiers, which a real match seldom reaches.
        var isFree = _rng.Next(4) == 0 && !options.StarterDecks;
        var bots = Math.Max(0, _rng.Next(5) - 2);
        _bots = options.Bots ?? bots;
        var mode = Modes[_rng.Next(Modes.Length)];
        var (deck, opponentDeck) = (Drawn(), Drawn());
        _setup = MatchSetup.Real with
        {
            Mode = options.Mode ?? mode,
            Seed = seed,
            Deck = options.StarterDecks ? TestDeck.Starter : deck,
            OpponentDeck = options.StarterDecks ? TestDeck.Starter : opponentDeck,
            BeforeStart = match => match.UnlimitedEnergy = isFree,
        };

        TestDeck Drawn() => TestDeck.Random(_rng) with { Level = level };
    }

    /// <summary>What is logged when the rules refuse a command; it is no error.</summary>
    public static string[] Refusals { get; } =
    ["StagePurchaseNextUnit -> ", "Server: Unit purchase failed.", "Board is full"];

    public int Frames { get; private set; }
    public int Commands { get; private set; }

    /// <summary>The PVP round or the COOP wave in which the match ended.</summary>
    public int LastRound { get; private set; }

    /// <summary>Those that the match got as far as spawning.</summary>
    public SortedSet<BossId> Bosses { get; } = [];

    /// <summary>The heroes that came onto either board.</summary>
    public SortedSet<CardId> Heroes { get; } = [];

    /// <summary>The abilities of the two decks: a passive one works without being used.</summary>
    public SortedSet<CardId> Abilities => [_setup.Deck.Ability, _setup.OpponentDeck.Ability];

    /// <summary>The abilities that a side used at least once.</summary>
    public SortedSet<CardId> AbilitiesUsed { get; } = [];

    /// <summary>How often each side has used its ability, by client id.</summary>
    public int[] AbilityUses { get; private set; } = [];

    /// <summary>A digest of every state that the recorded match went through, so that two builds' runs of a seed compare whole.</summary>
    public string States { get; private set; } = "";

    /// <summary>Returns where a replay parted from the match, or null if none did.</summary>
    /// <exception cref="HarnessException">The game logged an error.</exception>
    public string? Play()
    {
        var (states, replay) = Record();
        States = Digest(states);
        return Compare("from the other seat", states, Watch(replay, fromSecondSeat: true, ticksPerFrame: 1))
            ?? Compare("with many ticks a frame", states, Watch(replay, fromSecondSeat: false, TicksInOneFrame));
    }

    /// <summary>The start of the lines' SHA-256, which is plenty to tell runs apart.</summary>
    public static string Digest(IEnumerable<string> lines) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))))[..16];

    public override string ToString() =>
        $"seed {_setup.Seed}, {_setup.Mode}, {_bots} bots, {_setup.Deck} and {_setup.OpponentDeck}";

    private static string? Compare(string how, List<string> expected, List<string> actual) =>
        expected.SequenceEqual(actual)
            ? null
            : expected
                .Append("nothing")
                .Zip(actual.Append("nothing"))
                .Where(pair => pair.First != pair.Second)
                .Select(pair => $"{how}: expected {pair.First} but saw {pair.Second}")
                .First();

    /// <summary>Runs the match to its end, and returns its state at every digest and at the end.</summary>
    private static List<string> Run(TestMatch match, Action? beforeEachStep = null)
    {
        List<string> states = [];
        match.Game.Log.Allow(Refusals);
        match.Manager.GameEnded += () => Note("the end");
        match.Manager.GameState.DigestTaken += (_, hash) => Note($"digest {hash}");

        while (match.Manager.IsGamePlaying && match.Frame < LongestMatch)
        {
            beforeEachStep?.Invoke();
            match.Tick();
        }

        return states;

        // The digest covers only the monsters; the boards show a fault sooner, and say more about it.
        void Note(string what)
        {
            if (match.Frame <= LongestMatch)
                states.Add(
                    $"[frame {match.Frame}, {what}; {string.Join("; ", match.Manager.ZonesByClientId.Select(Describe))}]"
                );
        }
    }

    private static string Describe(Zone zone) =>
        $"{(zone.UserDeckDetails.IsWin ? "" : "lost, ")}energy {zone.EnergyManager.CurrentEnergy}, next {zone.UnitManager.NextUnit}, "
        + $"ability used {zone.ZoneStats.AbilityActivations} times, ready {zone.AbilityManager.Ability.CanBeActivated}, "
        + string.Join(
            ' ',
            zone.UnitManager.ActiveUnits.Select(unit =>
                $"{unit.UnitSquareIndex}:{unit.CardId}/{unit.MergeTier}#{unit.Id}"
            )
        );

    private void SeatBots(GameManager game)
    {
        DisplayRandom.Seed(_setup.Seed);
        (game.UseOpponentBot, game.UsePlayerBot) = (_bots >= 1, _bots == 2);
        game.MatchDetails.Player1.TrophyCount = _rng.Next(1500);
        game.MatchDetails.Player2.TrophyCount = _rng.Next(1500);
    }

    private (List<string> States, Replay Replay) Record()
    {
        using var match = TestMatch.Start(
            _setup with
            {
                Role = MatchRole.Host,
                BeforeStart = _setup.BeforeStart + SeatBots,
            }
        );
        var players = match
            .Manager.Zones.Where(zone => zone.BotPlayer is null)
            .Select(zone => new RandomPlayer(match.ActorOf(zone), _rng))
            .ToList();

        foreach (var zone in match.Manager.Zones)
        {
            zone.MonsterManager.MonsterSpawned += monster =>
            {
                if (monster.Type == MonsterType.Boss)
                    Bosses.Add(monster.BossId);
            };
            zone.UnitManager.UnitActivated += unit => Heroes.Add(unit.CardId);
        }

        var states = Run(match, () => players.ForEach(player => player.Act()));
        var replay = Replay.Read(
            ReplayLogger.Instance?.FullPath ?? throw new HarnessException("No replay was recorded.")
        );
        (Frames, Commands, LastRound) = (
            match.Frame,
            replay.Commands.Count,
            GameAssets.RoundManager.CompletedRounds + 1
        );
        AbilityUses = [.. match.Manager.ZonesByClientId.Select(zone => zone.ZoneStats.AbilityActivations)];
        foreach (var zone in match.Manager.ZonesByClientId.Where(zone => zone.ZoneStats.AbilityActivations > 0))
            AbilitiesUsed.Add(zone.AbilityManager.Ability.CardId);
        return (states, replay);
    }

    private List<string> Watch(Replay replay, bool fromSecondSeat, int ticksPerFrame)
    {
        using var match = TestMatch.Start(_setup with { Role = MatchRole.Replay, FromSecondSeat = fromSecondSeat });
        match.Manager.TickMultiplier = ticksPerFrame;
        foreach (var command in replay.Commands)
            ClientHandle.Handle(command);
        return Run(match);
    }
}
