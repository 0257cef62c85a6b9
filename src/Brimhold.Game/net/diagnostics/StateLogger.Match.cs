namespace Brimhold;

public static partial class StateLogger
{
    private static bool _isSetup;

    /// <summary>Starts following a match. The zones' events die with the scene; only the static ones need a teardown.</summary>
    public static void SetupStateLogger(GameManager game)
    {
        _isSetup = true;
        Projectile.AnyProjectileCreated += LogProjectileCreated;
        Projectile.AnyProjectileSent += LogProjectileSent;

        foreach (var zone in game.ZonesByClientId)
        {
            zone.UnitManager.UnitActivated += unit => LogEvent("Unit Spawned:", unit.ToStringTransformer());
            zone.UnitManager.UnitMerged += (unit, _, _) => LogEvent("Units Merged", unit.ToStringTransformer());
            zone.MonsterManager.MonsterSpawned += monster => LogEvent("Monster Spawned", monster.ToStringTransformer());
            zone.MonsterManager.MonsterKilled += monster =>
                LogEvent(monster.DiedAtGate ? "Monster Hit Gate" : "Monster Killed", monster.ToStringTransformer());
        }

        game.GameEnded += () =>
        {
            if (game.ShouldLogsBeSent)
                PostLog();
            Entries.Clear();
            TeardownStateLogger();
        };
        CatLogger.Log(LogCategory.GameStartup, "StateLogger registered");
    }

    /// <summary>At the end of the match, or when its scene is left before that.</summary>
    public static void TeardownStateLogger()
    {
        _desyncFrameId = null;
        if (!_isSetup)
            return;

        _isSetup = false;
        Projectile.AnyProjectileCreated -= LogProjectileCreated;
        Projectile.AnyProjectileSent -= LogProjectileSent;
        CatLogger.Log(LogCategory.GameStartup, "StateLogger unregistered");
    }

    private static void LogProjectileCreated(Projectile projectile) => LogProjectile("Projectile Created", projectile);

    private static void LogProjectileSent(Projectile projectile) => LogProjectile("Projectile Sent", projectile);

    private static void LogProjectile(string heading, Projectile projectile)
    {
        if (IsEnabled)
            LogEvent(heading, projectile.ToStringTransformer());
    }

    // The subject is kept as it is and formatted only if the log is sent.
    private static void LogEvent<T>(string heading, T subject)
        where T : unmanaged
    {
        if (_isSetup)
            QueueLine(heading, subject);
    }
}
