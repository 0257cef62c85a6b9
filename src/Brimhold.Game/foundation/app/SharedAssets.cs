namespace Brimhold;

/// <summary>The root of the game: it outlives every scene and holds the long-lived managers.</summary>
public sealed class SharedAssets : Component
{
    private static SharedAssets? _instance;

    private bool _hasLiveChannels;

    static SharedAssets() =>
        ProcessState.OnReset(() =>
            (_instance, FromSplashScreen, IsSingleInstanceNetworked, Client, Server) = (null, false, false, null, null)
        );

    public static SharedAssets Instance =>
        _instance ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The run went through a splash scene, so a match is no developer match.</summary>
    public static bool FromSplashScreen { get; set; }

    /// <summary>Matches are networked, with server and client in this one process.</summary>
    public static bool IsSingleInstanceNetworked { get; set; }

    public static Networking.Client? Client { get; set; }
    public static Networking.Server? Server { get; set; }

    public static ApplicationManager ApplicationManager => Get<ApplicationManager>();
    public static SceneSwap SceneSwap => Get<SceneSwap>();
    public static GameSetup GameSetup => Get<GameSetup>();
    public static SignInWithAppleManager SignInWithAppleManager => Get<SignInWithAppleManager>();
    public static GooglePlayManager GooglePlayManager => Get<GooglePlayManager>();
    public static FacebookLoginManager FacebookLoginManager => Get<FacebookLoginManager>();
    public static SoundManager SoundManager => Get<SoundManager>();
    public static AdManager AdManager => Get<AdManager>();

    /// <summary>While it is disabled no press or release reaches a button, as during the menu's tour.</summary>
    public static ClickManager ClickManager => Get<ClickManager>();
    public static FriendsWebSocketClient FriendsWebSocket => Get<FriendsWebSocketClient>();
    public static ClansWebSocketClient ClansWebSocket => Get<ClansWebSocketClient>();
    public static PlayerPreferences Prefs { get; } = new();

    public static void HandleException(Exception exception) => ExceptionManager.Log(exception);

    protected override void OnCreated()
    {
        if (_instance is not null)
        {
            Node.Destroy();
            return;
        }
        _instance = this;

        // The managers start in this order. A match server has no player to sign in, notify or show adverts to.
        Get<ApplicationManager>();
        Get<SceneSwap>();
        if (!Utilities.IsServerBuild)
            StartPlayerServices();
        Get<ClickManager>();
        Get<SoundManager>();
        if (GameHost.Options.DevGame)
            Node.AddChild(new DebugStuff());
    }

    protected override void OnFrame()
    {
        if (!_hasLiveChannels && !Utilities.IsServerBuild && API.Variables.HasVersionData && GameData.IsInitialized)
        {
            // Friends first: the clans channel's presence follows the same rules.
            _hasLiveChannels = true;
            Get<FriendsWebSocketClient>();
            Get<ClansWebSocketClient>();
        }
        Server?.DoUpdate();
        Client?.DoUpdate();
    }

    // What the frame's ticks have sent leaves now, not with the next frame, which a server may sleep a tick to reach.
    protected override void OnLateFrame() => Server?.UpdateTransport();

    protected override void OnDestroyed()
    {
        if (_instance == this)
            Client?.Disconnect(destroyClient: true, sendDisconnectMessage: true);
    }

    private static void StartPlayerServices()
    {
        Get<PushNotificationManager>();
        Get<AdManager>();
        Get<SignInWithAppleManager>();
        Get<GooglePlayManager>();
        Get<FacebookLoginManager>();
        Get<FirebaseManager>();
        PlayFabUtils.Start();
    }

    /// <summary>The manager of that type, added and set up on first use.</summary>
    private static T Get<T>()
        where T : Component, new()
    {
        if (Instance.Node.Find<T>() is { } known)
            return known;
        var manager = Instance.Node.Attach(new T());
        (manager as InitableComponent)?.Init();
        return manager;
    }
}
