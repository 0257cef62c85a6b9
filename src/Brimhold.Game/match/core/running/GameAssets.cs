using Brimhold.COOP;
using Brimhold.PVP;

namespace Brimhold;

/// <summary>The registry of the match scene: every part of a match finds the others through it.</summary>
public sealed partial class GameAssets(GameManager gameManager, RoundManager roundManager) : View
{
    /// <summary>World units to one unit of a card's area radius.</summary>
    public static readonly FInt RadiusMultiplier = FInt.Create(3.1);

    // Outlives its scene, so that what is destroyed with the scene can still reach whatever it subscribed to.
    private static GameAssets? _instance;

    private readonly GameManager _gameManager = gameManager;
    private readonly RoundManager _roundManager = roundManager;
    private readonly ZoneObjectPools _zoneObjectPools = new();
    private readonly CameraShake _cameraShake = new();

    static GameAssets() => ProcessState.OnReset(() => _instance = null);

    /// <summary>Whether a match scene is loaded.</summary>
    public static bool IsInitialized => _instance.Exists();

    public static GameManager GameManager => Current._gameManager;
    public static RoundManager RoundManager => Current._roundManager;
    public static GameLoop GameLoop => GameManager.GameLoop;
    public static PVPGameManager PVPGameManager => (PVPGameManager)GameManager;
    public static PVPRoundManager PVPRoundManager => (PVPRoundManager)RoundManager;
    public static COOPGameManager COOPGameManager => (COOPGameManager)GameManager;
    public static COOPRoundManager COOPRoundManager => (COOPRoundManager)RoundManager;
    public static ZoneObjectPools ZoneObjectPools => Current._zoneObjectPools;
    public static CameraShake CameraShake => Current._cameraShake;
    public static Node Canvas => GameManager.Hud.Node;
    public static Node GameOverlayPopups => GameManager.Hud.Popups;

    private static GameAssets Current => _instance ?? throw new InvalidOperationException("No match scene is loaded.");

    protected override Node Layout() => new("", _zoneObjectPools.Node, _cameraShake.Node);

    protected override void OnCreated() => _instance = this;
}
