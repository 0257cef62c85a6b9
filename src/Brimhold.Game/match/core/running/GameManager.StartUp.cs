/*
 * Brings a match from the loaded scene to its first tick. GameSceneLoaded chooses the way in: a
 * replay, a hand-over with match details, or neither, in which case ConfigSetup is called later,
 * for instance by the start button. ConfigSetup settles this peer's role and runs the initializer
 * for it. Where a start screen is shown, its end either calls StartGame or tells the server that
 * this client is ready. StartGame builds zones, actors, players, state and loop, in that order,
 * before it announces the start.
 */
using Brimhold.Init;
using Brimhold.Networking;

namespace Brimhold;

public abstract partial class GameManager
{
    private bool _sceneLoaded;
    private SingleInstanceNetworkedInit? _singleInstanceInit;
    private MultiClientHostInit? _hostInit;

    /// <summary>This host has told its clients to load, and has not started yet.</summary>
    public bool IsWaitingForReadyClients => _hostInit is { IsWaitingForReadyClients: true };

    /// <summary>The scene changer's hand-over. Without details the developer panel, the tutorial or the mode starts the match.</summary>
    public void GameSceneLoaded(MatchDetails? matchDetails)
    {
        CatLogger.Log(
            LogCategory.GameStartup,
            $"GameManager.GameSceneLoaded | HasMatchDetails: {matchDetails is not null} | _sceneLoaded: {_sceneLoaded}"
        );
        // A second hand-over is ignored, as it would set the match up twice.
        if (_sceneLoaded)
            return;
        _sceneLoaded = true;

        // A replay wins over any details handed in, and it skips ConfigSetup here.
        if (_replay is not null)
        {
            ReplayInit.SetupReplay(this, _replay);
        }
        else if (matchDetails is not null)
        {
            SetMatchDetails(matchDetails);
            // Must run before the branch below, because it creates the _hostInit that receives the
            // details on a headless server.
            ConfigSetup();
            if (IsHeadlessServer)
                _hostInit?.PlayfabLoadMatchDetails(matchDetails);
            else
                ClientLoadGame(matchDetails);
        }
    }

    public void StartButtonClicked() => ConfigSetup();

    /// <summary>
    /// Does nothing unless ConfigSetup made this peer the host of separate clients.
    /// </summary>
    public void ServerReceivedClientInitialized() => _hostInit?.ServerReceivedClientInitialized();

    public void ServerReceivedClientReady() => _hostInit?.OnClientReady();

    public void ClientLoadGame(MatchDetails matchDetails)
    {
        SetMatchDetails(matchDetails);
        ShowStartScreen();
    }

    public virtual void ShowStartScreen()
    {
        CatLogger.Trace(LogCategory.GameStartup, "GameManager | Show Start Screen");
        // Without player data the screen is put off; the helper waits for the data and calls this
        // method again.
        if (!Player.IsInitialized)
        {
            CatLogger.Log(LogCategory.GameStartup, "Player not initialized, getting then trying again");
            ShowStartScreenOnceSignedIn().Forget();
            return;
        }

        Hud.GameOverlay.Active = false;
        Hud.StartScreen.Node.Active = false;
        Hud.StartScreen.Setup(MatchDetails);
        // Removed before it is added, so that showing the screen twice leaves one subscription and
        // the match starts once.
        Hud.StartScreen.AnimationFinished -= StartScreenFinished;
        Hud.StartScreen.AnimationFinished += StartScreenFinished;
    }

    /// <summary>Builds the match from its seed and details. The first tick will be frame 2.</summary>
    public void StartGame()
    {
        try
        {
            _singleInstanceInit?.GameWillStart();
            CatLogger.Log(LogCategory.GameStartup, "StartGame");
            BaseConfigManager.Node.Active = false;
            Hud.GameWillStart(IsTutorial);

            RandomManager = new RandomManager(MasterSeed, [PlayerZoneClientId, OpponentZoneClientId]);
            // The order matters: zones get their client ids first, actors are made per zone, and
            // each player controller looks up its zone's actor by client id.
            InitZones();
            InitActors();
            InitPlayers();
            GameState = new GameState(this);
            _gameLoop = new GameLoop(this);

            // Runs by ascending client id, so the abilities start in the same order whichever side
            // this peer views.
            foreach (var zone in ZonesByClientId)
                zone.AbilityManager.Ability.AbilityStart();
            GameStarted?.Invoke();
            LateGameStarted?.Invoke();
            StateLogger.SetupStateLogger(this);
            // Set only after all listeners and the state logger have run; an exception before this
            // leaves it false.
            IsGameStarted = true;

            var line = $"Game Started | Masterseed: {MasterSeed}";
            CatLogger.Log(LogCategory.GameLogic, line);
            StateLogger.Log(line);
        }
        catch (Exception exception)
        {
            // A half-built match is not continued: a headless server exits with code 1, and a
            // player returns to the main menu.
            SharedAssets.HandleException(exception);
            if (IsHeadlessServer)
                Stage.Quit(1);
            else
                SharedAssets.SceneSwap.GoToMainMenu();
        }
    }

    protected void SetupHeadlessConfig()
    {
        Logger.Log("Init Headless Config");
        // A headless server hosts separate clients and plays neither side itself, so the bots are
        // switched off too.
        BaseConfigManager.SetRole(networked: true, host: true, playOnHost: false, multiClient: true);
        UsePlayerBot = UseOpponentBot = false;
        BaseConfigManager.UseMatchRules();
        BaseConfigManager.ConfigChanged();
    }

    /// <summary>Settles the role from the panel and starts it. A hook may change the toggles, so each test is made afresh.</summary>
    protected void ConfigSetup()
    {
        if (IsReplayGame)
            return;

        BaseConfigManager.ConfigChanged();
        BaseConfigManager.TrySetupPlayer();
        // Comes after the panel's own settings, so the headless role replaces whatever they chose.
        if (IsHeadlessServer)
            SetupHeadlessConfig();
        if (IsSingleInstance)
            (_singleInstanceInit = new(this)).InitializeGame();
        // Outside tutorials and developer matches, a bot-only server takes this branch alone,
        // being neither single-instance nor multi-client.
        if (IsBotOnlyServer)
            BotOnlyServerInit.StartBotOnlyMatch(this).Forget();
        // The initializer is stored before it runs, so client messages forwarded during its run
        // can reach it.
        if (IsHost && IsMultiClient)
            (_hostInit = new(this)).InitializeGame();
        if (IsClientToRemoteServer)
            ClientInit.InitializeGame(this);
        BaseConfigManager.Node.Active = false;
    }

    private static T AddController<T>(Zone zone, T controller)
        where T : PlayerController
    {
        zone.Node.AddChild(controller).Initialize(zone, Actor.GetActorByClientId(zone.ClientId));
        return controller;
    }

    private static void InitBot(Zone zone)
    {
        CatLogger.Trace(LogCategory.GameStartup, $"GameManager.InitBot | Zone {zone.Side}");
        zone.BotPlayer = AddController(zone, new BotPlayer());
    }

    private void InitZones()
    {
        CatLogger.Trace(LogCategory.GameStartup, "GameManager InitZones");
        ZoneForClient.Add(PlayerZoneClientId, PlayerZone);
        ZoneForClient.Add(OpponentZoneClientId, OpponentZone);
        // If this player has id 5 and the opponent 3, the opponent's zone comes first here, and on
        // the opponent's device as well.
        ZonesByClientId = [.. ZoneForClient.OrderBy(entry => entry.Key).Select(entry => entry.Value)];

        // Abilities take ids and subscribe to events here, so the order must not depend on who is looking.
        foreach (var (clientId, zone) in ZoneForClient.OrderBy(entry => entry.Key))
            zone.Initialize(clientId);
    }

    private void InitActors()
    {
        CatLogger.Trace(LogCategory.GameStartup, "GameManager InitActors");
        foreach (var zone in Zones)
        {
            CatLogger.Trace(LogCategory.GameStartup, $"GameManager.InitActor | Zone {zone.Side}");
            // IsHost is tested first because a host is networked too. A replay gets the client
            // kind without any connection, and an offline match such as the tutorial gets the
            // local kind.
            Actor actor =
                IsHost ? new ServerActor()
                : IsNetworked || IsReplayGame ? new ClientActor()
                : new LocalActor();
            zone.Node.Add(new Node($"{zone.Side}Actor").With(actor));
            actor.Initialize(zone);
            CatLogger.Trace(
                LogCategory.GameStartup,
                $"GameManager.InitActor Finished | Zone {zone.Side} | Actor type: {actor.GetType().Name}"
            );
        }
    }

    private void InitPlayers()
    {
        CatLogger.Trace(
            LogCategory.GameStartup,
            $"GameManager.InitPlayers | UserPlayerBot {UsePlayerBot} | UseOpponentBot {UseOpponentBot}"
        );
        LocalPlayer = AddController(PlayerZone, new LocalPlayer());

        // A replay gets no bots, whatever the toggles say.
        if (IsReplayGame)
            return;

        if (UsePlayerBot)
            InitBot(PlayerZone);
        if (UseOpponentBot)
            InitBot(OpponentZone);
    }

    private async Task ShowStartScreenOnceSignedIn()
    {
        await Player.Get();
        // The scene may have been left during the wait, and then there is no screen to show.
        if (this.Exists())
            ShowStartScreen();
    }

    private void StartScreenFinished()
    {
        Hud.StartScreen.AnimationFinished -= StartScreenFinished;
        // A client of a remote server does not start the match here but only reports that it is
        // ready. Roles outside both tests do nothing.
        if (IsSingleInstance || IsBotOnlyServer)
            StartGame();
        else if (IsClientToRemoteServer)
            ClientSend.ReadyToStart();
    }
}
