using System.Buffers;
using System.IO.Hashing;
using Brimhold.GameStateInfo;

namespace Brimhold;

/// <summary>The digest by which peers find out whether they still agree. It covers the monsters, which everything else ends up affecting.</summary>
public sealed class GameState(GameManager game)
{
    public const int FramesPerDigest = 40;
    private const int FramesPerPositionLog = 10;

    private readonly ArrayBufferWriter<byte> _gameStateBytes = new();

    /// <summary>The frame and its digest.</summary>
    public event Action<int, uint>? DigestTaken;

    /// <summary>0 until the first digest.</summary>
    public uint GameStateHash { get; private set; }
    public int GameStateHashFrameId { get; private set; }

    /// <summary>The digest if it was taken at that frame, else 0.</summary>
    public uint HashAt(int frameId) => frameId == GameStateHashFrameId ? GameStateHash : 0;

    /// <summary>After the tick's simulation.</summary>
    public void DoFixedUpdate()
    {
        if (game.IsGameEnded)
            return;
        if (StateLogger.IsEnabled && game.FrameId % FramesPerPositionLog == 0)
            LogMonsterPositions();
        if (game.FrameId % FramesPerDigest == 0)
            TakeDigest();
    }

    private void TakeDigest()
    {
        _gameStateBytes.ResetWrittenCount();
        foreach (var zone in game.ZonesByClientId)
        foreach (var monster in zone.MonsterManager.SpawnedMonsters)
        {
            MonsterState.Of(monster).WriteTo(_gameStateBytes.GetSpan(MonsterState.Size));
            _gameStateBytes.Advance(MonsterState.Size);
        }

        GameStateHash = XxHash32.HashToUInt32(_gameStateBytes.WrittenSpan);
        GameStateHashFrameId = game.FrameId;

        if (StateLogger.IsEnabled)
        {
            StateLogger.LogBlankLine();
            StateLogger.Log($"Gamestate: {Convert.ToBase64String(_gameStateBytes.WrittenSpan)}");
            StateLogger.Log($"Gamestate Hash | {GameStateHash}");
            StateLogger.LogBlankLine();
        }

        DigestTaken?.Invoke(GameStateHashFrameId, GameStateHash);
    }

    private void LogMonsterPositions()
    {
        // Counted first, so that the snapshot is made in one array of its size.
        var count = 0;
        foreach (var zone in game.ZonesByClientId)
            count += zone.MonsterManager.SpawnedMonsterCount;
        var monsters = new MonsterState[count];
        count = 0;
        foreach (var zone in game.ZonesByClientId)
        foreach (var monster in zone.MonsterManager.SpawnedMonsters)
            monsters[count++] = MonsterState.Of(monster);
        StateLogger.LogDelayed(() =>
        {
            var positions = monsters
                .OrderBy(monster => monster.Id)
                .ToDictionary(
                    monster => monster.Id,
                    monster => $"waypoint: {monster.Waypoint}, dist: {monster.DistanceToWaypoint} units"
                );
            return $"Monster Positions | {Json.Serialize(positions)}";
        });
    }
}
