/*
 * Copies the four values of a monster that peers compare, and lays them out as a fixed-size record
 * for hashing.
 */
using System.Buffers.Binary;

namespace Brimhold.GameStateInfo;

/// <summary>What the digest knows of one monster.</summary>
public readonly record struct MonsterState(int Id, int Waypoint, FInt DistanceToWaypoint, FInt Health)
{
    /// <summary>In bytes.</summary>
    public const int Size = 24;

    public static MonsterState Of(Monster monster) =>
        new(
            monster.Id,
            monster.MoveMonster.TargetWaypointIndex,
            monster.MoveMonster.DistanceToWaypoint,
            monster.Health
        );

    /// <summary>
    /// The fields fill 4 + 4 + 8 + 8 = 24 bytes, which Size must match. The byte order is fixed, so
    /// equal states give equal bytes on any machine.
    /// </summary>
    public void WriteTo(Span<byte> bytes)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes, Id);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], Waypoint);
        BinaryPrimitives.WriteInt64LittleEndian(bytes[8..], DistanceToWaypoint.RawValue);
        BinaryPrimitives.WriteInt64LittleEndian(bytes[16..], Health.RawValue);
    }
}
