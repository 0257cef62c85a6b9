/*
 * Boots an empty game with sample design data and an account past the tutorial, then loads a match
 * scene and starts a match in it. The constructor and Restart share Begin, which swaps the scene,
 * sets seed, match details and roles, and only then calls StartGame. Zones, managers and actors
 * are looked up through the current GameManager at each use, so a test need not fetch them anew
 * after a restart. Game, Backend and the Digests list stay the same objects throughout.
 */
using Brimhold.COOP;
using Brimhold.PVP;

namespace Brimhold.Harness;

/// <summary>A running match in the real match scene, started at once from a seed and two decks, without an account or a network.</summary>
public sealed partial class TestMatch : IDisposable
{
    private TestMatch(MatchSetup setup)
    {
        var design = TestDesign.Data;
        Game = TestGame.StartEmpty(setup: setup.Game);
        // Must follow StartEmpty, because booting the game installs the wire's handler as the
        // transport and would replace this one.
        API.Transport.Use(Backend);
        API.Variables.ApiKey = "key";
        GameData.Store(design);
        Brimhold.Player.Store(new User { Variables = { TutorialCompleted = true }, Decks = [UserDeck.Starter(0)] });
        Begin(setup);
    }

    /// <summary>For clicks, drags, screenshots and the log.</summary>
    public TestGame Game { get; }

    public MatchBackendStandIn Backend { get; } = new();
    public GameManager Manager => GameAssets.GameManager;
    public GameLoop Loop => Manager.GameLoop;
    public int Frame => Manager.FrameId;

    /// <summary>The side at the bottom of the screen.</summary>
    public Zone Player => Manager.PlayerZone;
    public Zone Opponent => Manager.OpponentZone;

    /// <summary>The player's board, monsters, energy and actor.</summary>
    public UnitManager Board => Player.UnitManager;
    public MonsterManager Monsters => Player.MonsterManager;
    public EnergyManager Energy => Player.EnergyManager;
    public Actor Actor => ActorOf(Player);

    /// <summary>Every digest so far.</summary>
    public List<(int Frame, uint Hash)> Digests { get; } = [];

    public static TestMatch Start(MatchSetup? setup = null) => new(setup ?? new());

    /// <summary>A quiet match in which both sides have this deck.</summary>
    public static TestMatch Start(TestDeck deck) => new(new() { Deck = deck, OpponentDeck = deck });

    public Actor ActorOf(Zone zone) => Manager.ActorForClientId[zone.ClientId];

    /// <summary>Leaves the scene and starts another match in the same run of the game.</summary>
    public void Restart(MatchSetup setup)
    {
        // Load runs a frame of an empty scene, so the old match's scene is replaced before Begin
        // waits for one that may have the same name.
        Game.Load(() => new Node());
        Begin(setup);
    }

    public void Dispose() => Game.Dispose();

    private void Begin(MatchSetup setup)
    {
        // Each mode other than PVP gets the co-op scene.
        var scene = setup.Mode == GameMode.PVP ? Scene.GameMode_PVP : Scene.GameMode_COOP;
        SharedAssets.SceneSwap.GoToScene(scene);
        Game.WaitForScene(scene);

        var firstPlayerId = Manager.BaseConfigManager.GetPlayerId();
        Manager.SetMasterSeed(setup.Seed);
        Manager.SetMatchDetails(
            new MatchDetails
            {
                GameMode = setup.Mode,
                MatchId = $"test-{setup.Seed}",
                Player1 = setup.Deck.ToEntry(clientId: 0, firstPlayerId, "Marrow"),
                Player2 = setup.OpponentDeck.ToEntry(clientId: 1, "opponent", "Thornwick"),
            }
        );
        // Reads MatchDetails to find the watching player, so it has to come after SetMatchDetails.
        TakeRole(setup);
        if (!setup.Crits)
            Player.CritChance = Opponent.CritChance = FInt.Zero;
        // Runs after the seed, roles and crit chances are set, so the hook can override them
        // before the match starts.
        setup.BeforeStart?.Invoke(Manager);

        Manager.StartGame();
        Game.Log.ThrowIfUnexpected();
        // The list outlives a restart, so the previous match's digests are dropped. The handler is
        // attached after StartGame, so digests raised within that call are not recorded.
        Digests.Clear();
        Manager.GameState.DigestTaken += (frame, hash) => Digests.Add((frame, hash));

        // Comes before the skip to the first round, whose ticks then run with spawning already
        // disabled.
        if (!setup.Waves)
            HoldBackWaves();
        if (setup.SkipToFirstRound)
            TickToNextRound();
    }

    private void TakeRole(MatchSetup setup)
    {
        if (setup is { FromSecondSeat: true, Role: not MatchRole.Replay })
            throw new HarnessException("Only a replay can be watched from the second seat.");

        var isHost = setup.Role == MatchRole.Host;
        // The three flags move together: all true for a host, all false for every other role.
        Manager.BaseConfigManager.SetRole(networked: isHost, host: isHost, playOnHost: isHost, multiClient: false);
        Manager.UsePlayerBot = Manager.UseOpponentBot = false;

        // Chosen for each role, not just replays: Player2 with client id 1 from the second seat,
        // otherwise Player1 with client id 0.
        var watcher = setup.FromSecondSeat ? Manager.MatchDetails.Player2 : Manager.MatchDetails.Player1;
        Manager.IsReplayGame = setup.Role == MatchRole.Replay;
        (Manager.ReplayPlayerId, Manager.ReplayPlayerClientId) = (watcher.PlayerId, watcher.ClientId);
    }

    private void HoldBackWaves()
    {
        // A zone's monster manager matches at most one of the two casts; the other yields null and
        // its assignment is skipped.
        foreach (var zone in Manager.Zones)
        {
            (zone.MonsterManager as PVPMonsterManager)?.DisableSpawning.Set(true);
            (zone.MonsterManager as COOPMonsterManager)?.DisableSpawning = true;
        }
    }
}
